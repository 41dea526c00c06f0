namespace Lantern.Games.Cards.Gaple;

/// <summary>Gaple's cues, by their row in the sound table.</summary>
[SoundTable("GapleSound")]
public enum enSound_Gaple
{
    NONE,
    POKER_DEAL,
    POKER_SEND,
    GAME_TURN,
    GAME_TURN_CHANGE,
    POKER_PLAY,
    PASS,
    UICLOSE,
    CLICK,
    WIN_SINGLE,
    WIN_DOUBLE,
    WIN_MULTIPLE,
    CHIPS_FLY,
    SIDDOWN,
    START_COUNTDOWN,
    PLAYER_LAST5S,
    BGM,
    GAMESTART,
    END = 19,
}
