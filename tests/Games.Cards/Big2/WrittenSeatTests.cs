/*
 * Covers the seats of a Big2 table: sitting down through the buy-in, standing up, the badges and
 * chips after a result, seats rebuilt on entering a game under way, and the card that opens from a
 * player's head. A test starts as a watcher, as a seated player or from a room record of its own,
 * then clicks or hands in server messages and reads the seats, the tip and the frames sent. In
 * these rooms budi holds chair 0 and cici chair 3, and ana sits on chair 1 when she is seated.
 */
using Lantern.Games.Cards.Big2;
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Protocol.Big2Proto;
using Lantern.Scenes.Big2;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenSeatTests
{
    /// <summary>
    /// A balance of 1,000,000 gives a step of 500, so two taps on minus lead to 999,000. With
    /// 20,000, below the usual least of 37,000, least and most are the same, and neither button can
    /// move the amount.
    /// </summary>
    public static TheoryData<long, string[], string, string, long> BuyIns => new()
    {
        // The whole balance to start, plus held at it, each minus a step of a two-thousandth of the balance.
        { 1_000_000, ["Plus", "Minus", "Minus"], "37,000", "999,000", 999_000 },
        { 1_000_000, [], "37,000", "1,000,000", 1_000_000 },
        // Less than the least take-in makes the whole balance the least, and minus stays at it.
        { 20_000, ["Minus", "Plus"], "20,000", "20,000", 20_000 },
    };

    [Theory]
    [MemberData(nameof(BuyIns))]
    public void A_watcher_s_sit_down_button_opens_the_buy_in_for_the_lowest_free_chair_and_only_the_buy_in_is_sent(
        long balance, string[] clicks, string least, string amount, long taken)
    {
        using var player = Watching(balance);

        player.Click("SitDownButton").Wait(0.5);
        // Opening the buy-in from this button is silent, unlike a tap on an empty chair, which
        // tells the server the chair at once.
        Assert.Empty(player.SentWritten);
        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_MinBuyIn, ("FEE", least)), player.TextOf("MinBuyIn"));
        Assert.Equal(MoneyConvert.GetThousandsSeparator(balance), player.TextOf("Balance"));
        foreach (var click in clicks)
            player.Click(click).Wait(0.2);
        Assert.Equal(amount, player.TextOf("Amount"));
        player.Click("Bring").Wait(0.5);

        Assert.False(player.Sees<UIGame14BuyIn>());
        // Comparing the whole list also proves that the taps on plus and minus sent nothing. Chair
        // 1 is the lowest free one, as 0 is taken.
        Assert.Equal([WrittenFrames.Canonical($$$"""{"cmd":29,"body":{"roomid":"2041","chair":1,"takeInJetton":{{{taken}}}}}""")], player.SentWritten);
    }

    [Fact]
    public void At_a_full_table_the_sit_down_button_tells_so_and_sends_nothing()
    {
        // Four members fill the four chairs and ana is not among them, so she enters as a watcher
        // with no chair left to offer.
        using var player = Enter(Room([Budi, Eko, Dodi, Cici], Waiting()));

        player.Click("SitDownButton").Wait(0.5);

        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL), player.TextOf("Tip"));
        Assert.False(player.Sees<UIGame14BuyIn>());
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_chair_taken_while_the_buy_in_is_open_is_told_and_nothing_is_sent()
    {
        using var player = Watching(1_000_000);
        player.Click("SitDownButton").Wait(0.5);
        // Chair 1 is the one this buy-in was opened for. The answer seats another player there, id
        // 5001, so the client must look at the chair again when Bring is tapped and not trust what
        // it saw on opening.
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":1,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":1,"sex":0,"bReady":false,"jetton":40000},"isPlaying":false,"logicSeq":41}}""", Ana)).Wait(0.3);

        player.Click("Bring").Wait(0.3);

        Assert.False(player.Sees<UIGame14BuyIn>());
        Assert.Equal(LocManager.GetText(enLanguage.KEY_SEAT_HAVE_PLAYER), player.TextOf("Tip"));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void A_seated_player_s_stand_up_button_asks_to_stand_after_the_game_and_the_answer_marks_it()
    {
        using var player = Table(H1);

        player.Click("StandUp").Wait(0.3);

        // The request has the shape of a bet with nothing in it: type 0 and no cards. The player
        // stays seated for now, and the tip comes with the server's answer, not with the tap.
        Assert.Equal([Sent((int)command.SUBS_WILL_STAND_UP, """{"betType":0,"playCardType":0,"cardList":[]}""")], player.SentWritten);
        Assert.False(player.Sees<UIGame14BuyIn>());
        player.Hears(command.SUBS_WILL_STAND_UP, """{"iCharId":1,"willStandUp":true,"logicSeq":41}""");
        Assert.Equal(LocManager.GetText(enLanguage_Big2.KEY_GAME14_WILLSTANDUP), player.TextOf("Tip"));
    }

    /// <summary>
    /// Two frames go out, in this order: the chair that was tapped, then the seat request with the
    /// take-in. Neither plus nor minus is tapped, so the take-in is the whole balance of 600,000.
    /// </summary>
    [Fact]
    public void A_tap_on_an_empty_chair_opens_the_buy_in_for_it_tells_the_chair_and_sits_in_the_room_entered()
    {
        using var player = Watching();

        player.Click("Seat2/SitDown").Wait(0.5);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":87,"gameid":"14","sitNum":2}""")], player.SentWritten);
        Assert.Equal(LocManager.Format(enLanguage_Big2.KEY_GAME14_MinBuyIn, ("FEE", "37,000")), player.TextOf("MinBuyIn"));

        player.Click("Bring").Wait(0.5);
        Assert.Equal(WrittenFrames.Canonical("""{"cmd":29,"body":{"roomid":"2041","chair":2,"takeInJetton":600000}}"""), player.SentWritten[^1]);
        Assert.Equal(2, player.SentWritten.Count);
    }

    /// <summary>
    /// In these three results finalJetton is the chips before the game plus winJetton, with the fee
    /// already out of the win: for ana 50,000 + 39,000 = 89,000. A client that took the 1,000 off
    /// again would end at 88,000.
    /// </summary>
    const string Result = """{"AllPlayerCmpRes":[{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":39000,"feeJetton":1000,"finalJetton":89000},{"CharId":0,"playerid":"2001","nickName":"budi","winJetton":-26000,"feeJetton":0,"finalJetton":54000},{"CharId":3,"playerid":"3001","nickName":"cici","winJetton":-13000,"feeJetton":0,"finalJetton":57000}],"logicSeq":41}""";
    const string EvenGame = """{"AllPlayerCmpRes":[{"CharId":0,"playerid":"2001","nickName":"budi","winJetton":0,"feeJetton":0,"finalJetton":80000},{"CharId":3,"playerid":"3001","nickName":"cici","winJetton":-12000,"feeJetton":0,"finalJetton":58000},{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":11400,"feeJetton":600,"finalJetton":61400}],"logicSeq":41}""";
    const string OwnLoss = """{"AllPlayerCmpRes":[{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":-12000,"feeJetton":0,"finalJetton":38000}],"logicSeq":41}""";

    public static TheoryData<string, int[], string[], long[]> Results => new()
    {
        // Each seat's badge tells its win or loss, and its chips count to the final chips, the fee already taken.
        { Result, [1, 0, 3], ["39,000", "-26,000", "-13,000"], [89_000, 54_000, 57_000] },
        { EvenGame, [0, 3, 1], ["0", "-12,000", "11,400"], [80_000, 58_000, 61_400] },
        { OwnLoss, [1], ["-12,000"], [38_000] },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_result_counts_each_seat_to_its_final_chips_after_its_badge_has_risen(string result, int[] chairs, string[] badges, long[] chips)
    {
        using var player = Table(H1);

        player.Hears(command.SUBS_COMP_CARDS_RES, result).Wait(1);
        // One second in, the own seat must still hold its old chips; the new ones are due by 1.7
        // seconds. Setting them as soon as the message comes would fail here.
        Assert.Equal(50_000, player.SeatOf(1).Chips);
        player.Wait(0.7);

        // Zip stops at the shortest array, so a new row in Results needs as many badges and chips
        // as chairs, or the rest goes unchecked.
        foreach (var (chair, badge, final) in chairs.Zip(badges, chips))
        {
            Assert.Equal(badge, player.TextOf($"{player.SeatOf(chair).Name}/ResultAmount"));
            Assert.Equal(final, player.SeatOf(chair).Chips);
        }
    }

    /// <summary>
    /// Action 1 with no cards is a pass, action 2 with cards a play. The cardCount of 9 or 12 is
    /// what the seat shows as cards left; the holeCards of other players stay empty.
    /// </summary>
    const string BudiPassed = """{"charId":0,"playerid":"2001","totalJetton":80000,"cardCount":9,"isPlaying":true,"playerAction":1,"playCardList":[],"holeCards":[]}""";
    const string CiciPlayed = """{"charId":3,"playerid":"3001","totalJetton":70000,"cardCount":12,"isPlaying":true,"playerAction":2,"playCardList":[44],"holeCards":[]}""";
    const string CiciPassed = """{"charId":3,"playerid":"3001","totalJetton":70000,"cardCount":12,"isPlaying":true,"playerAction":1,"playCardList":[],"holeCards":[]}""";

    public static TheoryData<string, string, bool, bool, int> Rebuilt => new()
    {
        // The chair on turn runs its timer, which hides its pass; a chair that played shows its cards.
        { BudiPassed, CiciPlayed, false, false, 1 },
        // A chair that passed and is not on turn shows its pass.
        { BudiPassed, CiciPassed, false, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Rebuilt))]
    public void A_rebuilt_seat_shows_its_last_pass_or_play_and_the_cards_it_holds(string budiState, string ciciState, bool budiPass, bool ciciPass, int ciciCards)
    {
        // The seats are built from the room record alone, with no turn notice or play handed in
        // afterwards. The record puts chair 0 on turn, which is why budi's pass is hidden while
        // cici's is shown.
        using var player = Enter(Room([Budi, AnaMember, Cici], Playing(H1, budi: budiState, cici: ciciState)));

        var (budi, cici) = (player.SeatOf(0).Name, player.SeatOf(3).Name);
        Assert.Equal((budiPass, "9", 0), (player.Sees($"{budi}/Pass"), player.TextOf($"{budi}/CardsLeftCount"), player.Find($"{budi}/LastPlay").Children.Count));
        Assert.Equal((ciciPass, "12", ciciCards), (player.Sees($"{cici}/Pass"), player.TextOf($"{cici}/CardsLeftCount"), player.Find($"{cici}/LastPlay").Children.Count));
        Assert.True(player.Sees($"{budi}/TurnArrow"));
    }

    /// <summary>
    /// The account has 600,000 in all and 50,000 of it lies on the table, which leaves 550,000
    /// outside. A null outside means that the line must be missing.
    /// </summary>
    [Theory]
    [InlineData(1, "ana", "50,000", "550,000")]
    [InlineData(0, "budi", "80,000", null)]
    public void The_own_card_tells_the_chips_at_the_table_and_those_outside_it_and_another_players_only_those_at_it(int chair, string name, string chips, string? outside)
    {
        using var player = Table(H1);

        player.SeatOf(chair).Head.Click();
        player.Wait(0.8);

        Assert.Equal((name, chips), (player.TextOf("PlayerName"), player.TextOf("Chips")));
        Assert.Equal(outside is not null, player.Sees("ChipsAll"));
        // The space before the amount makes it a whole word: a text that ends in 1,550,000 would
        // not pass.
        if (outside is not null)
            Assert.EndsWith($" {outside}", player.TextOf("ChipsAll"), StringComparison.Ordinal);
        else
            Assert.DoesNotContain(player.Texts, text => text.Contains("550,000", StringComparison.Ordinal));
    }

    [Fact]
    public void Standing_up_after_a_result_adds_the_new_table_chips_to_the_chips_outside_the_table()
    {
        using var player = Table(H1);
        player.Hears(command.SUBS_COMP_CARDS_RES, Result).Wait(6);

        player.Receive(player.Own("""{"cmd":30,"body":{"result":true,"chair":1,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":42}}""", Ana)).Wait(1);

        Assert.False(player.Big2.Table.IsSeated);
        // 550,000 outside the table plus the 89,000 from the result. Adding the 50,000 held before
        // the game would give 600,000, so the seat's new chips must be known by the time the
        // player stands.
        Assert.Equal(639_000, LoginManager.GetInstance().mAccountBaseInfo.coin);
    }

    /// <summary>
    /// In the second case cardCount and holeCards leave out the two cards already played: 11 in the
    /// hand and 2 on the table make 13.
    /// </summary>
    [Theory]
    [InlineData("""{"charId":1,"playerid":"1001","totalJetton":50000,"cardCount":13,"isPlaying":true,"playerAction":1,"playCardList":[],"holeCards":[3,4,36,21,55,8,41,26,59,13,2,34,18]}""", 13, true, 0)]
    [InlineData("""{"charId":1,"playerid":"1001","totalJetton":50000,"cardCount":11,"isPlaying":true,"playerAction":2,"playCardList":[59,13],"holeCards":[3,4,36,21,55,8,41,26,2,34,18]}""", 11, false, 2)]
    public void The_own_hand_rebuilt_shows_its_last_pass_or_play(string own, int cards, bool passed, int played)
    {
        using var player = Enter(Room([Budi, AnaMember, Cici], Playing(H1, ana: own)));

        Assert.Equal(cards, player.Big2.Table.Hand.AllCards.Count());
        Assert.Equal(passed, player.Sees($"{player.SeatOf(1).Name}/Pass"));
        // The own play lies in OwnPlay, while another player's lies in LastPlay under the seat;
        // the own pass mark does sit under the seat.
        Assert.Equal(played, player.Find("OwnPlay").Children.Count);
    }

    [Fact]
    public void The_seat_on_the_right_lays_a_play_from_its_own_side_and_the_others_left_to_right()
    {
        using var player = Table(H1);
        static string Play(int chair, int seq) =>
            $$"""{"isOk":true,"error":"","iCharId":{{chair}},"betType":2,"playCardType":3,"cardList":[5,21,37],"isNewPlay":true,"leftCardCount":10,"isAutoPlay":false,"logicSeq":{{seq}}}""";

        // The sequence numbers must go on from the 40 that the table starts with, so a further
        // message here would take 43.
        player.Hears(command.SUBS_SEND_BET, Play(0, 41)).Hears(command.SUBS_SEND_BET, Play(3, 42)).Wait(1);

        // Sorts by place on the screen, since the order of the children need not be the order that
        // a player sees. Chair 0 is at station 1, on the right, and its cards read 37, 21, 5, the
        // reverse of the message.
        int[] LeftToRight(int chair) =>
            [.. player.Find($"{player.SeatOf(chair).Name}/LastPlay").Children.OfType<PlayingCard>().OrderBy(card => card.Position.X).Select(card => card.Code)];
        Assert.Equal((1, 0), (player.SeatOf(0).Station, player.SeatOf(3).Station));
        Assert.Equal([37, 21, 5], LeftToRight(0));
        Assert.Equal([5, 21, 37], LeftToRight(3));
    }

    [Fact]
    public void A_closed_player_card_slides_out_at_once_in_three_tenths_of_a_second()
    {
        using var player = Table(H1);
        player.SeatOf(0).Head.Click();
        player.Wait(0.8);
        // The close button is found as the first icon button shown on the page, so another one
        // placed ahead of it would be clicked instead.
        var close = player.Find<UIGame4ProfilePage>().Descendants().OfType<IconButton>().First(button => button.IsShown);

        // The checks at 0.25 and 0.35 seconds enclose the 0.3 that the slide takes; a delay before
        // the slide would break the second one.
        player.Click(close).Wait(0.25);
        Assert.True(player.Sees<UIGame4ProfilePage>());
        player.Wait(0.1);
        Assert.False(player.Sees<UIGame4ProfilePage>());
    }
}
