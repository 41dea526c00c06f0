/*
 * Numbers the sounds of the OGLOK table, which OglokProfile picks by name.
 */
namespace Lantern.Games.Tables.Oglok;

/// <summary>OGLOK's sounds.</summary>
[SoundTable("OGLOKSound")]
public enum enSound_OGLOK
{
    OGLOK_NONE = 0,
    OGLOK_BG = 1,
    OGLOK_TICK = 2,
    OGLOK_WIN_LUCK = 3,
    OGLOK_CLICK = 4,
    OGLOK_CHIPS = 5,
    OGLOK_CHIPS_ADD = 6,
    OGLOK_WIN = 7,
}
