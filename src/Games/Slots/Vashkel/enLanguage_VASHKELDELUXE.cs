namespace Lantern.Games.Slots.Vashkel;

/// <summary>The texts of slot 20, which numbers its keys otherwise than slot 19.</summary>
[TextTable("Language_vashkeldeluxe")]
public enum enLanguage_VASHKELDELUXE
{
    KEY_GAME20_NONE = 0,
    KEY_GAME20_RULE_TOP = 1,
    KEY_GAME20_RULE_BOT = 2,
    KEY_GAME20_RULE_ODDS = 3,
    KEY_GAME20_RULE_ANY = 4,
    KEY_GAME20_GAMENAME = 5,
    KEY_GAME20_DOWNLOAD_PROMPT_CONTENT = 6,
    KEY_GAME20_RECORDS_BASEGAME_WIN = 7,
    KEY_GAME20_RECORDS_BASEGAME_LOSS = 8,
}
