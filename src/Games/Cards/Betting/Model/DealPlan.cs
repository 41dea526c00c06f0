namespace Lantern.Games.Cards.Betting.Model;

/// <summary>When each card is thrown: round the table from the seat after the button, less what has been dealt already.</summary>
public sealed class DealPlan
{
    public const int StepMs = 250;
    public const float FlightSeconds = 0.5f;
    public const float StepSeconds = StepMs / 1000f;

    /// <param name="chairs">The chairs in the hand, in ascending order.</param>
    /// <param name="button">The button's chair; when it is not in the hand, chair 0 counts as the button.</param>
    /// <param name="cards">Which of a seat's cards are dealt, one on each lap.</param>
    /// <param name="millisecondsLeft">What is left of the deal.</param>
    public DealPlan(IReadOnlyList<int> chairs, int button, Range cards, int millisecondsLeft = int.MaxValue)
    {
        var last = chairs.Contains(button) ? button : 0;
        int[] order = [.. chairs.Where(chair => chair > last), .. chairs.Where(chair => chair <= last)];
        var steps = Math.Clamp(millisecondsLeft / StepMs, 0, (cards.End.Value - cards.Start.Value) * order.Length);
        Order = order;
        Throws = [.. Enumerable.Range((cards.End.Value * order.Length) - steps, steps)
            .Select((step, place) => (order[step % order.Length], step / order.Length, place * StepSeconds))];
    }

    /// <summary>The chairs, in the order in which they are dealt to.</summary>
    public IReadOnlyList<int> Order { get; }

    public IReadOnlyList<(int Chair, int Card, float Delay)> Throws { get; }

    /// <summary>How long it takes until the last card lies.</summary>
    public float Seconds => (Throws.Count * StepSeconds) + FlightSeconds;

    public static DealPlan For(BettingModel table, Range cards, int millisecondsLeft = int.MaxValue) =>
        new([.. table.Seats.Where(seat => seat.IsLive).Select(seat => seat.Chair)], table.mZhuangJiaChair, cards, millisecondsLeft);
}
