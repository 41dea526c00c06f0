/*
 * Numbers slot 19's text keys; from 5 upward slot 20's enum gives the same numbers to other texts,
 * so the two cannot be exchanged.
 */
namespace Lantern.Games.Slots.Vashkel;

/// <summary>The texts of slot 19.</summary>
[TextTable("Language_vashkel")]
public enum enLanguage_VASHKEL
{
    KEY_GAME19_NONE = 0,
    KEY_GAME19_RULE_TOP = 1,
    KEY_GAME19_RULE_BOT = 2,
    KEY_GAME19_RULE_ODDS = 3,
    KEY_GAME19_RULE_ANY = 4,
    KEY_GAME19_DOWNLOAD_PROMPT_CONTENT = 5,
    KEY_GAME19_RECORDS_BASEGAME_WIN = 6,
    KEY_GAME19_RECORDS_BASEGAME_LOSS = 7,
    KEY_GAME19_GAMENAME = 8,
}
