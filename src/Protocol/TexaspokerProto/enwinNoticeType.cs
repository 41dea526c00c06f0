/*
 * Sorts wins pot by pot, since each PotCmpRes holds its own value; one left unset is 0 and so
 * reads as no showdown.
 */
namespace Lantern.Protocol.TexaspokerProto;

/// <summary>How a pot was won.</summary>
public enum enwinNoticeType
{
    enwinNoticeType_NoShowdown = 0,
    enwinNoticeType_NoSidePotWin = 1,
    enwinNoticeType_NoSidePotSplitWin = 2,
    enwinNoticeType_BigChipWin = 3,
    enwinNoticeType_SidePotWin = 4,
    enwinNoticeType_SldePotSplitWin = 5,
    enwinNoticeType_HaveSidePotWin = 6,
    enwinNoticeType_HaveSidePotSplitMainWin = 7,
    enwinNoticeType_SidePotOnlyOne = 8,
}
