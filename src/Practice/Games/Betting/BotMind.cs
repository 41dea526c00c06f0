using Lantern.Practice.Core;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Practice.Games.Betting;

/// <summary>How a bot bets: by the strength of its hand and the price of going on, with a bluff now and then.</summary>
static class BotMind
{
    /// <summary>A bot measures its hand against at most this many others: the rest will mostly fold.</summary>
    public const int MostRivals = 3;

    /// <summary>Chooses a move, given the hand's share of the wins against <paramref name="rivals"/> unknown hands.</summary>
    public static Move Choose(SC_SUBS_NOTICE_BET notice, long pot, long bigBlind, double winChance, int rivals, Random random)
    {
        // The lead is 0 for an average hand and 1 for one that cannot lose.
        double fairShare = 1.0 / (rivals + 1);
        double lead = ((winChance - fairShare) / (1 - fairShare)) + random.Between(-0.05, 0.05);

        long price = notice.callValue + notice.iAllInVal;
        double potOdds = (double)price / (pot + price);
        double risk = (double)price / notice.iMyJetton;
        bool isCheap = price <= bigBlind;
        double toCall = isCheap ? (0.25 * potOdds) - 0.13 : (0.55 * potOdds) + (0.4 * risk) - 0.13;
        double toRaise = isCheap ? 0.22 : toCall + 0.42;

        bool bluffs = risk < 0.1 && random.OneIn(price == 0 ? 5 * rivals : 30);
        bool laysTrap = random.OneIn(4);
        var move = bluffs || (lead > toRaise && !laysTrap) ? Raise() : lead > toCall ? Move.Call : Move.CheckOrFold;
        return move.After(random.Between(1, isCheap ? 2.5 : 4));

        Move Raise()
        {
            long total = notice.iCurTurnMaxJetton + (long)((pot + price) * random.Between(0.5, 0.9));
            return total > notice.iAllInMost * 0.7 ? Move.AllIn : Move.RaiseTo(total / bigBlind * bigBlind);
        }
    }
}
