using Lantern.Games.Cards.Betting.Model;

namespace Lantern.Games.Cards.Texas.Model;

/// <summary>When each hole card is thrown: twice round the table from the seat after the button, less what is dealt already.</summary>
public sealed class DealPlan
{
    public const int CardsEach = 2;
    public const float FlightSeconds = 0.5f;

    const int StepMs = 250;

    /// <param name="chairs">The chairs in the hand, in ascending order.</param>
    /// <param name="button">The button's chair; when it is not in the hand, chair 0 counts as the button.</param>
    /// <param name="millisecondsLeft">What is left of the deal.</param>
    public DealPlan(IReadOnlyList<int> chairs, int button, int millisecondsLeft = int.MaxValue)
    {
        var last = chairs.Contains(button) ? button : 0;
        int[] order = [.. chairs.Where(chair => chair > last), .. chairs.Where(chair => chair <= last)];
        var steps = Math.Clamp(millisecondsLeft / StepMs, 0, CardsEach * order.Length);
        Throws = [.. Enumerable.Range((CardsEach * order.Length) - steps, steps)
            .Select((step, place) => (order[step % order.Length], step / order.Length, place * StepMs / 1000f))];
    }

    public IReadOnlyList<(int Chair, int Card, float Delay)> Throws { get; }

    /// <summary>How long it takes until the last card lies.</summary>
    public float Seconds => (Throws.Count * StepMs / 1000f) + FlightSeconds;

    public static DealPlan For(BettingModel table, int millisecondsLeft = int.MaxValue) =>
        new([.. table.Seats.Where(seat => seat.IsLive).Select(seat => seat.Chair)], table.mZhuangJiaChair, millisecondsLeft);
}
