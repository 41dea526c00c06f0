using static Lantern.Games.Common.Dominoes.enDominoSound;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

/// <summary>What a QiuQiu table sounds for another player's action, and for the amount moving on the raise page.</summary>
public class ActionSoundTests
{
    static string Name(enDominoSound sound) => LocManager.GetSoundName(sound);

    public static TheoryData<string, int, long, enDominoSound[]> Actions => new()
    {
        { "fold", 1, 40_000, [DOMINO_FOLD] },
        { "check", 2, 40_000, [DOMINO_CHECK] },
        { "call", 4, 34_000, [DOMINO_ADD_CHIPS] },
        { "raise", 8, 34_000, [DOMINO_ADD_CHIPS] },
        { "all in", 3, 0, [DOMINO_ALL_IN] },
        { "a call of the last chips", 4, 0, [DOMINO_ADD_CHIPS, DOMINO_ALL_IN] },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Another_s_action_sounds_by_its_kind_and_an_emptied_stack_sounds_the_all_in(string label, int betType, long left, enDominoSound[] expected)
    {
        // The table's chime of welcome has rung out, so that both effect players are free.
        using var player = Enter().Wait(3);
        player.Sounds.Clear();

        player.Receive(Game(4, $$"""{"iCharId":3,"betType":{{betType}},"betCount":{{(betType is 1 or 2 ? 0 : 6000)}},"totalJetton":{{left}},"allPacketJetton":494000,"logicSeq":51}"""));

        Assert.True(expected.Select(Name).SequenceEqual(player.Effects), $"{label}: {string.Join(", ", player.Effects)}");
    }

    // The raise page from the least of 600 up to all the player's 3,000; five pots would be 3,500.
    const string RaiseUpTo3000 = """
        "bShowCheck":false,"bShowBet":false,"callValue":300,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":700,
        "iCurTurnMaxJetton":400,"iRaiseLeast":200,"iTurnJetton":100,"iAllInMost":5000,"iMyJetton":3000
        """;

    [Fact]
    public void The_raise_page_clinks_at_each_pot_press_whose_aim_is_not_the_amount_held_even_where_it_is_held_at_the_most()
    {
        using var player = Enter().Wait(3).Receive(Notice(RaiseUpTo3000)).Wait(0.6).Click("TurnBar/RaiseButton").Wait(1);
        player.Sounds.Clear();
        int Clinks() => player.Sounds.Count(sound => sound.Clip == Name(DOMINO_DRAGE_CHIPS));

        player.Click("FivePotButton").Wait(0.3);
        Assert.Equal((1, "3,000"), (Clinks(), player.TextOf("Amount")));

        player.Click("FivePotButton").Wait(0.3);
        Assert.Equal((2, "3,000"), (Clinks(), player.TextOf("Amount")));
    }

    [Theory]
    [InlineData(9_000)]
    [InlineData(2_000)]
    public void A_turn_s_timer_warns_once_three_seconds_before_its_end_at_once_when_less_is_left(int left)
    {
        using var player = Enter(state: State.Replace("\"curOpRemainSec\":9000", $"\"curOpRemainSec\":{left}", StringComparison.Ordinal));

        // The ring has run for a while as the table was built: it started with the time left of the fifteen seconds of a turn.
        var ring = Assert.Single(player.FindAll<Common.Seats.UIGame4PlayerTimeCutdown>());
        var started = player.Stage.Time - ((ring.FillAmount * 15) - (15 - (left / 1000.0)));
        player.Wait(left / 1000.0 + 1);

        var warning = Assert.Single(player.Sounds, sound => sound.Clip == Name(DOMINO_TIME_OUT));
        Assert.InRange(warning.At - started, Math.Max(0, (left / 1000.0) - 3) - 0.05, Math.Max(0, (left / 1000.0) - 3) + 0.1);
    }
}
