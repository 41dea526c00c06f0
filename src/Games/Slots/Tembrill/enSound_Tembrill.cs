/*
 * Gives the sounds of slot 18 explicit numbers under the table named in the attribute; 9 to 13 and
 * 18 are left out, so do not renumber the members to close the gaps.
 */
namespace Lantern.Games.Slots.Tembrill;

/// <summary>The sounds of slot 18.</summary>
[SoundTable("TembrillSound")]
public enum enSound_Tembrill
{
    TEMBRILL_NONE = 0,
    TEMBRILL_BG_DRAGON = 1,
    TEMBRILL_BG_FREEGAME = 2,
    TEMBRILL_CLICK = 3,
    TEMBRILL_BET_CHANGE = 4,
    TEMBRILL_BET_WIN = 5,
    TEMBRILL_CLICK_SPIN = 6,
    TEMBRILL_WHIRL_START = 7,
    TEMBRILL_WHIRL_END = 8,
    TEMBRILL_WIN_LINE = 14,
    TEMBRILL_WIN_FISH = 15,
    TEMBRILL_WIN_MASSIVE = 16,
    TEMBRILL_FREE_TRIGER = 17,
    TEMBRILL_FREE_OVER = 19,
}
