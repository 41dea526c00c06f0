/*
 * Shows one room of a list on a card that is built once and can be refilled. The constructor lays
 * out the table picture, the labels and the four chairs; SetDisplay then writes a room into them.
 * Each fill sets the labels, both badges and the four chairs, so nothing of the room shown before
 * stays behind.
 */
using Lantern.Client.Lobby.Rooms;

namespace Lantern.Games.Cards.FourChairs;

/// <summary>A room's card: its number, a small table between the heads and names of its players, its stake and whether it is full.</summary>
public sealed class HeadedRoomCard : RoomCard<HeadedRoom>
{
    const int Chairs = 4;

    readonly Label number = new(Theme.Heading with { Size = 20, Tabular = true, Shadow = Palette.Shade.Faded(0.6f) }) { Name = "Number" };
    readonly Badge fast = new Badge(enLanguage.KEY_QUICKSEAT_SPEED_FAST).Named("Fast");
    readonly Label stake = new(Theme.Amount) { Name = "Stake" };
    readonly Badge state = new Badge().Named("State").Tall(30);
    readonly Chair[] chairs = [.. Enumerable.Range(0, Chairs).Select(chair => new Chair(chair))];

    /// <param name="tablePicture">The game's table from above, 120 by 104.</param>
    public HeadedRoomCard(string tablePicture)
    {
        var table = new Image(tablePicture) { number.Wide(80) };
        var caption = new Label(Theme.Caption with { Size = 13 }, enLanguage_FourChairs.KEY_STAKE);
        var foot = new Row(Space.Small) { new Column(-1) { Align = Align.Start }.With(caption, stake).Growing(), state };
        Face.Add(table.At(0, -24), fast.At(0, -72), foot.At(Anchor.Bottom).Tall(FooterHeight).FillWidth(12, Space.Small));
        Face.Add(chairs);
    }

    /// <summary>Writes the room's number with at least three digits.</summary>
    public bool PadsNumber { get; init; }

    /// <summary>Writes the stake in its short form, "1.5k" for 1,500.</summary>
    public bool ShortensStake { get; init; }

    protected override void SetDisplay(HeadedRoom room)
    {
        // The player count alone decides this, not the heads: four players make the room full even
        // when fewer icons came with it.
        var isFull = room.Players >= Chairs;
        (number.Text, stake.Text, fast.Visible) = (PadsNumber ? RoomTexts.Number(room.Number) : room.Id, ShortensStake ? MoneyConvert.GetKg(room.Stake, 1) : MoneyConvert.GetThousandsSeparator(room.Stake), room.IsFast);
        state.Show(isFull ? enLanguage_FourChairs.KEY_FULL : enLanguage_FourChairs.KEY_PLAY, isFull ? Palette.Plum : Palette.Jade);
        // Either list may be shorter than the table: with two icons, chairs 2 and 3 get -1, and a
        // missing name becomes empty.
        for (var i = 0; i < Chairs; i++)
            chairs[i].Show(i < room.Icons.Count ? room.Icons[i] : -1, i < room.Names.Count ? room.Names[i] : "");
    }

    sealed class Chair : Node
    {
        readonly Avatar head = new(42);
        readonly Image free = new Image("lobby/room_seat_free").Sized(34);
        readonly Label name = new(Theme.Caption with { Size = 13, Color = Palette.Text }) { Fit = TextFit.Ellipsis };

        public Chair(int chair)
        {
            Add(free, head, name.Named($"Name{chair}").Wide(68).At(0, 30));
            // Even chairs stand left and odd ones right, 0 and 1 in the upper row: chair 3 upright
            // lands at (98, -2).
            this.Arranged((node, portrait) => node.At((chair % 2 == 0 ? -1 : 1) * (portrait ? 98 : 84), chair < 2 ? -66 : -2));
        }

        public void Show(int icon, string nickName)
        {
            // The chair counts as taken only if its icon has a picture; otherwise the free seat
            // shows and the name is blanked, even if one was given.
            var isTaken = UGUITools.GetHeadSprite(icon) is not null;
            (head.Visible, free.Visible, name.Text) = (isTaken, !isTaken, isTaken ? nickName : "");
            head.Show(icon);
        }
    }
}
