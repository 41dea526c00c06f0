/*
 * Plays the choice of a wild on a fixed time line: taps and the server's answer come at set
 * seconds, and then the show runs until the free games begin. A Choice holds one such time line
 * with the requests expected from it, and the theory runs it for a player, a watcher and the
 * second edition. The model and the page are checked apart, since the model takes the answer at
 * once while the page keeps its old count during the show.
 */
using Lantern.Scenes.Slots;
using Lantern.Games.Slots.Ostrevan.Features;
using static Lantern.Games.Slots.Tests.Machine17.OstrevanFrames;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Tests.Machine17;

/// <summary>Slot 17's choice of a wild at a machine rebuilt with two choices to make: the taps, the answer and its show, from written frames.</summary>
public sealed class WildAnswerTests
{

    /// <summary>Machine 5 at room type 100, rebuilt at the choice of a wild with two choices to come.</summary>
    static readonly string Choosing = TableWith("""{"gameUniqueId":7001,"MajorScore":800000,"MinorScore":60000,"MiniScore":9000,"gameStatus":4,"playerState":4,"sceneInfo":"{\"totalWin\":0,\"curFreeTimes\":0,\"TotalFreeTimes\":0,\"rmaindSelectDragonTimes\":2,\"selectDragonName\":\"\"}"}""");

    /// <summary>
    /// Taps are given as seconds from the start and the wild tapped, and Sent lists the names
    /// expected in requests, in order. The seconds must differ from one another and from AnswerAt,
    /// because a moment that occurs twice would run the loop's body twice.
    /// </summary>
    public sealed record Choice(string Label, bool Watching, (double At, string Wild)[] Taps, double AnswerAt, string Answered, int AnswerSeq, string[] Sent)
    {
        public bool Moonrise { get; init; }

        /// <summary>The text of the bet a line: the second edition leads with the total bet.</summary>
        public string LineBet => Moonrise ? "OtherBet" : "Bet";

        /// <summary>The seconds for which the chosen wild plays before the free games.</summary>
        public double ShowSeconds => Moonrise ? 4 : 3.9;
    }

    public static TheoryData<Choice> Choices =>
    [
        new Choice("one tap, then the red wild", false, [(0, "Blue")], 1, "Red", 11, ["Blue"]),
        new Choice("a tap again before the answer, which asks nothing, and one while the wild plays", false, [(0, "Red"), (0.3, "Red"), (2, "Black")], 1, "Red", 11, ["Red", "Black"]),
        new Choice("a watcher's taps", true, [(0, "White"), (0.5, "Yellow")], 1, "Yellow", 11, []),
        new Choice("the second edition, a tap while the wild plays", false, [(0, "Red"), (2, "Black")], 1, "Red", 11, ["Red", "Black"]) { Moonrise = true },
    ];

    [Theory]
    [MemberData(nameof(Choices))]
    public void Each_of_the_players_taps_asks_by_name_and_the_answer_plays_its_wild_before_the_free_games(Choice choice)
    {
        using var player = AtTable(Choosing, jetton: 100_000, watching: choice.Watching, untilTipGoes: false, moonrise: choice.Moonrise).Step(2);
        Assert.Equal((enGameState_In_Select_Dragons, "2"), (player.Slot17.CurGameStatus, PageCount(player)));
        var (sent, start, freeAt) = (player.Sent17().Count, player.Stage.RealTime, double.NaN);

        // Merges taps and answer into one order of time. Comparing the seconds with == is exact
        // here, because each moment is a copy of the very value it is compared with.
        foreach (var moment in choice.Taps.Select(tap => tap.At).Append(choice.AnswerAt).Order())
        {
            player.WaitUntil(() => player.Stage.RealTime - start >= moment, seconds: 3);
            if (moment == choice.AnswerAt)
                player.Receive(S17(6, $$"""{"SelectWildName":"{{choice.Answered}}","PayLineNum":25,"rmaindSelectDragonTimes":1,"iBet":20,"GrandScore":5000000,"MajorScore":800000,"MinorScore":60000,"MiniScore":9000,"curFreeTimes":0,"curTotalFreeTimes":8,"logicSeq":{{choice.AnswerSeq}},"bOpenGamble":false}"""));
            foreach (var tap in choice.Taps.Where(tap => tap.At == moment))
                player.ClickAt(player.Find(tap.Wild).CanvasCenter);
        }

        // The answer leaves one choice, but the page still reads 2 and the game is still in the
        // choice, since the wild is playing.
        Assert.Equal((enGameState_In_Select_Dragons, "2"), (player.Slot17.CurGameStatus, PageCount(player)));
        Assert.Equal(("25", "2", choice.Answered, 1), (player.TextOf("Lines"), player.TextOf(choice.LineBet), player.Slot17.ChoiceDragonName, player.Slot17.ChoicesLeft));
        Assert.Equal([5_000_000L, 800_000, 60_000, 9_000], player.Pools());
        player.WaitUntil(() => player.Slot17.CurGameStatus == enGameState_In_SmallGame, seconds: 6);
        freeAt = player.Stage.RealTime - start;

        // Measured from the answer and not from the first tap: an answer at 1 with a show of 3.9
        // gives 4.9, and the range runs from 4.8 to 5.0.
        Assert.InRange(freeAt, choice.AnswerAt + choice.ShowSeconds - 0.1, choice.AnswerAt + choice.ShowSeconds + 0.1);
        Assert.False(player.Sees<UIGame17ChoiceDragonPage>());
        Assert.Equal((0L, 8L), (player.Find<UIGame17ImageNumberText>("FreeSpinsPlayed").Amount, player.Find<UIGame17ImageNumberText>("FreeSpinsGranted").Amount));
        var choices = player.Sent17().Skip(sent).Where(frame => frame.Contains("\"subcmd\":6,", StringComparison.Ordinal));
        Assert.Equal(choice.Sent.Select(wild => C17(6, $$"""{"SelectWildName":"{{wild}}"}""")), choices);
        // A player's counter starts at 10 and grows by one for each choice or poll sent. A watcher
        // sends no choice and simply holds the 11 of the answer.
        Assert.Equal(choice.Watching ? 11 : 10 + choice.Sent.Length + Polls(player, sent), player.LogicSeq());
    }

    [Fact]
    public void Twelve_choices_to_come_show_both_digits()
    {
        // Of the counts in the scene only the remaining choices stand at 2, so the replacement
        // touches nothing else.
        using var player = AtTable(Choosing.Replace("Times\\\":2", "Times\\\":12", StringComparison.Ordinal), untilTipGoes: false).Step(2);

        Assert.Equal("12", PageCount(player));
    }

    /// <summary>
    /// Looks only at what the page shows, and Single throws if the count is missing or there are
    /// two of that name.
    /// </summary>
    static string PageCount(Player player) => player.Find<UIGame17ChoiceDragonPage>().Shown<UIGame17ImageNumberText>().Single(count => count.Name == "ChoicesLeft").text;

    /// <summary>The polls of the pools sent since then, which count as requests too.</summary>
    static int Polls(Player player, int since) => player.Sent17().Skip(since).Count(frame => frame.Contains("\"subcmd\":3,", StringComparison.Ordinal));
}
