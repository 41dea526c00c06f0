namespace Lantern.Games.Bandar.BandarQ;

/// <summary>BandarQ's sounds; <c>SEE</c> is a look at the own tiles and <c>LOST</c> the slam.</summary>
[SoundTable("BanderQSound")]
public enum enSound_BanderQ
{
    BANDERQ_NONE = 0,
    BANDERQ_BG = 1,
    BANDERQ_UICLOSE = 2,
    BANDERQ_UICLICK = 3,
    BANDERQ_TIME = 4,
    BANDERQ_PLAYRSELF = 5,
    BANDERQ_WIN = 6,
    BANDERQ_START = 7,
    BANDERQ_SEE = 8,
    BANDERQ_LOST = 9,
}
