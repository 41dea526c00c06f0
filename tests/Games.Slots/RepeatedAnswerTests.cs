using Lantern.Scenes.Slots;
using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Tests.Machine17;
using Lantern.Games.Slots.Tests.Machine18;
using static Lantern.Games.Slots.Tests.RoomAnswers;

namespace Lantern.Games.Slots.Tests;

/// <summary>
/// A spin answer that the line brings twice with the same number, then one too far ahead: the sequence check lets the repeat
/// through, since the table counts its own requests, and the machine passes it over, so the stake is taken once.
/// </summary>
public sealed class RepeatedAnswerTests
{
    /// <summary>A machine whose player has just pressed spin: its answer at a number leaving so many chips, its model and its counter.</summary>
    public sealed record Machine(
        string Label, Func<Player> Spun, Func<int, long, string> Answer, Func<Player, SlotSession> Model, Func<Player, int> Counter, long Left, string Charged)
    {
        public override string ToString() => Label;
    }

    public static TheoryData<Machine> Machines =>
    [
        new Machine(
            "slot 17 at room type 100, a stake of 3,000 chips",
            () => OstrevanFrames.AtTable(jetton: 100_000).Click("Spin"),
            (seq, chips) => OstrevanFrames.S17(1, OstrevanFrames.SpinWith($$"""{"logicSeq":{{seq}},"curJetton":{{chips}}}""")),
            player => player.Slot17,
            player => OstrevanFrames.LogicSeq(player),
            97_000,
            "970"),
        new Machine(
            "slot 18 at room type 1, a stake of 10 chips",
            () => Reef.Open().Click("Spin"),
            (seq, chips) => Reef.Game(1, Merge(Reef.S0, $$"""{"logicSeq":{{seq}},"curJetton":{{chips}}}""")),
            player => player.Find<UIGame18Root>().Machine,
            player => player.Find<UIGame18Root>().Sequence.LogicSeq,
            99_990,
            "99,990"),
    ];

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_spin_answer_that_comes_again_takes_its_stake_once_and_one_past_the_window_asks_for_the_room_once(Machine machine)
    {
        using var player = machine.Spun();
        var seq = machine.Counter(player) + 1;
        var sent = player.SentFrames.Count;

        player.Wait(0.4).Receive(machine.Answer(seq, machine.Left)).Step();
        Assert.Equal((machine.Left, seq), (machine.Model(player).Chips, machine.Counter(player)));

        player.Wait(0.2).Receive(machine.Answer(seq, machine.Left)).Step();
        Assert.Equal((machine.Left, seq), (machine.Model(player).Chips, machine.Counter(player)));

        player.Wait(0.2).Receive(machine.Answer(seq + 3, machine.Left - 3_000)).Step();
        Assert.Equal((machine.Left, -1), (machine.Model(player).Chips, machine.Counter(player)));
        Assert.Single(player.SentFrames.Skip(sent), frame => frame.StartsWith("{\"cmd\":51", StringComparison.Ordinal));
        Assert.Equal(machine.Charged, player.Settle().TextOf("Credit"));
    }
}
