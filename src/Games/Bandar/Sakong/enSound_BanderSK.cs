/*
 * Numbers the sounds that the Sakong profile hands to its sound set, all except BANDERSK_NONE.
 */
namespace Lantern.Games.Bandar.Sakong;

/// <summary>Sakong's sounds.</summary>
[SoundTable("BanderSKSound")]
public enum enSound_BanderSK
{
    BANDERSK_NONE = 0,
    BANDERSK_BG = 1,
    BANDERSK_UICLOSE = 2,
    BANDERSK_UICLICK = 3,
    BANDERSK_TIME = 4,
    BANDERSK_PLAYRSELF = 5,
    BANDERSK_WIN = 6,
    BANDERSK_START = 7,
}
