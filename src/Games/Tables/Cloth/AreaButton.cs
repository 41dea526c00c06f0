namespace Lantern.Games.Tables.Cloth;

/// <summary>One area of the board: its print, the hint, the player's chip and the three amounts.</summary>
/// <remarks>The amount of all players keeps to the top left corner and the player's own stake to the bottom right one, so
/// that the print between them stays readable.</remarks>
public sealed class AreaButton : Button
{
    const float ChipSize = 28;
    const float LeaningPrint = 0.9f;

    // A text smaller than this would be drawn under the smallest size in the far rows of a board that has leant back.
    const float LegibleLeaning = 17;

    static readonly Skin Hovered = new(SKColors.White.Faded(0.16f)) { Edge = Palette.Gold.Top, EdgeWidth = 2 };

    readonly Node print = new Node().Fill();
    readonly Box hover = new Box(Hovered).Fill().Hidden();
    readonly Image hint = new Image(Art("hint")).Fill().Named("Hint").Hidden();
    readonly Image chip = new Image().Sized(ChipSize).Named("Chip").Hidden();
    readonly AmountTag overall = new(Palette.Shade.Faded(0.72f), Palette.Gold.Top) { Name = "Overall" };
    readonly AmountTag unconfirmed = new(Palette.Gold, Palette.Ink) { Name = "Unconfirmed" };
    readonly AmountTag confirmed = new(Palette.Jade.Mix(Palette.Shade, 0.3f), Palette.Paper) { Name = "Confirmed" };
    readonly Stack own;

    // The print's small texts, found once it is laid out.
    Label[]? smallPrint;

    public AreaButton(BetArea area)
    {
        (Area, Name) = (area, $"Area{area.Index}");
        own = new Stack(Axis.Vertical, 1) { confirmed, unconfirmed };
        Add(hover, hint, print, overall.At(Anchor.TopLeft, 1, 1), chip.At(Anchor.BottomRight, -1, -1), own.At(Anchor.BottomRight, -1, -1));
    }

    /// <summary>Carries the point of the canvas at which a press has begun.</summary>
    public event Action<Vector2>? PressedAt;

    public BetArea Area { get; }

    public AreaBets Bets { get; private set; }

    public bool IsHinted
    {
        get => hint.Visible;
        set => hint.Visible = value;
    }

    /// <summary>Whether the board is flat, and the area answers to the pointer.</summary>
    public bool IsFlat
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>
    /// Draws the print in a little as the board tilts: it stays upright in a cell whose sides lean. The odds, the amounts and
    /// the other small texts fade meanwhile, as no bet is taken on a board that has leant back and the lean would make them too small to read.
    /// </summary>
    public void Lean(float amount)
    {
        print.Scale = new Vector2(float.Lerp(1, LeaningPrint, amount));
        overall.Alpha = own.Alpha = 1 - amount;
        smallPrint ??= amount > 0 ? [.. print.Descendants().OfType<Label>().Where(label => label.ShownSize < LegibleLeaning)] : null;
        foreach (var label in smallPrint ?? [])
            label.Alpha = 1 - amount;
    }

    public void Print(Node content)
    {
        print.DestroyChildren();
        print.Add(content);
        smallPrint = null;
    }

    public void Show(AreaBets bets, string chipPicture)
    {
        if (bets.Own != Bets.Own || bets.IsErrorBet != Bets.IsErrorBet)
            chip.Source = chipPicture;
        if (bets.Own > Bets.Own)
            chip.Scaled(1.5f).ScaleTo(1, Motion.Quick);
        Bets = bets;
        chip.Visible = bets.Own > 0;
        overall.Show(bets.Overall);
        unconfirmed.Show(bets.Unconfirmed);
        confirmed.Show(bets.Confirmed);
    }

    protected override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        PressedAt?.Invoke(pointer.Position);
    }

    protected override void ShowState() => hover.Visible = IsHovered && IsFlat;

    // On a small cell a full-sized chip would lie over the cell's print. In a cell not much wider than high, the player's
    // two amounts go side by side along the bottom edge: one above the other, they would reach up beside the print.
    protected override void LayOutChildren()
    {
        chip.Sized(MathF.Round(Math.Min(ChipSize, Math.Min(Size.X / 3, Size.Y / 2))));
        own.Axis = Size.X < 1.6f * Size.Y ? Axis.Horizontal : Axis.Vertical;
        base.LayOutChildren();
    }

    sealed class AmountTag : Box
    {
        readonly Label figure;

        // A thin edge in the colour of the figure keeps the tag apart from a cloth of its own colour.
        public AmountTag(Gradient ground, SKColor ink)
            : base(new Skin(ground, Skin.Round) { Edge = ink.Faded(0.45f) })
        {
            figure = new Label(Theme.Amount with { Size = 12, Color = ink });
            this.Tall(15).Padded(new Insets(3, 0)).Hidden().Add(figure);
        }

        public void Show(long amount)
        {
            Visible = amount > 0;
            figure.Text = Visible ? GetKg(amount) : "";
        }
    }
}
