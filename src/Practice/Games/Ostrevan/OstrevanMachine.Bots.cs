/*
 * Plays the machine for a bot, one move per call. MakeMove tries what is already under way or owed
 * before it stakes a new spin, and returns the seconds to wait before the next call. The moves are
 * the same methods that serve a player's requests, so their refusals steer the choice here.
 */
using Lantern.Practice.Core;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;

namespace Lantern.Practice.Games.Ostrevan;

// How a bot plays. It waits after each move until a watcher's client has shown it.
public sealed partial class OstrevanMachine
{
    const double SpinSeconds = 6;
    const double LineSeconds = 2;
    const double FeatureSeconds = 11;
    const double ChoiceSeconds = 5;
    const double CardSeconds = 2;
    const int MostLinesShown = 5;
    const int WinsForEachDoubleUp = 5;

    int linesOnShow;

    /// <summary>
    /// Three winning lines take 6 + 2 * 3 = 12 seconds; eight count as five and take 16.
    /// </summary>
    double ReelSeconds => SpinSeconds + (LineSeconds * Math.Min(linesOnShow, MostLinesShown));

    public override double MakeMove()
    {
        if (SpinFree())
        {
            return ReelSeconds + (spinsLeft == 0 ? FeatureSeconds : 0);
        }

        if (choicesLeft > 0 && Choose(Random.Pick(WildDragon.All)))
        {
            return ChoiceSeconds;
        }

        // OpenPick refuses once the pick is open, and then a card is turned. If the pick is closed
        // afterwards, that card won.
        if (OpenPick() || (isPickOpen && Pick(Random.Pick(FaceDownPlaces()))))
        {
            return CardSeconds + (isPickOpen ? 0 : FeatureSeconds);
        }

        if (isDoublingUp)
        {
            return GuessOrCollect();
        }

        if (Random.OneIn(WinsForEachDoubleUp) && OpenDoubleUp())
        {
            return CardSeconds;
        }

        Spin(Bet, isAuto: false);
        return ReelSeconds + (IsOwed ? FeatureSeconds : 0);
    }

    double GuessOrCollect()
    {
        // The first guess is certain to be tried, later ones half the time. A refused guess falls
        // through to closing.
        if ((round.Draws.Count == 0 || Random.OneIn(2)) && Guess(Random.Pick(Enum.GetValues<enCardSelect>())))
        {
            // After the last card the machine closes the double-up itself.
            return CardSeconds + (round.Draws.Count == DoubleUp.MostCards ? FeatureSeconds : 0);
        }

        CloseDoubleUp();
        return round.Stake > 0 ? FeatureSeconds : CardSeconds;
    }
}
