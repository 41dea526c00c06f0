namespace Lantern.Games.Lottery.Pages;

/// <summary>A whole-screen page of the lottery, in the lottery's own layout: a bar, and the content under it.</summary>
public abstract class LotteryScreenPage : Page
{
    /// <summary>The gold-rimmed sheet that the lottery's pages and its betting screen lay their content on, as the tables do.</summary>
    public static readonly Skin Sheet = Theme.Dialog with { Radius = 16, ShadowSpread = 12 };

    /// <param name="closesQuietly">True for the pages that close without a sound.</param>
    /// <param name="fitsContent">
    /// True for a page whose sheet closes up under what it holds, so that a short list leaves the room's backdrop in view
    /// rather than an empty sheet; what is longer than the screen scrolls inside a sheet that fills it.
    /// </param>
    /// <param name="isCard">True for a page of one ticket, whose sheet, once closed up, stands in the middle of the room under the bar.</param>
    protected LotteryScreenPage(Phrase title, bool closesQuietly = false, bool fitsContent = false, bool isCard = false)
    {
        IsOpaque = true;
        var floor = new ScreenFloor();
        Bar = new LotteryBar(title, "back", Close, clicksBack: !closesQuietly);
        var sheet = new Panel(Sheet) { Content.Fill() };
        sheet.Fill(new Insets(Space.Medium, LotteryBar.Below + Space.Small, Space.Medium, Space.Medium));
        if (fitsContent)
            (sheet.FillsHeight, sheet.AnchorPoint, sheet.Pivot) = isCard ? (false, Anchor.Center, Anchor.Center) : (false, Anchor.Top, Anchor.Top);
        floor.Content.Add(new Backdrop("Lottery/backdrop"), sheet, Bar);
        Add(new Backdrop("Lottery/backdrop"), floor);
        Content.SlideIn(new Vector2(0, Space.Medium));
        Content.Arranged((_, portrait) => ArrangeFor(portrait));
    }

    protected LotteryBar Bar { get; }

    /// <summary>Sets whatever differs between the lottery's two layouts, which the stored setting chooses and not the window.</summary>
    protected virtual void ArrangeFor(bool portrait)
    {
    }

    protected Node Content { get; } = new();

    protected override bool OnBack()
    {
        Bar.Back.Click();
        return true;
    }

    /// <summary>A row of cells that share the width by the given parts.</summary>
    protected static Row Cells(float[] shares, params Label[] labels)
    {
        foreach (var (column, label) in labels.Index())
        {
            label.Growing(shares[column]);
            label.Fit = TextFit.Shrink;
        }

        return new Row(Space.Small).With(labels);
    }

    protected static Label Head(Phrase text) => new(Theme.Caption with { Color = Palette.Accent }, text);

    protected static Label Cell(string name) => new(Theme.Figure with { Size = 16 }) { Name = name };
}
