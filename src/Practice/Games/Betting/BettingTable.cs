using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Lobby;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using static Lantern.Protocol.TexaspokerProto.command;
using Subcmd = Lantern.Protocol.TexaspokerProto.command;

namespace Lantern.Practice.Games.Betting;

/// <summary>
/// A no-limit table: turns, pots, fee, jackpot and records. A game supplies the cards, and strings these steps together in its round.
/// </summary>
public abstract partial class BettingTable(PracticeGame game, TableSetup setup) : SeatTable<BettingSeat>(game, setup)
{
    const int HandNumbersPerRoom = 100_000;

    int button;

    /// <summary>The hand that is being played; null from its result until the next one starts.</summary>
    public Hand? Hand { get; private set; }

    /// <summary>How many hands have been started at this table.</summary>
    public int HandsPlayed { get; private set; }

    int HandNumber => HandsPlayed == 0 ? 0 : (Number * HandNumbersPerRoom) + HandsPlayed;

    protected override BettingSeat NewSeat(Member member, int chair) => new(member, chair)
    {
        JackpotLevel = member is Bot && !Server.Steer.Quiet && Random.OneIn(3) ? Jackpot.Levels[0] : 0,
    };

    /// <summary>Moves the button, takes the jackpot stakes and the forced bets, and tells the table.</summary>
    protected Hand StartHand()
    {
        var seats = Seats;
        int earliest = NextButton ?? (HandsPlayed == 0 ? Random.Next(Setup.Chairs) : button + 1);
        button = (seats.FirstOrDefault(seat => seat.Chair >= earliest) ?? seats[0]).Chair;
        NextButton = null;
        HandsPlayed++;

        var buttonLast = seats.OrderBy(seat => seat.Chair <= button);
        var hand = new Hand(HandNumber, [.. buttonLast.Select(seat => new Contender(seat))], Setup.BigBlind);
        Hand = hand;
        PostForcedBets(hand);
        foreach (var player in hand.Players)
        {
            player.Seat.HasPlayed = true;
            TakeJackpotStake(player);
        }

        var start = new SC_SUBS_GAME_START
        {
            playerIdList = [.. seats.Select(seat => Describe(seat, viewer: null))],
            gameUniqueId = hand.Number,
            button = button,
            logicSeq = NextSeq(),
        };
        Complete(start, hand);
        Broadcast(SUBS_GAME_START, start);
        return hand;
    }

    /// <summary>Posts the blinds or the antes.</summary>
    protected abstract void PostForcedBets(Hand hand);

    /// <summary>Adds the fields that only this game has.</summary>
    protected abstract void Complete(SC_SUBS_GAME_START start, Hand hand);

    /// <summary>Sends everyone their own cards, which for a watcher and for whoever has folded are none.</summary>
    protected void SendCards(bool? isFirstTurn = null)
    {
        int seq = NextSeq();
        BroadcastEach((int)SUBS_SEND_HAND_CARD, viewer => new SC_SUBS_SEND_HAND_CARD
        {
            isFirstTurn = isFirstTurn,
            cardList = PlayerOn(SeatOf(viewer)) is { IsLive: true } player ? player.Cards : [],
            logicSeq = seq,
        });
    }

    /// <summary>Gathers the round's bets into the pots.</summary>
    protected void CollectBets(Hand hand, long[]? piles = null)
    {
        hand.Collect();
        Broadcast(SUBS_UPDATE_POTLIST, new SC_SUBS_UPDATE_POTLIST { potList = PotList(hand), potShow = piles, logicSeq = NextSeq() });
    }

    /// <summary>The seat's part in the hand that is being played, if it has one.</summary>
    protected Contender? PlayerOn(Seat? seat) => Hand?.Players.FirstOrDefault(player => player.Seat == seat);

    protected void Broadcast(Subcmd subcmd, object record) => Broadcast((int)subcmd, record);

    static long[] PotList(Hand? hand) => [.. hand?.Pots.Select(pot => pot.Chips) ?? []];

    void TakeJackpotStake(Contender player)
    {
        var seat = player.Seat;
        if (seat.JackpotLevel > seat.Member.Wallet.Chips)
        {
            seat.JackpotLevel = 0;
            seat.Account?.Send(new SC_CMD_JACKPOT_BUY_FALSE());
        }

        player.JackpotStake = seat.JackpotLevel;
        seat.Member.Wallet.Pay(Server.Jackpot.Pool, player.JackpotStake);
    }
}
