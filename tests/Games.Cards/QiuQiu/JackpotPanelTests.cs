/*
 * Follows the jackpot stake from a click to the server's answer. A click on a level sends subcmd 6
 * with the stake, or shows a tip when the chips fall short; the tick itself moves when an answer,
 * a new hand or a fresh room state arrives. `Bought` reads what was sent and `Ticked` what the
 * table holds, so a test can tell the request from its effect.
 */
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class JackpotPanelTests
{
    static readonly string[] Levels = ["JackpotLevel1", "JackpotLevel2", "JackpotLevel3"];

    /// <summary>
    /// Maps the chosen price to a button by its place in `Prices`, so the prices must run in the
    /// same order as `Levels`; with nothing chosen the result is empty.
    /// </summary>
    static string Ticked(Player player) => player.QiuQiu.Table.Jackpot is var ticket && ticket.Chosen > 0
        ? Levels[ticket.Prices.ToList().IndexOf(ticket.Chosen)]
        : "";

    /// <summary>
    /// A true result with a stake of 0 takes the tick away.
    /// </summary>
    static string Answer(bool result, int stake) => Game(6, $$"""{"result":{{(result ? "true" : "false")}},"jackpotVal":{{stake}}}""");

    static List<string> Bought(Player player) =>
        [.. player.SentGame().Where(sent => sent.Subcmd == 6).Select(sent => sent.Record.ToJsonString())];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stake_the_chips_cover_is_asked_for_and_only_the_answer_moves_the_tick(bool isPointTable)
    {
        using var player = Enter(isPointTable).Click("JackpotLevel3").Wait(0.2);
        Assert.Equal(["""{"jackpotVal":500}"""], Bought(player));
        Assert.Equal("", Ticked(player));

        player.Receive(Answer(true, 500)).Wait(0.2);
        Assert.Contains(LocManager.Format(enLanguage_Domino.KEY_GAME5_BUY_JACKPOT_TIPS_1, 500), player.Texts);
        Assert.Equal("JackpotLevel3", Ticked(player));

        player.Wait(1.2).Receive(Answer(true, 0)).Wait(0.2);
        Assert.Contains(LocManager.GetText(enLanguage_Domino.KEY_GAME5_BUY_JACKPOT_TIPS_4), player.Texts);
        Assert.Equal("", Ticked(player));

        // Both answers arrive together: the accepted 200 moves the tick to level 2, and the
        // refused 500 only brings its tip.
        player.Wait(1.2).Receive(Answer(true, 200), Answer(false, 500)).Wait(0.2);
        Assert.Contains(LocManager.Format(enLanguage_Domino.KEY_GAME5_BUY_JACKPOT_TIPS_2, 500), player.Texts);
        Assert.Equal("JackpotLevel2", Ticked(player));
    }

    /// <summary>Every stake is asked for when the chips cover it or it is the one ticked already; any other shows the tip and sends nothing.</summary>
    [Theory]
    [InlineData(0, "JackpotLevel1", true, false)]
    [InlineData(0, "JackpotLevel2", false, false)]
    [InlineData(0, "JackpotLevel3", false, false)]
    [InlineData(200, "JackpotLevel2", true, false)]
    [InlineData(500, "JackpotLevel3", true, false)]
    [InlineData(500, "JackpotLevel2", false, false)]
    [InlineData(0, "JackpotLevel2", false, true)]
    [InlineData(0, "JackpotLevel3", false, true)]
    [InlineData(200, "JackpotLevel2", true, true)]
    public void With_few_chips_a_stake_beyond_them_is_sent_only_when_it_is_ticked(int ticked, string level, bool isSent, bool isPointTable)
    {
        // Only allPacketJetton drops, to 150, so 100 is covered and 200 is not, although
        // totalJetton keeps its 50,000.
        using var player = Enter(isPointTable, state: State.Replace("\"totalJetton\":50000,\"allPacketJetton\":500000", "\"totalJetton\":50000,\"allPacketJetton\":150", StringComparison.Ordinal));
        // The tick has to come from an answer, since a click alone would not set it.
        if (ticked > 0)
            player.Receive(Answer(true, ticked)).Wait(1.5);
        player.SentFrames.Clear();

        player.Click(level).Wait(0.2);

        // `switch` binds tighter than `*`, so level 3 gives 100 * 5 = 500.
        var stake = 100 * (level[^1] - '0') switch { 1 => 1, 2 => 2, _ => 5 };
        Assert.Equal(isSent ? [$$"""{"jackpotVal":{{stake}}}"""] : [], Bought(player));
        Assert.Equal(!isSent, player.Texts.Contains(LocManager.GetText(enLanguage_Domino.KEY_GAME5_BUY_JACKPOT_TIPS_0)));
    }

    [Fact]
    public void A_new_hand_ticks_the_stake_the_server_holds_and_shows_the_one_in_force()
    {
        using var player = Enter().Receive(Answer(true, 500)).Wait(1.5);

        // thisTurnBuyJackpot, 200, sets the tick, and lastTurnBuyJackpot, 500, goes into the
        // label.
        player.Receive(Game(7, """
            {"playerIdList":[{"charId":2,"playerid":"1001","playerNickName":"ana","bIsSet":true,"iTurnJetton":0,"totalJetton":50000,"allPacketJetton":500000,"betType":0,"isPlaying":true,"holeCards":[],"throughCardShow":-1,"thisTurnBuyJackpot":200,"lastTurnBuyJackpot":500},
                             {"charId":0,"playerid":"2001","playerNickName":"budi","bIsSet":true,"iTurnJetton":0,"totalJetton":60000,"allPacketJetton":500000,"betType":0,"isPlaying":true,"holeCards":[],"throughCardShow":-1,"thisTurnBuyJackpot":0,"lastTurnBuyJackpot":0}],
             "checkCardCD":0,"gameUniqueId":6602,"button":2,"logicSeq":51}
            """)).Wait(0.5);

        Assert.Equal("JackpotLevel2", Ticked(player));
        Assert.Equal(LocManager.GetText(enLanguage_Domino.KEY_GAME5_BOUGHT_JACKPOT) + "500", player.TextOf("BoughtJackpot"));

        // Entering the room again clears the tick taken over from the hand; its logicSeq of 60
        // lies past the hand's 51.
        player.Receive(RoomEnter(State.Replace("\"logicSeq\":50", "\"logicSeq\":60", StringComparison.Ordinal)));
        Assert.Equal("", Ticked(player));
    }
}
