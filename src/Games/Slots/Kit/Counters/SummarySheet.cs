namespace Lantern.Games.Slots.Kit.Counters;

/// <summary>
/// The words of a spin's wins, laid on cards: each winning line's block of words on a card of its own, with the symbol that won
/// drawn beside its odds and win, and the line of dots that closes the block left between the cards.
/// </summary>
sealed class SummarySheet : Node
{
    const string SymbolLine = "combination : ";
    const float SymbolSize = 30;
    const float CardMargin = 4;
    const float Inset = 6;

    readonly Label words;
    readonly Node cards = new Node { IgnoresPointer = true }.Fill();
    readonly Node symbols = new Node { IgnoresPointer = true }.Fill();

    public SummarySheet(Label words)
    {
        this.words = words.FillWidth().Padded(new Insets(Inset, 0));
        Add(cards, words, symbols);
    }

    /// <summary>The picture of a symbol, by the name that the words give it; none when the machine has no such symbol.</summary>
    public Func<string, string?>? PictureOf { get; set; }

    /// <summary>Makes a card and, where it can be drawn, a symbol for each block of the words.</summary>
    public void Deal(string text)
    {
        cards.DestroyChildren();
        symbols.DestroyChildren();
        foreach (var block in Blocks(text.Split('\n')))
        {
            cards.Add(new Box(Theme.Row with { Fill = Palette.Plum.Faded(0.5f), Edge = Palette.Gold.Faded(0.25f) }));
            // A combination may follow its name with the row on each reel, as "BLUEFISH(1)(0)(2)", with a place to break before each.
            var symbol = block.Lines.FirstOrDefault(line => line.StartsWith(SymbolLine, StringComparison.Ordinal))?[SymbolLine.Length..].Split('(', '\u200B')[0].Trim();
            var picture = symbol is { Length: > 0 } ? PictureOf?.Invoke(symbol) : null;
            var image = new Image().Sized(SymbolSize).Hidden();
            if (picture is not null)
                (image.Source, image.Visible) = (picture, true);
            symbols.Add(image);
        }
    }

    protected override void LayOutChildren()
    {
        base.LayOutChildren();
        var blocks = Blocks([.. words.ShownLines]).ToList();
        for (var i = 0; i < Math.Min(blocks.Count, cards.Children.Count); i++)
        {
            var (first, count) = (blocks[i].First, blocks[i].Lines.Count);
            var top = words.LineTop(first) - CardMargin;
            var height = (count * words.LinePitch) + (2 * CardMargin) - (words.LinePitch - words.ShownSize);
            cards.Children[i].Place(new Vector2(0, top), new Vector2(Size.X, height));
            // The last two lines, the odds and the win, are short: the symbol stands at their right.
            var beside = words.LineTop(first + Math.Max(0, count - 2)) + ((Math.Min(count, 2) * words.LinePitch) - SymbolSize) / 2;
            symbols.Children[i].Place(new Vector2(Size.X - SymbolSize - Inset, beside), new Vector2(SymbolSize));
        }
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

    static bool IsRule(string line) => line.All(character => character == '.');
}
