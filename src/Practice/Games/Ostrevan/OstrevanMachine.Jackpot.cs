/*
 * Runs the card game that awards one of the four pools. DrawPool fixes the pool at the spin,
 * OpenPick arranges the cards so that this pool is completed first, and Pick turns them until
 * Award pays. The place a player picks is only recorded and does not affect the face.
 */
using Lantern.Practice.Core;
using Lantern.Protocol.OstrevanProto;
using Lantern.Rules.Ostrevan;
using Lantern.Rules.Slots;
using static Lantern.Protocol.OstrevanProto.command;
using static Lantern.Protocol.OstrevanProto.enJackPotDragon;

namespace Lantern.Practice.Games.Ostrevan;

// The jackpot pick. The pool is drawn with the spin, and the cards come in a set order, whichever places are picked.
public sealed partial class OstrevanMachine
{
    const int CoinSpinsForEachPick = 300;

    /// <summary>
    /// The pool drawn for this round. Anything but null means a pick is owed, and it stays set
    /// until Award or OnVacated clears it.
    /// </summary>
    enJackPotDragon? pickPool;
    enJackPotDragon[] pickOrder = [];
    bool isPickOpen;

    bool IsPickOwed => pickPool is not null;

    DragonUnit[] TurnedCards => round.Jackpot.sq;

    /// <summary>
    /// Needs a coin on the grid, no free games owed and a one in 300 chance. The thresholds are
    /// cumulative: Grand 0.5 %, Major 4.5 %, Minor 20 % and the last 75 %. Spin must set
    /// choicesLeft first, because AreFreeGamesOwed reads it.
    /// </summary>
    enJackPotDragon? DrawPool(SlotGrid grid) => AreFreeGamesOwed || !JackpotPick.Coins(grid).Any() || !Random.OneIn(CoinSpinsForEachPick)
        ? null
        : Random.NextDouble() switch
        {
            < 0.005 => enJackPotDragon_Grand,
            < 0.05 => enJackPotDragon_Major,
            < 0.25 => enJackPotDragon_Minor,
            _ => enJackPotDragon_Min,
        };

    bool OpenPick()
    {
        if (pickPool is not { } pool || isPickOpen || AreFreeGamesOwed)
        {
            return false;
        }

        // Whichever pool the shuffle would let win changes places with the drawn one.
        var cards = ShuffledCards();
        // The face whose last card comes earliest is completed first. With two cards each, A B B A
        // lets B win at the third card; if A was drawn, the exchange gives B A A B and A wins
        // there instead.
        var first = JackpotPick.Pools.MinBy(face => Array.LastIndexOf(cards, face));
        pickOrder = [.. cards.Select(face => face == first ? pool : face == pool ? first : face)];
        isPickOpen = true;
        // The sequence sent is a separate shuffle, not pickOrder.
        Answer((int)SUBS_GAME_START_JACKPOT, new SC_SUBS_GAME_START_JACKPOT
        {
            showDragonSeq = [.. ShuffledCards().Select(face => (int)face)],
            logicSeq = NextSeq(),
        });
        return true;
    }

    bool Pick(int place)
    {
        if (!isPickOpen || !FaceDownPlaces().Contains(place))
        {
            return false;
        }

        // The number of cards already turned is the index of the next face.
        var face = pickOrder[TurnedCards.Length];
        round.Jackpot.sq = [.. TurnedCards, new DragonUnit { e = face, x = place }];
        // Awarding before the answer is built closes the pick, so bAward is true and the pool and
        // its score are filled in.
        if (TurnedCards.Count(card => card.e == face) == JackpotPick.CardsToWin)
        {
            Award(face);
        }

        Answer((int)SUBS_GAME_JACKPOT_TURNOVER_DRAGON, new SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON
        {
            bAward = !isPickOpen,
            dragonSeqIndex = TurnedCards.Length,
            posX = place,
            dragon = face,
            JackPotDragon = round.Jackpot.e,
            jackPotScore = round.Jackpot.w,
            logicSeq = NextSeq(),
            totalWin = round.Win,
            bOpenGamble = HasDoubleUp,
            curJetton = Balance,
        });
        return true;
    }

    /// <summary>
    /// The subtraction makes an index into Pools, so that array must keep the enum's order from
    /// Grand on. Someone must be seated when Grand or Major is won, because the broadcast uses
    /// Player.
    /// </summary>
    void Award(enJackPotDragon pool)
    {
        (pickPool, isPickOpen) = (null, false);
        (round.Jackpot.e, round.Jackpot.w) = (pool, Pools[pool - enJackPotDragon_Grand].Win());
        Settle(round.Jackpot.w);
        if (pool is enJackPotDragon_Grand or enJackPotDragon_Major)
        {
            Server.Broadcasts.Jackpot(this, Player!, round.Jackpot.w, (int)pool);
        }
    }

    /// <summary>
    /// Places run from 0 to Cards - 1. Both a bot's choice and the check in Pick rest on this list.
    /// </summary>
    int[] FaceDownPlaces() => [.. Enumerable.Range(0, JackpotPick.Cards).Except(TurnedCards.Select(card => card.x))];

    enJackPotDragon[] ShuffledCards()
    {
        enJackPotDragon[] cards = [.. JackpotPick.Pools.SelectMany(pool => Enumerable.Repeat(pool, JackpotPick.CardsToWin))];
        Random.Shuffle(cards);
        return cards;
    }
}
