/*
 * Plays hand results to a Texas table and checks what each seat, the move log, the sounds and the
 * pot plate show at chosen moments. Builders compose the result message from pots and final
 * standings, and static fields keep the variants that several tests share. A test opens a table
 * through the Room42 helpers, lets it hear the message, moves time on with Wait and reads the
 * screen or the table's objects. The times count from the moment the message is heard, so the
 * order and the sum of the waits matter. Results carry logicSeq 61 because the table enters at 60,
 * and later messages go on from there.
 */
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenResultTests
{
    /// <summary>
    /// Ana's two pair at a showdown, which the move log writes as ♦A♥A♥K♣K♦10.
    /// </summary>
    const string Cards = "[1,17,29,45,10]";

    /// <summary>
    /// Budi's standing when he wins nothing: his 66,000 on the table stay as they were. Results in
    /// which he wins spell out their own entry, since total and balance must grow with the gain.
    /// </summary>
    static readonly string Budi = Compared(0, "2001", "budi", false, 0, 0, 2, "[38,54,1,29,45]", "[20,38]", 66_000, 366_000);
    static readonly string Cici = Compared(3, "3001", "cici", false, 0, 0, 2, "[6,54,1,29,45]", "[6,7]", 40_000, 240_000);

    /// <summary>
    /// One pot of the result. The doubled entry, once here and once in the finals, matters: the
    /// pot's entry gives the chips shown when the flight lands and the text of the win line, while
    /// the finals give the closing state. Three dollar signs leave the single and double braces of
    /// the JSON as plain text.
    /// </summary>
    static string Pot(string winner, int chair, string keys, int notice) =>
        $$$"""{"CmpPlayerList":[{{{winner}}}],"WinnerList":[{{{chair}}}],"ShowKeyCard":{{{keys}}},"winNoticeType":{{{notice}}}}""";

    /// <summary>
    /// The pots are played in the order given, so a main pot that must come last is passed last.
    /// The jackpot list is written empty in exactly this text because the jackpot test replaces it
    /// by a string match.
    /// </summary>
    static string Result(string[] pots, params string[] finals) =>
        $$$"""{"GameResult":[{{{string.Join(",", pots)}}}],"AllPlayerCmpRes":[{{{string.Join(",", finals)}}}],"AllJackpotWinRes":[],"logicSeq":61}""";

    /// <summary>
    /// Folding empties the cards and sets the hand's kind to 0. The totals are passed in and not
    /// worked out, so each caller keeps the sum right: 66,000 + 24,000 - 1,200 = 88,800 at the
    /// table, and 500,000 more in the whole balance, 588,800.
    /// </summary>
    static string AnaWins(long win, long fee, long total, long all, bool folds = false) =>
        Compared(2, Ana, "ana", folds, win, fee, folds ? 0 : 3, folds ? "[]" : Cards, folds ? "[]" : "[17,35]", total, all);

    static readonly string OnePot = Result([Pot(AnaWins(24_000, 1_200, 88_800, 588_800), 2, "[1,17,29,45]", 1)], Budi, AnaWins(24_000, 1_200, 88_800, 588_800), Cici);

    /// <summary>
    /// With everyone's cards empty and kind 0, nothing is left to show, which is what shortens the
    /// wait before the pot and leaves the hand out of the win line.
    /// </summary>
    static readonly string Folds = Result([Pot(AnaWins(24_000, 1_200, 88_800, 588_800, folds: true), 2, "[]", 0)],
        Compared(0, "2001", "budi", true, 0, 0, 0, "[]", "[]", 66_000, 366_000), AnaWins(24_000, 1_200, 88_800, 588_800, folds: true),
        Compared(3, "3001", "cici", true, 0, 0, 0, "[]", "[]", 40_000, 240_000));

    /// <summary>
    /// Each seat wins a different pot, so a total that lands on the wrong seat or at the wrong turn
    /// shows up. Budi goes from 66,000 to 72,000, Cici from 40,000 to 48,000 and Ana from 66,000 to
    /// 76,000, and the finals repeat those totals.
    /// </summary>
    static readonly string ThreePots = Result(
        [
            Pot(Compared(0, "2001", "budi", false, 6_000, 0, 2, "[38,54,1,29,45]", "[20,38]", 72_000, 372_000), 0, "[38,54]", 4),
            Pot(Compared(3, "3001", "cici", false, 8_000, 0, 2, "[6,54,1,29,45]", "[6,7]", 48_000, 248_000), 3, "[6,54]", 4),
            Pot(AnaWins(10_000, 0, 76_000, 576_000), 2, "[1,17,29,45]", 6),
        ],
        Compared(0, "2001", "budi", false, 6_000, 0, 2, "[38,54,1,29,45]", "[20,38]", 72_000, 372_000), AnaWins(10_000, 0, 76_000, 576_000),
        Compared(3, "3001", "cici", false, 8_000, 0, 2, "[6,54,1,29,45]", "[6,7]", 48_000, 248_000));

    /// <summary>
    /// 66,000 + 24,000 - 12,500 = 77,500, which is the total the seat must show.
    /// </summary>
    static readonly string BigFee = Result([Pot(AnaWins(24_000, 12_500, 77_500, 577_500), 2, "[1,17,29,45]", 1)], Budi, AnaWins(24_000, 12_500, 77_500, 577_500), Cici);

    /// <summary>
    /// The own player, Ana, loses here, so her balance must stay at 566,000 while another seat
    /// gains.
    /// </summary>
    static readonly string BudiWins = Result(
        [Pot(Compared(0, "2001", "budi", false, 24_000, 0, 2, "[38,54,1,29,45]", "[20,38]", 90_000, 390_000), 0, "[38,54]", 1)],
        Compared(0, "2001", "budi", false, 24_000, 0, 2, "[38,54,1,29,45]", "[20,38]", 90_000, 390_000), AnaWins(0, 0, 66_000, 566_000), Cici);

    /// <summary>
    /// Each row gives the result, the moments to look, the chair and the chips to find at each
    /// moment, and the own balance. The first looks come in pairs around a landing: a pot due at 4
    /// s lands at 5.5 s, so 5.4 still reads 66,000 and 5.6 reads 88,800. The last looks find the
    /// final standings.
    /// </summary>
    public static TheoryData<string, double[], int[], long[], long> Results => new()
    {
        // One pot at a showdown comes 4 s on; its chips land 1.5 s later as the pot's own total, fee apart.
        { OnePot, [5.4, 5.6, 8.1, 8.1, 8.1], [2, 2, 2, 0, 3], [66_000, 88_800, 88_800, 66_000, 40_000], 588_800 },
        // A pot won by folds comes after 1.5 s.
        { Folds, [2.9, 3.1, 5.6], [2, 2, 2], [66_000, 88_800, 88_800], 588_800 },
        // Three pots 4 s apart, each seat taking its own pot's total.
        { ThreePots, [5.4, 5.6, 9.4, 9.6, 13.4, 13.6, 16.1, 16.1, 16.1], [0, 0, 3, 3, 2, 2, 0, 2, 3], [66_000, 72_000, 40_000, 48_000, 66_000, 76_000, 72_000, 76_000, 48_000], 576_000 },
        // A fee larger than the gain: the seat still shows the server's total.
        { BigFee, [5.4, 5.6, 8.1], [2, 2, 2], [66_000, 77_500, 77_500], 577_500 },
        { BudiWins, [5.4, 5.6, 8.1], [0, 0, 0], [66_000, 90_000, 90_000], 566_000 },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_pot_lands_on_its_seat_as_the_total_that_the_result_gives(string result, double[] times, int[] chairs, long[] chips, long balance)
    {
        using var player = Table();

        player.Hears(command.SUBS_COMP_CARDS_RES, result);
        // The balance is checked before any time passes: it is the own player's final one and does
        // not wait for the chips to fly.
        Assert.Equal(balance, LoginManager.GetInstance().mAccountBaseInfo.coin);

        // The row's times count from the message, but Wait takes a step, so the time already spent
        // is subtracted. Times must not fall; a repeated 8.1 waits 0 and only looks at another
        // chair. Zip stops at the shortest array, so the three must have equal lengths or looks
        // are dropped silently.
        var now = 0.0;
        foreach (var (time, chair, shown) in times.Zip(chairs, chips))
        {
            player.Wait(time - now);
            now = time;
            // Time and chair stand on both sides only so that a failure names the look that went
            // wrong; the chips are what is compared.
            Assert.Equal((time, chair, shown), (time, chair, player.Texas.mGamePlayerList[chair].Plate.Chips));
        }
    }

    [Fact]
    public void A_winner_s_chips_read_the_new_total_the_moment_the_flight_lands()
    {
        using var player = Table();

        // 4 s before the pot plus 1.5 s of flight is exactly the landing, so the text must already
        // be the new total with no further step and no counting up.
        player.Hears(command.SUBS_COMP_CARDS_RES, BudiWins).Wait(5.5);

        Assert.Equal("90,000", player.TextOf("Seat0/Chips"));
    }

    /// <summary>A win line of the move log: its text, and what the text's fields become; a hand of no kind names none.</summary>
    public sealed record WinLine(enLanguage Text, string Name, string Money, string Fee, enLanguage? Kind, string Cards)
    {
        /// <summary>
        /// The text is looked up when this is called inside the test, not when the theory data is
        /// built, so it follows the language in force at that time. A null kind gives an empty
        /// CARDTYPE field instead of a lookup.
        /// </summary>
        public string Shown() => LocManager.Format(
            Text, ("NAME", Name), ("MONEY", Money), ("FEE", Fee), ("CARDTYPE", Kind is { } kind ? LocManager.GetText(kind) : ""), ("CARD", Cards));
    }

    /// <summary>
    /// The lines take name, gain, fee and cards from the pot's entry: in the last row the finals
    /// give budi a gain of 0, yet his line reads 6,000. The expected cards fit codes of 16 to a
    /// suit: 1 is ♦A, 17 is ♥A, 33 is ♣A and 54 = 48 + 6 is ♠6, while 30 = 16 + 14 has no such rank
    /// and reads 14.
    /// </summary>
    public static TheoryData<string, WinLine[]> WinLines => new()
    {
        // Won by folds: the line of a win without a showdown, no hand named.
        { Folds, [new(enLanguage.KEY_GAME4_MOVEHISTORY_JUST_WIN, "ana", "24,000", "1,200", null, "")] },
        { BigFee, [new(enLanguage.KEY_GAME4_MOVEHISTORY_POT_WIN, "ana", "24,000", "12,500", enLanguage.KEY_GAME4_CARDTYPE_2PAIR, "♦A♥A♥K♣K♦10")] },
        // Several pots: side pots, then the main pot last; a code that names no card is written as its rank alone.
        {
            Result(
                [
                    Pot(Compared(0, "2001", "budi", false, 6_000, 0, 2, "[38,54,1,29,45]", "[20,38]", 72_000, 372_000), 0, "[38,54]", 4),
                    Pot(Compared(3, "3001", "cici", false, 8_000, 0, 2, "[1,29,45,30]", "[6,7]", 48_000, 248_000), 3, "[6,54]", 4),
                    Pot(Compared(2, Ana, "ana", false, 12_345, 650, 7, "[1,17,33,29,45]", "[17,35]", 78_345, 578_345), 2, "[1,17,33]", 6),
                ],
                Budi, AnaWins(12_345, 650, 78_345, 578_345), Cici),
            [
                new(enLanguage.KEY_GAME4_MOVEHISTORY_SIDEPOT_WIN, "budi", "6,000", "0", enLanguage.KEY_GAME4_CARDTYPE_1PAIR, "♣6♠6♦A♥K♣K"),
                new(enLanguage.KEY_GAME4_MOVEHISTORY_SIDEPOT_WIN, "cici", "8,000", "0", enLanguage.KEY_GAME4_CARDTYPE_1PAIR, "♦A♥K♣K14"),
                new(enLanguage.KEY_GAME4_MOVEHISTORY_MAINPOT_WIN, "ana", "12,345", "650", enLanguage.KEY_GAME4_CARDTYPE_FULL_HOUSE, "♦A♥A♣A♥K♣K"),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(WinLines))]
    public void Each_pot_writes_its_win_line_as_it_lands(string result, WinLine[] lines)
    {
        using var player = Table();
        // Entering the table may already have written moves, so only lines after this count are
        // compared.
        var before = player.Texas.Table.Moves.Lines.Count;

        // The third pot is due at 12 s and lands at 13.5 s, so 17 s covers even the longest row.
        player.Hears(command.SUBS_COMP_CARDS_RES, result).Wait(17);

        Assert.Equal(lines.Select(line => line.Shown()), player.Texas.Table.Moves.Lines.Skip(before).Where(line => line.Length > 0));
    }

    [Fact]
    public void The_own_jackpot_holds_back_only_the_own_seat_s_chips_until_its_page_closes_by_itself()
    {
        using var player = Table();
        // Ana's jackpot of 50,000 raises her finals from 66,000 to 116,000 and from 566,000 to
        // 616,000. The second match names both old numbers, so budi's entries stay untouched.
        // Replace changes nothing when the text is not found, so these strings must follow the
        // exact form that the builders write.
        var result = BudiWins.Replace("\"AllJackpotWinRes\":[]", "\"AllJackpotWinRes\":[{\"CharId\":2,\"winJetton\":50000}]", StringComparison.Ordinal)
            .Replace("\"totalJetton\":66000,\"allPacketJetton\":566000", "\"totalJetton\":116000,\"allPacketJetton\":616000", StringComparison.Ordinal);
        var seats = player.Texas.mGamePlayerList;

        player.Hears(command.SUBS_COMP_CARDS_RES, result).Wait(8.1);
        Assert.True(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
        // Budi's win has landed and Cici has her final chips, but Ana still shows 66,000 without
        // the jackpot.
        Assert.Equal((90_000, 40_000, 66_000), (seats[0].Plate.Chips, seats[3].Plate.Chips, seats[2].Plate.Chips));

        // Nothing is clicked: the page goes within these 3 s on its own, and the held chips
        // follow.
        player.Wait(3);
        Assert.False(player.Sees<Lantern.Games.Cards.Betting.Pages.UIGame4WinJackpotPage>());
        Assert.Equal(116_000, seats[2].Plate.Chips);
    }

    [Fact]
    public void Chips_that_fly_to_a_seat_that_changed_hands_on_the_way_are_not_set_on_it()
    {
        using var player = Table();
        // At 4.5 s the chips are on their way to budi's seat and would land at 5.5 s.
        player.Hears(command.SUBS_COMP_CARDS_RES, BudiWins).Wait(4.5);

        // Budi leaves chair 0 and eko takes it with 30,000, both before the landing. The sequence
        // numbers 62 and 63 follow the result's 61.
        player.Receive(player.Own("""{"cmd":30,"body":{"result":true,"chair":0,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":62}}""", Ana));
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":0,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":0,"sex":0,"bReady":false,"jetton":30000},"isPlaying":false,"logicSeq":63}}""", Ana));
        // This reaches 6 s, past the landing. A flight that knew only the chair would have put
        // budi's 90,000 on eko.
        player.Wait(1.5);

        Assert.Equal(30_000, player.Texas.mGamePlayerList[0].Plate.Chips);
    }

    [Fact]
    public void A_hand_that_starts_during_a_showing_ends_it_with_every_seat_on_its_final_chips()
    {
        using var player = Table();
        // One second into the first pot's showing, with two pots still to come.
        player.Hears(command.SUBS_COMP_CARDS_RES, ThreePots).Wait(5);
        Assert.True(player.Sees("Seat0/WinWord"));

        // The new hand starts from the finals less the bets already placed: Ana 76,000 - 500 =
        // 75,500 and Cici 48,000 - 1,000 = 47,000, while budi keeps 72,000.
        var start = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 72000, 0, true), Seat(2, Ana, "ana", 500, 75500, 7, true), Seat(3, "3001", "cici", 1000, 47000, 6, true)) + "]";
        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":6000,"gameUniqueId":7702,"button":2,"smallBlind":500,"logicSeq":62}""");

        // The second pot's turn would have come at 8 s: it does not come.
        player.Wait(4);
        Assert.False(player.Sees("Seat3/WinWord"));
        Assert.Equal((72_000, 75_500, 47_000), (player.Texas.mGamePlayerList[0].Plate.Chips, player.Texas.mGamePlayerList[2].Plate.Chips, player.Texas.mGamePlayerList[3].Plate.Chips));
    }

    [Fact]
    public void The_fee_of_a_won_pot_shows_in_plain_digits_once_the_chips_land()
    {
        using var player = Table();

        player.Hears(command.SUBS_COMP_CARDS_RES, BigFee).Wait(5.6);

        // The seat's note writes 12500 without a separator, unlike the move log, which writes the
        // same fee as 12,500.
        Assert.Equal(LocManager.Format(enLanguage.KEY_GAME4_FEE, ("MONEY", "12500")), player.TextOf("Seat2/Note"));
    }

    // The win word is the table's own, the same in every language. It is drawn at the seat's designed size, 30, when it has at most
    // 10 characters, 12 smaller from 11 to 20 characters and 8 smaller from 21 on.
    public static TheoryData<string, int, string, float> WinWords => new()
    {
        { "EN", 1, "Winner", 30 },
        { "EN", 4, "Side Pot Winner", 18 },
        { "EN", 5, "Split Side Pot Winner", 22 },
        { "EN", 8, "Winner", 30 },
        { "TH", 1, "Winner", 30 },
        { "TH", 5, "Split Side Pot Winner", 22 },
        { "TH", 6, "Main Pot Winner", 18 },
        { "IN", 2, "Split Pot Winner", 18 },
        { "IN", 3, "Big Chip Winner", 18 },
        { "IN", 7, "Split Main Pot Winner", 22 },
    };

    /// <summary>
    /// Only winNoticeType differs between the messages, so the word must come from it; the Thai and
    /// Indonesian rows expect the same English words.
    /// </summary>
    [Theory]
    [MemberData(nameof(WinWords))]
    public void The_win_word_is_the_table_s_own_in_every_language_and_sized_by_its_length(string language, int notice, string word, float size)
    {
        using var player = Table();
        LocManager.SetLanguage(language);

        player.Hears(command.SUBS_COMP_CARDS_RES, Result([Pot(AnaWins(24_000, 1_200, 88_800, 588_800), 2, "[1,17,29,45]", notice)], Budi, AnaWins(24_000, 1_200, 88_800, 588_800), Cici)).Wait(5);

        // At 5 s the pot has been showing for one second, so the label exists and can be measured.
        var shown = player.Find<Label>("Seat2/WinWord");
        Assert.Equal((word, size), (shown.ShownText, shown.Style.Size));
    }

    // The first pot's win is heard at its step, with the clip of a full house or better; the hands turning up make no sound.
    [Theory]
    [InlineData(3, new[] { "Texas_game_win" })]
    [InlineData(7, new[] { "Texas_game_win", "Texas_cardtype_fullhouse" })]
    public void A_showdown_sounds_the_win_of_its_first_pot_and_the_clip_of_a_great_hand(int kind, string[] heard)
    {
        using var player = Table();
        // The cards are the same two pair in both rows and only the kind changes, so the extra
        // clip for 7 comes from the server's kind, not from the cards.
        var ana = Compared(2, Ana, "ana", false, 24_000, 0, kind, Cards, "[17,35]", 90_000, 590_000);
        // Drops whatever sounded while the table was entered.
        player.Sounds.Clear();

        player.Hears(command.SUBS_COMP_CARDS_RES, Result([Pot(ana, 2, "[1,17,29]", 1)], Budi, ana, Cici)).Wait(3.9);
        Assert.Empty(player.Effects);

        // 3.9 + 0.2 = 4.1 s, just past the pot's step at 4 s; the silence checked before it rules
        // out a sound at the reveal.
        Assert.Equal(heard, player.Wait(0.2).Effects);
    }

    [Fact]
    public void The_round_s_bets_go_to_the_pot_without_a_sound_of_their_own()
    {
        using var player = Table();
        player.Hears(command.SUBS_SEND_BET, """{"iCharId":3,"betType":5,"betCount":2000,"totalJetton":38000,"allPacketJetton":238000,"logicSeq":61}""").Wait(0.3);
        // Cleared after the bet, so that only the chips' way to the pot is judged and not the bet
        // itself.
        player.Sounds.Clear();

        // The pot's 24,000 and the bet of 2,000 make 26,000.
        player.Hears(command.SUBS_UPDATE_POTLIST, """{"potList":[26000],"logicSeq":62}""").Wait(1);

        Assert.Equal(("26,000", 0), (player.TextOf("Pot/Amount"), player.Effects.Count));
    }

    /// <summary>
    /// The plate shows the sum of all pots. The widths fit 105 for up to six characters and 8 more
    /// for each further one: 100,000 has seven and gives 113, 1,000,000 has nine and gives 105 + 24
    /// = 129.
    /// </summary>
    public static TheoryData<string, string, float> Plates => new()
    {
        { "[60000,40000]", "100,000", 113 },
        { "[40000,60000,900000]", "1,000,000", 129 },
        { "[9000,1000]", "10,000", 105 },
        { "[99999]", "99,999", 105 },
    };

    [Theory]
    [MemberData(nameof(Plates))]
    public void The_pot_plate_widens_with_its_text(string pots, string shown, float width)
    {
        using var player = Table();
        // The entered table's pot, 24,000, has six characters, so the test starts from the least
        // width.
        Assert.Equal(105, player.Find("Pot").Size.X);

        player.Hears(command.SUBS_UPDATE_POTLIST, $$"""{"potList":{{pots}},"logicSeq":61}""").Wait(1);

        Assert.Equal(shown, player.TextOf("Pot/Amount"));
        Assert.Equal(width, player.Find("Pot").Size.X);
    }
}
