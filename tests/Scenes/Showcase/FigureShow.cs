/*
 * Shows the lucky cat with three buttons for its animations, and a card with the pictures that it
 * is made of. The buttons call Play on the one cat, and the card reads the same Parts that the
 * skeleton is built from, so a new bone appears there by itself.
 */
using Lantern.Engine.Effects;

namespace Lantern.Scenes.Showcase;

/// <summary>A figure with a button for each of its animations, beside the pictures that it is cut from.</summary>
sealed class FigureShow : ShowPage
{
    public FigureShow()
        : base(Say("Lucky Cat", "แมวกวัก", "Kucing Hoki"), Say("Pictures on bones", "ภาพบนโครงกระดูก", "Gambar pada rangka"))
    {
        HangLanterns();
        var cat = new LuckyCat();
        cat.Play(LuckyCat.Rest, loop: true);
        // Rest and Beckon loop until another button is pressed. Bow plays once, and the cat then
        // goes back to Rest on its own.
        var buttons = new Row(Space.Medium)
        {
            new TextButton(ButtonKind.Plain, Say("Rest", "พัก", "Diam"), () => cat.Play(LuckyCat.Rest, loop: true)).Named("Rest"),
            new TextButton(ButtonKind.Gold, Say("Beckon", "กวัก", "Lambai"), () => cat.Play(LuckyCat.Beckon, loop: true)).Named("Beckon"),
            new TextButton(ButtonKind.Plain, Say("Bow", "โค้ง", "Hormat"), () => cat.Play(LuckyCat.Bow)).Named("Bow"),
        };
        // One width for all three, since the words differ in length between languages.
        foreach (var button in buttons.Children)
            button.Width = 144;

        var shrine = new Node
        {
            new Image("common/ray_burst").Sized(560).At(0, -40).Tinted(Palette.Accent).Faded(0.7f),
            new Column(Space.Medium) { cat, buttons },
        };
        var parts = new Grid(3, Space.Small).With(LuckyCat.Parts.Select(Exhibit));
        var card = Card(Say("PARTS", "ชิ้นส่วน", "BAGIAN"), parts);
        // Sets the layout for either orientation. The twelve parts make four rows of three beside
        // the cat, or two rows of six below it.
        Content.Add(new Row(Space.Medium) { Align = Align.Stretch }.Fill().With(shrine.Growing(), card).Arranged((row, portrait) =>
        {
            (row.Axis, parts.Columns, cat.Height) = portrait ? (Axis.Vertical, 6, 560) : (Axis.Horizontal, 3, 432);
            // A null side is left to the row, which stretches the card along it.
            card.Sized(portrait ? null : 400, portrait ? 280 : null);
        }));
    }

    static Node Exhibit(Bone bone) =>
        new Box(Theme.Row with { Fill = Palette.Plum.Top }).Tall(107).FillWidth()
            .With(new Image(bone.Picture) { Fit = ImageFit.Contain }.Fill(12));
}
