/*
 * Lets a player stake a round's winnings on guessing cards. Spin grants the chance, OpenDoubleUp
 * uses it up, Guess draws cards, and CloseDoubleUp or a timer ends it. The round holds the draws
 * and the stake, while the suit history outlives the round.
 */
using Lantern.Practice.Core;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Poker;
using static Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Practice.Games.Ostrevan;

// The double-up. Its stake stays in the player's wallet, and each card moves only the difference.
public sealed partial class OstrevanMachine
{
    const int SuitsInHistory = 10;
    const double LastCardSeconds = 2;

    int[] suitHistory = [];
    bool mayDoubleUp;
    bool isDoublingUp;
    Job? closing;

    /// <summary>
    /// A wrong guess is paid from the wallet, so the wallet must still cover the stake.
    /// </summary>
    bool CanGuess => round.Stake > 0 && round.Draws.Count < DoubleUp.MostCards && CanAfford(round.Stake);

    bool OpenDoubleUp()
    {
        // Free games and the jackpot pick must be played out first, since they can still add to
        // the round.
        if (!mayDoubleUp || IsOwed || !CanGuess)
        {
            return false;
        }

        (mayDoubleUp, isDoublingUp) = (false, true);
        Answer(
            (int)SUBS_GAMBLE_SELECT_START,
            new SC_SUBS_GAMBLE_SELECT_START { GambleAmount = round.Stake, cardHistory = suitHistory, logicSeq = NextSeq() });
        return true;
    }

    bool Guess(enCardSelect guess)
    {
        if (!isDoublingUp || !CanGuess || !Enum.IsDefined(guess))
        {
            return false;
        }

        // A card queued in Steer for this game goes before a random one.
        int card = Server.Steer.StackOf(Game.Id).TryDequeue(out int ordered) ? ordered : Random.Pick(CardCode.Deck);
        // Read before the draw is added, because that changes round.Stake. If the stake goes from
        // 100 to 200, Settle receives 100; if it drops to 0, it receives -100.
        long stake = round.Stake;
        round.Draws.Add(new GambolRecord { c = card, w = stake * DoubleUp.Times(guess, card) });
        // Nine earlier suits and the new one make ten.
        suitHistory = [.. suitHistory.TakeLast(SuitsInHistory - 1), (int)DoubleUp.SuitOf(card)];
        Settle(round.Stake - stake);
        Answer((int)SUBS_GAMBLE_SELECT, new SC_SUBS_GAMBLE_SELECT
        {
            selectNextCardSuit = guess,
            GambleAmount = round.Stake,
            cardValue = card,
            cardHistory = suitHistory,
            logicSeq = NextSeq(),
        });
        if (round.Draws.Count == DoubleUp.MostCards)
        {
            // The delay leaves the last card on show before the window closes.
            closing = After(LastCardSeconds, () => CloseDoubleUp());
        }

        return true;
    }

    bool CloseDoubleUp()
    {
        if (!isDoublingUp)
        {
            return false;
        }

        EndDoubleUp();
        Answer((int)SUBS_GAMBLE_SELECT_CLOSE_WINDOW, new CS_SUBS_GAMBLE_SELECT());
        return true;
    }

    void EndDoubleUp()
    {
        (mayDoubleUp, isDoublingUp) = (false, false);
        // Without this, a timer left from a double-up closed early could close a later one.
        closing?.Cancel();
    }
}
