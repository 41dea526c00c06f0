namespace Lantern.Games.Cards.Betting.Seats;

/// <summary>A seat's bet: an emblem of the action, and the amount. It flies to the pot when the round ends.</summary>
public abstract class BetMarker : Node
{
    public const float FlightSeconds = 0.6f;

    const float OpenSeconds = 0.4f;
    const float CountSeconds = 0.5f;

    static readonly Skin Lozenge = new(Palette.Shade.Faded(0.68f), Skin.Round);

    readonly Box body = new Box(Lozenge).Tall(26).Padded(new Insets(0, 0, 12, 0)).Hidden();
    Tween? flight;
    Activity? arrival;

    protected BetMarker() => this.Sized(200, 26).Add(body.With(new Row(6) { Emblem, mValueText }));

    /// <summary>The room before the amount.</summary>
    protected Node Emblem { get; } = new();

    protected ChipCounter mValueText { get; } = new(Theme.Figure with { Size = 15 }) { Name = "Bet" };

    /// <summary>How long new chips take to get here; with 0 they are there at once.</summary>
    protected float ArrivalSeconds { get; init; }

    public enChipType mChipType { get; private set; }

    /// <summary>The amount that lies here; 0 also while it is on its way to the pot.</summary>
    public long mChipCount { get; private set; }

    /// <summary>Shows a bet, unfolding the marker if it was not there. An amount of 0 takes it away, unless it is in flight.</summary>
    public void OpenChipsAnimation(enChipType type, long amount, bool immediately)
    {
        if (amount <= 0)
        {
            if (flight?.IsRunning != true)
                Init();
            return;
        }

        if (mChipCount == 0)
        {
            Init();
            body.Scale = immediately ? Vector2.One : Vector2.UnitX;
            body.ScaleTo(1, OpenSeconds).Delayed(ArrivalSeconds);
        }

        if (immediately || ArrivalSeconds == 0 || type is enChipType.FOLD or enChipType.CHECK)
        {
            arrival?.Stop();
            mValueText.Amount = amount;
            Dress(type);
        }
        else if ((type, amount) != (mChipType, mChipCount))
        {
            // The marker takes the look of the action, and its amount counts up, as the chips land.
            var counts = amount != mChipCount;
            arrival?.Stop();
            arrival = this.After(ArrivalSeconds, () =>
            {
                Dress(type);
                if (counts)
                    mValueText.CountTo(amount, CountSeconds);
            });
        }

        (mChipType, mChipCount, body.Visible) = (type, amount, true);
    }

    public void PlaySendChipToTableRootAnimation(Node pot)
    {
        if (mChipCount == 0)
            return;

        (mValueText.Amount, mChipCount) = (mChipCount, 0);
        flight = body.MoveTo(pot, FlightSeconds).Then(Init);
    }

    public void Init()
    {
        body.KillTweens();
        this.StopAll();
        mValueText.Amount = 0;
        (mChipCount, body.Visible, body.Position) = (0, false, Vector2.Zero);
    }

    /// <summary>Gives the marker the look of an action.</summary>
    protected abstract void Dress(enChipType type);
}
