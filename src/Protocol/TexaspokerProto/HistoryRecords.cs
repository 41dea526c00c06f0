using System.Text.Json.Serialization;

namespace Lantern.Protocol.TexaspokerProto;

/// <summary>One past hand, as one player saw it.</summary>
public sealed class GameHistory
{
    public int uniqueId;
    public int roomType;
    public int roomId;
    public int mxPlayer;

    /// <summary>Seconds since 1970, in UTC.</summary>
    public int time;

    public int selfChair;
    public int Button;
    public int JackPot;
    public int[] ShowKeyCard = [];

    /// <summary>Hold'em only, like the chairs of the blinds and the amount of the big one.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int[]? publicCardList;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? smallBlind;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? bigBlind;

    public hisMemberInfo[] memList = [];
    public int smallBlindCount;

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? bigBlindCount;
}

/// <summary>One chair of a past hand.</summary>
public sealed class hisMemberInfo
{
    public bool bIsSet;
    public bool bIsPlay;
    public string name = "";
    public int iChairId;
    public long winJetton;
    public long feeJetton;
    public long totalJetton;
    public string icon = "";
    public int[] handCards = [];
    public enTPBetState betState;
}
