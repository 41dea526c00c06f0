/*
 * Checks what the client does with single server answers: which events it raises, which phase it
 * moves to, and what it changes in the balance, the room entry and the texts shown. A test puts a
 * player at the login, in the lobby or at a table, often starts RecordEvents, then passes raw JSON
 * to Receive and compares the outcome. Recording starts after the set-up, so that the events of
 * getting there are not counted. Game rows (cmd 11) are handled by the routes given to the table,
 * and lobby commands can also have routes owned by a page.
 */
using System.Text.Json;
using Lantern.Protocol.ClientProto;
using Lantern.Protocol.Common;

namespace Lantern.Client.Tests.Net;

public sealed class HubTests
{
    /// <summary>
    /// The numbers are the subcmd values in the frames of the test below, so the two must change
    /// together.
    /// </summary>
    enum Subcommand
    {
        Deal = 1,
        Skip = 2,
        Online = 15,
    }

    /// <summary>
    /// The first number is the command, the rest are the ids of its events in the order they are
    /// raised: 29 raises 12 and then 8, while 49, 100 and 41 raise none.
    /// </summary>
    [Theory]
    [InlineData(28, 1)]
    [InlineData(38, 4)]
    [InlineData(44, 4)]
    [InlineData(33, 10)]
    [InlineData(49)]
    [InlineData(100)]
    [InlineData(106, 11)]
    [InlineData(54, 16)]
    [InlineData(57, 19)]
    [InlineData(71, 20)]
    [InlineData(64, 21)]
    [InlineData(70, 22)]
    [InlineData(89, 23)]
    [InlineData(103, 26)]
    [InlineData(301, 35)]
    [InlineData(17, 47)]
    [InlineData(29, 12, 8)]
    [InlineData(30, 7)]
    [InlineData(41)]
    public void An_answer_raises_its_events(int cmd, params int[] events)
    {
        using var player = Player.InLobby().Wait(1);
        var raised = player.RecordEvents();

        // The body is empty, so the events must come even when the fields are missing. With three
        // dollar signs only triple braces are filled in, and the JSON's own braces stay.
        player.Receive($$$"""{"cmd":{{{cmd}}},"body":{}}""");

        Assert.Equal(events, raised.Select(entry => (int)entry.Id));
    }

    [Fact]
    public void A_games_rows_raise_records_and_signals_and_answer_the_online_check()
    {
        // One route reads a record with its sequence number, one only signals, and one answers the
        // server by itself.
        using var player = Wiretap.AtTable(
            GameRoute.Sequenced<OpaqueRecord>(Subcommand.Deal), GameRoute.Signal(Subcommand.Skip), GameRoute.Online(Subcommand.Online));
        var raised = player.RecordEvents();

        // The first row gives cmd and subcmd as strings and gameid as a number, and must still be
        // routed. The second has broken inner JSON and the third names game 5 at a table of game
        // 4, so neither may get through.
        player.Receive(
            """{"cmd":"11","gameid":4,"subcmd":"1","body":{"privatedata":"{\"logicSeq\":7,\"pot\":5}"}}""",
            """{"cmd":11,"gameid":"4","subcmd":1,"body":{"privatedata":"{broken"}}""",
            """{"cmd":11,"gameid":"5","subcmd":1,"body":{"privatedata":"{}"}}""",
            """{"cmd":11,"gameid":"4","subcmd":2}""",
            """{"cmd":11,"gameid":"4","subcmd":15,"body":{"privatedata":"{\"uniqueId\":5000000000}"}}""");

        var messages = raised.Select(entry => entry.Args).OfType<GameMessage>().ToList();
        // Only the first row and the signal without a body remain; the online check raises no
        // message.
        Assert.Equal([1, 2], messages.Select(message => message.iCmd));
        Assert.Equal(5, Assert.IsType<OpaqueRecord>(messages[0].Record).Fields["pot"].GetInt32());
        Assert.Equal(7, LobbyManager.GetInstance().mLogicSeq);
        // The answer repeats the row with its uniqueId unchanged; 5000000000 is too large for a
        // 32-bit integer.
        Assert.Contains("""{"cmd":11,"gameid":"4","subcmd":15,"body":{"privatedata":"{\"uniqueId\":5000000000}"}}""", player.SentFrames);
    }

    [Fact]
    public void A_pages_route_ends_with_it_without_ending_its_successors()
    {
        using var player = Player.InLobby();
        Node first = new(), second = new();
        List<Node> heard = [];
        // Both routes listen to the same command and differ only in the page that owns them, so
        // removing by command alone would silence both.
        foreach (var page in new[] { first, second })
            NetworkManager.AddListerner(LobbyRoute.To<SC_CMD_SEND_MAIL>(_ => heard.Add(page)), page);

        first.Destroy();
        player.Receive("""{"cmd":42,"body":{}}""");
        second.Destroy();
        player.Receive("""{"cmd":42,"body":{}}""");

        // The first frame reaches only the second page, the next reaches nobody, which leaves one
        // entry.
        Assert.Equal([second], heard);
    }

    /// <summary>
    /// A null balance means that the coins stay as they were. In cmd 32 a jetton of -999999999
    /// leaves them alone, while -999999998, one higher, is taken as the new balance; a false result
    /// keeps both the table and the coins.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":32,"body":{"result":true,"jetton":0}}""", CStateLobby.s_stateName, 0L)]
    [InlineData("""{"cmd":32,"body":{"result":true,"jetton":-999999999}}""", CStateLobby.s_stateName, null)]
    [InlineData("""{"cmd":32,"body":{"result":false,"jetton":5}}""", CStateGame.s_stateName, null)]
    [InlineData("""{"cmd":32,"body":{"result":true,"jetton":-999999999,"reason":"0"}}""", CStateLobby.s_stateName, null)]
    [InlineData("""{"cmd":32,"body":{"result":true,"jetton":-999999998,"reason":"0"}}""", CStateLobby.s_stateName, -999_999_998L)]
    [InlineData("""{"cmd":32,"body":{"result":true,"jetton":0,"reason":"0"}}""", CStateLobby.s_stateName, 0L)]
    [InlineData("""{"cmd":32,"body":{"result":false,"jetton":700000,"reason":"12"}}""", CStateGame.s_stateName, null)]
    [InlineData("""{"cmd":52,"body":{"result":true,"isBindServer":true}}""", CStateGame.s_stateName, null)]
    [InlineData("""{"cmd":52,"body":{"result":true,"isBindServer":false}}""", CStateLobby.s_stateName, null)]
    [InlineData("""{"cmd":52,"body":{"result":false}}""", CStateLogin.s_stateName, null)]
    [InlineData("""{"cmd":55,"reason":149}""", CStateLogin.s_stateName, null)]
    [InlineData("""{"cmd":31,"body":{"result":true,"gameid":"30"}}""", CStateLogin.s_stateName, null)]
    [InlineData("""{"cmd":81}""", CStateGame.s_stateName, null)]
    public void At_a_table_an_answer_decides_where_the_player_goes(string frame, string phase, long? balance)
    {
        using var player = Wiretap.AtTable();
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        // Read before the frame arrives, since the answer may overwrite the same account object.
        var before = account.coin;

        player.Receive(frame);

        Assert.Equal((phase, balance ?? before), (CStateMachine.s_curruntStateName, account.coin));
    }

    [Theory]
    [InlineData("login", null, "null")]
    [InlineData("lobby", null, "null")]
    [InlineData("table", null, "null")]
    [InlineData("table", "", """{"roomId":"1","maxmember":6,"fixRoomPrivate":"{}"}""")]
    public void An_entry_answer_that_names_no_room_is_refused_with_a_tip_and_the_player_stays(string where, string? roomId, string roomInfo)
    {
        using var player = where == "login" ? Player.AtLogin() : Player.InLobby();
        if (where == "table")
        {
            // The case at a table starts in the lobby and takes a real seat, so that there is a
            // held room entry which the refused answer must leave in place.
            LobbyManager.SendRoomEnter("4", player.Server.FindGame("4")!.Rooms[0].Id, takeIn: -1);
            player.WaitUntil(() => player.IsAtTable);
        }

        var lobby = LobbyManager.GetInstance();
        var (phase, held) = (CStateMachine.s_curruntStateName, lobby.roomEnterBody);
        var raised = player.RecordEvents();
        // Stands for the wait of an entry under way; the refusal has to take it down again.
        UGUITools.Push(UGUITools.S_WAITPAGE);

        // Serialize writes a null id as a bare null and an empty one as a pair of quotes, so both
        // forms reach the client as valid JSON.
        player.Receive($$$"""{"cmd":31,"body":{"result":true,"gameid":"4","roomid":{{{JsonSerializer.Serialize(roomId)}}},"memberlist":null,"roomInfo":{{{roomInfo}}}}}""");

        Assert.Equal(LocManager.GetText(enLanguage.KEY_THIRD_INTERNAL_ERROR), player.Tip());
        player.Wait(3);
        // The held entry must be the one from before: null at the login and in the lobby, the
        // current room at a table.
        Assert.Equal((phase, held, false), (CStateMachine.s_curruntStateName, lobby.roomEnterBody, UGUITools.IsExist(UGUITools.S_WAITPAGE)));
        Assert.DoesNotContain(raised, entry => entry.Id == GlobalEventDef.EVENT_CMD_ROOM_ENTER);
    }

    [Fact]
    public void A_seat_at_a_game_that_is_not_installed_keeps_the_player_in_the_lobby()
    {
        // A first start unpacks the games into the player's own folder, so the pack is deleted there alone.
        using var player = Player.InLobby(new PlayerSetup { IsFirstStart = true });
        // Removing the pack makes game 14 known but not installed, which is the case under test.
        AssetBundleManager.DeleteDownload(GameConfig.GAME_NAME_BIG2);
        UGUITools.Push(UGUITools.S_WAITPAGE);

        player.Receive("""{"cmd":31,"body":{"result":true,"gameid":"14"}}""");

        var lobby = LobbyManager.GetInstance();
        Assert.True(Phase.IsLobby && lobby.roomEnterBody is null && !UGUITools.IsExist(UGUITools.S_WAITPAGE));
        // The seat is not forgotten: its game id is kept, and the text for the lobby names the
        // missing game.
        Assert.Equal("14", lobby.PlayerMustInRoomId);
        Assert.Contains(GameConfig.GetGameNameByGameId("14"), lobby.mBackLobbyInfo);
    }

    /// <summary>
    /// A listed chair wins. With -1 the remembered chair counts if the room has it: in a room of
    /// six, 3 is used, while 6 and -1 lie outside 0 to 5 and give 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(-1, 3, 3)]
    [InlineData(-1, 6, 0)]
    [InlineData(-1, -1, 0)]
    public void The_players_chair_falls_back_on_the_last_one_that_the_room_has(int listed, int remembered, int expected)
    {
        using var player = Player.InLobby();
        var lobby = LobbyManager.GetInstance();
        var me = new RoomMember { id = LoginManager.GetInstance().mAccountBaseInfo.id, chair = listed };
        // Another member comes first with chair 1, so taking the first entry instead of the one
        // with the player's id would show.
        lobby.roomEnterBody = new() { memberlist = [new RoomMember { id = "other", chair = 1 }, me], roomInfo = { maxmember = 6 } };
        lobby.mChairId = remembered;

        Assert.Equal(expected, LobbyManager.GetMasterChair());
    }

    [Fact]
    public void A_refused_password_change_gives_the_servers_words_as_they_stand()
    {
        using var player = Player.InLobby();

        player.Receive("""{"cmd":36,"body":{"result":false,"errmsg":"319"}}""");

        // The digits are appended as they came and not looked up as the number of a text.
        Assert.Equal(LocManager.GetText(enLanguage.KEY_PROFILE_CHANGE_PASSWORD_FAIL) + "319", player.Tip());
    }

    [Theory]
    [InlineData(5_000, 20_000, "5,000", "EN")]
    [InlineData(1_250_000, 1_265_000, "1,250,000", "EN")]
    [InlineData(1_500_000, 2_500_000, "1,500,000", "TH")]
    public void A_purchase_sets_the_balance_at_once_and_announces_it_on_OK_in_the_same_words_in_every_language(
        long added, long balance, string shown, string language)
    {
        using var player = Player.InLobby().Wait(1);
        LocManager.SetLanguage(language);
        var raised = player.RecordEvents();

        // The frame carries both the amount added and the final balance; the account takes the
        // balance as given, without adding up.
        player.Receive($$$"""{"cmd":96,"addMoney":{{{added}}},"balance":{{{balance}}}}""");

        Assert.Equal(balance, LoginManager.GetInstance().mAccountBaseInfo.coin);
        // The words and the comma grouping stay English in the TH row too.
        Assert.Equal($"Purchase {shown} success.", player.BoxMessage());
        Assert.Contains("Purchase Success", player.Texts);
        // Until OK is clicked only the account has changed; the event that tells listeners about
        // the chips comes with the click, and just once.
        Assert.Empty(raised);
        player.Click("OK");
        Assert.Equal(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, Assert.Single(raised).Id);
    }
}
