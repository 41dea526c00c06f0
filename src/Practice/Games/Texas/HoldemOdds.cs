using Lantern.Rules.Poker;

namespace Lantern.Practice.Games.Texas;

/// <summary>Judges hole cards by playing the hand out many times, knowing no more than their holder does.</summary>
static class HoldemOdds
{
    const int Trials = 150;

    /// <summary>The share of the pots that the cards win against so many unknown hands.</summary>
    public static double WinChance(int[] holeCards, int[] board, int rivals, Random random)
    {
        int[] unseen = [.. CardCode.Deck.Except(holeCards).Except(board)];
        int toCome = 5 - board.Length;
        double wins = 0;
        for (int trial = 0; trial < Trials; trial++)
        {
            random.Shuffle(unseen);
            int[] fullBoard = [.. board, .. unseen.AsSpan(0, toCome)];
            long own = HandScore.Of([.. holeCards, .. fullBoard]);
            long bestRival = Enumerable.Range(0, rivals)
                .Max(rival => HandScore.Of([.. unseen.AsSpan(toCome + (2 * rival), 2), .. fullBoard]));
            wins += own > bestRival ? 1 : own == bestRival ? 0.5 : 0;
        }

        return wins / Trials;
    }
}
