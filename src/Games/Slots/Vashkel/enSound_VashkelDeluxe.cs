/*
 * Numbers slot 20's sound cues from 0 to 11 in parallel with slot 19's: 7 is
 * VASHKELDELUXE_WHIRL_START here and VASHKEL_REELSTART there.
 */
namespace Lantern.Games.Slots.Vashkel;

/// <summary>The sounds of slot 20.</summary>
[SoundTable("VashkelDeluxeSound")]
public enum enSound_VashkelDeluxe
{
    VASHKELDELUXE_NONE = 0,
    VASHKELDELUXE_BG_GAME = 1,
    VASHKELDELUXE_BG_LOBBY = 2,
    VASHKELDELUXE_CLICK = 3,
    VASHKELDELUXE_BET_CHANGE = 4,
    VASHKELDELUXE_BET_WIN = 5,
    VASHKELDELUXE_CLICK_SPIN = 6,
    VASHKELDELUXE_WHIRL_START = 7,
    VASHKELDELUXE_WHIRL_END = 8,
    VASHKELDELUXE_WIN_LINE = 9,
    VASHKELDELUXE_WIN_WILD = 10,
    VASHKELDELUXE_WIN_COIN_FLY = 11,
}
