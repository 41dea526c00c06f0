using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Net;

/// <summary>The lottery's tickets as the hub hands them on: the answer's own fields, and its tickets in the order they came.</summary>
public readonly record struct EventArgs_GameHistoryLottery(bool isBetList, int countryType, bool isOK, string error, List<oneMoveListHistory_Lottery> historyList)
{
    public static EventArgs_GameHistoryLottery Of(SC_SUBS_QUERY_LOTTERY_HISTORY answer) =>
        new(answer.isBetList, answer.countryType, answer.isOK, answer.error, [.. answer.betList]);
}
