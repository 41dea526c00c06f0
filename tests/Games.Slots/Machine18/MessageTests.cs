/*
 * Checks the exact text of the requests that Slot 18 sends and how it copes with unusual answers.
 * The request test is driven by a table: a row's name picks a way to play, the record expected and
 * the sequence number afterwards. The other tests open a table, feed it one odd message and read
 * the result from the machine, the panel or the lobby's state.
 */
using Lantern.Rules.Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>The records that slot 18 sends, field for field, and the odd ones that it is sent.</summary>
public sealed class MessageTests
{
    /// <summary>
    /// Rows hold a function and not a player, so a player is made when its row runs and disposed of
    /// by that test. The number starts at 40 and a paid spin moves it to 41, but asking for the
    /// balance leaves it at 40.
    /// </summary>
    static readonly Dictionary<string, (Func<Player> Play, int Subcmd, string Record, int LogicSeq)> Requests = new()
    {
        ["a paid spin, its bet in tenths"] = (() => Open().Click("Spin"), 1, """{"iBet":100,"bIsAuto":false}""", 41),
        ["a free spin, all zero"] = (() => Open(InFreeGames).Wait(1), 2, """{"iBet":0,"bIsAuto":false}""", 41),
        ["the balance, all zero"] = (() => Open().Click("Refresh"), 17, """{"nowCoin":0,"allPacketJetton":0,"logicSeq":0}""", 40),
        ["a skip while the reels turn"] = (() => Open().Spin(S1).Click("Spin"), 18, """{"autoTimes":0}""", 41),
        ["a bet of the list, as it stands in it"] = (() => Open().Click("BetMenu").Click("Bet500"), 10, """{"bet":500}""", 41),
    };

    public static TheoryData<string> RequestRows => [.. Requests.Keys];

    [Theory]
    [MemberData(nameof(RequestRows))]
    public void A_request_carries_every_field_of_its_record_once(string row)
    {
        var (play, subcmd, record, logicSeq) = Requests[row];
        using var player = play();

        // Compares the whole list as text, so a second request, a missing field or a changed field
        // order fails.
        Assert.Equal([record], player.SentRecords(subcmd));
        Assert.Equal(logicSeq, player.LogicSeq);
    }

    [Fact]
    public void Cells_out_of_the_window_or_without_a_symbol_are_skipped()
    {
        using var player = Open();
        // Adds a cell 1,1 with no symbol just before cell 1,2, and two fish beyond the window of
        // five reels by three rows: reel 5 and row 3, both counted from 0.
        var cells = Grid1.Replace("""{"posX":1,"posY":2""", """{"posX":1,"posY":1},{"posX":1,"posY":2""", StringComparison.Ordinal)
            .Replace("]", """,{"posX":5,"posY":0,"Symbol":"<GF>"},{"posX":0,"posY":3,"Symbol":"<GF>"}]""", StringComparison.Ordinal);

        player.Spin(Merge(S0, $$"""{"iLineBolck":{{Named(cells)}}}""")).WaitUntil(() => !player.Machine.IsWhirlingNow);

        var grid = player.Machine.LastSpin!.Grid;
        Assert.Equal("J", grid[1, 1]);
        // Walks the 15 cells as reel = cell / 3 and row = cell % 3, so cell 14 is reel 4, row 2.
        // Neither fish may have been wrapped or clamped into the window.
        Assert.DoesNotContain(TembrillSymbol.GoldenFish, Enumerable.Range(0, 15).Select(cell => grid[cell / 3, cell % 3]));
        Assert.Equal("99,990", player.TextOf("Credit"));
    }

    [Fact]
    public void A_spin_without_its_list_of_wins_wins_nothing()
    {
        using var player = Open();
        // The field winPayLineInfo is absent here, not an empty list, and the machine must still
        // end up with an empty list of wins.
        var answer = $$"""{"iLineBolck":{{Grid1}},"iTotalWinScore":0,"bHaveSmallGame":false,"logicSeq":41,"timestamp":1700000100,"autoTimes":0,"iBet":100,"periode":880013,"curJetton":99990}""";

        player.Spin(answer).WaitUntil(() => !player.Machine.IsWhirlingNow).Wait(0.5);

        Assert.Empty(player.Machine.LastSpin!.Lists);
        Assert.Equal(("0", "99,990", "P:880013"), (player.TextOf("Win"), player.TextOf("Credit"), player.TextOf("RoundId")));
    }

    [Fact]
    public void A_room_of_type_0_plays_as_type_1()
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ann", Nickname = "Ann", Chips = 500_000 });
        using var _ = player;
        // The balance shown is the chips divided by the room type, so a type of 0 must be replaced
        // before it is used. The tip, the stake of 10 and the win of 50 then come out as in a type
        // 1 room.
        player.Receive(Room(player, Merge(Own, """{"roomType":0}"""))).WaitUntil(() => player.Sees("Tip"));

        Assert.Equal(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_OPEN_ROOM_TIPS, "1", "1"), player.TextOf("Tip"));
        Assert.Equal("100,000", player.Wait(2.2).TextOf("Credit"));
        Assert.Equal("99,990", player.Spin(S1).Wait(0.5).TextOf("Credit"));
        Assert.Equal("100,040", player.WaitUntil(() => !player.Machine.IsWhirlingNow).Wait(0.5).TextOf("Credit"));
    }

    [Fact]
    public void A_leave_with_no_balance_leaves_the_sessions_alone()
    {
        using var player = Open();

        // The record names the player's own id and forces them out, but its jetton of -999999999
        // must not be taken for a balance: the account keeps its 500,000.
        player.Hear(8, $$"""{"result":true,"levelPlayerId":"{{player.Account.Id}}","jetton":-999999999,"reason":"","bMustOut":true}""").Step();

        Assert.Equal(500_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Equal(CStateLobby.s_stateName, CStateMachine.s_curruntStateName);
        Assert.Equal("", LobbyManager.GetInstance().mBackLobbyInfo);
    }
}
