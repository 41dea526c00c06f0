using Lantern.Practice.Accounts;
using Lantern.Practice.Money;

namespace Lantern.Practice;

/// <summary>How a test or a scene bends the server: stack the deck, refuse a request, lose a frame, cut the line.</summary>
public sealed class Steering(PracticeServer server)
{
    const int AnySubcmd = -1;

    readonly List<(Predicate<string>? Match, Action<string, Connection> Carry)> faults = [];
    readonly List<(command Command, int Subcmd, string Reason)> refusals = [];
    readonly List<(command Command, int Subcmd)> ignored = [];
    readonly Dictionary<string, Queue<int>> stacks = [];

    /// <summary>Bots neither come, go nor chat, and no broadcast is made up.</summary>
    public bool Quiet { get; set; }

    public bool ShowAdvert { get; set; } = true;

    /// <summary>A client below this version is told to update.</summary>
    public int LeastVersion { get; set; }

    /// <summary>New connections are refused.</summary>
    public bool IsDown { get; set; }

    /// <summary>No QR reference counts as paid.</summary>
    public bool HoldQrOpen { get; set; }

    /// <summary>Every request but the heartbeat goes unanswered: the client is led by frames written out in full.</summary>
    public bool IsDeaf { get; set; }

    /// <summary>Changes every accepted login's answer before it goes out.</summary>
    public Action<SC_CMD_LOGIN_body>? EditLogin { get; set; }

    /// <summary>Matches the frames of a command, or of one subcommand of the game message.</summary>
    public static Predicate<string> Is(command command, int subcmd = AnySubcmd) =>
        frame => Wire.TryRead(frame, out MessageHeader? header) && header.cmd == command && Fits(subcmd, header.subcmd);

    /// <summary>The next request of this kind is refused, where its answer can say so.</summary>
    public void RefuseNext(command command, string reason, int subcmd = AnySubcmd) => refusals.Add((command, subcmd, reason));

    /// <summary>The next request of this kind is lost on its way to the server.</summary>
    public void IgnoreNext(command command, int subcmd = AnySubcmd) => ignored.Add((command, subcmd));

    /// <summary>The server's next matching frame is lost.</summary>
    public void DropNext(Predicate<string>? match = null) => faults.Add((match, (_, _) => { }));

    /// <summary>The server's next matching frame comes late, and the frames after it on its line wait behind it, as on any real line.</summary>
    public void DelayNext(double seconds, Predicate<string>? match = null) =>
        faults.Add((match, (frame, line) => line.Hold(frame, seconds)));

    /// <summary>The server's next matching frame loses its second half.</summary>
    public void MangleNext(Predicate<string>? match = null) => ReplaceNext(frame => frame[..(frame.Length / 2)], match);

    /// <summary>The server's next matching frame is rewritten.</summary>
    public void ReplaceNext(Func<string, string> rewrite, Predicate<string>? match = null) =>
        faults.Add((match, (frame, line) => line.Deliver(rewrite(frame))));

    /// <summary>Closes every connection; the sessions can be resumed.</summary>
    public void CutLines()
    {
        foreach (var connection in server.Connections.ToArray())
        {
            connection.Close();
        }
    }

    /// <summary>Gives or takes chips off the table until the balance is this.</summary>
    public void SetBalance(Account account, long chips) => server.Ledger.Transfer(account, EntryKind.Grant, chips - account.Balance);

    /// <summary>Fixes a game's next cards or outcomes, in the order in which it draws them.</summary>
    public void Stack(string gameId, params int[] draws) => stacks[gameId] = new Queue<int>([.. StackOf(gameId), .. draws]);

    internal Queue<int> StackOf(string gameId) => stacks.GetValueOrDefault(gameId) ?? [];

    /// <summary>Uses up the refusal that was ordered for this request, if any.</summary>
    internal string? TakeRefusal(command command, int subcmd = AnySubcmd) =>
        TryTake(refusals, order => order.Command == command && Fits(order.Subcmd, subcmd), out var refusal) ? refusal.Reason : null;

    internal bool Ignores(MessageHeader request) =>
        (IsDeaf && request.cmd != command.CMD_HEARTBEAT) || TryTake(ignored, order => order.Command == request.cmd && Fits(order.Subcmd, request.subcmd), out _);

    /// <summary>Carries a frame to its client, through the first fault that waits for it.</summary>
    internal void Carry(string frame, Connection line)
    {
        if (TryTake(faults, order => order.Match?.Invoke(frame) ?? true, out var fault))
        {
            fault.Carry(frame, line);
        }
        else
        {
            line.Deliver(frame);
        }
    }

    static bool Fits(int wanted, int subcmd) => wanted == AnySubcmd || wanted == subcmd;

    static bool TryTake<T>(List<T> orders, Predicate<T> match, out T order)
        where T : struct
    {
        int index = orders.FindIndex(match);
        order = index < 0 ? default : orders[index];
        if (index >= 0)
        {
            orders.RemoveAt(index);
        }

        return index >= 0;
    }
}
