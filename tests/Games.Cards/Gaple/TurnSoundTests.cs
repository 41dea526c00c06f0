/*
 * Feeds written server messages to the seated player of Room501 and checks which clips the table
 * plays, and when by the stage's clock. Each test enters the game in play, clears the sounds heard
 * so far, and then sends one message or more. The room stands at sequence number 30, so the first
 * message carries 31 and a following one 32.
 */
using Lantern.Games.Cards.Gaple;
using static Lantern.Games.Cards.Gaple.enSound_Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

/// <summary>What a Gaple table plays as a turn passes, as its last seconds run out, and as a game ends.</summary>
public class TurnSoundTests
{
    /// <summary>
    /// The turn lasts 15,000 ms, and the line repeats the one already on the table.
    /// </summary>
    static string Turn(int chair, int seq = 31) =>
        $$$"""{"iCharId":{{{chair}}},"turnSec":15000,"leftCanPlayCardDice":3,"rightCanPlayCardDice":6,"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"logicSeq":{{{seq}}}}""";

    /// <summary>
    /// Both losers pay 4,000 and the winner gets 8,000 less the fee of 400, so chair 1 goes from
    /// 45,000 to 52,600. The sums stay the same for each multiple, which leaves the multiple alone
    /// to choose the sound.
    /// </summary>
    static string Result(int winMultiple) =>
        $$$"""{"AllPlayerCmpRes":[{"CharId":0,"playerid":"2001","nickName":"budi","holeCards":[45],"finalJetton":76000,"allPacketJetton":296000},{"CharId":1,"playerid":"1001","nickName":"ana","holeCards":[],"finalJetton":52600,"allPacketJetton":607600},{"CharId":3,"playerid":"3001","nickName":"cici","holeCards":[22,26],"finalJetton":66000,"allPacketJetton":246000}],"winMultiple":{{{winMultiple}}},"winChair":1,"winJetton":7600,"feeJetton":400,"loseJetton":4000,"lastCardIfNotDeadEnd":13,"stepNeedTime":10000,"logicSeq":31}""";

    static string Name(enSound_Gaple sound) => LocManager.GetSoundName(sound);

    /// <summary>
    /// The player sits on chair 1, so chair 3 stands for another's turn.
    /// </summary>
    [Theory]
    [InlineData(1, GAME_TURN)]
    [InlineData(3, GAME_TURN_CHANGE)]
    public void A_turn_sounds_the_own_turn_apart_from_another_s(int chair, enSound_Gaple expected)
    {
        using var player = Table(Playing);
        player.Sounds.Clear();

        player.Hears(2, Turn(chair));

        Assert.Equal([Name(expected)], player.Effects);
    }

    /// <summary>
    /// One and two have a clip each; three and six share the one for multiple wins.
    /// </summary>
    [Theory]
    [InlineData(1, WIN_SINGLE)]
    [InlineData(2, WIN_DOUBLE)]
    [InlineData(3, WIN_MULTIPLE)]
    [InlineData(6, WIN_MULTIPLE)]
    public void A_game_s_end_sounds_by_how_many_times_it_was_won_a_second_after_it_arrives(int winMultiple, enSound_Gaple expected)
    {
        using var player = Table(Playing);
        player.Sounds.Clear();
        var arrived = player.Stage.Time;

        player.Hears(4, Result(winMultiple)).Wait(1.5);

        var wins = new[] { WIN_SINGLE, WIN_DOUBLE, WIN_MULTIPLE }.Select(Name).ToList();
        // Other sounds may play in this time, so only win clips are counted, and a second one of
        // any kind would fail.
        var win = Assert.Single(player.Sounds, sound => wins.Contains(sound.Clip));
        Assert.Equal(Name(expected), win.Clip);
        Assert.InRange(win.At - arrived, 1, 1.1);
    }

    [Fact]
    public void The_last_seconds_of_a_turn_sound_once_three_seconds_before_its_end_and_the_next_turn_cuts_them_off()
    {
        using var player = Table(Playing);
        var start = player.Stage.Time;
        // Clearing after the message drops the turn's own sound too, so that the warning is the
        // only one left.
        player.Hears(2, Turn(1)).Sounds.Clear();

        player.Wait(12.5);
        var warning = Assert.Single(player.Sounds);
        Assert.Equal((Name(PLAYER_LAST5S), false), (warning.Clip, warning.Loops));
        // 15 s less 3 s puts the warning at 12 s.
        Assert.InRange(warning.At - start, 11.95, 12.1);

        player.Hears(2, Turn(3, seq: 32));
        // A warning that was never stopped gives NaN, which lies in no range, so the check fails.
        Assert.InRange(warning.StoppedAt ?? double.NaN, start + 12.5, start + 12.6);
        Assert.DoesNotContain(player.Sounds.Skip(1), sound => sound.Clip == warning.Clip);
    }

    [Fact]
    public void A_pass_sounds_at_once()
    {
        using var player = Table(Playing);
        player.Sounds.Clear();

        // Budi pays 200 for passing: 180 go to chair 3 and 20 are the fee.
        player.Hears(3, """{"isOk":true,"error":"","iCharId":0,"betType":1,"isLeft":false,"playCard":0,"notHaveDice":[6],"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"myLeftJetton":79800,"winMoneyCharId":3,"winJetton":180,"feeJetton":20,"winPlayerLeftJetton":70180,"isAutoPlay":false,"logicSeq":31}""");

        Assert.Equal([Name(PASS)], player.Effects);
    }

    [Theory]
    [InlineData("""{"result":false,"chair":-1,"logicSeq":31}""", true)]
    [InlineData("""{"result":true,"chair":2,"member":{"name":"eka","id":"5001","ip":"","icon":"4","chair":2,"sex":0,"bReady":false,"jetton":25000},"isPlaying":false,"logicSeq":31}""", false)]
    public void A_sit_down_answer_sounds_the_sit_down_a_refusal_too_before_its_box(string body, bool refused)
    {
        using var player = Table(Playing);
        player.Sounds.Clear();

        player.Receive(player.Own($$"""{"cmd":29,"body":{{body}}}""", Ana)).Wait(0.3);

        // Only the first effect is fixed, as others may follow it.
        Assert.Equal(Name(SIDDOWN), player.Effects[0]);
        Assert.Equal(refused, player.Sees<UIMessageBoxPage>());
    }
}
