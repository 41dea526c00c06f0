/*
 * Checks how the Texas table as a whole deals with its messages and its buttons: the sequence
 * count, requests to the server, jackpot levels, reconnection, the move list, the blinds and the
 * log. Most tests start from a quiet table, entered at sequence 60 with a pot of 24,000 and with
 * the record of sent frames emptied. They then feed messages or click, and compare the sent frames
 * in canonical form as well as the state shown. A sequence count of -1 means that the table has
 * asked for its whole state again and is waiting for it.
 */
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenRootTests
{
    /// <summary>
    /// Entering sends frames of its own. Clearing them lets a test compare everything sent from
    /// here on with an exact list. The caller owns the player and must dispose it.
    /// </summary>
    static Player Quiet()
    {
        var player = Table();
        player.SentFrames.Clear();
        return player;
    }

    /// <summary>
    /// A pot update whose 30,000 differs from the entered 24,000, so a message that was taken can
    /// be told from one that was refused.
    /// </summary>
    static string Pot(int seq) => $$"""{"potList":[30000],"logicSeq":{{seq}}}""";

    /// <summary>
    /// From 60, the numbers 60 and 62 pass, as neither is more than two ahead. 65 is three ahead of
    /// 62, so the count drops to -1 and command 51 is sent.
    /// </summary>
    [Fact]
    public void Messages_up_to_two_ahead_pass_and_a_gap_asks_for_the_table_once_each_time()
    {
        using var player = Quiet();
        var revert = WrittenFrames.Canonical("""{"cmd":51}""");

        player.Hears(command.SUBS_UPDATE_POTLIST, Pot(60)).Hears(command.SUBS_UPDATE_POTLIST, Pot(62));
        Assert.Equal((62, 0), (player.Texas.Sequence.LogicSeq, player.SentWritten.Count(frame => frame == revert)));

        player.Hears(command.SUBS_UPDATE_POTLIST, Pot(65));
        Assert.Equal((-1, 1), (player.Texas.Sequence.LogicSeq, player.SentWritten.Count(frame => frame == revert)));

        // 63 would have followed 62, but while the count is -1 it is refused and asks once more.
        player.Hears(command.SUBS_UPDATE_POTLIST, Pot(63));
        Assert.Equal(2, player.SentWritten.Count(frame => frame == revert));

        // A number of at most 1 is taken even while waiting: the count becomes 0 and no third
        // request goes out.
        player.Hears(command.SUBS_UPDATE_POTLIST, Pot(0));
        Assert.Equal((0, 2), (player.Texas.Sequence.LogicSeq, player.SentWritten.Count(frame => frame == revert)));
    }

    [Fact]
    public void The_online_check_is_answered_at_once_with_its_whole_number_and_frames_with_no_handler_change_nothing()
    {
        using var player = Quiet();

        // The id is above the 32-bit limit of 2,147,483,647, so the echo fails if it is read into
        // an int on the way.
        player.Hears(command.SUBS_IS_ONLINE, """{"uniqueId":123456789012}""");
        Assert.Equal([WrittenFrames.Canonical(WrittenFrames.Game("4", 15, """{"uniqueId":123456789012}"""))], player.SentWritten);

        // The first message carries 61, yet the count stays at 60: a frame without a handler does
        // not advance it either.
        player.Hears(command.SUBS_OPEN_RAISE, """{"result":true,"logicSeq":61}""").Hears(command.SUBS_WIN_JACKPOT, """{"val":5000}""").Wait(0.5);
        Assert.Equal(60, player.Texas.Sequence.LogicSeq);
        Assert.Single(player.SentWritten);
        Assert.Equal("24,000", player.TextOf("Pot/Amount"));
    }

    [Fact]
    public void The_back_key_asks_first_and_ok_leaves_with_one_request()
    {
        using var player = Quiet();

        // Escape only opens the question, and Cancel closes it with nothing sent.
        player.Key(Key.Escape).Wait(0.3).Click("Cancel").Wait(0.3);
        Assert.Empty(player.SentWritten);

        // The second OK must not repeat the leave request.
        player.Key(Key.Escape).Wait(0.3).Click("OK", times: 2).Wait(0.5);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":32}""")], player.SentWritten);
    }

    [Fact]
    public void A_jackpot_level_is_bought_by_its_price_and_marked_only_by_the_answer()
    {
        using var player = Quiet();

        // The click sends the level's price, 200, and not its number. The mark stays at 0 until
        // the server agrees.
        player.Click("JackpotLevel2").Wait(0.3);
        Assert.Equal([WrittenFrames.Canonical(WrittenFrames.Game("4", 6, """{"jackpotVal":200}"""))], player.SentWritten);
        Assert.Equal(0, player.Texas.Table.Jackpot.Chosen);

        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":200}""");
        Assert.Equal(200, player.Texas.Table.Jackpot.Chosen);

        // A refusal keeps the earlier level marked.
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":false,"jackpotVal":500}""");
        Assert.Equal(200, player.Texas.Table.Jackpot.Chosen);

        // A granted price of 0 clears the mark.
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":0}""");
        Assert.Equal(0, player.Texas.Table.Jackpot.Chosen);
    }

    /// <summary>
    /// The price is 200, so 200 is just enough and 199 is one short.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(199, false)]
    public void A_jackpot_level_is_asked_for_by_a_balance_that_covers_its_price_and_each_press_asks_again(long coin, bool covers)
    {
        using var player = Quiet();
        // Set after entering, because the table reads the balance at the press.
        LoginManager.GetInstance().mAccountBaseInfo.coin = coin;

        player.Click("JackpotLevel2").Wait(0.3).Click("JackpotLevel2").Wait(0.3);

        var asked = WrittenFrames.Canonical(WrittenFrames.Game("4", 6, """{"jackpotVal":200}"""));
        // No answer arrives between the presses, and the second still sends its own request. On a
        // short balance nothing is sent and the tip explains why.
        Assert.Equal(covers ? [asked, asked] : [], player.SentWritten);
        Assert.Equal(covers ? null : LocManager.GetText(enLanguage.KEY_GAME4_BUY_JACKPOT_TIPS_0), player.Sees("Tip") ? player.TextOf("Tip") : null);
        Assert.Equal(0, player.Texas.Table.Jackpot.Chosen);
    }

    /// <summary>
    /// Level 3 costs 500 and is already bought, so pressing it with a balance of 5 still sends the
    /// request; the balance check does not stop it.
    /// </summary>
    [Fact]
    public void A_bought_level_is_asked_for_again_on_a_short_balance_and_an_answer_for_no_level_changes_no_mark()
    {
        using var player = Quiet();
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":500}""");
        LoginManager.GetInstance().mAccountBaseInfo.coin = 5;

        player.Click("JackpotLevel3").Wait(0.3);
        Assert.Equal([WrittenFrames.Canonical(WrittenFrames.Game("4", 6, """{"jackpotVal":500}"""))], player.SentWritten);

        // No level costs 300, so the answer raises the tip with that number while the mark stays
        // at 500.
        player.Hears(command.SUBS_BUY_JACKPOT, """{"result":true,"jackpotVal":300}""").Wait(0.1);
        Assert.Equal((500, LocManager.Format(enLanguage.KEY_GAME4_BUY_JACKPOT_TIPS_1, 300)), (player.Texas.Table.Jackpot.Chosen, player.TextOf("Tip")));
    }

    /// <summary>
    /// The answer always carries a pot of 900. At the table's own count of 60 it is passed over and
    /// 24,000 stays; at 0 the table takes both the pot and the count from it.
    /// </summary>
    [Theory]
    [InlineData(60, "24,000", 60)]
    [InlineData(0, "900", 0)]
    public void A_reconnection_at_the_table_s_own_count_changes_nothing_and_any_other_restores_the_table(int seq, string pot, int counter)
    {
        using var player = Quiet();
        // The match includes the following "button" key so that only the room state's own logicSeq
        // changes. Replace is silent when nothing matches, so the text must keep the form that
        // Room writes.
        var answer = Room(River("[900]").Replace("\"logicSeq\":60,\"button\"", $"\"logicSeq\":{seq},\"button\"", StringComparison.Ordinal))
            .Replace("\"isReconnect\":false", "\"isReconnect\":true", StringComparison.Ordinal);

        player.Receive(player.Own(answer, Ana)).Wait(1);

        Assert.Equal((pot, counter), (player.TextOf("Pot/Amount"), player.Texas.Sequence.LogicSeq));
    }

    [Fact]
    public void The_jackpot_prices_read_in_thousands_to_one_decimal_and_a_level_without_a_price_stays_hidden()
    {
        // 1500 reads 1.5k, 2000 reads 2k without a decimal, and 0 means that the third level has
        // no price.
        using var player = Enter(Room(River(), jackpots: "1500,2000,0"));

        Assert.Equal(("1.5k", "2k", false), (player.TextOf("JackpotLevel1"), player.TextOf("JackpotLevel2"), player.Sees("JackpotLevel3")));

        // A new hand must not bring the hidden level back. The count of 61 proves that the start
        // was really taken.
        var start = "[" + string.Join(",", Seat(0, "2001", "budi", 500, 65500, 7, true), Seat(2, Ana, "ana", 1000, 65000, 6, true)) + "]";
        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":6000,"gameUniqueId":7702,"button":0,"smallBlind":500,"logicSeq":61}""").Wait(1);
        Assert.Equal((61, false), (player.Texas.Sequence.LogicSeq, player.Sees("JackpotLevel3")));
    }

    [Fact]
    public void The_moves_tab_shows_the_last_180_moves_oldest_first()
    {
        using var player = Quiet();
        // One more than the list holds, so m1 falls out and m2 to m181 remain. Lines written on
        // entering are older still and go first.
        foreach (var move in Enumerable.Range(1, 181))
            player.Texas.Table.Moves.Add($"m{move}");

        player.Click("Chat").Wait(0.6).Click("MovesTab").Wait(0.3);

        Assert.Equal(Enumerable.Range(2, 180).Select(move => $"m{move}"), player.TextOf("Moves").Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The limit while waiting is 1: the number taken becomes the count, and 2 asks again.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void While_the_table_is_asked_for_again_only_messages_numbered_up_to_one_are_taken(int seq, bool taken)
    {
        using var player = Quiet();
        // Three ahead of 60, so the table drops this message, sends the first request and waits at
        // -1.
        player.Hears(command.SUBS_UPDATE_POTLIST, Pot(63));

        player.Hears(command.SUBS_UPDATE_POTLIST, $$"""{"potList":[300],"logicSeq":{{seq}}}""").Wait(0.5);

        var revert = WrittenFrames.Canonical("""{"cmd":51}""");
        Assert.Equal((taken ? seq : -1, taken ? 1 : 2), (player.Texas.Sequence.LogicSeq, player.SentWritten.Count(frame => frame == revert)));
        // A refused message leaves no trace: the pot shows neither its 300 nor the 30,000 of the
        // message that opened the gap.
        Assert.Equal(taken ? "300" : "24,000", player.TextOf("Pot/Amount"));
    }

    // The blinds read in the short form with up to two decimals, each on its own.
    [Theory]
    [InlineData(500, 1000, "500/1k")]
    [InlineData(1250, 2500, "1.25k/2.5k")]
    [InlineData(125_000, 250_000, "125k/250k")]
    public void The_blinds_read_short_to_two_decimals(int small, int big, string shown)
    {
        var answer = System.Text.Json.Nodes.JsonNode.Parse(Room(River()))!;
        // The room's record is JSON held as a string inside the JSON. Reading it as a string
        // removes the escapes, so plain quotes match here, and writing it back escapes them again.
        var record = ((string)answer["body"]!["roomInfo"]!["fixRoomPrivate"]!).Replace("\"smallStake\":500,\"bigStake\":1000", $"\"smallStake\":{small},\"bigStake\":{big}", StringComparison.Ordinal);
        answer["body"]!["roomInfo"]!["fixRoomPrivate"] = record;

        using var player = Enter(answer.ToJsonString());

        Assert.Equal(LocManager.Format(enLanguage_Table.KEY_BLINDS, shown), player.TextOf("Stakes"));
    }

    // What the table cannot show or write, it logs in its own words.
    [Theory]
    [InlineData("", "fixRoomPrivate is null !!")]
    [InlineData("{\"minGold\":", "fixRoomTexasInfo is null !!")]
    public void A_room_without_a_readable_record_is_logged_in_the_table_s_words(string record, string line)
    {
        // An empty record and one cut off in the middle take different paths: the first is
        // reported as missing, the second as not readable into room info.
        var answer = System.Text.Json.Nodes.JsonNode.Parse(Room(River()))!;
        answer["body"]!["roomInfo"]!["fixRoomPrivate"] = record;

        // Entering must come through without an exception, since the log is read from the player
        // it returns.
        using var player = Enter(answer.ToJsonString());

        // Only the end of the line is compared, because the logger puts its own prefix before it.
        Assert.Contains(player.Log.Lines, logged => logged.EndsWith(": " + line, StringComparison.Ordinal));
    }

    [Fact]
    public void A_late_big_blind_and_a_hand_without_a_rank_are_logged_in_the_table_s_words()
    {
        using var player = Quiet();

        // Bet type 9 has no wording at the table, so it is logged by number.
        player.Hears(command.SUBS_SEND_BET, """{"iCharId":3,"betType":9,"betCount":1000,"totalJetton":39000,"allPacketJetton":239000,"logicSeq":61}""").Wait(0.3);
        // A pot won by folds with kind 0 comes after 1.5 s, so 2 s is enough to reach its step and
        // the log line. The list of finals is empty, and the pot is still played.
        player.Hears(command.SUBS_COMP_CARDS_RES, $$"""{"GameResult":[{"CmpPlayerList":[{{Compared(2, Ana, "ana", true, 24000, 0, 0, "[]", "[]", 90000, 590000)}}],"WinnerList":[2],"ShowKeyCard":[],"winNoticeType":0}],"AllPlayerCmpRes":[],"AllJackpotWinRes":[],"logicSeq":62}""").Wait(2);

        Assert.Contains(player.Log.Lines, logged => logged.EndsWith(": Wrong!!! no BetType:9", StringComparison.Ordinal));
        Assert.Contains(player.Log.Lines, logged => logged.EndsWith(": Wrong!!! no cardType:0", StringComparison.Ordinal));
    }

    [Fact]
    public void Standing_up_from_the_menu_asks_once_and_the_wait_covers_the_menu_until_the_answer()
    {
        using var player = Quiet();

        player.Click("Menu").Wait(0.7).Click("StandUp").Wait(0.4);

        // No answer is given in this test, so the wait still covers the menu and a second press
        // cannot reach the button.
        Assert.False(player.CanClick("StandUp"));
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":30}""")], player.SentWritten);
    }
}
