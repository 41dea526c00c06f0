/*
 * Builds two cards: a scrolling strip of avatars between two arrow buttons, and a lantern picture
 * that answers the pointer. The constructor makes both, and the arrangement callback turns the row
 * that holds them to suit the screen's shape. The lantern's click handler raises a count and
 * writes it to the label under the picture, so the label holds its invitation only until the first
 * tap.
 */
namespace Lantern.Scenes.Showcase;

/// <summary>Buttons that turn a strip of players a page at a time, and a lantern that hears the pointer on its own.</summary>
sealed class PagingShow : ShowPage
{
    const int Players = 11;
    const float Head = 96;

    readonly Label presses = new(Theme.Caption, Say("Tap the lantern", "แตะโคม", "Ketuk lentera"));
    int pressCount;

    public PagingShow()
        : base(Say("Paging", "เปิดหน้า", "Halaman"), Say("Page-turn buttons and a pointer listener", "ปุ่มเปิดหน้าและตัวฟังการแตะ", "Tombol halaman dan pendengar sentuhan"))
    {
        HangLanterns();
        // The strip takes the breadth; the lantern has a card of its own size beside it lying wide, under it upright.
        var strip = Card(Say("A page a tap", "ทีละหน้า", "Satu halaman sekali ketuk"), Strip()).Tall(Head + 96).Growing();
        var cards = new Row(Space.Large) { Justify = Align.Center }.With(strip, Card(Say("Listens to the pointer", "ฟังการแตะ", "Mendengar sentuhan"), Lantern()).Wide(320));
        Content.Add(cards.Arranged((row, portrait) =>
        {
            row.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
            // Growth works along the row's axis, so upright it would stretch the strip's height;
            // FillsWidth gives it the breadth instead.
            strip.Grow = portrait ? 0 : 1;
            strip.FillsWidth = portrait;
        }).Fill());
    }

    static Row Strip()
    {
        var row = new Row(Space.Medium);
        for (var head = 0; head < Players; head++)
            row.Add(new Avatar(Head, head));

        var (left, right) = (new IconButton("left"), new IconButton("right"));
        var view = new ScrollView(row, Axis.Horizontal).Growing();
        // The result is dropped because constructing it is what ties the buttons to the view.
        _ = new UGUIScrollTurnBtnScp(view, left, right);
        return new Row(Space.Small) { left, view, right };
    }

    Column Lantern()
    {
        var glow = new Image("common/lantern_glow").Sized(220).Faded(0);
        var lantern = new Node { new Image("common/lantern").Fill() }.Sized(110, 150).Named("Lantern");
        var listener = EventTriggerListener.Get(lantern);
        listener.Hovered += isOver => glow.FadeTo(isOver ? 1 : 0, Motion.Quick);
        listener.Pressed += _ => lantern.ScaleTo(0.9f, Motion.Quick);
        listener.Released += _ => lantern.ScaleTo(1, Motion.Quick);
        listener.Clicked += _ => presses.Text = Tapped(++pressCount);
        // The glow is the lantern's sibling, so a press shrinks the lantern alone, and it comes
        // first to be drawn behind.
        return new Column(Space.Small) { new Node { glow, lantern }.Sized(220), presses };
    }

    /// <summary>
    /// The count is fixed in the strings at the call, so each tap needs a new phrase; the language
    /// is still chosen later, in Say.
    /// </summary>
    static Phrase Tapped(int times) => Say($"Tapped {times} times", $"แตะแล้ว {times} ครั้ง", $"Diketuk {times} kali");
}
