/*
 * Keys of BandarQ's own texts, from which BandarQProfile takes its title and rule sheets. Numbers
 * don't follow the titles' order: RULE_TITLE3 is 56 but RULE_TITLE4 is 62.
 */
namespace Lantern.Games.Bandar.BandarQ;

/// <summary>BandarQ's own texts; {0} is a pay-out such as 2:1.</summary>
[TextTable("Language_BanderQ", Layout = TextLayout.FourColumns)]
public enum enLanguage_BanderQ
{
    KEY_NONE = 0,
    KEY_GAME9BDQ_TITLE = 1,
    KEY_GAME9BDQ_RULE_TITLE = 53,
    KEY_GAME9BDQ_RULE_TITLE1 = 54,
    KEY_GAME9BDQ_RULE_TITLE2 = 55,
    KEY_GAME9BDQ_RULE_TITLE3 = 56,
    KEY_GAME9BDQ_RULE_BANDAR = 57,
    KEY_GAME9BDQ_RULE_PLAYER = 58,
    KEY_GAME9BDQ_RULE_BANDARWINS = 59,
    KEY_GAME9BDQ_RULE_PLAYERWINS = 60,
    KEY_GAME9BDQ_RULE_PLAYERWINS2 = 61,
    KEY_GAME9BDQ_RULE_TITLE4 = 62,
}
