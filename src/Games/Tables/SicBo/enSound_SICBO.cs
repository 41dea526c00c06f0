namespace Lantern.Games.Tables.SicBo;

/// <summary>Sic Bo's sounds: its own music, and otherwise OGLOK's clips.</summary>
[SoundTable("SICBOSound")]
public enum enSound_SICBO
{
    SICBO_NONE = 0,
    SICBO_BG = 1,
    SICBO_TICK = 2,
    SICBO_WIN_LUCK = 3,
    SICBO_CLICK = 4,
    SICBO_CHIPS = 5,
    SICBO_CHIPS_ADD = 6,
    SICBO_WIN = 7,
}
