namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>
/// The last spin's wins in words, on a card for each line in a pane that grows with them and then scrolls. A wide pane stands its
/// cards side by side, in as many columns as there are, up to a set number. It is unseen while it has none.
/// </summary>
public sealed class SpinSummary : Node
{
    const float ColumnGap = 6;

    /// <summary>The pane is opaque, so that the rules which cover the lines of dots match it.</summary>
    static readonly SKColor Paper = new(0xff140f22);

    readonly Grid columns = new(1, ColumnGap);
    readonly WholeCards scroll;
    string text = "";

    public SpinSummary()
    {
        var pane = new Box(Theme.Panel with { Radius = 12, Fill = Paper }).Padded(new Insets(Space.Tight, Space.Small));
        scroll = new WholeCards(columns.FillWidth());
        this.Hidden().Add(pane.At(Anchor.Top).FillWidth().With(scroll.FillWidth()));
        Deal();
    }

    /// <summary>The picture of a symbol by the name that the words give it, to draw on its line's card.</summary>
    public Func<string, string?>? PictureOf { get; set; }

    /// <summary>The pictures of the row of symbols that a block of the words names, for a machine whose words list them so.</summary>
    public Func<IReadOnlyList<string>, IEnumerable<string>>? PicturesOf { get; set; }

    /// <summary>The size of the words, which a wide pane may raise above the small type that a narrow one needs.</summary>
    public float TextSize
    {
        get;
        set
        {
            if (Set(ref field, value))
                Deal();
        }
    } = SummarySheet.SmallSize;

    /// <summary>The most cards that stand side by side; those beyond go under them, from the left.</summary>
    public int Columns
    {
        get;
        set
        {
            if (field == Math.Max(1, value))
                return;
            field = Math.Max(1, value);
            Deal();
        }
    } = 1;

    /// <summary>Shows the words as they stand, each block's closing line break included.</summary>
    public void SetSpecialText(string showContent)
    {
        (text, Visible) = (showContent, showContent.Length > 0);
        Deal();
    }

    /// <summary>Hands each column its blocks: the first, then the next, and round again.</summary>
    void Deal()
    {
        var blocks = Columns > 1 ? SummarySheet.Split(text) : [text];
        var count = Math.Clamp(blocks.Count, 1, Columns);
        while (columns.Children.Count > count)
            columns.Children[^1].Destroy();
        while (columns.Children.Count < count)
        {
            var added = new SummarySheet(Paper).At(Anchor.Top).FillWidth();
            added.CardsMoved += scroll.InvalidateLayout;
            columns.Add(added);
        }
        columns.Columns = count;
        for (var column = 0; column < count; column++)
        {
            var sheet = (SummarySheet)columns.Children[column];
            (sheet.PictureOf, sheet.PicturesOf, sheet.TextSize) = (PictureOf, PicturesOf, TextSize);
            var shown = string.Concat(blocks.Where((_, place) => place % count == column));

            // Side by side, a column ends with its last card: the dots that close it would only leave an empty strip under it.
            sheet.Deal(Columns > 1 ? SummarySheet.WithoutClosingRule(shown) : shown);
        }
    }

    /// <summary>A scroll that shows whole cards only: when they overflow the pane, it ends under the last card that fits.</summary>
    sealed class WholeCards(Grid columns) : ScrollView(columns)
    {
        /// <summary>The card's rim, which lies just outside the box that the card fills.</summary>
        const float Rim = 2;

        protected override Vector2 Measure(Vector2 available)
        {
            var size = base.Measure(available);
            var whole = Content.DesiredSize(new Vector2(available.X, float.PositiveInfinity)).Y;
            if (size.Y >= whole)
                return size;

            var fitting = columns.Children.OfType<SummarySheet>()
                .SelectMany(sheet => sheet.CardBottoms.Select(bottom => columns.ToLocal(sheet.ToCanvas(new Vector2(0, bottom))).Y + Rim))
                .Where(bottom => bottom <= size.Y)
                .DefaultIfEmpty(size.Y)
                .Max();
            return size with { Y = fitting };
        }
    }
}
