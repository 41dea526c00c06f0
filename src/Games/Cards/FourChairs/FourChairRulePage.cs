namespace Lantern.Games.Cards.FourChairs;

/// <summary>The rules of a game for four, on illustrated sheets that are swiped. Turning the window keeps the sheet.</summary>
public abstract class FourChairRulePage : DialogPage
{
    readonly ViewForDragons pager;
    readonly Vector2 landscapeSize;
    readonly float portraitHeight;
    int page;

    protected FourChairRulePage(Phrase title, ButtonSounds sounds, IEnumerable<Node> sheets, Vector2 landscapeSize, float portraitHeight)
        : base(title)
    {
        (this.landscapeSize, this.portraitHeight) = (landscapeSize, portraitHeight);
        Frame.CloseButton.Sound = sounds.Close;
        pager = new ViewForDragons(sheets, sounds.Click) { Name = "RulePager" };
        Body.Add(pager.Growing());
    }

    protected override void Arrange(bool portrait)
    {
        page = pager.Page;
        Frame.Sized(portrait ? new Vector2(PortraitWidth, portraitHeight) : landscapeSize);
        if (pager.IsAttached)
            pager.SetPageAtStart(page);
    }

    /// <summary>
    /// A sheet of lines, under a heading if it has one. A sheet of one or two lines keeps the room of the missing ones, half above
    /// and half below, so that its lines stand in the middle as tall as those of a full sheet rather than stretching over the page.
    /// </summary>
    protected static Column Sheet(Phrase? heading, params Node[] lines)
    {
        var sheet = new Column(8) { Align = Align.Stretch }.Fill();
        if (heading is { } title)
            sheet.Add(new Label(Theme.Heading with { Size = 20 }, title));
        if (lines.Length >= LeastLines)
            return sheet.With(lines);
        var missing = (LeastLines - lines.Length) / 2f;
        return sheet.With(new Node().Growing(missing)).With(lines).With(new Node().Growing(missing));
    }

    const int LeastLines = 3;

    /// <summary>A line of a sheet: a picture in a column of the width given for each layout, and its words beside it.</summary>
    protected static Box Line(Node picture, Node words, float landscapeWidth, float portraitWidth)
    {
        var place = new Node { picture }.Arranged((node, portrait) => node.Wide(portrait ? portraitWidth : landscapeWidth));
        return new Box(Theme.Row) { new Row(12) { place, words.Growing() }.Fill() }.Padded(new Insets(12, 6)).Growing();
    }

    /// <summary>The words of a line, wrapped and set to the left.</summary>
    protected static Label Words(Phrase text) => new(Theme.Body, text) { Fit = TextFit.Wrap, Align = TextAlign.Left };
}
