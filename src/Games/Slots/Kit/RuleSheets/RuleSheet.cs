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

    /// <summary>A picture with its explanation beside it.</summary>
    public static Node Illustrated(string? source, Phrase text)
    {
        var picture = new Image(source);
        var words = Text(text);
        words.Align = TextAlign.Left;
        var row = new Row(Space.Large) { picture, words.Growing() }.Fill();
        picture.Arranged((node, portrait) => node.Sized(portrait ? 180 : 100));
        return new Panel(Theme.Well) { row }.Padded(new Insets(Space.Large, Space.Small));
    }

    public static Node Table(int landscapeColumns, int portraitColumns, IEnumerable<Node> cells) => new Grid(landscapeColumns, Space.Small)
        .With(cells)
        .Arranged((grid, portrait) => grid.Columns = portrait ? portraitColumns : landscapeColumns);
}
