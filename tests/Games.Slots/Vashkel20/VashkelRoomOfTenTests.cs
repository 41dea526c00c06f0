/*
 * Checks how slots 19 and 20 turn a room's chips into credits, and how they take a bad pay table,
 * a last message of the other slot and a hold answer. Each test enters the machine on a
 * hand-written snapshot, feeds it server answers through Receive and runs the stage to the moment
 * it wants to read. Balances travel in chips, so 50,000 shows as 5,000 credits, while win scores
 * travel in hundredths of a chip.
 */
using Lantern.Scenes.Slots;
using static Lantern.Games.Slots.Kit.Model.EnWhirlStatus;
using static Lantern.Games.Slots.Tests.RoomAnswers;
using static Lantern.Games.Slots.Tests.Vashkel20.VashkelFrames;

namespace Lantern.Games.Slots.Tests.Vashkel20;

/// <summary>A machine of room type 10, table 501, entered with 50,000 chips: ten chips make a credit, and a spin of bet 1 costs ten.</summary>
public sealed class VashkelRoomOfTenTests
{
    const string Ten =
        """{"gameUniqueId":501,"gameStatus":2,"logicSeq":10,"playerState":2,"lastSubMessage":"","sceneInfo":"","betCnt":10,"roomType":10,"betArry":[10,20,50],"curTimestamp":1700000000,"haveHoldReelList":[],"gameOddsList":[{"type":1,"odds":5},{"type":2,"odds":10},{"type":3,"odds":20},{"type":4,"odds":2},{"type":5,"odds":50},{"type":6,"odds":30}]}""";

    /// <summary>
    /// The score of 25000 is 250 chips, or 25 credits in this room. The balance of 50015 chips is
    /// no whole number of credits, which lets a test see that the odd chips are dropped.
    /// </summary>
    const string Won =
        """{"iLineBolck":[{"Symbol":[1,2,3]},{"Symbol":[1,2,3]},{"Symbol":[3,0,1]}],"winPayLineInfo":[1,2,3],"iTotalWinScore":25000,"autoTimes":0,"iBet":10,"periode":9001,"curJetton":50015,"logicSeq":11,"timestamp":1700000005,"winType":4}""";

    const string Dots = "......................................\n";

    static Player AtTen(string game = "20", string table = Ten) => AtVashkel(table, jetton: 50_000, game: game);

    [Fact]
    public void The_room_shows_its_chips_in_credits_its_pay_table_its_bets_and_its_table_number()
    {
        using var player = AtTen();

        Assert.Equal(("5,000", "1", "1", "1", "0", "501"),
            (player.TextOf("Credit"), player.TextOf("Lines"), player.TextOf("Bet"), player.TextOf("OtherBet"), player.TextOf("Win"), player.TextOf("RoundId")));
        Assert.Equal(["5", "10", "20", "2", "50", "30"], Enumerable.Range(1, 6).Select(type => player.TextOf($"Odds{type}")));
    }

    /// <summary>
    /// The unknown type 9 stands between two good entries, so type 1 before it and type 2 after it
    /// must both lose their odds.
    /// </summary>
    [Fact]
    public void A_pay_table_that_fails_midway_shows_minus_one_in_every_odds_text()
    {
        using var player = AtTen(table: Merge(Ten, """{"gameOddsList":[{"type":1,"odds":5},{"type":9,"odds":7},{"type":2,"odds":10}]}"""));

        Assert.All(Enumerable.Range(1, 6), type => Assert.Equal("-1", player.TextOf($"Odds{type}")));
    }

    /// <summary>
    /// In the second row symbol 4 and win type 5 have no names in slot 19, so both places stay
    /// blank, yet the odds of 50 are still found in the pay table by the type.
    /// </summary>
    public static TheoryData<string, string, string> Summaries => new()
    {
        { "any three gems", Won, $"Periode : 9001 \nBlue Black Red \nWinType: Any \nBet amount: 1 \nOdds : 2 \nWin total 25 \n{Dots}" },
        { "gold is no gem of slot 19", Merge(Won, """{"winPayLineInfo":[4,4,4],"winType":5}"""), $"Periode : 9001 \n\nWinType: \nBet amount: 1 \nOdds : 50 \nWin total 25 \n{Dots}" },
    };

    [Theory]
    [MemberData(nameof(Summaries))]
    public void Slot_19s_summary_names_its_gems_and_counts_the_win_in_credits_of_the_room(string label, string answer, string summary)
    {
        using var player = AtTen("19");

        player.Click("PlainSpin").Receive(G20(1, answer, "19")).UntilWhirl(Settlement).Step();

        Assert.True(summary.ReplaceLineEndings("|") == player.Find<Label>("Summary").ShownText.ReplaceLineEndings("|"), label);
    }

    /// <summary>
    /// The bet takes 50,000 chips to 49,990, shown as 4,999, while the win is held back. At the end
    /// 2500 hundredths make 25 chips, or 2.5 credits, shown as 2, and 50,015 chips show as 5,001.
    /// </summary>
    [Fact]
    public void The_cost_counts_the_credit_down_at_the_answer_and_the_end_of_the_spin_shows_the_win_and_the_servers_chips()
    {
        using var player = AtTen();

        player.Click("PlainSpin").Receive(G20(1, Merge(Won, """{"iTotalWinScore":2500}"""))).Wait(0.3);
        Assert.Equal(("4,999", "0"), (player.TextOf("Credit"), player.TextOf("Win")));

        player.UntilWhirl(None).Wait(0.5);
        Assert.Equal(("5,001", "2"), (player.TextOf("Credit"), player.TextOf("Win")));
    }

    [Fact]
    public void Slot_19_replays_no_spin_of_slot_20()
    {
        // The snapshot carries a spin of game 20 as its last message. Replaying it would start the
        // reels or change the credit, so None and an untouched 5,000 show that it was passed over.
        using var player = AtVashkel(Edit(Ten, table => table["lastSubMessage"] = G20(1, Won)), jetton: 50_000, game: "19", untilTipGoes: false);

        player.Settle(1);

        Assert.Equal((None, "5,000"), (player.Vashkel.WhirlStatus, player.TextOf("Credit")));
    }

    [Fact]
    public void A_hold_answer_leaves_only_the_reels_not_held_to_be_held()
    {
        using var player = AtTen();
        player.Click("PlainSpin").Receive(G20(1, Won)).UntilWhirl(Scrolling).Wait(0.2);

        // The list names the reels already held, counted from 0, which leaves reel 1 as the one
        // still open to a click.
        player.Receive(G20(19, """{"haveHoldReel":[0,2],"logicSeq":11}"""));

        Assert.Equal((false, true, false), (player.CanClick("Hold0"), player.CanClick("Hold1"), player.CanClick("Hold2")));
    }
}
