/*
 * Numbers the entries of the text table Language_ostrevannew: 0 stands for none, and each rule
 * text is one above its last digit, so RULE_0_9 is 10.
 */
namespace Lantern.Games.Slots.Ostrevan;

/// <summary>The texts of slot 17's rule sheets.</summary>
[TextTable("Language_ostrevannew")]
public enum enLanguage_OSTREVANNEW
{
    KEY_GAME17NEW_NONE = 0,
    KEY_GAME17NEW_RULE_0_0 = 1,
    KEY_GAME17NEW_RULE_0_1 = 2,
    KEY_GAME17NEW_RULE_0_2 = 3,
    KEY_GAME17NEW_RULE_0_3 = 4,
    KEY_GAME17NEW_RULE_0_4 = 5,
    KEY_GAME17NEW_RULE_0_5 = 6,
    KEY_GAME17NEW_RULE_0_6 = 7,
    KEY_GAME17NEW_RULE_0_7 = 8,
    KEY_GAME17NEW_RULE_0_8 = 9,
    KEY_GAME17NEW_RULE_0_9 = 10,
}
