/*
 * Feeds hand-written server messages to a seated player and checks which sound clips follow. The
 * dice test walks the cases of Results: it enters a room with bets already confirmed, plays the
 * dealing message, then the message built by Result, and looks for the game's win clips. The
 * roulette test takes the same path and expects the call of the number. Both clear the recorded
 * sounds before the result, so the final check sees only what came after it.
 */
using Lantern.Games.Tables.Oglok;
using Lantern.Games.Tables.Roulette;
using Lantern.Games.Tables.SicBo;

namespace Lantern.Games.Tables.Tests;

/// <summary>What the dealer tables play as a period is dealt and its result comes in: a lucky win, a plain win, or nothing.</summary>
public class DealerSoundTests
{
    // A pair of one symbol paid 10 to 1, the other kinds below.
    const string OglokLists = """blindMinLists":[1000,1000,1000,1000,1000,1000],"blindMaxLists":[50000,20000,20000,20000,20000,20000],"odds":[1,30,180,10,8,5]""";

    // The room pays a pair 8 to 1, under the 10 that its local table shows; a total of 4 pays 50.
    const string SicBoLists = """blindMinLists":[1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[50000,20000,20000,50000,50000,50000,20000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000,10000],"odds":[1,24,150,5,1,1,8,50,30,18,12,8,6,6,6,6,8,12,18,30,50]""";

    /// <summary>
    /// Sequence 81 here is followed by 82 in the result; the numbers must run on, because a gap
    /// makes the table reload.
    /// </summary>
    const string Dealing = """{"gameStatus":3,"gameUniqueId":"20261230101","waitTime":0,"logicSeq":81}""";

    /// <summary>
    /// Three braces mark an inserted value, so the single braces of the JSON stand for themselves.
    /// </summary>
    static string Result(long winLose, string ball, string winBets) =>
        $$$"""{"nowPlayer":{"playerid":"1001","nickName":"Ana","bet":2000,"confirmBet":2000,"winLose":{{{winLose}}},"totalJetton":498000},"ball":{{{ball}}},"winBet":{{{winBets}}},"waitTime":0,"logicSeq":82}""";

    /// <summary>
    /// The bet type is the index into the room's odds. A SicBo pair at 8 is a plain win and the
    /// Oglok bet at 10 a lucky one, so the boundary lies above 8 and no higher than 10; using the
    /// local 10 for the SicBo pair would fail the first case. Winnings include the stake: 1,000 at
    /// 8 to 1 gives 9,000.
    /// </summary>
    public static TheoryData<string, string, string, string, string, Enum?> Results => new()
    {
        {
            "13", SicBoLists, """[{"betType":0,"betStart":2,"betCount":1000},{"betType":6,"betStart":2,"betCount":1000}]""",
            "[5,2,2]", """[{"betType":0,"betStart":2,"betCount":1000,"winJetton":3000},{"betType":6,"betStart":2,"betCount":1000,"winJetton":9000}]""",
            enSound_SICBO.SICBO_WIN
        },
        {
            "13", SicBoLists, """[{"betType":1,"betStart":2,"betCount":1000}]""",
            "[2,2,5]", """[{"betType":1,"betStart":2,"betCount":1000,"winJetton":25000}]""",
            enSound_SICBO.SICBO_WIN_LUCK
        },
        { "13", SicBoLists, """[{"betType":6,"betStart":3,"betCount":1000}]""", "[5,2,2]", "[]", null },
        {
            "12", OglokLists, """[{"betType":3,"betStart":6,"betCount":1000}]""",
            "[6,6,6]", """[{"betType":3,"betStart":6,"betCount":1000,"winJetton":11000}]""",
            enSound_OGLOK.OGLOK_WIN_LUCK
        },
        {
            "12", OglokLists, """[{"betType":0,"betStart":2,"betCount":1000}]""",
            "[5,2,2]", """[{"betType":0,"betStart":2,"betCount":1000,"winJetton":3000}]""",
            enSound_OGLOK.OGLOK_WIN
        },
        { "12", OglokLists, """[{"betType":0,"betStart":1,"betCount":1000}]""", "[5,2,2]", "[]", null },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_result_sounds_a_lucky_win_by_the_room_s_odds_a_plain_win_or_nothing(
        string game, string lists, string confirmed, string ball, string winBets, Enum? expected)
    {
        using var player = Room301.Enter(game, confirmed: confirmed, lists: lists);
        player.Sounds.Clear();

        player.Hears(game, 10, Dealing).Wait(0.5);
        Assert.Equal([LocManager.GetSoundName(enSound_Roulette.ROULETTE_STARTDEALING)], player.Effects);

        player.Sounds.Clear();
        var arrived = player.Stage.Time;
        // winLose is 1,000 in every case, even with an empty winBet list, so the silence expected
        // there shows that a positive winLose alone does not sound a win.
        player.Hears(game, 7, Result(1_000, ball, winBets)).Wait(2);

        // Other clips may follow the result, so only the two win clips of this game are kept for
        // the check.
        Enum[] wins = game == "13" ? [enSound_SICBO.SICBO_WIN, enSound_SICBO.SICBO_WIN_LUCK] : [enSound_OGLOK.OGLOK_WIN, enSound_OGLOK.OGLOK_WIN_LUCK];
        var played = player.Sounds.Where(sound => wins.Any(win => LocManager.GetSoundName(win) == sound.Clip)).ToList();
        if (expected is null)
        {
            Assert.Empty(played);
            return;
        }

        var sound = Assert.Single(played);
        Assert.Equal((LocManager.GetSoundName(expected), false, false), (sound.Clip, sound.IsMusic, sound.Loops));
        Assert.InRange(sound.At - arrived, 0, 0.1);
        Assert.Empty(player.Missing);
    }

    /// <summary>
    /// Numbers below ten are padded, so 1 gives Roulette_call_01, and the call must be the only
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(3, 17, "Roulette_call_17")]
    [InlineData(2, 1, "Roulette_call_01")]
    [InlineData(4, 50, "Roulette_call_50")]
    public void The_dealer_calls_the_roulette_number_as_it_comes(int roomType, int ball, string call)
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: roomType).Hears("7", 10, Dealing).Wait(2);
        player.Sounds.Clear();

        player.Hears("7", 7, $$$"""{"nowPlayer":{"playerid":"1001","nickName":"Ana","bet":0,"confirmBet":0,"winLose":0,"totalJetton":600000},"ball":{{{ball}}},"winBet":[],"waitTime":0,"logicSeq":82}""").Wait(1);

        Assert.Equal([call], player.Effects);
    }
}
