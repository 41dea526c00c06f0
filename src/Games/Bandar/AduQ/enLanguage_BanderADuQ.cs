/*
 * Keys of AduQ's own texts, from which AduQProfile takes its title and rule sheets; the numbers
 * jump from 2 to 55, hence are written out.
 */
namespace Lantern.Games.Bandar.AduQ;

/// <summary>AduQ's own texts; {0} is a pay-out or an amount.</summary>
[TextTable("Language_BanderADuQ", Layout = TextLayout.FourColumns)]
public enum enLanguage_BanderADuQ
{
    KEY_NONE = 0,
    KEY_GAME10BDADuQ_TITLE = 1,
    KEY_GAME10BDADuQ_TOTAL_STAKE = 2,
    KEY_GAME10BDADuQ_EXAMPLES = 55,
    KEY_GAME10BDADuQ_IFDRAW1 = 56,
    KEY_GAME10BDADuQ_IFDRAW2 = 57,
    KEY_GAME10BDADuQ_TITLE1 = 58,
    KEY_GAME10BDADuQ_TITLE2 = 59,
    KEY_GAME10BDADuQ_TITLE3 = 60,
}
