/*
 * Numbers Dadu's sounds; DaduProfile hands the seven from BG to START to its Sounds in this order.
 */
namespace Lantern.Games.Bandar.Dadu;

/// <summary>Dadu's sounds.</summary>
[SoundTable("BanderDaDuSound")]
public enum enSound_BanderDaDu
{
    BANDERDADU_NONE = 0,
    BANDERDADU_BG = 1,
    BANDERDADU_UICLOSE = 2,
    BANDERDADU_UICLICK = 3,
    BANDERDADU_TIME = 4,
    BANDERDADU_PLAYRSELF = 5,
    BANDERDADU_WIN = 6,
    BANDERDADU_START = 7,
}
