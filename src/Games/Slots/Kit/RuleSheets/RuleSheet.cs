using Lantern.Rules.Slots;

namespace Lantern.Games.Slots.Kit.RuleSheets;

/// <summary>One sheet of rules: a title over its parts. The static members make the usual parts.</summary>
public sealed class RuleSheet : Panel
{
    public RuleSheet(SlotSkin skin, Phrase title, params IEnumerable<Node> parts)
        : base(skin.Sheet)
    {
        var body = new Column { Align = Align.Stretch, Justify = Align.Center }.With(parts).FillWidth().Growing();
        body.Arranged((column, portrait) => column.Gap = portrait ? Space.Large : Space.Medium);
        this.Fill(new Insets(Space.Medium, Space.Medium, Space.Medium, Space.Tight)).Padded(new Insets(Space.Large, 12));
        Add(new Column(Space.Small) { new Label(skin.Title, title), new Divider(), body }.Fill());
    }

    public static Label Text(Phrase text) => new(Theme.Body with { Size = 20 }, text) { Fit = TextFit.Wrap };

    /// <summary>A sunken card that fills its cell of a <see cref="Table"/>.</summary>
    public static Node Card(Node content) => new Panel(Theme.Well) { content }.Padded(6).Fill();

    /// <summary>
    /// A symbol beside what a run of it pays, the longest run first: each run's length quiet, its pay in the machine's metal, the
    /// figures right-aligned in a column of their own so that they read down the card.
    /// </summary>
    /// <param name="pictureSize">The symbol's side in landscape, then upright, where a table may have fewer and wider columns.</param>
    public static Node PayCard(SlotSkin skin, string? picture, IReadOnlyList<int> pays, (float Landscape, float Portrait) pictureSize, float figureWidth)
    {
        var runs = new Column().With(pays.Select((pay, index) => new Row(Space.Tight)
        {
            new Label(Theme.Quiet with { Tabular = true }, $"{SymbolPays.ShortestRun + index} ×"),
            new Node { new Label(Theme.Amount with { Size = 20, Color = skin.Metal.Middle }, MoneyConvert.GetThousandsSeparator(pay)).At(Anchor.Right) }.Wide(figureWidth),
        }).Reverse());
        var symbol = new Image(picture).Arranged((image, portrait) => image.Sized(portrait ? pictureSize.Portrait : pictureSize.Landscape));
        return Card(new Row(Space.Small) { symbol, runs });
    }

    /// <summary>
    /// A picture with its explanation beside it; upright, the picture stands large over its words, so that a sheet of two or three
    /// such parts fills the tall page instead of a strip across its middle.
    /// </summary>
    public static Node Illustrated(string? source, Phrase text) =>
        Illustrated(new Image(source).Arranged((picture, portrait) => picture.Sized(portrait ? 160 : 100)), text);

    /// <summary>A drawing of any shape with its explanation, laid out as a picture is.</summary>
    public static Node Illustrated(Node picture, Phrase text)
    {
        var words = Text(text);
        var part = new Stack(Axis.Horizontal) { picture, words }.Fill();
        part.Arranged((stack, portrait) =>
        {
            (stack.Axis, stack.Gap) = portrait ? (Axis.Vertical, Space.Medium) : (Axis.Horizontal, Space.Large);
            (words.Align, words.Grow, words.FillsWidth) = portrait ? (TextAlign.Center, 0f, true) : (TextAlign.Left, 1f, false);
        });
        return new Panel(Theme.Well) { part }.Padded(new Insets(Space.Large, Space.Small));
    }

    /// <summary>Short rules that belong together, one to a line behind a mark in the machine's metal, on one sunken card.</summary>
    public static Node Notes(SlotSkin skin, params IEnumerable<Phrase> lines)
    {
        var column = new Column(Space.Small) { Align = Align.Stretch };
        column.Add(lines.Select(line => new Row(Space.Medium)
        {
            new Box(new Skin(skin.Metal, 2)).Sized(9).Rotated(45),
            new Label(Theme.Body with { Size = 20 }, line) { Fit = TextFit.Wrap, Align = TextAlign.Left }.Growing(),
        }));
        // The card is as wide as its longest rule and stands in the middle, so that short rules leave no bare sides to it.
        return new Row { Justify = Align.Center }.With(new Panel(Theme.Well) { column }.Padded(new Insets(Space.Large, Space.Medium)));
    }

    public static Node Table(int landscapeColumns, int portraitColumns, IEnumerable<Node> cells) => new Grid(landscapeColumns, Space.Small)
        .With(cells)
        .Arranged((grid, portrait) => grid.Columns = portrait ? portraitColumns : landscapeColumns);
}
