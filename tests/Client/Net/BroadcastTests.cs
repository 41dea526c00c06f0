/*
 * Checks how marquee frames (cmd 27) and rolling frames (cmd 48) turn into entries of the lobby's
 * msgQueue, with their wording, game id and sound. Marquee and Rolling build the JSON, and Queued
 * feeds it to a player and hands back the entries that came out. Queued adds a closing cmd 54
 * frame, whose event empties the queue. Expected texts are written out or put together from the
 * LocManager templates, and trailing blanks are trimmed where an empty placeholder may leave one.
 */
using System.Text.Json;

namespace Lantern.Client.Tests.Net;

public sealed class BroadcastTests
{
    /// <summary>
    /// Template -1 shows its value as it stands, and an empty game id becomes "0". In the first row
    /// the winner's name itself holds {MONEY}, which must survive the filling in of 900. For game
    /// 30 the fourth value becomes the sound: with template 209, 12 also adds words and the fifth
    /// value, 555, is shown instead of 900, while 99 adds no words.
    /// </summary>
    [Theory]
    [InlineData(208, "", "{MONEY}^`|7|900", "0", "Big win! {MONEY}^` won 900 at table 7.", "")]
    [InlineData(209, "6", "Ann|7|900|1|Flush", "6", "Jackpot! Ann won 900 at table 7. Flush", "Flush")]
    [InlineData(209, "6", "Ann|7|900|1", "6", "Jackpot! Ann won 900 at table 7.", "")]
    [InlineData(209, "30", "Ann|7|900|12|555", "30", "Jackpot! Ann won 555 at table 7. Happy royal", "12")]
    [InlineData(208, "30", "Ann|7|900|99", "30", "Big win! Ann won 900 at table 7.", "99")]
    [InlineData(-1, "", "Hello", "0", "Hello", "")]
    public void A_marquee_is_worded_by_its_game(int template, string gameId, string values, string shownAt, string text, string sound)
    {
        using var player = Player.InLobby();

        var entry = Assert.Single(Queued(player, Marquee(template, gameId, values)));

        Assert.Equal((shownAt, text, sound), (entry.GameId, entry.Text.TrimEnd(), entry.WinSound));
    }

    /// <summary>
    /// Hands 3 and 12 share text 155, while 0 and abc find no text and leave the placeholder's
    /// place empty.
    /// </summary>
    [Theory]
    [InlineData("11", 154)]
    [InlineData("1", 153)]
    [InlineData("3", 155)]
    [InlineData("12", 155)]
    [InlineData("10", 162)]
    [InlineData("0", 0)]
    [InlineData("abc", 0)]
    public void A_holdem_big_win_names_its_hand_by_number_and_never_shows_a_placeholder(string hand, int textId)
    {
        using var player = Player.InLobby();
        var handText = textId > 0 ? LocManager.GetText((enLanguage)textId) : "";

        // The second frame lacks the amount, so Single also proves that it was dropped.
        var entry = Assert.Single(Queued(player, Marquee(208, "4", $"Bob|4007|1,500,000|{hand}"), Marquee(208, "4", "Bob|4007")));

        var expected = LocManager.GetText(enLanguage.KEY_MARQUEE_MSG_WINBIG)
            .Replace("{NAME}", "Bob", StringComparison.Ordinal).Replace("{ROOMID}", "4007", StringComparison.Ordinal)
            .Replace("{MONEY}", "1,500,000", StringComparison.Ordinal).Replace("{CARDTYPE}", handText, StringComparison.Ordinal);
        Assert.Equal(("4", expected.TrimEnd()), (entry.GameId, entry.Text.TrimEnd()));
    }

    [Fact]
    public void A_marquee_waiting_in_the_queue_is_shown_in_the_language_chosen_since()
    {
        using var player = Player.InLobby();
        var entry = Assert.Single(Queued(player, Marquee(208, "", "Ann|7|900")));

        LocManager.SetLanguage("TH");

        // The entry left the queue before the switch, so Text keeps its English words while Shown
        // of that same object must follow the current language.
        Assert.Equal(("Big win! Ann won 900 at table 7.", "ชนะรางวัลใหญ่! Ann ได้รับ 900 ที่โต๊ะ 7"), (entry.Text.TrimEnd(), entry.Shown.TrimEnd()));
    }

    [Fact]
    public void A_marquee_that_makes_no_sense_is_dropped()
    {
        using var player = Player.InLobby();

        // Template 5 is unknown, the second frame has two values instead of three, the third lacks
        // the fifth value that game 30 needs with 209, and x is no hand number.
        Assert.Empty(Queued(
            player, Marquee(5, "", "a|b|c"), Marquee(208, "", "a|b"), Marquee(209, "30", "a|b|c|1"), Marquee(208, "30", "a|b|c|x")));
    }

    [Fact]
    public void A_ready_text_keeps_its_address_table_and_sound_as_fields()
    {
        using var player = Wiretap.AtTable();

        // Of a ready text's second value, 0 is kept as "00" and 9 is ignored. "424Hi^2" splits
        // into game 4, "24", the text and "2" after the caret; "Hi" names no game and is dropped,
        // so five frames give four entries.
        var entries = Queued(
            player, Marquee(-1, "4", "Hi|0"), Marquee(-1, "4", "Hi|9"), Rolling("424Hi^2"), Rolling("03`Hi"), Rolling("Hi"));

        Assert.Equal([new("4", "Hi", "00"), new("4", "Hi"), new("4", "Hi", "24", "2"), new BroadcastEntry("0", "Hi", "", "3")], entries);
    }

    [Fact]
    public void Only_the_newest_hundred_wait()
    {
        using var player = Player.InLobby();

        var entries = Queued(player, [.. Enumerable.Range(1, 130).Select(number => Rolling($"0line {number}"))]);

        Assert.Equal((100, "line 31"), (entries.Count, entries[0].Text));
    }

    [Theory]
    [InlineData("Sari", "2", "2")]
    [InlineData("", "2", "")]
    [InlineData("sari", "2", "2")]
    [InlineData("Sari", "5", "5")]
    public void A_slot_jackpot_names_its_prize_and_plays_its_sound_only_for_another_players_win(string winner, string prize, string sound)
    {
        using var player = Player.InLobby();
        // An empty winner stands for the logged-in player, whose own win must carry no sound.
        var name = winner.Length > 0 ? winner : LoginManager.GetInstance().mAccountBaseInfo.name;

        var entry = Assert.Single(Queued(player, Marquee(209, "17", $"{name}|s17-2|3.000.000|{prize}")));

        // Prize 2 gives text 33 + 2 = 35; prize 5 has no text, yet its number is still the sound.
        var prizeText = prize == "5" ? "" : LocManager.GetText((enLanguage_OSTREVAN)(33 + int.Parse(prize, System.Globalization.CultureInfo.InvariantCulture)));
        var expected = LocManager.GetText(enLanguage.KEY_MARQUEE_MSG_JACKPOT)
            .Replace("{NAME}", name, StringComparison.Ordinal).Replace("{ROOMID}", "s17-2", StringComparison.Ordinal)
            .Replace("{MONEY}", "3.000.000", StringComparison.Ordinal).Replace("{CARDTYPE}", prizeText, StringComparison.Ordinal);
        Assert.Equal(("17", expected.TrimEnd(), sound), (entry.GameId, entry.Text.TrimEnd(), entry.WinSound));
    }

    /// <summary>
    /// The parameter names become JSON keys, so renaming one changes the frame. A value cannot
    /// itself contain the | that separates them.
    /// </summary>
    static string Marquee(int tmpId, string gameid, string values) =>
        JsonSerializer.Serialize(new { cmd = 27, body = new { tmpId, gameid, szParamList = values.Split('|') } });

    static string Rolling(string msg) => JsonSerializer.Serialize(new { cmd = 48, body = new { msg } });

    // The queue is read from within the same poll, before any broadcast line can take an entry.
    static List<BroadcastEntry> Queued(Player player, params string[] frames)
    {
        List<BroadcastEntry> entries = [];
        GlobalEventNotify.SubscribeEvent(GlobalEventDef.EVENT_CMD_BUY_JACKPOT_FALSE, _ =>
        {
            while (LobbyManager.GetInstance().msgQueue.TryDequeue(out var entry))
                entries.Add(entry);
        });
        // The cmd 54 frame must come last: its event runs the handler above after the other frames
        // have been dealt with.
        player.Receive([.. frames, """{"cmd":54}"""]);
        return entries;
    }
}
