/*
 * Builds a table's card once and then only rewrites it: the constructor lays out the labels, badge
 * and sketch, and SetDisplay fills the same nodes from a RoomInfo. A derived card can change the
 * blinds' wording through BlindsOf.
 */
using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>A table of the standard room list: its number, a drawing with the taken seats, its blinds and its take-in.</summary>
public class UIRoomPageItem : RoomCard<RoomInfo>
{
    static readonly TextStyle Value = Theme.Amount with { Size = 17 };

    readonly Label number = new(Theme.Heading with { Size = 18, Tabular = true }) { Name = "Number" };
    readonly Badge fast = new Badge(enLanguage.KEY_QUICKSEAT_SPEED_FAST).Named("Fast");
    readonly TableSketch table = new();
    readonly Label blinds = new(Value) { Name = "Blinds" };
    readonly Label bounds = new(Value with { Color = Palette.Text }) { Name = "Bounds" };

    public UIRoomPageItem()
    {
        var figures = new Row { Figure("Blind:", blinds), Figure("Min/Max:", bounds) };
        Face.Add(
            table.At(0, -19).Arranged((sketch, portrait) => sketch.Scaled(portrait ? 1.12f : 1)),
            number.At(Anchor.TopLeft, Space.Small, 2),
            fast.At(Anchor.TopRight, -2, 2),
            figures.At(Anchor.Bottom).Tall(FooterHeight).FillWidth());
    }

    /// <summary>
    /// Sets each node that depends on the room, the badge's visibility included, so nothing of a
    /// room shown before stays on the card.
    /// </summary>
    protected internal override void SetDisplay(RoomInfo room)
    {
        number.Text = RoomTexts.Number(room.Number);
        fast.Visible = room.IsFast;
        table.Show(room.RoomType, room.Players, room.Seats);
        blinds.Text = BlindsOf(room);
        bounds.Text = RoomTexts.Pair(room.MinCoin, room.MaxCoin);
    }

    /// <summary>
    /// Called from SetDisplay and not from the constructor, so an override may use fields that its
    /// own constructor sets.
    /// </summary>
    protected virtual string BlindsOf(RoomInfo room) => RoomTexts.Pair(room.SmallBlind, room.BigBlind);

    /// <summary>
    /// Takes the caller's label instead of making one, because SetDisplay later writes to that same
    /// label through its field.
    /// </summary>
    static Column Figure(Phrase caption, Label value) =>
        new Column(-1) { Justify = Align.Center }.Growing().With(new Label(Theme.Caption with { Size = 13 }, caption), value);
}
