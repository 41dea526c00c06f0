namespace Lantern.Games.Tables.Cloth;

/// <summary>The look of a dice board: each area has its faces or its name, over its odds.</summary>
public abstract class DiceDesign(BoardPlan landscape, BoardPlan portrait, FaceSet faces) : BoardDesign(landscape, portrait)
{
    protected static readonly TextStyle Words = Theme.Heading with { Size = 17, Color = Palette.Ink };

    static readonly TextStyle SmallPrint = Theme.Caption with { Size = 12, Color = Palette.Ink.Faded(0.78f) };

    public override Node PrintOf(BetArea area, float odds)
    {
        var subject = area.Numbers.Count > 0 ? new FaceRow().Showing(faces, area.Numbers) : NameOf(area);
        // The odds keep to the bottom left corner: the player's chip and stake take the bottom right one, beside them, not over them.
        var payout = PayoutOf(odds);
        payout.Align = TextAlign.Left;
        return new Column { Align = Align.Stretch }.With(subject.Growing(), payout).Fill(new Insets(4, 5, 4, 3));
    }

    protected static Label PayoutOf(float odds) => new(SmallPrint, PayoutText(odds)) { Visible = odds > 0 };

    /// <summary>The print of an area that pictures no faces.</summary>
    protected abstract Node NameOf(BetArea area);
}
