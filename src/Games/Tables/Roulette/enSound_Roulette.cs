namespace Lantern.Games.Tables.Roulette;

/// <summary>Roulette's sounds, some of which the dice tables borrow; the calls of the numbers run on from the first to the last.</summary>
[SoundTable("RouletteSound")]
public enum enSound_Roulette
{
    ROULETTE_NONE = 0,
    ROULETTE_BG = 1,
    ROULETTE_CLICK2 = 2,
    ROULETTE_BETCONFIRM = 3,
    ROULETTE_BETWIN = 4,
    ROULETTE_CHIPS = 5,
    ROULETTE_CHIPADDON = 6,
    ROULETTE_LUCKYWIN = 8,
    ROULETTE_TICK = 9,
    ROULETTE_RESULET_NUMBERT_01 = 11,
    ROULETTE_RESULET_NUMBERT_50 = 60,
    ROULETTE_NOMOREBET = 61,
    ROULETTE_PLACEYOURBETS = 62,
    ROULETTE_STARTDEALING = 63,
}
