using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Hands;

/// <summary>
/// The player's two big dice. A drag or a shake throws them, or they throw themselves after two seconds; a press or a shake
/// then asks the server to stop them, once for the press and again each second that it is held, until their values come and
/// they settle.
/// </summary>
sealed class DiceReveal : OwnReveal
{
    const float DieSize = 92;
    const float ThrowsItselfAfter = 2;
    const float RepeatsStopEvery = 1;

    // A shake is a push of more than the root of 8 g; one that follows a throw or a stop too closely stops nothing.
    const float ShakeSquared = 8;
    const float ShakeStopsAfter = 0.6f;

    readonly DiceRoller[] dice = [new(DieSize), new(DieSize)];
    readonly Label hint = new(Theme.Strong with { Size = 18 }) { Name = "DiceHint" };
    Activity? throwing;
    Activity? holding;
    bool waitsForThrow;
    bool isRolling;
    bool isSettled;
    bool isPressed;
    float sinceStop;

    public DiceReveal()
    {
        TakesPointer = true;
        this.Named("BigDice").Sized(280, 200).Hidden().Add(
            new Box(Theme.Well with { Radius = 24 }).Fill(),
            new Row(Space.Medium) { dice[0], dice[1] }.At(0, -12),
            hint.At(Anchor.Bottom, 0, -Space.Small));
        this.EachStep(FeelShake);
    }

    public override bool IsOpened => isSettled;

    public override Cursor Cursor => waitsForThrow || isRolling ? Cursor.Hand : Cursor.Arrow;

    public override void Begin(int[] hand)
    {
        Close();
        (Visible, waitsForThrow, isSettled) = (true, true, false);
        foreach (var die in dice)
            die.Rest(1);
        hint.Text = KEY_GAME8BDDADU_THROW_HINT;
        throwing = this.After(ThrowsItselfAfter, Throw);
    }

    /// <summary>The values have come: the dice settle on them, and take no more gestures.</summary>
    public override void Receive(int[] hand)
    {
        EndGestures();
        isSettled = true;
        for (var i = 0; i < dice.Length; i++)
            dice[i].Settle(hand.ElementAtOrDefault(i));
        hint.Text = "";
    }

    public override void EndGestures()
    {
        throwing?.Stop();
        holding?.Stop();
        (waitsForThrow, isRolling) = (false, false);
    }

    public override void OpenRest()
    {
    }

    public override void Close()
    {
        EndGestures();
        (Visible, isPressed) = (false, false);
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        isPressed = true;
        if (!isRolling)
            return;

        Stop();
        HoldStops();
    }

    protected override void OnPointerUp(Pointer pointer)
    {
        isPressed = false;
        holding?.Stop();
        holding = null;
    }

    protected override bool OnDragStart(Pointer pointer)
    {
        if (waitsForThrow)
            Throw();
        return true;
    }

    void Stop()
    {
        sinceStop = 0;
        RaiseSlammed();
    }

    void FeelShake()
    {
        sinceStop += 1f / Stage.StepsPerSecond;
        if (!Visible || Stage.Platform.Tilt is not { } tilt || tilt.Acceleration.LengthSquared() <= ShakeSquared)
            return;

        if (waitsForThrow)
            Throw();
        else if (isRolling && sinceStop > ShakeStopsAfter)
            Stop();
        else
            return;

        tilt.Vibrate();
    }

    void Throw()
    {
        throwing?.Stop();
        (waitsForThrow, isRolling, sinceStop) = (false, true, 0);
        foreach (var die in dice)
            die.Roll();
        hint.Text = KEY_GAME8BDDADU_STOP_HINT;

        // A press held since before the throw asks to stop once the dice have rolled for a second, and on each second after.
        if (isPressed)
            HoldStops();
    }

    void HoldStops()
    {
        holding?.Stop();
        holding = this.Every(RepeatsStopEvery, Stop);
    }
}
