/*
 * Runs random sequences of presses through a free-game round on slots 18 and 22, using CsCheck to
 * generate them. Each property stacks a trigger, clicks Spin and hands over to `Disturb`, which
 * plays the presses until the round ends and checks the balance. Back in the property, the count
 * of free-spin requests and the resting grid are compared with what the server gave.
 */
using CsCheck;
using Lantern.Practice.Games.Drevossa;
using Lantern.Practice.Games.Tembrill;
using Lantern.Scenes.Slots;
using static Lantern.Protocol.OstrevanProto.command;
using OstrevanProto = Lantern.Protocol.OstrevanProto;
using TembrillProto = Lantern.Protocol.TembrillProto;

namespace Lantern.Games.Slots.Tests;

/// <summary>Whatever is pressed, turned and rebuilt, a round of free games is played out as the server has it.</summary>
public sealed class FreeGamePropertyTests
{
    /// <summary>
    /// The number of random sequences tried for each machine; each one plays a full round, so a
    /// higher number costs time accordingly.
    /// </summary>
    const int Rounds = 6;
    const double Patience = 400;

    /// <summary>
    /// Each sequence has 20 to 60 entries from 0 to 5. `Disturb` gives 0 to 3 an action, and both 4
    /// and 5 simply wait.
    /// </summary>
    static readonly Gen<int[]> Presses = Gen.Int[0, 5].Array[20, 60];

    [Fact]
    public void Slot_18_rests_on_the_servers_grid_and_asks_for_each_free_spin_once() => Presses.Sample(
        presses =>
        {
            using var player = TembrillMoves.AtMachine();
            player.Machine18.Stack([TembrillSpin.FreeGames, TembrillSpin.TwoWays with { Times = 3 }, TembrillSpin.Fish]);
            Disturb(player, player.Click("Spin"), presses, () => player.Slot18);

            // Fewer than 12 would mean a lost free spin, more would mean one asked for twice after
            // a rebuild or an extra press.
            Assert.Equal(12, player.Sent<TembrillProto.CS_SUBS_GAME_START>(TembrillProto.command.SUBS_GAME_SMALLGAME_START).Count);
            Assert.Equal(player.Slot18.LastSpin!.Grid.ToRecord(), player.Find<ReelSet>().Grid.ToRecord());
        },
        iter: Rounds);

    [Fact]
    public void Slot_22_rests_on_the_servers_grid_and_asks_for_each_free_spin_once() => Presses.Sample(
        presses =>
        {
            using var player = DrevossaMoves.AtMachine();
            player.Machine22.Stack([DrevossaSpin.FuTrigger, DrevossaSpin.Ingot, DrevossaSpin.Animals]);
            Disturb(player, player.Click("Spin"), presses, () => player.Slot22);

            Assert.Equal(10, player.Sent<OstrevanProto.CS_SUBS_GAME_START>(SUBS_GAME_SMALLGAME_START).Count);
            Assert.Equal(player.Slot22.LastSpin!.Grid.ToRecord(), player.Find<ReelSet>().Grid.ToRecord());
        },
        iter: Rounds);

    /// <summary>Skips, turns and rebuilds at random until the round is over, and checks the balance.</summary>
    static void Disturb(Player player, Player spun, int[] presses, Func<SlotSession> machine)
    {
        // The machine is fetched through `machine()` at each use, so a session replaced during the
        // round is followed and not an old one.
        var start = player.Stage.Time;
        var (press, left) = (0, presses.Length);
        // Without this wait the loop could find the machine ready before the free games begin, and
        // end at once.
        spun.WaitUntil(() => machine().IsInFreeGames || machine().IsFeaturePending, seconds: 30);
        while (!(machine().CanSpin && !machine().IsInFreeGames) && player.Stage.Time - start < Patience)
        {
            // Once the presses are used up, the loop only waits, so the round can run out
            // undisturbed.
            switch (left-- > 0 ? presses[press++] : 5)
            {
                case 0:
                    _ = player.TryClick("FreeGame") || player.TryClick("Spin");
                    break;
                case 1:
                    player.Turn();
                    break;
                case 2:
                    player.Resync();
                    break;
                case 3:
                    _ = player.TryClick("Reels");
                    break;
                default:
                    player.Wait(0.7);
                    break;
            }

            player.Wait(0.3);
        }

        player.Wait(1);
        // The loop also stops when its patience of 400 seconds is spent, and this check turns that
        // into a failure.
        Assert.True(machine().CanSpin, "The round never ended.");
        Assert.Equal(player.Account.Balance, machine().Chips);
    }
}
