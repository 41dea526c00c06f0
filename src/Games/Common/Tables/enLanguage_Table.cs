namespace Lantern.Games.Common.Tables;

/// <summary>The keys of the tables' texts that the main table does not cover.</summary>
[TextTable("table", Layout = TextLayout.Named)]
public enum enLanguage_Table
{
    KEY_NO_MOVES,
    KEY_VIDEO_OFF,
    KEY_VIDEO_NETWORK_TIP,
    KEY_JACKPOT,
    KEY_JACKPOT_EXPLANATION,
    KEY_JACKPOT_WON,
    KEY_SMALL_BLIND,
    KEY_BIG_BLIND,
    KEY_ENTRY_BLIND,
    KEY_BLINDS,
    KEY_PEEK_HINT,
}
