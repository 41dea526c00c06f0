namespace Lantern.Client.Resources;

/// <summary>AduQ's sounds; <c>SEE</c> is a look at the own tiles and <c>LOST</c> the slam. The lottery borrows its click for a bet that goes out.</summary>
[SoundTable("BanderADuQSound")]
public enum enSound_BanderADuQ
{
    BANDERADuQ_NONE = 0,
    BANDERADuQ_BG = 1,
    BANDERADuQ_UICLOSE = 2,
    BANDERADuQ_UICLICK = 3,
    BANDERADuQ_TIME = 4,
    BANDERADuQ_PLAYRSELF = 5,
    BANDERADuQ_WIN = 6,
    BANDERADuQ_START = 7,
    BANDERADuQ_SEE = 8,
    BANDERADuQ_LOST = 9,
}
