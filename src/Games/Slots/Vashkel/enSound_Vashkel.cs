/*
 * Numbers slot 19's sound cues explicitly from 0 to 11, so that reordering the lines leaves each
 * cue's value unchanged.
 */
namespace Lantern.Games.Slots.Vashkel;

/// <summary>The sounds of slot 19.</summary>
[SoundTable("VashkelSound")]
public enum enSound_Vashkel
{
    VASHKEL_NONE = 0,
    VASHKEL_BGINGAME = 1,
    VASHKEL_BGINLOBBY = 2,
    VASHKEL_CLICK = 3,
    VASHKEL_BETCHANGE = 4,
    VASHKEL_WINCHANGE = 5,
    VASHKEL_SPINCLICK = 6,
    VASHKEL_REELSTART = 7,
    VASHKEL_REELSTOP = 8,
    VASHKEL_WIN = 9,
    VASHKEL_WINBIG = 10,
    VASHKEL_COINFLY = 11,
}
