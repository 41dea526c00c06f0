namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>A seat's bet: chips in the colour of the action, and the amount. It flies to the pot when the round ends.</summary>
public sealed class UIGame4PlayerChip : Node
{
    public const float FlightSeconds = 0.6f;

    const float OpenSeconds = 0.4f;

    static readonly Skin Lozenge = new(Palette.Shade.Faded(0.5f), Skin.Round);

    readonly Box body = new Box(Lozenge).Tall(26).Padded(new Insets(0, 0, 12, 0)).Hidden();
    readonly Image[] chips = [.. Enumerable.Range(0, 3).Select(level => new Image().Wide(30).At(0, 2 - (3.5f * level)))];
    readonly Label mValueText = new(Theme.Figure with { Size = 15 }) { Name = "Bet" };
    Tween? flight;

    public UIGame4PlayerChip() => this.Sized(200, 26).Add(body.With(new Row(6) { new Node().With(chips), mValueText }));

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
            body.ScaleTo(1, OpenSeconds);
        }

        (mChipType, mChipCount, body.Visible, mValueText.Text) = (type, amount, true, MoneyConvert.GetThousandsSeparator(amount));
        foreach (var chip in chips)
            chip.Source = $"common/chip_side_{ColorOf(type)}";
    }

    public void PlaySendChipToTableRootAnimation(Node pot)
    {
        if (mChipCount == 0)
            return;

        mChipCount = 0;
        flight = body.MoveTo(pot, FlightSeconds).Then(Init);
    }

    public void Init()
    {
        body.KillTweens();
        (mChipCount, body.Visible, body.Position) = (0, false, Vector2.Zero);
    }

    static string ColorOf(enChipType type) => type switch
    {
        enChipType.MIN_BLIND => "white",
        enChipType.BIG_BLIND => "orange",
        enChipType.CALL => "green",
        enChipType.FOLD => "black",
        enChipType.CHECK => "blue",
        _ => "red",
    };
}
