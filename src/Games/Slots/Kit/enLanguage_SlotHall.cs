namespace Lantern.Games.Slots.Kit;

/// <summary>The captions of the slot hall, and of the machine lists, records and rule sheets of all machines.</summary>
[TextTable("slothall", Layout = TextLayout.Named)]
public enum enLanguage_SlotHall
{
    KEY_SLOTS_TITLE,
    KEY_SLOTS_NO_GAME,
    KEY_SLOTS_PLAYER,
    KEY_SLOTS_FREE,
    KEY_SLOTS_NUMBER,
    KEY_SLOTS_SEARCH,
    KEY_SLOTS_NO_MACHINES,
    KEY_SLOTS_NOT_FOUND,
    KEY_SLOTS_CREDIT_VALUE,
    KEY_SLOTS_RECORD_TITLE,
    KEY_SLOTS_ROUND,
    KEY_SLOTS_GAME,
    KEY_SLOTS_LINE_BET,
    KEY_SLOTS_TOTAL_BET,
    KEY_SLOTS_WIN,
    KEY_SLOTS_TIME,
    KEY_SLOTS_RULES,
    KEY_SLOTS_SPECIAL_SYMBOLS,
    KEY_SLOTS_PAY_LINES,
}
