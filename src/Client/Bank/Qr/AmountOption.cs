namespace Lantern.Client.Bank.Qr;

/// <summary>One of the amounts on offer: a plate that lights up when it is chosen.</summary>
sealed class AmountOption : ThemedToggle
{
    static readonly Skin Lit = Theme.Row with { Fill = Palette.Plum.Faded(0.6f), Edge = Palette.Gold.Faded(0.5f) };
    static readonly Skin Chosen = Theme.LitPlate with { Fill = Palette.Plum };

    readonly Box face = new Box(null).Fill().Padded(Space.Small);

    public AmountOption(Node content) => Add(face.With(content));

    protected override void ShowState()
    {
        base.ShowState();
        face.Skin = IsOn ? Chosen : IsLit ? Lit : Theme.Row;
    }
}
