/*
 * Drives a BandarQ table through sitting down, standing up, leaving and a change of Bandar, and
 * compares the seats, buttons, balance and sent frames with what the server's frames call for.
 * Tests start either from Table9, where the player holds chair 2, or from Watching, where he holds
 * none. They then press keys or buttons, feed in frames with Hears, HearsLobby or Receive, and
 * wait before looking, since the page needs time to follow. The client's own request changes
 * little by itself; the server's answer is what moves seats and lights buttons.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.Tests.Frames;
using static Lantern.Games.Bandar.Tests.Room1007;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Who sits where at room 1007, the back key and the choice buttons, led by the server's frames as written.</summary>
public class BandarQSeatingTests
{
    /// <summary>
    /// The whole balance as the account holds it, to set against the Balance label, which leaves
    /// out the chips on the table.
    /// </summary>
    static long Coin => LoginManager.GetInstance().mAccountBaseInfo.coin;

    /// <summary>
    /// A choice that is on shows only in its colour, so the face of the button is compared with the
    /// gold kind.
    /// </summary>
    static bool IsChosen(Player player, string button) => player.Find<ThemedButton>(button).Kind.Face.Fill == ButtonKind.Gold.Face.Fill;

    /// <summary>
    /// The network page stands over the table while a request is unanswered, so its presence tells
    /// whether the client is still waiting.
    /// </summary>
    static bool Waits() => UGUITools.IsExist(UGUITools.S_NETWORKPAGE);

    /// <summary>
    /// Chair numbers whose sit-down button is visible. An empty chair is not enough: a seated
    /// player or a full room hides the button.
    /// </summary>
    static int[] Offered(Player player) => [.. player.Bandar.Seats.Where(seat => seat.FreeSeat.Visible).Select(seat => seat.Chair)];

    // The player watches: Budi and Cici sit on chairs 0 and 4.
    static Player Watching(long coin = 600_000) =>
        Enter(Room9(Bet9(0, 5000).Replace(C2(0), E(2), StringComparison.Ordinal), members: MembersWatching), coin).Wait(0.5);

    [Fact]
    public void A_watchers_back_key_asks_the_server_to_leave_and_stays_until_it_answers_for_his_own_seat()
    {
        using var player = Watching();

        player.Key(Key.Escape).Wait(0.3);

        // The body of this request is itself JSON written as a string, hence the escaped quotes
        // inside privatedata.
        AllSame(["""{"cmd":11,"gameid":"9","subcmd":4,"body":{"privatedata":"{\"betCount\":0}"}}"""], player.SentUnder(11));
        Assert.Empty(player.SentUnder(32));
        Assert.Equal(3, GameManager.GetInstance().backRoomType);
        Assert.True(Waits());

        // An answer for chair -1 belongs to no seat, so it neither ends the wait nor shows a
        // prompt, and the table stays open.
        player.Hears(4, """{"iCharId":-1,"willLobby":true,"logicSeq":21}""").Wait(1);
        Assert.True(Waits());
        Assert.False(player.Sees("Prompt"));
        Assert.True(player.Sees<Table.BandarRoot>());
        Assert.Empty(player.SentUnder(32));
    }

    [Fact]
    public void A_seated_players_back_key_asks_to_stand_up_then_to_leave_and_each_answer_lights_its_own_button()
    {
        using var player = Table9();

        // The first press asks to stand up, under subcommand 5. Only once that choice is lit does
        // the next press ask to leave, under subcommand 4.
        player.Key(Key.Escape).Wait(0.3);
        AllSame(["""{"betCount":0}"""], player.SentGame("9", 5));
        Assert.True(Waits());
        player.Hears(5, """{"iCharId":2,"willStandUp":true,"logicSeq":21}""").Wait(0.3);
        Assert.False(Waits());
        Assert.Equal((true, false), (IsChosen(player, "StandUp"), IsChosen(player, "Lobby")));
        Assert.Equal(LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_BTHTIPS_STANDUP), player.TextOf("PromptText"));

        player.Key(Key.Escape).Wait(0.3);
        AllSame(["""{"betCount":0}"""], player.SentGame("9", 4));
        player.Hears(4, """{"iCharId":2,"willLobby":true,"logicSeq":22}""").Wait(0.3);
        Assert.False(Waits());
        // The answer speaks of the lobby alone, yet the stand-up button goes dark: of these two
        // choices the later one replaces the earlier.
        Assert.Equal((false, true), (IsChosen(player, "StandUp"), IsChosen(player, "Lobby")));
        Assert.Equal(LocManager.GetText(enLanguage_BanderDaDu.KEY_GAME8BDDADU_BTHTIPS_LOBBY), player.TextOf("PromptText"));
        // Exactly two requests went out over both presses, in this order, so no answer set off
        // another request.
        Assert.Equal([5, 4], player.SentUnder(11).Select(frame => (int)frame["subcmd"]!));
        Assert.Empty(player.SentUnder(32));
    }

    [Fact]
    public void A_rebuild_shows_each_choice_that_the_server_holds_and_the_balance_beyond_the_table()
    {
        // Turns the three choices on in the player's own chair only, by swapping the text that C2
        // writes for it.
        var choices = C2(0).Replace("\"willStandUp\":false,\"willLobby\":false,\"willSameGame\":false", "\"willStandUp\":true,\"willLobby\":true,\"willSameGame\":true", StringComparison.Ordinal);

        using var player = Enter(Room9(Bet9(0, 5000).Replace(C2(0), choices, StringComparison.Ordinal))).Click("Close").Wait(1);

        Assert.True(player.CanClick("StandUp") && player.CanClick("SameGame"));
        // Where the server holds a choice its button shows it, so that a tap is never taken for the opposite of what it does.
        Assert.Equal((true, true, true), (IsChosen(player, "StandUp"), IsChosen(player, "SameGame"), IsChosen(player, "Lobby")));
        Assert.True(player.Bandar.Table.WillSameGame);
        // The account stays at 600,000 while the label shows 480,000, because the 120,000 between
        // them lies on the table.
        Assert.Equal(("480,000", 600_000), (player.TextOf("Balance"), Coin));
    }

    // Budi, Eka, Fajar and Cici sit on chairs 0, 1, 3 and 4 of five.
    const string FiveChairs = """
        {"gameUniqueId":77,"gameStatus":0,"logicSeq":20,"button":-1,"chairStatusList":[
        {"charId":0,"playerid":"2001","playerNickName":"budi","bIsSet":true,"jetton":800000,"allPacketJetton":900000,"isPlaying":true},
        {"charId":1,"playerid":"5001","playerNickName":"eka","bIsSet":true,"jetton":90000,"allPacketJetton":90000,"isPlaying":true},{"charId":2},
        {"charId":3,"playerid":"6001","playerNickName":"fajar","bIsSet":true,"jetton":80000,"allPacketJetton":80000,"isPlaying":true},
        {"charId":4,"playerid":"3001","playerNickName":"cici","bIsSet":true,"jetton":50000,"allPacketJetton":70000,"isPlaying":true}],
        "curOpRemainSec":0,"curOpAllSce":0,"shortHistory":[],"vedioAddress":"rtmp://live.example/bq7","lastResult":{"AllPlayerCmpRes":[]}}
        """;

    /// <summary>
    /// The same four people as in FiveChairs, with matching ids, chairs and chips; change the two
    /// together, as Room9 is given both.
    /// </summary>
    const string FiveMembers = """
        [{"name":"budi","id":"2001","ip":"","icon":"1","chair":0,"sex":0,"bReady":false,"jetton":800000},
         {"name":"eka","id":"5001","ip":"","icon":"2","chair":1,"sex":0,"bReady":false,"jetton":90000},
         {"name":"fajar","id":"6001","ip":"","icon":"4","chair":3,"sex":0,"bReady":false,"jetton":80000},
         {"name":"cici","id":"3001","ip":"","icon":"5","chair":4,"sex":0,"bReady":false,"jetton":50000}]
        """;

    [Fact]
    public void A_watcher_is_offered_every_chair_that_nobody_holds_until_the_room_is_full()
    {
        using var player = Enter(Room9(FiveChairs, seats: 5, members: FiveMembers)).Wait(0.5);
        // The room seats five but the table still draws nine chairs, so with four people seated
        // the chairs 5 to 8 are offered as well as chair 2.
        Assert.Equal([2, 5, 6, 7, 8], Offered(player));

        player.Receive("""{"cmd":29,"body":{"result":true,"chair":2,"member":{"name":"dodi","id":"4001","ip":"","icon":"2","chair":2,"sex":0,"bReady":false,"jetton":40000},"isPlaying":false,"logicSeq":21}}""").Wait(1);

        // Dodi is the fifth of five, so the offers vanish although chairs 5 to 8 are still empty.
        Assert.Empty(Offered(player));
        Assert.True(player.Sees("Seat2/Waiting"));
        Assert.False(player.Sees("Seat2/OwnRing") || player.Sees("Seat2/Stake"));
        Assert.Equal("40,000", player.TextOf("Seat2/Chips"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_own_sit_down_shows_the_balance_beyond_the_table_and_opens_the_stakes_page_only_when_he_plays(bool isPlaying)
    {
        using var player = Watching().Click("Seat3/SitDown").Wait(0.5);
        Assert.True(player.Sees<BandarBuyPage>());

        // The flag is spelled out because C# would write a bool as "True", which is not JSON.
        // Three braces mark an inserted value here, so that the single and double braces of the
        // frame stay as text.
        player.HearsLobby($$$"""{"cmd":29,"body":{"result":true,"chair":3,"member":{"name":"ana","id":"1001","ip":"","icon":"3","chair":3,"sex":0,"bReady":false,"jetton":150000},"isPlaying":{{{(isPlaying ? "true" : "false")}}},"logicSeq":21}}""").Wait(0.7);

        Assert.False(player.Sees<BandarBuyPage>());
        Assert.Equal(3, player.Bandar.Table.MyChair);
        Assert.True(player.Sees("Seat3/OwnRing"));
        Assert.Equal(!isPlaying, player.Sees("Seat3/Waiting"));
        // The 150,000 brought to the chair leaves the label at once: 600,000 less 150,000 is
        // 450,000.
        Assert.Equal(("450,000", "150,000"), (player.TextOf("Balance"), player.TextOf("Seat3/Chips")));
        Assert.True(player.CanClick("StandUp") && player.CanClick("SameGame"));
        Assert.Empty(Offered(player));
        // In the game, the seat shows its stake marker at nothing.
        Assert.Equal(isPlaying, player.Sees("Seat3/Stake"));
        if (isPlaying)
            Assert.Equal("0", player.TextOf("Seat3/Stake"));
        // The stakes page comes with a delay: it is not there 0.7 seconds after the frame, and it
        // is there by 1.1 seconds if the player is in the game.
        Assert.False(player.Sees<BandarStakesPage>());

        player.Wait(0.4);
        Assert.Equal(isPlaying, player.Sees<BandarStakesPage>());
        if (isPlaying)
            Assert.Equal("150,000", player.TextOf("TableChips"));
    }

    [Fact]
    public void A_refused_sit_down_says_so_in_a_box_that_its_ok_closes()
    {
        using var player = Watching();

        player.Receive("""{"cmd":29,"body":{"result":false}}""").Wait(0.5);

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.Contains(LocManager.GetText(enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_CONTENT), player.Texts);
        player.Click("OK").Wait(0.5);
        Assert.False(player.Sees<UIMessageBoxPage>());
        Assert.Equal(-1, player.Bandar.Table.MyChair);
        // The refusal changes nothing at the table: each chair but Budi's 0 and Cici's 4 is
        // offered as before.
        Assert.Equal([1, 2, 3, 5, 6, 7, 8], Offered(player));
    }

    /// <summary>
    /// Chair, reason and whether a prompt appears. The reason is text that must read as a number
    /// above zero, so "abc" and "0" stay silent, and 148 is silent too when it concerns Cici on
    /// chair 4.
    /// </summary>
    public static TheoryData<int, string, bool> StandUps => new()
    {
        { 2, "148", true },
        { 2, "abc", false },
        { 2, "0", false },
        { 4, "148", false },
    };

    [Theory]
    [MemberData(nameof(StandUps))]
    public void A_stand_up_frees_the_chair_and_tells_the_player_his_own_reason_when_it_is_a_number_above_nought(int chair, string reason, bool tells)
    {
        using var player = Table9();

        player.Receive($$$"""{"cmd":30,"body":{"result":true,"chair":{{{chair}}},"isSpectator":true,"isPlaying":false,"reason":"{{{reason}}}","logicSeq":21}}""").Wait(1);

        var isOwn = chair == 2;
        Assert.False(player.Sees($"Seat{chair}/Chips"));
        Assert.Equal(isOwn ? -1 : 2, player.Bandar.Table.MyChair);
        // Standing up brings the player's 120,000 back from the table, so the label returns to the
        // full 600,000. When Cici leaves, it stays at 480,000.
        Assert.Equal(isOwn ? "600,000" : "480,000", player.TextOf("Balance"));
        Assert.Equal(!isOwn, player.CanClick("StandUp") && player.CanClick("SameGame"));
        // Cici's chair falls free as well, but the player is still seated then and is offered
        // nothing.
        Assert.Equal(isOwn ? [1, 2, 3, 5, 6, 7, 8] : [], Offered(player));
        Assert.Equal(tells, player.Sees("Prompt"));
        if (tells)
            Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH), player.TextOf("PromptText"));
    }

    [Theory]
    [InlineData(10_000, true)]
    [InlineData(9_999, false)]
    public void A_sit_down_asks_for_the_input_first_and_takes_a_balance_of_the_least_stake_but_not_a_chip_less(long coin, bool opens)
    {
        using var player = Watching(coin);

        player.Click("Seat5/SitDown").Wait(0.5);

        // The request goes out in both cases, so a balance that is too small does not hold it
        // back; it only decides between the buy page and the prompt.
        Same("""{"cmd":87,"gameid":"9","sitNum":5}""", Assert.Single(player.SentUnder(87)));
        Assert.Equal(opens, player.Sees<BandarBuyPage>());
        Assert.Equal(!opens, player.Sees("Prompt"));
        // With exactly 10,000 the least stake is also all that the player has, so the two labels
        // agree.
        if (opens)
            Assert.Equal(("10,000", "10,000"), (player.TextOf("Amount"), player.TextOf("MinStake")));
        else
            Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH), player.TextOf("PromptText"));
    }

    [Fact]
    public void A_new_Bandar_takes_the_seal_from_the_last()
    {
        using var player = Table9();

        // The list gives the nine chairs in order, with E for an empty one, and button names the
        // chair of the new Bandar, here Cici's 4.
        player.Hears(7, $$$"""{"playerIdList":[{{{C0()}}},{{{E(1)}}},{{{C2(0)}}},{{{E(3)}}},{{{C4(0)}}},{{{E(5)}}},{{{E(6)}}},{{{E(7)}}},{{{E(8)}}}],"gameUniqueId":78,"button":4,"waitTime":15000,"shortHistory":[],"logicSeq":21}""").Wait(1);

        // Comparing the full list of sealed seats also proves that the former Bandar's seal is
        // gone.
        Assert.Equal([4], player.Bandar.Seats.Where(seat => seat.ShowsSeal).Select(seat => seat.Chair));
        Assert.False(player.Sees("Seat4/Stake"));
    }
}
