/*
 * Builds the row's widgets once, in the constructor, and refills the same ones from a RoomInfo
 * whenever SetDisplay is called. Cell and Figure only shape the columns; the labels, the badge and
 * the sketch are kept in fields because SetDisplay has to reach them.
 */
using Lantern.Client.Lobby.Rooms;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.QiuQiu3D.Pages;

/// <summary>One row of the hall: the room's number, its table with the taken seats, its ante and its take-in.</summary>
sealed class UIPointGameHallPageItem : RoomCard<RoomInfo>
{
    static readonly TextStyle Value = Theme.Amount with { Size = 24 };

    readonly Label mIndexText = new(Value with { Color = Palette.Text }) { Name = "Number" };
    readonly Badge mFastImg = new Badge(enLanguage.KEY_QUICKSEAT_SPEED_FAST).Named("Fast");
    readonly TableSketch table = new();
    readonly Label mBlindText = new(Value) { Name = "Blinds" };
    readonly Label mMinMaxText = new(Value with { Color = Palette.Text }) { Name = "Bounds" };

    /// <summary>
    /// Three cells have fixed widths of 210, 230 and 270, and the sketch between them takes what is
    /// left, so the columns line up from row to row. The two tiles are the same in each row and
    /// tell nothing of the room.
    /// </summary>
    public UIPointGameHallPageItem()
        : base("5/hall_row") => Face.Add(new Row
        {
            Cell(210, DominoTile.RowOf([36, 45], 22), mIndexText, mFastImg).Padded(new Insets(Space.Medium, 0)),
            new Node { table.Scaled(0.7f) }.Sized(200, 0).Growing(),
            Cell(230, new Image("common/chip_red").Sized(36), Figure(enLanguage_Domino.KEY_GAME5_ANTE, mBlindText)),
            Cell(270, new Image("common/coin").Sized(36), Figure("Min/Max:", mMinMaxText)),
            new Icon("right", 28).Tinted(Palette.Accent).Margined(Space.Medium),
        }.Fill());

    /// <summary>
    /// Writes every part that depends on the room, the badge's visibility included, so that nothing
    /// of a room shown before stays behind.
    /// </summary>
    protected override void SetDisplay(RoomInfo room)
    {
        (mIndexText.Text, mFastImg.Visible) = (RoomTexts.Number(room.Number), room.IsFast);
        (mBlindText.Text, mMinMaxText.Text) = (MoneyConvert.GetKg(room.SmallBlind, 1), RoomTexts.Pair(room.MinCoin, room.MaxCoin));
        table.Show(room.RoomType, room.Players, room.Seats);
    }

    static Row Cell(float width, params Node[] parts) => new Row(12) { Justify = Align.Start }.Wide(width).With(parts);

    static Column Figure(Phrase caption, Label value) =>
        new Column(-2) { Align = Align.Start }.With(new Label(Theme.Caption, caption), value);
}
