using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Protocol.RouletteProto;
using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

// The bots. They bet the house's chips against the house, so nothing is paid for them.
public abstract partial class DealerRoom
{
    const int FewestBots = 3;
    const int MostBots = 8;
    const int BoastedTimesBase = 60;

    static readonly int[] ShortOddsTimes = [5, 10, 10, 20, 25, 50];
    static readonly int[] LongOddsTimes = [1, 1, 2, 3, 5];

    readonly List<(Bot Bot, Stake Stake)> botBets = [];

    /// <summary>What tells a broadcast line which of the game's tables a text is for.</summary>
    protected virtual string[] BroadcastTable => [];

    List<Bot> Bots => field ??= Enumerable.Range(0, Random.Next(FewestBots, MostBots + 1))
        .Aggregate(new List<Bot>(), (bots, _) => [.. bots, Bot.Create(Random, bots)]);

    /// <summary>Steering: a bot confirms a bet now.</summary>
    public void BotBets(int areaIndex, long chips) =>
        ConfirmFor(Bots[0], [new(layout.Areas.First(area => area.Index == areaIndex), chips)]);

    void PlanBotBets()
    {
        botBets.Clear();
        int period = Period;
        foreach (var bot in Bots.Where(_ => !Random.OneIn(6)))
        {
            After(Random.Between(2, BettingSeconds - 2), () =>
            {
                if (Period == period && Phase == enGameState.enGameState_bet && !Server.Steer.Quiet)
                {
                    ConfirmFor(bot, [.. Enumerable.Range(0, Random.Next(1, 4)).Select(_ => ChooseStake())]);
                }
            });
        }
    }

    // Like people, they put more on the safer areas, and choose those more often.
    Stake ChooseStake()
    {
        bool isLongShot = Random.OneIn(3);
        var area = Random.Pick([.. layout.Areas.Where(area => (layout.Odds[area.BetType] >= BetLayout.LongOdds) == isLongShot)]);
        return new Stake(area, Limits.Least * Random.Pick(isLongShot ? LongOddsTimes : ShortOddsTimes));
    }

    void ConfirmFor(Bot bot, Stake[] stakes)
    {
        botBets.AddRange(stakes.Select(stake => (bot, stake)));
        Announce(bot.Id, stakes);
    }

    void BoastOfBots(int[] ball)
    {
        var (winner, paid) = botBets
            .GroupBy(bet => bet.Bot.Name, bet => layout.Payout(bet.Stake.Area, bet.Stake.Chips, ball))
            .Select(wins => (name: wins.Key, paid: wins.Sum()))
            .DefaultIfEmpty()
            .MaxBy(bot => bot.paid);
        if (paid >= Limits.Least * BoastedTimesBase)
        {
            Server.Broadcasts.Text(game.Id, DealerWords.Won(winner, WireText.Chips(paid), game.Title, BroadcastTable), BroadcastTable);
        }
    }
}
