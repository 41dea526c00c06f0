/*
 * Keeps both dice in one row that is shown or hidden as a whole. `ShowBacks` sets them rolling
 * with no values, `Turn` gives them their values while they roll, and `ShowFaces` puts them at
 * rest and raises `Turned`. The other ways in lead to one of these, and each stops pending steps
 * first, so an old turn can't finish over a new state.
 */
namespace Lantern.Games.Bandar.Hands;

/// <summary>A seat's two dice: they tumble in a bowl of air until their values come, then settle and show their sum.</summary>
sealed class DiceHand : SeatHand
{
    /// <summary>How long the dice take to settle before the sum shows.</summary>
    public const float SettleSeconds = 2.2f;

    const float DieSize = 34;

    readonly DiceRoller[] dice = [new(DieSize), new(DieSize)];

    public DiceHand()
    {
        this.Sized(2 * DieSize + 8, DieSize).Add(new Row(8) { dice[0], dice[1] }.Hidden());
    }

    Node Pair => Children[0];

    public override void Clear()
    {
        this.StopAll();
        (Pair.Visible, IsTurned) = (false, false);
        foreach (var die in dice)
            die.Rest(0);
    }

    public override void DealFrom(Vector2 from) => ShowBacks();

    public override void ShowBacks()
    {
        this.StopAll();
        (Pair.Visible, IsTurned) = (true, false);
        foreach (var die in dice)
            die.Roll();
    }

    public override void ShowFaces(int[] hand)
    {
        this.StopAll();
        Pair.Visible = true;
        for (var i = 0; i < dice.Length; i++)
            dice[i].Rest(hand.ElementAtOrDefault(i));
        RaiseTurned();
    }

    public override void Turn(int[] hand)
    {
        this.StopAll();
        (Pair.Visible, IsTurned) = (true, true);
        // A die that already tumbles ignores this call, so a turn after `ShowBacks` rolls on
        // without jumping back to its first frame.
        foreach (var die in dice)
            die.Roll();
        this.After(0.5f, () =>
        {
            for (var i = 0; i < dice.Length; i++)
                dice[i].Settle(hand.ElementAtOrDefault(i));
        });
        // `IsTurned` is true from the start, but `Turned` waits for this step.
        this.After(SettleSeconds, () => ShowFaces(hand));
    }

    public override void Slam(int[] hand) => Turn(hand);

    public override void TakeBack(int[] hand, Vector2 from) => ShowFaces(hand);
}
