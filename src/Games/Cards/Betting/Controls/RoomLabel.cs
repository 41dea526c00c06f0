/*
 * Writes the room's type and number, its stakes and the hand's number from a BettingModel. It
 * subscribes to no event, so its owner has to call Show again whenever those values may have
 * changed.
 */
using System.Globalization;
using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Cards.Betting.Model;

namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>Names the room, its stakes and the hand.</summary>
sealed class RoomLabel : Box
{
    /// <summary>The plate of every card table's room label, and the style of the room's name on it.</summary>
    public static readonly Skin Face = Theme.Plate with { Edge = Palette.Gold.Faded(0.25f) };

    public static readonly TextStyle NameStyle = Theme.Strong with { Size = 15 };

    readonly Label mTypeText = new(NameStyle) { Name = "RoomName" };
    readonly Label mChipsText = new(Theme.Caption) { Name = "Stakes" };
    readonly Label mRoomUniqueId = new(Theme.Caption) { Name = "HandNumber" };

    public RoomLabel()
        : base(Face)
    {
        var lines = new Column { new Row(Space.Small) { mTypeText, mRoomUniqueId }, mChipsText };
        lines.Align = Align.Start;
        this.Tall(48).Padded(new Insets(12, 0)).Add(lines);
    }

    public void Show(BettingModel table)
    {
        // Without the room's record there are no stakes to print, so the whole label hides and its
        // old texts stay unseen until a later call finds a record.
        Visible = table.mFixRoomTexasInfoCache is not null;
        if (table.mFixRoomTexasInfoCache is not { } terms)
            return;

        // A room id that is not a whole number gives an empty number, and the name shows the room
        // type alone.
        var number = int.TryParse(table.Room.roomid, CultureInfo.InvariantCulture, out var id) ? RoomTexts.Number(id) : "";
        mTypeText.Text = $"{RoomTexts.GetRoomType(table.Room.roomInfo.roomtype)} {number}";
        var stakes = table.Profile.PostsAntes
            ? MoneyConvert.GetKg(terms.smallStake)
            : $"{MoneyConvert.GetKg(terms.smallStake)}/{MoneyConvert.GetKg(terms.bigStake)}";
        mChipsText.Text = LocManager.Format(table.Profile.Texts.Stakes, stakes);
        mRoomUniqueId.Text = LocManager.GetText(table.Profile.Texts.HandNumber) + table.HandNumber;
        // A hand number of 0 hides this text, as before the first hand.
        mRoomUniqueId.Visible = table.HandNumber > 0;
    }
}
