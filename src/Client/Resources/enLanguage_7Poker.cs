namespace Lantern.Client.Resources;

/// <summary>The texts of 7 Poker that the broadcast line and other games borrow; the game itself is not offered.</summary>
[TextTable("language_7poker")]
public enum enLanguage_7Poker
{
    KEY_GAME6_NONE = 0,
    KEY_MARQUEE_MSG_JACKPOT = 25,
    KEY_GAME6_LOBBY_BOX_TITLE = 86,
}
