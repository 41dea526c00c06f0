/*
 * Lists up to four rooms of one table type in a drawer on the right, each as a button that asks
 * the server to enter that room. Open pushes it with the rooms known at that moment; the panel
 * doesn't follow later changes.
 */
namespace Lantern.Games.Tables.Rooms;

/// <summary>The side panel with the first rooms of one type, by their limits.</summary>
public sealed class RoomPanel : DrawerPage
{
    const int MostRooms = 4;
    const long WholeBalance = -1;

    RoomPanel(string gameId, Phrase title, oneRoom[] rooms, ButtonSounds sounds)
        : base(title, Anchor.Right, sounds)
    {
        LandscapeWidth = 380;
        var players = new PlayerCount();
        // Counts the players of all the rooms passed in, including those beyond the four that get
        // a button.
        players.Show(rooms);
        Body.Add(players);
        // Rooms keep the order of the array. The chip follows the position, not the limits: the
        // first room gets picture 1, the fourth picture 4.
        foreach (var (index, room) in rooms.Take(MostRooms).Index())
        {
            var button = new ThemedButton(ButtonKind.Plain, () => LobbyManager.SendRoomEnter(gameId, Digits(room.roomId), WholeBalance));
            var range = new Label(Theme.LargeAmount with { Size = 26 }, RangeText(room.blindMin, room.blindMax));
            var chip = new Image(ChipRack.PictureOf(index + 1)).Sized(52);
            button.Face.Add(new Row(Space.Small) { chip, range.Growing(), new Icon("right") }.Fill(new Insets(12, 0)));
            button.Sound = sounds.Click;
            Body.Add(button.Named($"Room{index}").Tall(80));
        }
    }

    public static void Open(string gameId, Phrase title, oneRoom[] rooms, ButtonSounds sounds) =>
        UGUITools.Push(nameof(RoomPanel), () => new RoomPanel(gameId, title, rooms, sounds));
}
