/*
 * Fills a plate with an area's limits and odds and places it above a pressed point, kept within
 * its parent. The plate starts hidden; Show writes the figures, makes it visible, lays it out and
 * only then places it, and Close just hides it.
 */
namespace Lantern.Games.Tables.Controls;

/// <summary>The limits and the odds of an area, shown over the pointer while it is held.</summary>
public sealed class UIGame7FloatingBox : Panel
{
    const float Clearance = 48;

    readonly Label min = new(Theme.Figure) { Name = "Min" };
    readonly Label max = new(Theme.Figure) { Name = "Max" };
    readonly Label odds = new(Theme.Amount) { Name = "Odds" };

    public UIGame7FloatingBox()
        : base(Theme.LitPlate)
    {
        IgnoresPointer = true;
        var figures =
            new Row(Space.Large) { Entry(KEY_GAME7_TEXT_MIN, min), Entry(KEY_GAME7_TEXT_MAX, max), Entry(KEY_GAME7_TEXT_ODDS, odds) };
        this.Named("FloatingBox").Padded(new Insets(Space.Medium, Space.Small)).Hidden().Add(figures);

        static Column Entry(Enum caption, Label value) => [new Label(Theme.Caption, caption), value];
    }

    public void Show(Vector2 canvasPoint, (long Min, long Max) limits, float payout)
    {
        min.Text = MoneyConvert.GetThousandsSeparator(limits.Min);
        max.Text = MoneyConvert.GetThousandsSeparator(limits.Max);
        odds.Text = $"x {OddsText(payout)}";
        Visible = true;
        // The position is worked out from Size, so the new texts must be laid out first.
        Stage.LayOut();
        // How far the box may lie from the parent's middle; zero, and so centred, on an axis where
        // it does not fit.
        var reach = Vector2.Max(((Parent!.Size - Size) / 2) - new Vector2(Space.Small), Vector2.Zero);
        Position = Vector2.Clamp(PositionAt(canvasPoint) - new Vector2(0, (Size.Y / 2) + Clearance), -reach, reach);
    }

    public void Close() => Visible = false;
}
