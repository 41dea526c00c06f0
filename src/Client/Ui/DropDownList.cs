namespace Lantern.Client.Ui;

/// <summary>
/// The open list of a drop-down, on a mask that closes it. It hangs under its field, or over it where there is more room, and is
/// wider than its field where an option needs it.
/// </summary>
sealed class DropDownList : PointerArea
{
    const float MostRowsInView = 6.5f;

    readonly UIDropDown field;
    readonly Panel panel = new Panel(Theme.Plate with { ShadowSpread = 14, ShadowDrop = 6 }).Padded(Space.Tight);
    readonly float height;
    readonly List<Row> lines = [];

    public DropDownList(UIDropDown field, IReadOnlyList<string> options, IReadOnlyList<string?> pictures, Action<string> pick)
    {
        this.field = field;
        height = (Math.Min(options.Count, MostRowsInView) * Space.Target) + Space.Small;
        var rows = options.Select((option, index) => OptionRow(option, pictures[index], option == field.CurText, lines, field.Sound, () => pick(option)).Named($"Option{index}"));
        this.Fill().Add(panel.With(new ScrollView(new Column { Align = Align.Stretch }.With(rows)).Fill()));
        panel.Faded(0).FadeTo(1, Motion.Instant);
        Clicked += _ => Destroy();
    }

    protected override void LayOutChildren()
    {
        var (top, bottom) = (ToLocal(field.ToCanvas(Vector2.Zero)), ToLocal(field.ToCanvas(field.Size)));
        var hangsDown = bottom.Y + height + Space.Small <= Size.Y || top.Y < Size.Y - bottom.Y;
        var y = hangsDown ? bottom.Y + Space.Tight : top.Y - Space.Tight - height;
        var widest = lines.Count == 0 ? 0 : lines.Max(line => line.DesiredSize(Size).X) + panel.Padding.Total.X + Space.Small;
        var width = Math.Min(Math.Max(bottom.X - top.X, widest), Size.X - (2 * Space.Small));
        var x = Math.Max(Space.Small, Math.Min(top.X, Size.X - Space.Small - width));
        panel.Place(new Vector2(x, y), new Vector2(width, height));
    }

    protected override bool OnShortcut(KeyPress key)
    {
        if (key.Key == Key.Escape)
            Destroy();
        return true;
    }

    // An option sounds as its field does: a silent field picks in silence.
    static ThemedButton OptionRow(string option, string? picture, bool isChosen, List<Row> lines, string? sound, Action pick)
    {
        var row = new ThemedButton(ButtonKind.Bare, pick) { Sound = sound }.Tall(Space.Target);
        var text = new Label(Theme.Body, option) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
        var mark = new Icon("check", 20) { Visible = isChosen };
        var line = new Row(Space.Small).Fill(new Insets(12, 0));
        if (picture is not null)
            line.Add(new Image(picture).Sized(Space.Target - Space.Small));
        row.Face.Add(line.With(text.Growing(), mark));
        lines.Add(line);
        return row;
    }
}
