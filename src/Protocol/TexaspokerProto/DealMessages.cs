using System.Text.Json.Serialization;

namespace Lantern.Protocol.TexaspokerProto;

/// <summary>A new hand, with its forced bets already posted.</summary>
public sealed class SC_SUBS_GAME_START : ISequenced
{
    public ChairStatus[] playerIdList = [];

    /// <summary>How long the players may peek at their cards, in milliseconds.</summary>
    public int checkCardCD;

    public int gameUniqueId;
    public int button;

    /// <summary>Hold'em only.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? smallBlind;

    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>The deal, with the receiver's own cards.</summary>
public sealed class SC_SUBS_SEND_HAND_CARD : ISequenced
{
    /// <summary>Domino QiuQiu only: true for the first three tiles, false for the fourth.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? isFirstTurn;

    public int[] cardList = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}

/// <summary>All the community cards so far.</summary>
public sealed class SC_SUBS_SEND_PUBLIC_CARDS : ISequenced
{
    public int[] publicCardList = [];
    public int logicSeq;

    int ISequenced.LogicSeq => logicSeq;
}
