/*
 * Opens the record page of game 18 from the lobby and checks the query it sends and the texts and
 * sections it builds from the answer. A test opens the page first, by itself or through Opened,
 * then passes a round's detail to Answer, which wraps it in a lobby message and waits for the page
 * to fill. Round and AnasRound build the details: the paid spin and the free spins are JSON texts
 * inside the record, and the whole detail becomes text once more inside the message. The expected
 * numbers are therefore worked out from fields of those nested records.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lantern.Games.Slots.Tembrill;
using Lantern.Rules.Tembrill;
using static Lantern.Games.Slots.Tests.Machine18.Reef;

namespace Lantern.Games.Slots.Tests.Machine18;

/// <summary>A stored round of slot 18, as the bank's list of wins and losses opens it.</summary>
public sealed class RecordPageTests
{
    /// <summary>
    /// A paid spin with a bet of 1,000 and a win of 500 from a list that pays 50. Each entry of
    /// "wo" is itself JSON text, and the short symbol names have to go through Named before the
    /// record is used.
    /// </summary>
    const string Base = """{"lb":["<A>-<A>-<K>-<J>-<Q>","<K>-<J>-<A>-<T>-<J>","<Q>-<T>-<Q>-<K>-<T>"],"wo":["{\"symbolList\":[{\"posX\":0,\"posY\":0,\"Symbol\":\"<A>\"},{\"posX\":1,\"posY\":0,\"Symbol\":\"<A>\"},{\"posX\":2,\"posY\":1,\"Symbol\":\"<A>\"}],\"winScore\":50}"],"te":500,"hsg":true,"bet":1000}""";

    /// <summary>
    /// A machine or round that is not wholly digits is asked for as 0, even when digits stand in
    /// it: R7 does not become 7, nor P-88 become 88.
    /// </summary>
    public static TheoryData<string, string, string> Queries => new()
    {
        { "7", "880011", """{"cmd":19,"body":{"roomId":7,"periode":880011}}""" },
        { "R7", "P-88", """{"cmd":19,"body":{"roomId":0,"periode":0}}""" },
        { "5", "7002", """{"cmd":19,"body":{"roomId":5,"periode":7002}}""" },
        { "x5", "abc", """{"cmd":19,"body":{"roomId":0,"periode":0}}""" },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void The_page_asks_for_its_round_with_numbers_and_0_for_what_is_none(string machine, string round, string query)
    {
        using var player = Player.InLobby();

        GameModules.Find("18")!.OpenRecordPage(machine, round);

        var sent = Assert.Single(player.SentUnder(302));
        Assert.Equal(("18", 19), ((string)sent["body"]!["gameId"]!, (int)sent["body"]!["subMsgId"]!));
        // Compares the parsed trees, so spacing and the order of the fields do not matter; the
        // sent text is passed along to be shown on failure.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(query), JsonNode.Parse((string)sent["body"]!["subMsg"]!)), (string)sent["body"]!["subMsg"]!);
        // The page must ask through the lobby alone and send no game message, which would go under
        // command 11.
        Assert.Empty(player.SentUnder(11));
    }

    /// <summary>
    /// Times are Unix seconds. Both Berlin rows are noon in UTC, shown as 14:00 in July and 13:00
    /// in January, so the offset has to be that of the round's day. Zero is a real time and not a
    /// missing one: 1970 at 07:00 in a zone seven hours ahead.
    /// </summary>
    public static TheoryData<string, long, string> Times => new()
    {
        { "UTC+7", 0, "1970/01/01 07:00:00" },
        { "Europe/Berlin", 1_719_835_200, "2024/07/01 14:00:00" },
        { "Europe/Berlin", 1_704_110_400, "2024/01/01 13:00:00" },
    };

    [Theory]
    [MemberData(nameof(Times))]
    public void The_head_tells_the_round_its_time_where_the_player_is_that_day(string zone, long time, string shown)
    {
        using var player = Player.InLobby();
        // The zone is set before the page opens. The row at seven hours is built by hand, so it
        // needs no entry in the system's zone data.
        player.TimeZone = zone == "UTC+7" ? TimeZoneInfo.CreateCustomTimeZone(zone, TimeSpan.FromHours(7), zone, zone) : TimeZoneInfo.FindSystemTimeZoneById(zone);

        Answer(Opened(player), Round(time));

        Assert.Equal(shown, player.TextOf("Time"));
        // The bet of 1,000 is shown as 100, a tenth of it, while the win of 1,234,567 is shown as
        // it was sent.
        Assert.Equal(("Ann", "1,234,567 coin", "100 coin"), (player.TextOf("Player"), player.TextOf("Win"), player.TextOf("TotalBet")));
    }

    /// <summary>
    /// The free spins win 300 + 0 + 250 = 550. Two of them belong to the first award of 10 and one
    /// to the second award of 5, so counting by award gives 15 where counting by spin would give
    /// 25. The paid spin and three free spins make four sections, as the empty entry adds none.
    /// </summary>
    [Fact]
    public void The_paid_spin_counts_the_free_games_win_and_each_award_once()
    {
        using var player = Opened(Player.InLobby());

        Answer(player, Round(0));

        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, "550"), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, "15"), player.Texts);
        Assert.Equal(4, player.FindAll<RecordSection>().Count);
    }

    // The paid spin's win is its pay times the bet's whole tens of credits, which a bet under 10 leaves a part of one.
    [Theory]
    [InlineData(1000, "100 coin", "50", "10")]
    [InlineData(50, "5 coin", "1000", "0.5")]
    [InlineData(250, "25 coin", "250", "2")]
    public void Each_spin_tells_its_win_as_its_pay_times_the_bets_credits_or_its_multiplier(int bet, string shown, string pay, string credits)
    {
        using var player = Opened(Player.InLobby());

        Answer(player, Round(0, bet));

        Assert.Equal(shown, player.TextOf("TotalBet"));
        // The pay is worked back from the win of 500. A bet of 1,000 is 100 credits or 10 tens,
        // giving 50; a bet of 250 is 25 credits, cut to 2 tens, giving 250; a bet of 50 is 5
        // credits, kept as 0.5, giving 1,000. The list's own pay of 50 would match the first row
        // alone.
        Assert.Contains(LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_RECORDS_BASEGAME_WIN, pay, credits, "500") + ", A", player.Texts);
        // A free spin's pay is its win divided by its multiplier, here 300 / 3 = 100, and not the
        // 30 that its list names.
        Assert.Contains(LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_RECORDS_FREEGAME_WIN, "100", 3, "300") + $", {TembrillSymbol.GoldenFish}", player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_TEMBRILL.KEY_GAME18_RECORDS_FREEGAME_LOSS, 0), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_FREEGAME_ANOTHERTIMES, 1), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_FREEGAME_TITLE, 1, 10), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_FREEGAME_ROUND, 2), player.Texts);
    }

    [Fact]
    public void A_paid_spin_that_won_no_free_games_shows_none_of_those_it_is_sent()
    {
        using var player = Opened(Player.InLobby());

        // Only the paid spin's flag changes; the free spins are still in the record, and the page
        // has to leave them out.
        Answer(player, Round(0, freeGames: false));

        Assert.Single(player.FindAll<RecordSection>());
        Assert.DoesNotContain(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, "15"), player.Texts);
    }

    /// <summary>Ana's round of bet 100 whose paid spin won free games twice: ten spins, then five more.</summary>
    static string AnasRound(bool isWhole)
    {
        const string Rows = """["A-K-Q-J-10","K-Q-J-10-A","Q-J-10-A-K"]""";
        static string Spin(int played, int granted, int award, int win, bool isMore, int times) =>
            $$"""{"cfs":{{played}},"tcfs":{{granted}},"cft":{{award}},"lb":{{Rows}},"wo":[],"tw":{{win}},"bsg":{{(isMore ? "true" : "false")}},"rts":{{times}}}""";
        // With isWhole false the paid spin has two rows in place of three, which makes its reels
        // unreadable, while its other fields stay as they are.
        var paid = $$"""{"lb":{{(isWhole ? Rows : """["A-K-Q-J-10","K-Q-J-10-A"]""")}},"wo":["{\"symbolList\":[{\"posX\":0,\"posY\":0,\"Symbol\":\"A\"},{\"posX\":1,\"posY\":1,\"Symbol\":\"Q\"}],\"winScore\":50}"],"te":500,"hsg":true,"bet":1000}""";
        // The third number is the award a spin belongs to: 1 grants ten spins and 2 grants five.
        // With isWhole false the second spin becomes an empty text.
        string[] free = [Spin(1, 10, 1, 300, false, 3), isWhole ? Spin(2, 10, 1, 0, false, 1) : "", Spin(1, 5, 2, 100, true, 1), Spin(2, 5, 2, 0, false, 2)];
        var record = $$"""{"gi":"18","pe":"ana","we":1500,"tp":0,"be":{{JsonSerializer.Serialize(paid)}},"ft":{{JsonSerializer.Serialize(free)}}}""";
        return $$$"""{"cmd":19,"body":{"roomId":5,"periode":7002,"recode":{{{record}}}}}""";
    }

    /// <summary>
    /// The wins add up to 300 + 0 + 100 + 0 = 400 and the awards to 10 + 5 = 15, though each award
    /// appears on two spins. One paid and four free spins give five sections.
    /// </summary>
    [Fact]
    public void The_paid_spin_sums_the_free_spins_wins_and_counts_each_award_once_and_each_free_spin_has_its_section()
    {
        using var player = Player.InLobby();
        GameModules.Find("18")!.OpenRecordPage("5", "7002");

        Answer(player.Wait(0.5), AnasRound(isWhole: true));

        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREESPIN_BONUS, "400"), player.Texts);
        Assert.Contains(LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, "15"), player.Texts);
        Assert.Equal(5, player.FindAll<RecordSection>().Count);
        Assert.Equal(("ana", "1,500 coin", "100 coin", "7002"), (player.TextOf("Player"), player.TextOf("Win"), player.TextOf("TotalBet"), player.TextOf("Round")));
    }

    [Fact]
    public void Reels_that_cannot_be_read_hide_the_paid_spin_and_an_empty_free_spin_is_passed_over()
    {
        using var player = Player.InLobby();
        GameModules.Find("18")!.OpenRecordPage("5", "7002");

        Answer(player.Wait(0.5), AnasRound(isWhole: false));

        // Counts the visible sections only, since the paid spin's may exist and be hidden. Three
        // of the four free spins are left, and the head is still filled in.
        Assert.Equal(3, player.FindAll<RecordSection>().Count(section => section.Visible));
        Assert.Equal("ana", player.TextOf("Player"));
    }

    /// <summary>
    /// The round 3,000,000,000 is above 2,147,483,647, the largest signed 32-bit number. After two
    /// equal answers there must still be four sections and one line for the awards, not two sets of
    /// them.
    /// </summary>
    [Fact]
    public void A_round_past_32_bits_is_read_whole_and_a_second_answer_replaces_the_first()
    {
        using var player = Player.InLobby();
        GameModules.Find("18")!.OpenRecordPage("7", "3000000000");
        var answer = Round(0).Replace("880011", "3000000000", StringComparison.Ordinal);

        Answer(Answer(player.Wait(0.5), answer), answer);

        Assert.Equal("3000000000", player.TextOf("Round"));
        Assert.Equal(4, player.FindAll<RecordSection>().Count);
        Assert.Single(player.Texts, LocManager.Format(enLanguage_OSTREVAN.KEY_GAME17_RECORDS_BASEGAME_FREEGAMECOUNT, "15"));
    }

    /// <summary>
    /// The winning list stays in the record even when the win is 0, so the line for a loss has to
    /// come from the win and not from an empty list.
    /// </summary>
    static string Free(int played, int granted, int award, int win, bool isMore, int times) => Named(
        $$"""{"cfs":{{played}},"tcfs":{{granted}},"cft":{{award}},"lb":["<GF>-<GF>-<GF>-<J>-<Q>","<K>-<J>-<A>-<T>-<J>","<Q>-<T>-<Q>-<K>-<T>"],"wo":[{{JsonSerializer.Serialize(Named("""{"symbolList":[{"posX":0,"posY":0,"Symbol":"<GF>"},{"posX":1,"posY":0,"Symbol":"<GF>"},{"posX":2,"posY":0,"Symbol":"<GF>"}],"winScore":30}"""))}}],"tw":{{win}},"bsg":{{(isMore ? "true" : "false")}},"rts":{{times}}}""");

    static string Round(long time, int bet = 1000, bool freeGames = true)
    {
        // The short names are written out before the records turn into text, in which their brackets would be escaped.
        string[] free = [Free(1, 10, 1, 300, false, 3), "", Free(2, 10, 1, 0, true, 2), Free(1, 5, 2, 250, false, 5)];
        // Both changes search for the exact text of Base and do nothing if it is not there, so the
        // spelling has to agree with it.
        var paid = Named(Base.Replace("\"bet\":1000", $"\"bet\":{bet}", StringComparison.Ordinal)
            .Replace("\"hsg\":true", $"\"hsg\":{(freeGames ? "true" : "false")}", StringComparison.Ordinal));
        var record = $$"""{"ui":0,"gi":"18","pe":"Ann","ee":0,"we":1234567,"ie":0,"tp":{{time}},"be":{{JsonSerializer.Serialize(paid)}},"ft":{{JsonSerializer.Serialize(free)}},"go":[],"jn":""}""";
        return Named($$$"""{"cmd":19,"body":{"roomId":7,"periode":880011,"recode":{{{record}}}}}""");
    }

    /// <summary>
    /// Puts the detail in as text under lobby command 302 and gives the page half a second to
    /// build. The player is returned so that calls can be nested.
    /// </summary>
    static Player Answer(Player player, string detail) => player.Receive(
        $$$"""{"cmd":302,"body":{"gameId":"18","subMsgId":19,"subMsg":{{{JsonSerializer.Serialize(detail)}}}}}""").Wait(0.5);

    /// <summary>
    /// Opens the same machine and round that Round answers for, and waits half a second so that the
    /// page is there before an answer comes.
    /// </summary>
    static Player Opened(Player player)
    {
        GameModules.Find("18")!.OpenRecordPage("7", "880011");
        return player.Wait(0.5);
    }
}
