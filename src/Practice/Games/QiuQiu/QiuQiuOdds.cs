using Lantern.Rules.Domino;
using static Lantern.Rules.Domino.UIGame5CardTypeJudgeLogic;

namespace Lantern.Practice.Games.QiuQiu;

/// <summary>Judges tiles by dealing the rest of the set out many times, knowing no more than their holder does.</summary>
static class QiuQiuOdds
{
    const int Trials = 80;

    /// <summary>The share of the pots that three or four tiles win against so many unknown hands.</summary>
    public static double WinChance(int[] tiles, int rivals, Random random)
    {
        int[] unseen = [.. TileCode.Set.Except(tiles)];
        int toCome = HandSize - tiles.Length;
        int wins = 0;
        for (int trial = 0; trial < Trials; trial++)
        {
            random.Shuffle(unseen);
            int own = new QiuQiuHand([.. tiles, .. unseen[..toCome]]).Score;
            wins += unseen.Skip(toCome).Chunk(HandSize).Take(rivals).All(rival => new QiuQiuHand(rival).Score < own) ? 1 : 0;
        }

        return (double)wins / Trials;
    }
}
