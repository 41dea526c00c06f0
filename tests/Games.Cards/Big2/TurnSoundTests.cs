/*
 * Feeds server messages to a seated player's table and checks which sound clips the client plays
 * and when. Each test builds the table with Table(H1), clears the sounds recorded so far so that
 * only later ones count, delivers a message through Hears and compares clip names or times. Notice
 * and Answer build the turn and bet records, and Names turns enum values into the clip names that
 * the player records.
 */
using Lantern.Games.Cards.Big2;
using Lantern.Protocol.Big2Proto;
using static Lantern.Games.Cards.Big2.enSound_BigTwo;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

/// <summary>What a Big2 table plays as turns pass, plays go down, the turn timer runs out and the game ends.</summary>
public class TurnSoundTests
{
    static string Notice(int chair, int buttons, int ms = 15_000) =>
        $$$"""{"iCharId":{{{chair}}},"turnSec":{{{ms}}},"playCardType":2,"buttonState":{{{buttons}}},"bigThancardList":[20,52],"mustHaveCard":-1,"leftCardCount":13,"selfTurnSec":{{{ms}}},"logicSeq":41}""";

    /// <summary>
    /// A betType of 1 is a pass and gets playCardType 0; any other gets 2, a pair, so a caller
    /// passes cards that suit the betType.
    /// </summary>
    static string Answer(int chair, int betType, string cards) =>
        $$$"""{"isOk":true,"error":"","iCharId":{{{chair}}},"betType":{{{betType}}},"playCardType":{{{(betType == 1 ? 0 : 2)}}},"cardList":{{{cards}}},"isNewPlay":false,"leftCardCount":11,"isAutoPlay":false,"logicSeq":41}""";

    static string[] Names(params enSound_BigTwo[] sounds) => [.. sounds.Select(sound => LocManager.GetSoundName(sound))];

    public static TheoryData<string, command, string, enSound_BigTwo[]> Messages => new()
    {
        { "the own turn to beat a pair", command.SUBS_NOTICE_BET, Notice(1, 2), [BigTwo_TurnSelf, BigTwo_TIMES] },
        { "another's turn", command.SUBS_NOTICE_BET, Notice(3, 2), [BigTwo_CurPlay] },
        { "another's pass", command.SUBS_SEND_BET, Answer(3, 1, "[]"), [BigTwo_Pass] },
        { "another's pair", command.SUBS_SEND_BET, Answer(3, 2, "[34,18]"), [BigTwo_SendCard] },
        { "a refused play", command.SUBS_SEND_BET, Answer(3, 2, "[34,18]").Replace("\"isOk\":true", "\"isOk\":false", StringComparison.Ordinal), [] },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_turn_message_sounds_at_once_by_whose_turn_and_what_was_played(string label, command subcmd, string record, enSound_BigTwo[] expected)
    {
        using var player = Table(H1);
        player.Sounds.Clear();
        var arrived = player.Stage.Time;

        player.Hears(subcmd, record);

        Assert.True(Names(expected).SequenceEqual(player.Effects), $"{label}: {string.Join(", ", player.Effects)}");
        Assert.All(player.Sounds, sound => Assert.InRange(sound.At - arrived, 0, 0.1));
    }

    [Fact]
    public void The_own_turn_timer_ticks_at_three_two_and_one_seconds_left_and_ends_silently()
    {
        using var player = Table(H1);
        var start = player.Stage.Time;
        // The sounds of the notice itself are cleared, leaving the countdown. With 14,500 ms the
        // ticks are expected at 11, 12 and 13 s, which is 3, 2 and 1 counted back from 14 whole
        // seconds, so the half second does not shift them.
        player.Hears(command.SUBS_NOTICE_BET, Notice(1, 1, ms: 14_500)).Sounds.Clear();

        player.Wait(15);

        var ticks = player.Sounds.Where(sound => sound.Clip == LocManager.GetSoundName(BigTwo_TIMEOne)).Select(sound => Math.Round(sound.At - start, 1));
        Assert.Equal([11.0, 12.0, 13.0], ticks);
        Assert.Empty(player.SentWritten);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(-100)]
    public void The_result_sounds_the_win_for_the_own_chair_whatever_it_won(long won)
    {
        using var player = Table(H1);
        player.Sounds.Clear();

        // The other chair gets the negated amount: with won at -100 the own chair 1 loses 100,
        // chair 0 wins 100, and the win clip is still expected first. Later clips are not checked.
        player.Hears(command.SUBS_COMP_CARDS_RES,
            $$$"""{"AllPlayerCmpRes":[{"CharId":0,"playerid":"2001","nickName":"budi","winJetton":{{{-won}}},"feeJetton":0,"finalJetton":80000},{"CharId":1,"playerid":"1001","nickName":"ana","winJetton":{{{won}}},"feeJetton":0,"finalJetton":50000}],"logicSeq":41}""");

        Assert.Equal(Names(BigTwo_Win), player.Effects.Take(1));
    }
}
