namespace Lantern.Protocol.BandarQProto;

/// <summary>Who won a game of the history strip.</summary>
public enum enHistoryWinShortType
{
    enWinShort_bandarWin = 0,
    enWinShort_bandarPlayerWin = 1,
    enWinShort_PlayerWin = 2,
    enWinShort_notPlay = 3,
}
