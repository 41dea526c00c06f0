/*
 * Supplies the keys of the captions that pages such as the double-up and the jackpot pick hand to
 * their labels, plates and buttons, bound by the attribute to the text table "slot_table".
 */
namespace Lantern.Games.Slots.Kit;

/// <summary>The captions of a slot machine's controls and feature pages.</summary>
[TextTable("slot_table", Layout = TextLayout.Named)]
public enum enLanguage_SlotTable
{
    KEY_CREDIT,
    KEY_LINES,
    KEY_LINE_BET,
    KEY_TOTAL_BET,
    KEY_WIN,
    KEY_WATCHING,
    KEY_SKIP,
    KEY_RESUME,
    KEY_LEAVE,
    KEY_RULES,
    KEY_FREE_SPINS,
    KEY_AT_THE_SAME_BET,
    KEY_CHOICES_LEFT,
    KEY_FREE_GAMES_WON,
    KEY_BIG_WIN,
    KEY_YOU_WIN,
    KEY_PICK_HINT,
    KEY_GUESS_HINT,
    KEY_STAKE,
    KEY_COLOR_WINS,
    KEY_SUIT_WINS,
    KEY_RED,
    KEY_BLACK,
    KEY_COLLECT,
    KEY_LAST_CARDS,
    KEY_WAYS,
}
