using Lantern.Games.Slots.Kit;
using Lantern.Games.Slots.Kit.Model;
using Lantern.Practice.Games.Slots;
using Lantern.Practice.Rooms;
using Lantern.Protocol;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Slots;

/// <summary>The part of a soak that all slot machines share: it keeps spinning, and compares the balance and the round.</summary>
/// <typeparam name="TRoot">The machine's table root.</typeparam>
/// <typeparam name="TSession">Its model.</typeparam>
public abstract class SlotSoak<TRoot, TSession> : TableSoak<TRoot>
    where TRoot : SlotRoot<TSession>
    where TSession : SlotSession
{
    const double SecondsToCount = 0.5;

    readonly HashSet<long> periods = [];
    double busyAt;

    public override int Rounds
    {
        get
        {
            periods.Add(Machine.Period);
            return periods.Count - 1;
        }
    }

    public override bool ActsUnprompted => Root?.Machine is { Auto.IsOn: true } or { Auto.IsHeld: true } or { IsInFreeGames: true };

    protected abstract SlotMachine Machine { get; }

    protected sealed override Room Room => Machine;

    /// <summary>The requests that a client repeats by itself, or that move no chips.</summary>
    protected virtual IReadOnlyList<int> HarmlessSubcmds => [];

    public override bool IsAction(string frame) => base.IsAction(frame)
        && !(Wire.TryRead(frame, out MessageHeader? header)
            && header.cmd == command.CMD_GAME_MESSAGE && HarmlessSubcmds.Contains(header.subcmd));

    protected override bool IsResting(TRoot root)
    {
        if (!root.Machine.CanSpin)
            busyAt = Player.Stage.Time;
        return Player.Stage.Time - busyAt > SecondsToCount;
    }

    protected override IEnumerable<string?> Compare(TRoot root)
    {
        yield return Differs("the balance", root.Machine.Chips, Player.Account.Balance);
        yield return Differs("the round", root.Machine.Period, Machine.Period);
        yield return Differs("a feature being owed", false, Machine.IsOwed);
    }

    protected override void Play(TRoot root)
    {
        if (Player.Stage.Random.Next(3) > 0)
            _ = Player.TryClick("Spin") || Player.TryClick("FreeGame");
    }
}
