namespace Lantern.Client.Ui;

/// <summary>The gold-rimmed frame of a dialogue: a title, a close button, and a column for the content.</summary>
public class DialogFrame : Box
{
    readonly Label title = new(Theme.Title);

    public DialogFrame(Phrase title, Action onClose)
        : base(Theme.Dialog)
    {
        Title = title;
        TakesPointer = true;
        CloseButton = IconButton.Close(onClose).At(Anchor.Right, Space.Small);
        var head = new Node { this.title.Margined(new Insets(Space.Target, 0)), CloseButton }.Tall(68);
        var ornament = new Row(Space.Small) { Rule(), new Box(new Skin(Palette.Gold)).Sized(7).Rotated(45), Rule() }.Tall(1);
        var content = new Column { head, ornament, Body.Growing().Margined(new Insets(0, Space.Large, 0, 0)) };
        content.Align = Align.Stretch;
        this.Padded(new Insets(Space.Large, Space.Tight, Space.Large, Space.Large)).Add(content.Fill());

        static Node Rule() => new Divider().Growing();
    }

    public Phrase Title { get => title.Text; set => title.Text = value; }

    public IconButton CloseButton { get; }

    /// <summary>The content, stretched to the frame's width. The frame is as tall as this unless it is given a height.</summary>
    public Column Body { get; } = new(Space.Medium) { Align = Align.Stretch };
}
