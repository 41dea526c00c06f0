/*
 * Checks who holds which chair, what the player's buttons and back key ask for, and how the
 * server's answers change the table. A test starts as a watcher or as seated Ana, presses keys or
 * lets frames arrive, and compares the button looks, the tip, the free chairs and the requests
 * sent. Looks, Offered, TipShown and Requests turn the client's state into plain values for that.
 * Sit-downs, stand-ups and the leaving arrive through HearLobby, and answers to choices through
 * Hear. The room type for the way back lives in the shared GameManager, so tests that read it set
 * it first.
 */
using Lantern.Games.Bandar.Pages;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;
using static Lantern.Games.Bandar.Tests.WrittenRooms;
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>Who sits where at the Dadu room 801, the player's requests and their answers, and the back key, led by written frames.</summary>
public class DaduSeatingTests
{
    const string Requested = "requested";
    const string Ready = "ready";
    const string Disabled = "disabled";

    /// <summary>
    /// The gold fill is tested before Enabled, so a button marked as requested reads as requested
    /// whether or not it can be pressed. Colour is what tells the two apart, since a requested
    /// button may be enabled like a ready one.
    /// </summary>
    static string Look(Player player, string button) => player.Find<ThemedButton>(button) switch
    {
        { Kind: var kind } when kind.Face.Fill == ButtonKind.Gold.Face.Fill => Requested,
        { Enabled: true } => Ready,
        _ => Disabled,
    };

    static (string Lobby, string StandUp, string SameGame) Looks(Player player) =>
        (Look(player, "Lobby"), Look(player, "StandUp"), Look(player, "SameGame"));

    static bool Told(Player player, Enum text) => player.Texts.Contains(LocManager.GetText(text));

    /// <summary>
    /// True while the network wait page exists, which is how the tests see that a request is still
    /// unanswered.
    /// </summary>
    static bool Waits => UGUITools.IsExist(UGUITools.S_NETWORKPAGE);

    // What the client sent beside its heartbeat.
    static List<string> Requests(Player player) => [.. player.SentFrames.Where(frame => !frame.StartsWith("""{"cmd":50""", StringComparison.Ordinal))];

    /// <summary>
    /// The request as the client writes it: privatedata is a string that itself holds JSON, hence
    /// the escaped quotes. Subcommand 3 is for the same game, 4 for leaving to the lobby and 5 for
    /// standing up.
    /// </summary>
    static string Choice(int subcmd) => $$$"""{"cmd":11,"gameid":"8","subcmd":{{{subcmd}}},"body":{"privatedata":"{\"betCount\":0}"}}""";

    /// <summary>
    /// Gives the picture's source, or an empty string when no tip is visible, so that one
    /// comparison covers both cases.
    /// </summary>
    static string TipShown(Player player) => player.Sees("Tip") ? player.Find<Image>("Tip").Source! : "";

    const string WaitsForBandar = "BandarDaDu/tip_bandar";

    /// <summary>
    /// The chairs whose free-seat control is visible, in the order of the seats; empty once the
    /// player has a chair of her own.
    /// </summary>
    static int[] Offered(Player player) => [.. player.Bandar.Seats.Where(seat => seat.FreeSeat.Visible).Select(seat => seat.Chair)];

    [Fact]
    public void A_watchers_back_key_asks_to_leave_and_the_table_waits_for_the_servers_answer()
    {
        using var player = Watching();
        // Set to -1 beforehand, so that the 2 read after the key press can only come from that
        // press.
        GameManager.GetInstance().backRoomType = -1;
        Assert.Equal((Ready, Disabled, Disabled), Looks(player));

        player.Key(Key.Escape).Wait(0.3);

        Assert.Equal([Choice(4)], Requests(player));
        Assert.Equal(2, GameManager.GetInstance().backRoomType);
        Assert.True(Waits);
        // The key press only asks; the table stays up until the server has answered.
        Assert.True(player.IsAtTable);

        // The answer names no chair, as the watcher has none.
        player.Hear(4, """{"iCharId":-1,"willLobby":true,"logicSeq":11}""").Wait(0.3);
        Assert.False(Waits);
        Assert.True(Told(player, KEY_GAME8BDDADU_BTHTIPS_LOBBY));
        Assert.Equal((Requested, Disabled), (Look(player, "Lobby"), Look(player, "StandUp")));

        // The answer to the choice only marks the wish. It is this frame under 32 that takes the
        // player away from the table.
        player.HearLobby("""{"cmd":32,"body":{"result":true,"jetton":100000,"reason":""}}""").Wait(1.5);
        Assert.False(player.IsAtTable);
        Assert.Equal((Balance, enFunc.enFunc_BanderDaDu, 2), (Coin, GameManager.GetInstance().mFunc, GameManager.GetInstance().backRoomType));
        // Only frames under 11 are compared, as leaving the table may send others; the choice
        // itself was sent once.
        Assert.Equal([Choice(4)], Requests(player).Where(frame => frame.StartsWith("""{"cmd":11""", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_seated_players_back_key_asks_to_stand_up_then_to_leave_then_to_stand_up_and_each_waits()
    {
        using var player = Seated();
        GameManager.GetInstance().backRoomType = -1;
        List<(bool Waits, int RoomType)> after = [];

        // No answer is written for these presses, so the alternation between standing up and
        // leaving comes from the presses themselves and not from the server's replies.
        for (var press = 0; press < 3; press++)
        {
            player.Key(Key.Escape).Wait(0.2);
            // Read 0.2 seconds after the press, while the wait for that request still stands.
            after.Add((Waits, GameManager.GetInstance().backRoomType));
            player.Wait(0.8);
        }

        Assert.Equal([Choice(5), Choice(4), Choice(5)], Requests(player));
        // The first press asks to stand up and leaves the room type at -1; the second asks to
        // leave and sets 2; the third asks to stand up again and does not put it back.
        Assert.Equal([(true, -1), (true, 2), (true, 2)], after);
        // Without an answer no button turns gold: the looks follow what the server confirms, not
        // what was asked.
        Assert.Equal((Ready, Ready, Ready), Looks(player));
    }

    [Fact]
    public void Answers_to_the_players_requests_switch_the_looks_and_another_chairs_answer_changes_nothing()
    {
        using var player = Seated();

        player.Hear(5, """{"iCharId":0,"willStandUp":true,"logicSeq":11}""").Wait(0.3);
        Assert.Equal((Ready, Requested), (Look(player, "Lobby"), Look(player, "StandUp")));
        Assert.True(Told(player, KEY_GAME8BDDADU_BTHTIPS_STANDUP));

        // Leaving and standing up exclude each other, so this answer marks Lobby and releases
        // StandUp. The wait of 1.2 seconds also lets the earlier message go.
        player.Hear(4, """{"iCharId":0,"willLobby":true,"logicSeq":12}""").Wait(1.2);
        Assert.Equal((Requested, Ready), (Look(player, "Lobby"), Look(player, "StandUp")));
        Assert.True(Told(player, KEY_GAME8BDDADU_BTHTIPS_LOBBY));

        // The same-game wish stands beside the lobby wish instead of replacing it, and neither of
        // the two messages is on show afterwards.
        player.Hear(3, """{"iCharId":0,"willSameGame":true,"logicSeq":13}""").Wait(1.2);
        Assert.Equal((Requested, Ready, Requested), Looks(player));
        Assert.False(Told(player, KEY_GAME8BDDADU_BTHTIPS_LOBBY) || Told(player, KEY_GAME8BDDADU_BTHTIPS_STANDUP));

        // Carries chair 1 while the player sits on 0. Taken for her own it would change the looks,
        // so they must stay as they were.
        player.Hear(5, """{"iCharId":1,"willStandUp":false,"logicSeq":14}""").Wait(0.3);
        Assert.Equal((Requested, Ready, Requested), Looks(player));
        Assert.False(Told(player, KEY_GAME8BDDADU_BTHTIPS_STANDUP));
        Assert.Empty(Requests(player));
    }

    [Fact]
    public void Another_players_take_in_equal_to_the_Bandar_buy_in_is_no_Bandar_and_one_above_it_is()
    {
        using var player = Watching();
        Assert.Equal(WaitsForBandar, TipShown(player));

        // Brings exactly 10,000, the Bandar buy-in of this room, which is not yet enough to count
        // as a Bandar.
        player.HearLobby("""{"cmd":29,"body":{"result":true,"chair":2,"member":{"name":"cy","id":"3003","ip":"","icon":"5","chair":2,"sex":0,"bReady":false,"jetton":10000},"isPlaying":false,"logicSeq":11}}""").Wait(0.6);
        Assert.Equal(("cy", "10,000", true, false), (player.TextOf("Seat2/NickName"), player.TextOf("Seat2/Chips"), player.Sees("Seat2/Waiting"), player.Sees("Seat2/Stake")));
        Assert.Equal(WaitsForBandar, TipShown(player));
        // Chair 1 is Bob's and chair 2 has just been taken, so both are missing from the offer.
        Assert.Equal([0, 3, 4, 5, 6, 7], Offered(player));

        // One chip more, 10,001, makes this player a possible Bandar, and the tip goes away.
        player.HearLobby("""{"cmd":29,"body":{"result":true,"chair":3,"member":{"name":"di","id":"4004","ip":"","icon":"4","chair":3,"sex":0,"bReady":false,"jetton":10001},"isPlaying":false,"logicSeq":12}}""").Wait(0.6);
        Assert.Equal(("di", "10,001", true), (player.TextOf("Seat3/NickName"), player.TextOf("Seat3/Chips"), player.Sees("Seat3/Waiting")));
        Assert.Equal("", TipShown(player));
        Assert.Equal([0, 4, 5, 6, 7], Offered(player));
        // The watcher's own balance is untouched by what others bring to the table.
        Assert.Equal("100,000", player.TextOf("Balance"));
        Assert.False(player.Sees<BandarStakesPage>());
        // A Bandar and two more players with chips have been seen: the last chair is open to any take-in from now on.
        Assert.False(player.Bandar.BandarEngh(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_players_own_sit_down_into_a_game_seats_her_beyond_her_balance_and_keeps_no_stakes_page_without_time_to_stake(bool closes)
    {
        using var player = Watching();

        player.HearLobby("""{"cmd":29,"body":{"result":true,"chair":0,"member":{"name":"ana","id":"1001","ip":"","icon":"3","chair":0,"sex":0,"bReady":false,"jetton":20000},"isPlaying":true,"logicSeq":11}}""").Wait(0.6);
        // The 20,000 taken in comes off the balance of 100,000, which leaves 80,000 beyond the
        // table.
        Assert.Equal(("20,000", "80,000"), (player.TextOf("Seat0/Chips"), player.TextOf("Balance")));
        // Because isPlaying is true the seat shows a stake at once and not the waiting sign.
        Assert.True(player.Sees("Seat0/OwnRing") && player.Sees("Seat0/Stake"));
        Assert.False(player.Sees("Seat0/Waiting"));
        Assert.Equal((Ready, Ready), (Look(player, "StandUp"), Look(player, "SameGame")));
        Assert.Empty(Offered(player));
        // Her take-in of 20,000 is above the Bandar buy-in: beside Bob, the table waits for nobody.
        Assert.Equal("", TipShown(player));
        Assert.False(player.Sees<BandarStakesPage>());

        // Closes the stakes 0.6 seconds after the sit-down, before the page would be due a second
        // after it.
        if (closes)
            player.Hear(9, """{"gameStatus":2,"gameUniqueId":"77","chairBetSure":[],"waitTime":0,"logicSeq":12}""");
        Assert.False(player.Wait(0.3).Sees<BandarStakesPage>());

        // The room was read with no time left to stake: a page that opens finds the clock at nought and closes at once.
        Assert.False(player.Wait(0.5).Sees<BandarStakesPage>());
        Assert.Empty(Requests(player));
    }

    [Fact]
    public void A_refused_sit_down_shows_the_failure_box_and_changes_no_seat_nor_the_count_of_messages()
    {
        using var player = Watching();

        player.HearLobby("""{"cmd":29,"body":{"result":false,"chair":2,"member":null,"isPlaying":false,"logicSeq":0}}""").Wait(0.3);

        Assert.True(player.Sees<UIMessageBoxPage>());
        Assert.True(Told(player, enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_TITLE) && Told(player, enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_CONTENT));
        // The refusal carries logicSeq 0, yet the table keeps its count of 10; taking the 0 over
        // would upset the order of later frames.
        Assert.Equal((10, "bob"), (player.Bandar.Sequence.LogicSeq, player.TextOf("Seat1/NickName")));
        Assert.Equal([0, 2, 3, 4, 5, 6, 7], Offered(player));
        Assert.Equal(WaitsForBandar, TipShown(player));
        Assert.Empty(Requests(player));

        player.Click("OK").Wait(0.3);
        Assert.False(player.Sees<UIMessageBoxPage>());
    }

    /// <summary>
    /// A reason is told only when it reads as the number of a text: 354 is, while 0 and a word stay
    /// silent.
    /// </summary>
    [Theory]
    [InlineData("354", true)]
    [InlineData("0", false)]
    [InlineData("abc", false)]
    public void The_players_stand_up_empties_the_seat_tells_a_numbered_reason_and_the_back_key_then_asks_to_leave(string reason, bool told)
    {
        using var player = Seated();

        player.HearLobby($$$"""{"cmd":30,"body":{"result":true,"chair":0,"isSpectator":true,"isPlaying":false,"reason":"{{{reason}}}","logicSeq":11}}""").Wait(0.6);

        Assert.False(player.Sees("Seat0/NickName"));
        // The 25,000 from the seat rejoin the 95,000 beyond it, which makes 120,000, and the two
        // choices for seated players are switched off.
        Assert.Equal(("120,000", Disabled, Disabled), (player.TextOf("Balance"), Look(player, "StandUp"), Look(player, "SameGame")));
        Assert.Equal([0, 2, 3, 4, 5, 6, 7], Offered(player));
        Assert.Equal(WaitsForBandar, TipShown(player));
        Assert.Equal(told, Told(player, (enLanguage)354));

        // Without a chair there is nothing to stand up from, so the first press already asks to
        // leave with subcommand 4.
        player.Wait(1).Key(Key.Escape).Wait(0.3);
        Assert.Equal([Choice(4)], Requests(player));
        Assert.True(Waits);
    }

    [Fact]
    public void A_namesake_standing_up_at_another_chair_leaves_the_player_seated()
    {
        // Renames Bob to Ana in a written entry and leaves his id alone, so that two seats differ
        // in everything but the name.
        static string Namesake(string entry) => entry.Replace("\"bob\"", "\"ana\"", StringComparison.Ordinal);
        using var player = At(Answer([Chair(0, "ana", 25_000, 120_000), Namesake(Chair(1, "bob", 30_000, 200_000))],
            [Member("ana", 0, 25_000), Namesake(Member("bob", 1, 30_000))]), Balance, "ana");
        // Makes sure that the renaming took hold; otherwise the rest would pass without a namesake
        // at the table.
        Assert.Equal("ana", player.TextOf("Seat1/NickName"));

        player.HearLobby("""{"cmd":30,"body":{"result":true,"chair":1,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":11}}""").Wait(0.6);

        Assert.False(player.Sees("Seat1/NickName"));
        // The player is still at chair 0 and 95,000 of her 120,000 are still beyond the table, so
        // a matching name alone does not count as her standing up.
        Assert.Equal((0, "95,000"), (player.Bandar.Table.MyChair, player.TextOf("Balance")));
        Assert.Equal((Ready, Ready), (Look(player, "StandUp"), Look(player, "SameGame")));
        Assert.Empty(Offered(player));
    }

    /// <summary>
    /// Continues the fields of a seat's entry, hence the leading comma.
    /// </summary>
    const string Wishes = ""","willStandUp":true,"willLobby":true,"willSameGame":true""";

    [Fact]
    public void A_reconnection_shows_every_wish_that_the_server_holds()
    {
        using var player = Seated();

        // Number 15 differs from the table's 10, so the answer is taken as a rebuild.
        player.Receive(SeatedAnswer(Wishes, all: 130_000, sequence: 15, reconnect: true).Wire(player)).Wait(0.6);

        // A choice is a switch: its button shows what the server holds, so that a tap is never taken for the opposite of what it does.
        Assert.True(Told(player, enLanguage.KEY_GAME4_REVERT_OVER));
        Assert.Equal((Requested, Requested, Requested), Looks(player));
        // The balance is the new total of 130,000 less the 25,000 at the seat.
        Assert.Equal(("105,000", 130_000L, "25,000", 15), (player.TextOf("Balance"), Coin, player.TextOf("Seat0/Chips"), player.Bandar.Sequence.LogicSeq));
    }

    [Fact]
    public void A_reconnection_at_the_tables_own_number_changes_nothing()
    {
        using var player = Seated();

        // Carries the same wishes and total as a reconnection that is taken up, but the table's
        // own number 10, so a change of looks or balance would show that it was applied.
        player.Receive(SeatedAnswer(Wishes, all: 130_000, sequence: 10, reconnect: true).Wire(player)).Wait(0.6);

        Assert.False(Told(player, enLanguage.KEY_GAME4_REVERT_OVER));
        Assert.Equal((Ready, Ready, Ready), Looks(player));
        Assert.Equal("95,000", player.TextOf("Balance"));
    }
}
