namespace Lantern.Client.Resources;

/// <summary>The sounds of 7 Poker that other games borrow; they name common clips, since the game has no pack.</summary>
[SoundTable("7pokerSound")]
public enum enSound_SevenPoker
{
    SevenPoker_NONE = 0,
    SevenPoker_GAME_OUT = 3,
    SevenPoker_CLICK = 7,
}
