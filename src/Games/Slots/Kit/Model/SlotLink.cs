using Lantern.Protocol;

namespace Lantern.Games.Slots.Kit.Model;

/// <summary>A machine's requests. One whose answer stays out is never repeated: the table's state is asked for in its place.</summary>
public sealed class SlotLink(string gameId, TableSequence sequence, Func<double> clock)
{
    const double PatienceSeconds = 5;

    readonly List<(Enum Subcmd, double Since)> awaited = [];

    /// <summary>The checked answers taken in at one number, by subcommand and text. A snapshot forgets them: its first answer is news.</summary>
    readonly HashSet<string> heard = [];

    int? heardAt;
    double lastRevert = double.NegativeInfinity;

    /// <summary>Real time, in seconds.</summary>
    public double Now => clock();

    public bool IsWaiting => awaited.Count > 0;

    public bool IsWaitingFor(Enum subcmd) => awaited.Exists(request => request.Subcmd.Equals(subcmd));

    /// <summary>Sends a request that the server does not count.</summary>
    public void Tell(Enum subcmd, object record) => NetworkManager.SendGameMessageReq(gameId, subcmd, record);

    /// <summary>Sends a request that raises the sequence number.</summary>
    public void Send(Enum subcmd, object record)
    {
        Tell(subcmd, record);
        sequence.LogicSeq++;
    }

    /// <summary>Sends a request without whose answer play cannot go on.</summary>
    public void Ask(Enum subcmd, object record, bool isCounted = true)
    {
        awaited.Add((subcmd, Now));
        Tell(subcmd, record);
        sequence.LogicSeq += isCounted ? 1 : 0;
    }

    /// <summary>Whether a snapshot that came with a reconnection has nothing new to say.</summary>
    internal bool IsInStepWith(ISequenced snapshot) => !IsWaiting && snapshot.LogicSeq != 0 && snapshot.LogicSeq == sequence.LogicSeq;

    /// <summary>
    /// Whether a checked answer is news. The sequence check lets through one with the number the table stands at, since the
    /// table counts its own requests; an exact repeat of an answer already taken in at that number is not news.
    /// </summary>
    internal bool IsNews(GameMessage message, int logicSeq)
    {
        if (heardAt != logicSeq)
        {
            heard.Clear();
            heardAt = logicSeq;
        }

        return message.Record is not { } record || Fingerprint(record) is not { } text || heard.Add($"{message.iCmd} {text}");
    }

    /// <summary>A record's text, to tell a repeat by; none for one that cannot be written again, such as a number read as infinite.</summary>
    static string? Fingerprint(object record)
    {
        try
        {
            return Wire.Write(record);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    internal void Hear(GameMessage message)
    {
        if (awaited.FindIndex(request => message.Is(request.Subcmd)) is >= 0 and var place)
            awaited.RemoveAt(place);
    }

    internal void Reset(int logicSeq)
    {
        awaited.Clear();
        heard.Clear();
        heardAt = null;
        sequence.LogicSeq = logicSeq;
    }

    internal void Step()
    {
        if (!IsWaiting || Now < Math.Max(awaited[0].Since, lastRevert) + PatienceSeconds)
            return;

        lastRevert = Now;
        NetworkManager.SendRevertGame();
    }
}
