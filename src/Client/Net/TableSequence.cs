namespace Lantern.Client.Net;

/// <summary>A table's check that it has missed no message. The heartbeat carries its counter for as long as the table lives.</summary>
public sealed class TableSequence
{
    const int Lost = -1;
    const int LargestStep = 2;
    const double SecondsToRecover = 2;

    public TableSequence(Node table) => NetworkManager.RegistLogicSeq(table, () => LogicSeq);

    /// <summary>The number of the last message accepted. The table sets it from each snapshot.</summary>
    public int LogicSeq { get; set; }

    /// <summary>True when the message follows on. After a gap it is false, and the table's state has been asked for again.</summary>
    public bool Accept(int logicSeq)
    {
        if ((long)logicSeq - LogicSeq is >= 0 and <= LargestStep)
        {
            LogicSeq = logicSeq;
            return true;
        }

        Log.Info($"The table is at {LogicSeq} and got message {logicSeq}; asking for its state again.");
        LogicSeq = Lost;
        NetworkManager.PostponeHeartBeat(SecondsToRecover);
        NetworkManager.SendRevertGame();
        return false;
    }
}
