/*
 * Keys the title and rule sheet texts of the Sakong profile; every number is written out, with a
 * gap from 2 to 53, so inserting a key shifts no other.
 */
namespace Lantern.Games.Bandar.Sakong;

/// <summary>Sakong's own texts; {0} is a pay-out such as 5:2.</summary>
[TextTable("Language_BanderSK", Layout = TextLayout.FourColumns)]
public enum enLanguage_BanderSK
{
    KEY_NONE = 0,
    Key_GAME11BDSK_TITLE = 1,
    Key_GAME11BDSK_SQUEEZE_HINT = 2,
    Key_GAME11BDSK_RULE_TITLE1 = 53,
    Key_GAME11BDSK_RULE_TITLE2 = 54,
    Key_GAME11BDSK_RULE_TITLE3 = 55,
    Key_GAME11BDSK_RULE_TITLE4 = 56,
    Key_GAME11BDSK_RULE_BDWIN = 57,
    Key_GAME11BDSK_RULE_BDWIN3 = 58,
    Key_GAME11BDSK_RULE_BDWIN25 = 59,
    Key_GAME11BDSK_RULE_BDWIN2 = 60,
}
