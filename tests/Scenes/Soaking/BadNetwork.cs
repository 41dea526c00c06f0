using Lantern.Practice;
using Lantern.Protocol.ClientProto;

namespace Lantern.Scenes.Soaking;

/// <summary>Cuts the line, and drops, delays and mangles the server's frames.</summary>
sealed class BadNetwork(SoakScript script, Random random)
{
    // A lost frame may go unnoticed until the next snapshot, or until a whole new round has been played.
    const int RoundsToHeal = 2;
    const double SecondsToHeal = 12;
    const double LongestDelay = 4;

    (int Round, double Time) healed;
    bool isLyingInWait;

    public int Faults { get; private set; }

    public string Last { get; private set; } = "none";

    /// <summary>Whether the client has had all the time that it may take to get over the last fault.</summary>
    public bool HasHealed => script.Rounds >= healed.Round && script.Player.Stage.Time >= healed.Time;

    public void Strike()
    {
        if (isLyingInWait)
            return;

        var steer = script.Player.Server.Steer;
        switch (random.Next(4))
        {
            case 0:
                steer.CutLines();
                Note("cut the line");
                break;
            case 1:
                steer.DropNext(Victim("dropped"));
                break;
            case 2:
                steer.DelayNext(random.NextDouble() * LongestDelay, Victim("delayed"));
                break;
            default:
                steer.MangleNext(Victim("mangled"));
                break;
        }
    }

    // Left to chance, most victims would be heartbeats.
    Predicate<string> Victim(string fate)
    {
        var isHeartbeat = Steering.Is(command.CMD_HEARTBEAT);
        var sparesHeartbeatsUntil = script.Player.Server.Now.AddSeconds(random.Next(10));
        isLyingInWait = true;
        return frame =>
        {
            if (script.Player.Server.Now < sparesHeartbeatsUntil && isHeartbeat(frame))
                return false;
            isLyingInWait = false;
            Note($"{fate} {frame[..Math.Min(frame.Length, 120)]}");
            return true;
        };
    }

    void Note(string what)
    {
        var now = script.Player.Stage.Time;
        Faults++;
        Last = $"{now:0.0} s: {what}";
        healed = (script.Rounds + RoundsToHeal, now + SecondsToHeal);
    }
}
