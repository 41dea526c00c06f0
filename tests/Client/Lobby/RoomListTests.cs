/*
 * Exercises the hold'em room list, the quick-seat page and the winners page against prepared
 * server answers. The list takes its room type from the server, then polls player counts and
 * accepts pushes for the type on show. Tabs and types are two apart: tab 1 asks for type 3, and
 * type 5 returns to tab 3. Search text, sorting and quick-seat choices live on the client and must
 * survive tabs, turns or reopening.
 */
using Lantern.Client.Bank;
using Lantern.Client.Lobby.Rooms;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Bank;
using Lantern.Scenes.Lobby;

namespace Lantern.Client.Tests.Lobby;

public class RoomListTests
{
    [Fact]
    public void The_list_leaves_its_type_to_the_server_and_then_polls_it_in_either_arrangement()
    {
        using var player = RoomListScenes.Rooms();
        // The list asks with -8 instead of a real type, and the polls below use 2 because the
        // answer said so.
        Assert.Equal(-8, Assert.Single(player.Sent<CS_CMD_QUERY_ROOMLIST>()).body.roomtype);
        Assert.Single(player.Sent<CS_CMD_QUICKSEAT_INFO>());

        player.Wait(10).Click("Types/Tab2").Turn().Wait(10);

        // Each ten-second wait contains one poll: type 2 before the tab is changed and type 4
        // after it, with the turn to the other arrangement making no difference.
        Assert.Equal([2, 4], player.Sent<CS_CMD_QUERY_ROOM_PLAYER_COUNT>().Select(query => query.body.roomtype));
    }

    [Fact]
    public void Search_outlasts_a_tab_and_a_turn_while_each_answer_is_sorted_by_players()
    {
        using var player = RoomListScenes.Rooms().Type("Search", "05").Click("SortByTable", times: 2);
        var page = player.Find<UIRoomPage>();
        // The search goes by number, so "05" acts as 5 and finds 15 as well as 5. The second click
        // on the column reverses its order.
        Assert.Equal([15, 5], page.ShownRooms.Select(room => room.Number));

        player.Turn().Click("Types/Tab1");
        Assert.Equal([25, 35, 45], page.ShownRooms.Select(room => room.Number).Order());
        // A new answer drops the sorting by table and starts again with the fullest rooms, while
        // the search stays in force.
        Assert.Equal(page.ShownRooms.OrderByDescending(room => room.Players), page.ShownRooms);

        player.Type("Search", "-3");
        Assert.Equal(24, page.ShownRooms.Count);
    }

    [Fact]
    public void A_push_changes_counts_in_place_and_its_jackpot_is_capped()
    {
        // The position in maxMemberRoomId is the number of seats: "7-8" at index 2 gives rooms 7
        // and 8 two seats each.
        using var player = RoomListScenes.Answered(answer => answer.roomList = new() { roomId = "7,8", maxMemberRoomId = ["", "", "7-8"] });
        Assert.Equal(("Zure Dedezir", "888,888,888"), (player.TextOf("JackpotName"), player.TextOf("JackpotAmount")));

        // Counts run from startRoomId, one per comma. In ",2" the place of room 7 is empty, and
        // room 8 gets 2 players, shown as "2/2".
        player.Account.SendText("""
            {"cmd":56,"body":{"gameid":"5","roomList":{"startRoomId":"7","count":",2"},"jackpotName":"Pool","jackpotCoin":1500000000}}
            """);
        player.Wait(1);

        Assert.Equal(["7", "8"], player.Find<UIRoomPage>().ShownRooms.Select(room => room.Id));
        Assert.Equal(("008", "2/2"), (player.TextOf("Room8/Number"), player.TextOf("Room8/Players")));
        Assert.Equal("999,999,999", player.TextOf("JackpotAmount"));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-8)]
    public void An_endless_list_of_a_type_without_a_tab_lights_none_and_makes_few_cards(int roomType)
    {
        // The range names two billion rooms, so it has to be cut off while being read: 10,000
        // rooms are kept. Cards are made for only a few of those, at most 14.
        using var player = RoomListScenes.Answered(answer => (answer.roomType, answer.roomList.roomId) = (roomType, "1-2000000000,x,7"));

        Assert.Equal(-1, player.Find<Tabs>("Types").Selected);
        Assert.Equal(10_000, player.Find<UIRoomPage>().ShownRooms.Count);
        Assert.InRange(player.Find("Rooms").Children.Count, 1, 14);
    }

    [Fact]
    public void A_double_click_enters_once_and_the_same_tab_is_open_after_the_table()
    {
        using var player = RoomListScenes.Rooms(new PlayerSetup { Modules = [new BareTableModule()] });

        player.Click("Types/Tab3").Type("Search", "80").Click("Room80", times: 2).WaitFor<BareTable>();
        // The second click must not send another request, even though the table has not opened
        // yet.
        var entry = Assert.Single(player.Sent<CS_CMD_ROOM_ENTER>()).body;
        Assert.Equal(("4", "80", -1), (entry.gameid, entry.roomid, entry.takeInJetton));

        (GameManager.GetInstance().mFunc, GameManager.GetInstance().backRoomType) = (enFunc.enFunc_RoomPage, 5);
        NetworkManager.Send(new CS_CMD_ROOM_BACKLOBBY());
        // Room type 5, left in GameManager before the room is quit, has to select tab 3 again.
        Assert.Equal(3, player.Wait(1).Find<Tabs>("Types").Selected);
        Assert.False(player.Click("Home").Sees<UIRoomPage>());
    }

    [Fact]
    public void The_quick_seat_offers_what_exists_remembers_it_and_searches_once_a_second_by_enter_or_click()
    {
        using var player = RoomListScenes.QuickSeat().Click("Stakes/Tab1").Click("Seats/Tab4").Click("Speed/Tab1");
        Assert.False(player.Sees("Seats/Tab1"));
        // The refusal keeps the player out of a room, so the page is still there to show that its
        // button works again after a second.
        player.Server.Steer.RefuseNext(command.CMD_AUTO_SITDOWN, "196");

        // The page is closed and reopened first, so the search below proves that the choices were
        // remembered. Enter and the click then fall within the same second and may send only one
        // request.
        player.Click("Close").Click("QuickSeat").Settle().Key(Key.Enter).ClickAt(player.Find("FindSeat").CanvasCenter);

        var search = Assert.Single(player.Sent<CS_CMD_AUTO_SITDOWN>()).body;
        Assert.Equal((3, 6, 1), (search.roomType, search.playerCount, search.isFast));
        Assert.True(player.Wait(1.1).CanClick("FindSeat"));
        Assert.False(player.Key(Key.Escape).Sees<UIQuickSeatPage>() || player.Sees<UIRoomPage>());
    }

    [Fact]
    public void The_back_key_over_the_cashier_of_the_holdem_list_goes_back_to_the_lobby()
    {
        using var player = RoomListScenes.Rooms().OpenCashier();
        Assert.True(player.Sees<UIBankPage>());

        // One press has to close the cashier and the list beneath it, without the question about
        // logging out.
        player.Key(Key.Escape).Settle();

        Assert.False(player.Sees<UIBankPage>() || player.Sees<UIRoomPage>() || player.Sees<UIMessageBoxPage>());
    }

    [Fact]
    public void The_winners_page_asks_for_each_game_that_has_a_jackpot()
    {
        using var player = WinnerScenes.Winners(new PlayerSetup { Modules = [new JackpotGame("4"), new BareGame(), new JackpotGame("5")] });

        // Game 14 has no prizes and gets no tab, so Tab1 is game 5 although that module was
        // registered third.
        player.Click("Games/Tab1");

        Assert.Equal(["4", "5"], player.Sent<CS_CMD_QUERY_JACKPOT_WINLIST>().Select(query => query.body.gameid));
        Assert.Equal(0, player.Find<Tabs>("Prizes").Selected);
    }

    sealed class BareGame : GameModule
    {
        public override string Id => "14";
    }

    sealed class JackpotGame(string id) : GameModule
    {
        public override string Id => id;

        /// <summary>
        /// Four equal entries are enough here: the list only has to be non-empty for the game to
        /// count as having a jackpot.
        /// </summary>
        public override IReadOnlyList<Enum> JackpotPrizes => [.. Enumerable.Repeat<Enum>(enLanguage.KEY_GAME4_CARDTYPE_4KIND, 4)];
    }
}
