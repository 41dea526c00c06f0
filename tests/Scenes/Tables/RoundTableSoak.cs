using Lantern.Practice;

namespace Lantern.Scenes.Tables;

/// <summary>
/// The part of a soak that tables whose rounds run by the clock share: the table is at rest once its messages have paused in a
/// phase that waits for bets, and a difference counts only once it has outlived whole rounds, since one lost frame passes the
/// sequence check by design.
/// </summary>
/// <typeparam name="TRoot">The game's table root.</typeparam>
public abstract class RoundTableSoak<TRoot> : TableSoak<TRoot>
    where TRoot : Node
{
    const double QuietSeconds = 0.5;
    const int RoundsToHeal = 2;

    (int Seq, double Time) lastMessage;
    int lastAgreed;

    /// <summary>The number of the table's last message.</summary>
    protected abstract int LastSeq { get; }

    /// <summary>Whether the table waits for bets, as against showing what they came to.</summary>
    protected abstract bool IsWaiting { get; }

    public sealed override Player Start()
    {
        var player = Player.InLobby();
        player.Server.Steer.Quiet = false;
        OpenTable(player.Server);

        // Entering brings the whole table, so the play may have gone on without the player.
        lastAgreed = Rounds;
        return player.EnterRoom(Room.Game.Id, Room.Id);
    }

    /// <summary>Finds the table of the soak, which <see cref="TableSoak{TRoot}.Room"/> then names.</summary>
    protected abstract void OpenTable(PracticeServer server);

    protected sealed override bool IsResting(TRoot root)
    {
        var seq = LastSeq;
        if (seq != lastMessage.Seq)
            lastMessage = (seq, Player.Stage.Time);
        return IsWaiting && Player.Stage.Time - lastMessage.Time > QuietSeconds;
    }

    protected sealed override IEnumerable<string?> Compare(TRoot root)
    {
        string?[] differences = [.. Differences(root).Where(difference => difference is not null)];
        if (differences.Length == 0)
            lastAgreed = Rounds;
        return Rounds - lastAgreed > RoundsToHeal ? differences : [];
    }

    /// <summary>One entry for each thing compared: null where client and server agree.</summary>
    protected abstract IEnumerable<string?> Differences(TRoot root);
}
