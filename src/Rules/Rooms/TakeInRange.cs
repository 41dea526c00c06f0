namespace Lantern.Rules.Rooms;

/// <summary>The amounts that may be brought to a table, and the step between them.</summary>
public readonly record struct TakeInRange(long Min, long Max, long Step)
{
    const int StepsToMaximum = 200;

    /// <summary>Whether there is anything to choose.</summary>
    public bool HasChoice => Min < Max;

    /// <param name="tableMin">The table's least take-in.</param>
    /// <param name="tableMax">The table's greatest take-in.</param>
    /// <param name="seatChips">What the seat holds already: a top-up cannot go below it.</param>
    /// <param name="cap">The balance, unless the player may choose more than they own.</param>
    public static TakeInRange For(long tableMin, long tableMax, long seatChips, long? cap) =>
        new(Math.Max(0, Math.Max(tableMin, seatChips)), Math.Min(tableMax, cap ?? tableMax), tableMax / StepsToMaximum);

    public long Clamp(long amount) => Math.Max(Min, Math.Min(amount, Max));

    public long StepUp(long amount) => amount + Math.Min(Step, Max - amount);

    public long StepDown(long amount) => amount - Math.Min(Step, amount - Min);

    /// <summary>The amount at a place of the slider: the minimum and a whole number of steps, or the maximum at the end.</summary>
    public long AtSlider(float value)
    {
        if (value >= 1)
            return Max;

        // With fewer chips than the minimum the slider runs downwards.
        var span = Max - Min;
        var above = Math.Clamp((long)(value * span), Math.Min(span, 0), Math.Max(span, 0));
        return Step > 0 ? Min + above - (above % Step) : Min;
    }

    /// <summary>The slider's place for an amount; a range of one amount puts it at the end.</summary>
    public float SliderAt(long amount) => Max > Min ? (float)((double)(amount - Min) / (Max - Min)) : 1;
}
