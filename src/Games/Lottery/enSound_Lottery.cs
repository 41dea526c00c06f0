/*
 * Numbers the lottery's sounds, which the attribute ties to LotterySound.
 */
namespace Lantern.Games.Lottery;

/// <summary>The lottery's sounds.</summary>
[SoundTable("LotterySound")]
public enum enSound_Lottery
{
    Lottery_NONE = 0,
    Lottery_CLICK = 1,
    Lottery_LOST_BG = 2,
}
