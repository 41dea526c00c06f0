namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>
/// The words of a spin's wins, laid on cards: each winning line's block of words on a card of its own, with the symbol that won
/// drawn beside its odds and win. The line of dots that closes a block stays in the words, and is drawn over as a gold rule
/// between the cards, on the pane's own colour.
/// </summary>
sealed class SummarySheet : Node
{
    public const float SmallSize = 12;
    const string SymbolLine = "combination : ";
    const float SymbolSize = 30;
    const float RowSymbolSize = 18;
    const float SymbolGap = 2;
    const float CardMargin = 4;
    const float Inset = 6;

    /// <summary>The lines whose figures are the block's odds and win, which stand out.</summary>
    static readonly string[] AmountLines = ["Odds", "Win total"];

    readonly Label words;
    readonly Node cards = new Node { IgnoresPointer = true }.Fill();
    readonly Node bands = new Node { IgnoresPointer = true }.Fill();
    readonly Node symbols = new Node { IgnoresPointer = true }.Fill();
    readonly Node rules = new Node { IgnoresPointer = true }.Fill();
    readonly SKColor paper;

    /// <param name="paper">The colour of the pane under the words, which a rule covers its dots with.</param>
    public SummarySheet(SKColor paper)
    {
        words = new Label(Theme.Body with { Size = SmallSize, LetterSpacing = -0.2f, Tabular = true, Color = Palette.Quiet })
        {
            Name = "Summary",
            Markup = true,
            Align = TextAlign.Left,
            AlignsTop = true,
            Fit = TextFit.Wrap,
        }.FillWidth().Padded(new Insets(Inset, 0));
        this.paper = paper;
        Add(cards, bands, words, symbols, rules);
    }

    /// <summary>The picture of a symbol, by the name that the words give it; none when the machine has no such symbol.</summary>
    public Func<string, string?>? PictureOf { get; set; }

    /// <summary>The pictures of a block's symbols, for words that name a row of them rather than one combination.</summary>
    public Func<IReadOnlyList<string>, IEnumerable<string>>? PicturesOf { get; set; }

    /// <summary>The size of the words.</summary>
    public float TextSize
    {
        get => words.Style.Size;
        set => words.Style = words.Style with { Size = value };
    }

    /// <summary>Where each card ends, down from the sheet's top, as last laid out.</summary>
    public float[] CardBottoms { get; private set; } = [];

    /// <summary>Raised when the cards have been laid out anew and end elsewhere than before.</summary>
    public event Action? CardsMoved;

    /// <summary>Shows the words, with a card and, where it can be drawn, a symbol for each block of them.</summary>
    public void Deal(string text)
    {
        words.Text = Marked(text);
        cards.DestroyChildren();
        bands.DestroyChildren();
        symbols.DestroyChildren();
        rules.DestroyChildren();
        foreach (var _ in text.Split('\n').Where(line => IsRule(line.Trim())))
            rules.Add(new Box(new Skin(paper)) { new Box(new Skin(Palette.Gold.Middle.Faded(0.45f))).At(Anchor.Center).FillWidth().Tall(1) });
        foreach (var block in Blocks(text.Split('\n')))
        {
            cards.Add(new Box(Theme.Row with { Fill = Palette.Plum.Faded(0.5f), Edge = Palette.Gold.Faded(0.25f) }));
            bands.Add(new Box(new Skin(Palette.Gold.Bottom.Faded(0.3f))));
            var pictures = PicturesOf?.Invoke(block.Lines).ToList() ?? [.. CombinationOf(block.Lines)];
            var size = pictures.Count > 1 ? RowSymbolSize : SymbolSize;
            symbols.Add(new Column(SymbolGap) { IgnoresPointer = true }.With(pictures.Select(picture => new Image(picture).Sized(size))));
        }
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        var blocks = Blocks([.. words.ShownLines]).ToList();
        var bottoms = new float[Math.Min(blocks.Count, cards.Children.Count)];
        for (var i = 0; i < bottoms.Length; i++)
        {
            var (first, count) = (blocks[i].First, blocks[i].Lines.Count);
            var top = words.LineTop(first) - CardMargin;
            var height = (count * words.LinePitch) + (2 * CardMargin) - (words.LinePitch - words.ShownSize);
            cards.Children[i].Place(new Vector2(0, top), new Vector2(Size.X, height));
            bands.Children[i].Place(new Vector2(1, top + 1), new Vector2(Size.X - 2, words.LinePitch + CardMargin - 1));
            bottoms[i] = top + height;
            // The last two lines, the odds and the win, are short: the symbol stands at their right.
            // One symbol stands beside the last two lines, the odds and the win, which are short; a row of them stands down the
            // card's right edge, one under another as on the reels, where even a narrow pane leaves room.
            var column = symbols.Children[i];
            var shown = column.Children.Count;
            var size = shown > 1 ? RowSymbolSize : SymbolSize;
            var across = new Vector2(size, (shown * size) + (Math.Max(shown - 1, 0) * SymbolGap));
            var (from, lines) = shown > 1 ? (first, count) : (first + Math.Max(0, count - 2), Math.Min(count, 2));
            var beside = words.LineTop(from) + ((lines * words.LinePitch) - (words.LinePitch - words.ShownSize) - across.Y) / 2;
            column.Place(new Vector2(Size.X - across.X - Inset, beside), across);
        }

        if (!bottoms.SequenceEqual(CardBottoms))
        {
            CardBottoms = bottoms;
            CardsMoved?.Invoke();
        }

        var shownLines = words.ShownLines.ToList();
        var ruled = shownLines.Index().Where(line => IsRule(line.Item.Trim())).Select(line => line.Index).ToList();
        var lastWords = shownLines.FindLastIndex(line => line.Trim().Length > 0 && !IsRule(line.Trim()));
        for (var i = 0; i < rules.Children.Count; i++)
        {
            rules.Children[i].Visible = i < ruled.Count;
            if (i >= ruled.Count)
                continue;
            rules.Children[i].Place(new Vector2(0, words.LineTop(ruled[i])), new Vector2(Size.X, words.LinePitch));

            // The gold line stands only between two cards; the last block's dots are merely covered.
            rules.Children[i].Children[0].Visible = ruled[i] < lastWords;
        }
    }

    /// <summary>
    /// The words coloured as a card reads them: a block's first line as its title, in gold; in the lines after it the name before
    /// the colon quiet and what follows bright, the odds and the win in gold.
    /// </summary>
    static string Marked(string text)
    {
        var lines = text.Split('\n');
        var isFirst = true;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Trim().Length == 0 || IsRule(line.Trim()))
            {
                isFirst = true;
                continue;
            }

            var amount = AmountLines.Any(name => line.StartsWith(name, StringComparison.Ordinal));
            var cut = line.IndexOf(':', StringComparison.Ordinal) + 1;
            lines[i] = isFirst
                ? ColorMarkup.Colored(ColorMarkup.Escape(line), Palette.Accent)
                : ColorMarkup.Escape(line[..cut]) + ColorMarkup.Colored(ColorMarkup.Escape(line[cut..]), amount ? Palette.Accent : Palette.Text);
            isFirst = false;
        }

        return string.Join('\n', lines);
    }

    /// <summary>The one symbol that a block's combination names, where the machine can draw it.</summary>
    IEnumerable<string> CombinationOf(List<string> lines)
    {
        // A combination may follow its name with the row on each reel, as "BLUEFISH(1)(0)(2)".
        var symbol = lines.FirstOrDefault(line => line.StartsWith(SymbolLine, StringComparison.Ordinal))?[SymbolLine.Length..].Split('(')[0].Trim();
        if (symbol is { Length: > 0 } && PictureOf?.Invoke(symbol) is { } picture)
            yield return picture;
    }

    /// <summary>The words cut after each line of dots, so that each piece is a block with its closing rule.</summary>
    public static List<string> Split(string text)
    {
        List<string> pieces = [];
        var start = 0;
        for (int line = 0, end; (end = text.IndexOf('\n', line)) >= 0; line = end + 1)
        {
            if (IsRule(text[line..end].Trim()))
            {
                pieces.Add(text[start..(end + 1)]);
                start = end + 1;
            }
        }

        if (start < text.Length)
            pieces.Add(text[start..]);
        return pieces;
    }

    /// <summary>The words without the line of dots that closes the last block, and the space after it.</summary>
    public static string WithoutClosingRule(string text)
    {
        var words = text.TrimEnd();
        var last = words.LastIndexOf('\n') + 1;
        return IsRule(words[last..].Trim()) ? words[..last].TrimEnd() : text;
    }

    /// <summary>The runs of lines between the lines of dots, each with the number of its first line.</summary>
    static IEnumerable<(int First, List<string> Lines)> Blocks(string[] lines)
    {
        var block = new List<string>();
        var first = 0;
        for (var i = 0; i <= lines.Length; i++)
        {
            var line = i < lines.Length ? lines[i].Trim() : "";
            if (line.Length > 0 && !IsRule(line))
            {
                if (block.Count == 0)
                    first = i;
                block.Add(line);
                continue;
            }

            if (block.Count > 0)
                yield return (first, block);
            block = [];
        }
    }

    static bool IsRule(string line) => line.Length > 0 && line.All(character => character == '.');
}
