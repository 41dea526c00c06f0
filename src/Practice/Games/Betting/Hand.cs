using Lantern.Practice.Money;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Practice.Games.Betting;

/// <summary>The no-limit betting of one hand: who has put in what, and who is to act. It knows no cards, clock or messages.</summary>
public sealed class Hand(int number, IReadOnlyList<Contender> players, long leastBet)
{
    long lastRaise;

    public int Number => number;

    /// <summary>Clockwise from the seat after the button, which is last.</summary>
    public IReadOnlyList<Contender> Players => players;

    public Contender Button => players[^1];

    public IEnumerable<Contender> Live => players.Where(player => player.IsLive);

    /// <summary>All but one have folded.</summary>
    public bool IsDecided => Live.Count() < 2;

    /// <summary>Every chip that has been bet, collected or not.</summary>
    public Purse Middle { get; } = new();

    /// <summary>The pots as they stood after the last betting round.</summary>
    public IReadOnlyList<Pot> Pots { get; private set; } = [];

    long HighestStake => Live.Max(player => player.RoundStake);

    /// <summary>Takes a blind or an ante, or the whole stack if that is less.</summary>
    public void Post(Contender player, enTPBetState type, long chips) => PutIn(player, type, Math.Min(chips, player.Seat.Stack.Chips));

    /// <summary>The next to act after <paramref name="last"/>; null when the betting round is over.</summary>
    internal Contender? NextAfter(Contender last) =>
        IsDecided ? null : players.SkipWhile(player => player != last).Skip(1).Concat(players).FirstOrDefault(MustAct);

    /// <summary>What a player may do now; the game adds its own pot shortcuts.</summary>
    internal SC_SUBS_NOTICE_BET Offer(Contender player)
    {
        long toCall = HighestStake - player.RoundStake;
        long stack = player.Seat.Stack.Chips;
        long most = Math.Min(player.Reach, Live.Where(other => other != player).Max(other => other.Reach));
        return new SC_SUBS_NOTICE_BET
        {
            iCharId = player.Chair,
            bShowCheck = toCall == 0,
            bShowBet = toCall == 0,
            callValue = toCall < stack ? toCall : 0,
            iAllInVal = toCall < stack ? 0 : stack,
            iCurTurnMaxJetton = HighestStake,
            iRaiseLeast = Math.Clamp(most - HighestStake, 0, Math.Max(lastRaise, leastBet)),
            iTurnJetton = player.RoundStake,
            iAllInMost = most,
            iMyJetton = player.Reach,
        };
    }

    internal void Act(Contender player, enTPBetState type, long chips)
    {
        lastRaise = Math.Max(lastRaise, player.RoundStake + chips - HighestStake);
        player.HasActed = true;
        PutIn(player, chips == player.Seat.Stack.Chips ? enTPBetState_ALLIN : type, chips);
    }

    /// <summary>Ends a betting round: its bets join the pots.</summary>
    internal void Collect()
    {
        lastRaise = 0;
        foreach (var player in players)
        {
            player.RoundStake = 0;
            player.HasActed = false;
            if (player.IsLive)
            {
                player.LastAction = player.CanBet ? enTPBetState_NONE : enTPBetState_ALLIN;
            }
        }

        Pots = SplitPots();
    }

    internal List<Pot> SplitPots() => Pot.Split([.. players.Select(player => new Stake(player.Chair, player.Stake, player.IsLive))]);

    bool MustAct(Contender player) =>
        player.CanBet
        && (player.RoundStake < HighestStake || (!player.HasActed && Live.Any(other => other != player && other.Reach > HighestStake)));

    void PutIn(Contender player, enTPBetState type, long chips)
    {
        player.Seat.Stack.Pay(Middle, chips);
        player.Stake += chips;
        player.RoundStake += chips;
        player.LastAction = type;
    }
}
