using Lantern.Practice.Core;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.Bandar;

// How the bots play.
public abstract partial class BandarTable
{
    /// <summary>A bot's stakes as multiples of the smallest; the small ones come more often.</summary>
    static readonly int[] BotStakes = [1, 1, 1, 2, 2, 2, 3, 3, 4, 5, 5, 8, 10];

    protected override int SeatsKeptFree => 2;

    protected override bool HasChat => false;

    IEnumerable<BandarSeat> Bots => Seats.Where(seat => seat.Member is Bot);

    /// <summary>Whether a bot with this hand shows it before the time is up.</summary>
    protected virtual bool BotShows(int[] hand) => false;

    protected override long BotTakeIn() => base.BotTakeIn() + (Bots.Any(CanBeBandar) ? 0 : BandarBuyIn);

    long BotStake(Random random) => Math.Min(MinGold * random.Pick(BotStakes), MaxGold);

    void KeepBotThatCanBeBandar()
    {
        if (!Server.Steer.Quiet && Bots.MaxBy(seat => seat.Stack.Chips) is { } richest && !CanBeBandar(richest))
        {
            Server.Ledger.House.Pay(richest.Member.Wallet, 2 * BandarBuyIn);
            TopUp(richest, 2 * BandarBuyIn);
        }
    }

    void LetBotsStake()
    {
        foreach (var seat in Bots)
        {
            double seconds = seat.FixedStake is null ? Random.Between(1.5, StakeSeconds * 0.6) : 1;
            InThisPhase(seconds, () => TakeStake(seat, seat.FixedStake ?? Math.Min(BotStake(Random), seat.Stack.Chips)));
        }
    }

    void LetBotsShow()
    {
        foreach (var seat in Bots.Where(seat => seat.IsPlaying && BotShows(hands[seat.Chair])))
        {
            InThisPhase(Random.Between(2, 6), () => ShowHand(seat.Chair));
        }
    }

    // Steering may end a phase early; what was meant for it must not happen in a later one.
    void InThisPhase(double seconds, Action act)
    {
        var moment = (GamesPlayed, Phase);
        After(seconds, () =>
        {
            if (moment == (GamesPlayed, Phase))
            {
                act();
            }
        });
    }
}
