using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Records;

/// <summary>A record page that asks for a game's past hands when it opens. They come oldest first, each as a text of JSON.</summary>
public abstract class HistoryPage<THand>(Phrase title, string gameId) : RecordPage<THand>(title)
    where THand : class
{
    /// <summary>How many of the newest hands are listed.</summary>
    protected int MostHands { get; init; } = int.MaxValue;

    /// <summary>Whether the answer's first, oldest entry is left out of the list.</summary>
    protected bool LeavesOutFirst { get; init; }

    /// <summary>Whether an answer without hands leaves the hands already listed where they are.</summary>
    protected bool KeepsHandsOnEmptyAnswer { get; init; }

    bool listsHands;

    protected override void Start()
    {
        this.On<SC_CMD_QUERY_GAMEHISTORY>(GlobalEventDef.EVENT_CMD_QUERY_HISTORY, HandleQueryHistoryEvent);
        Query();
    }

    /// <summary>Sends the request; a game with a command of its own says so here.</summary>
    protected virtual void Query() => NetworkManager.Request(new CS_CMD_QUERY_GAMEHISTORY { gameid = gameId }, UGUITools.S_NETWORKPAGE);

    void HandleQueryHistoryEvent(SC_CMD_QUERY_GAMEHISTORY answer)
    {
        List<THand> hands = [.. answer.body.hisList.Skip(LeavesOutFirst ? 1 : 0).Select(Frames.Read<THand>).OfType<THand>().Reverse().Take(MostHands)];
        if (hands.Count == 0 && listsHands && KeepsHandsOnEmptyAnswer)
            return;
        listsHands = hands.Count > 0;
        ShowRounds(hands);
    }
}
