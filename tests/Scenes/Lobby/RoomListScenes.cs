/*
 * Puts the room list of game 4 into its various states, with the quick-seat page reached from it.
 * Rooms opens the list on the practice server's own answer, and scenes that need other contents go
 * through Answered, which sends a made-up answer over it. Scenes that click, type or scroll build
 * on one of these two.
 */
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Lobby;

public static class RoomListScenes
{
    [Scene("lobby/rooms")]
    public static Player Rooms(PlayerSetup? setup = null) => Player.InLobby(setup).OpenGame("4").Settle();

    [Scene("lobby/rooms-sorted")]
    public static Player Sorted() => Rooms().Click("Types/Tab3").Click("SortByStakes", times: 2).Settle();

    [Scene("lobby/rooms-searched")]
    public static Player Searched() => Rooms().Click("Types/Tab1").Type("Search", "5").Settle();

    [Scene("lobby/rooms-not-found")]
    public static Player NotFound() => Rooms().Type("Search", "999").Settle();

    [Scene("lobby/rooms-empty")]
    public static Player Empty() => Answered(answer => answer.roomType = 6);

    [Scene("lobby/rooms-notice")]
    public static Player Notice() => Answered(answer => answer.willShowMessage = "322");

    /// <summary>Ten thousand rooms, gliding past.</summary>
    [Scene("lobby/rooms-scroll")]
    public static Player Scrolling()
    {
        const string All = "1-10000";
        var player = Answered(answer =>
        {
            answer.roomType = 4;
            // One range string serves as the id list, the blinds and the buy-in limits, so the
            // three agree for all 10,000 rooms. fastRoom takes the multiples of 3 from 3 to 9,999.
            answer.roomList = new RoomList
            {
                roomId = All,
                fastRoom = string.Join(',', Enumerable.Range(1, 3333).Select(n => 3 * n)),
                maxMemberRoomId = [.. Enumerable.Repeat("", 9), All],
                blind = [new RoomBlind { small = 1_000, big = 2_000, room = All }],
                minMax = [new RoomMinMax { min = 40_000, max = 400_000, room = All }],
            };
            // Counts run from room 1 in the repeating pattern 0, 7, 4, 1, 8, 5, 2, 9, 6, 3, so
            // neighbouring rows differ.
            answer.playerCount = new() { startRoomId = "1", count = string.Join(',', Enumerable.Range(0, 10_000).Select(n => n * 7 % 10)) };
        });
        var list = player.Click("SortByTable").Find<Scroller>("Rooms");
        // Each step moves on from the current offset, so the list is still gliding when the wait
        // ends.
        list.EachStep(() => list.ScrollTo(list.Offset + 12));
        return player.Wait(1);
    }

    [Scene("lobby/quick-seat")]
    public static Player QuickSeat() => Rooms().Click("QuickSeat").Settle();

    [Scene("lobby/quick-seat-none")]
    public static Player QuickSeatWithoutTables()
    {
        var player = QuickSeat();
        player.Account.Send(new SC_CMD_QUICKSEAT_INFO { body = { openThings = [new() { roomType = 2, maxPlayer = 9 }] } });
        return player.Click("Stakes/Tab4").Settle();
    }

    /// <summary>The room list after an answer of the scene's own making.</summary>
    public static Player Answered(Action<SC_CMD_QUERY_ROOMLIST_body> edit)
    {
        // The list has to be open before the answer goes out. The edit runs after the defaults are
        // set, so it can replace any of them, as Empty does with roomType.
        var player = Rooms();
        var answer = new SC_CMD_QUERY_ROOMLIST { body = { gameid = "4", roomType = 2, allCoin = player.Account.Balance } };
        edit(answer.body);
        player.Account.Send(answer);
        return player.Step(2).Settle();
    }
}
