/*
 * Plays a hand of hold'em as a lazy sequence of waits in seconds: whatever follows a yield runs
 * only when the sequence is resumed. PlayRound clears the state of the last hand, deals the hole
 * cards, lets betting and board cards take turns until the hand is decided or the river has been
 * bet, and then settles. The fields stage, board and sawRiver carry the progress of the hand to
 * the methods that report status, rate hands and judge the jackpot.
 */
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;
using Lantern.Rules.Poker;
using static Lantern.Protocol.TexaspokerProto.command;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Practice.Games.Texas;

/// <summary>No-limit hold'em: blinds, two hole cards and a board of five, at the pace of the client's animations.</summary>
public sealed class TexasTable(PracticeGame game, TableSetup setup) : BettingTable(game, setup)
{
    /// <summary>
    /// Both told to the client and waited out in DealHoleCards, so the two stay in step.
    /// </summary>
    const int PeekMilliseconds = 4_000;
    const int Flop = 3;
    const int River = 5;

    DealStage stage;
    int[] board = [];
    /// <summary>
    /// Those still in the hand when the fifth board card fell; empty before that.
    /// </summary>
    Contender[] sawRiver = [];

    enum DealStage
    {
        Shuffling,
        Dealing,
        Peeking,
        Betting,
    }

    /// <summary>
    /// The board goes straight from no cards to three, so this stays false only for a hand that
    /// ends before the flop.
    /// </summary>
    protected override bool TakesFee => board.Length >= Flop;

    protected override string RecordPrefix => "PK";

    /// <summary>Fixes the next hand's board and hole cards, written like "AS KH 0D"; whatever is left out is dealt at random.</summary>
    public void StackDeck(string board, params (int Chair, string Cards)[] hands)
    {
        // The places match those that Deal is called with later: a chair for hole cards,
        // Deck.Board for the board.
        foreach (var (place, cards) in hands.Append((Deck.Board, board)))
        {
            Promise(place, CardCode.Parse(cards));
        }
    }

    protected override IEnumerable<double> PlayRound()
    {
        (stage, board, sawRiver) = (DealStage.Shuffling, [], []);
        var deck = NewDeck(CardCode.Deck);
        var hand = StartHand();
        yield return 1.5;

        // Both are iterators, so PlayStreets does not begin until DealHoleCards has run out.
        foreach (double wait in DealHoleCards(hand, deck).Concat(PlayStreets(hand, deck)))
        {
            yield return wait;
        }

        var result = Settle(hand);
        // An undecided hand needs time for each result: two of them make 4 * 3 + 1 = 13 seconds,
        // or 16 with a jackpot.
        double showing = hand.IsDecided ? 6 : (4 * (result.GameResult.Length + 1)) + 1;
        yield return showing + (result.AllJackpotWinRes.Length > 0 ? 3 : 0);
    }

    protected override void PostForcedBets(Hand hand)
    {
        var (small, big) = Blinds(hand);
        hand.Post(small, enTPBetState_SMALLBLIND, Setup.SmallBlind);
        hand.Post(big, enTPBetState_BIGBLIND, Setup.BigBlind);

        // Where everybody is new, nobody is.
        if (hand.Players.Any(player => player.Seat.HasPlayed))
        {
            // The two blinds are left out because they have posted already.
            foreach (var newcomer in hand.Players.Except([small, big]).Where(player => !player.Seat.HasPlayed))
            {
                hand.Post(newcomer, enTPBetState_BIGBLIND_NEWPLAYER, Setup.BigBlind);
            }
        }
    }

    protected override void AddPotShortcuts(SC_SUBS_NOTICE_BET notice, long pot)
    {
        var range = RaiseRange.For(notice, Setup.SmallBlind);
        // With a pot of 300, a call of 100 and a highest bet of 100, the pot after the call is
        // 400, so half is 300 and full is 500. Both amounts are sent even when out of range; the
        // flags tell whether they may be used.
        long afterCall = pot + notice.callValue;
        long half = notice.iCurTurnMaxJetton + (afterCall / 2);
        long full = notice.iCurTurnMaxJetton + afterCall;
        (notice.iHalfPot, notice.bCanHalfPot) = (half, range.Contains(half));
        (notice.iFullPot, notice.bCanFullPot) = (full, range.Contains(full));
    }

    protected override double WinChance(Contender player, int rivals) => HoldemOdds.WinChance(player.Cards, board, rivals, Random);

    protected override Holding Rate(Contender player)
    {
        var best = BestHand.Of([.. player.Cards, .. board]);
        return new Holding(best.Score, (int)best.Type, best.Cards, best.KeyCards);
    }

    protected override int JackpotPrize(Contender player) =>
        sawRiver.Contains(player) ? HoldemJackpot.Prize(UIGame4CardTypeJudgeLogic.GetCardType(player.Cards, board)) : 0;

    // Group 0 is the board, so the chairs count from 1.
    protected override string CardText(IEnumerable<Contender> seen)
    {
        // Without a board its group is dropped, so the text then starts with a chair, as 3: for
        // chair 2.
        var groups = seen.Select(player => (Number: player.Chair + 1, player.Cards)).Prepend((Number: 0, Cards: board))
            .Where(group => group.Cards.Length > 0)
            .Select(group => $"{group.Number}:{string.Join('-', group.Cards.Select(CardCode.Abbreviation))}");
        return $"[{string.Join(',', groups)}]";
    }

    protected override void Complete(SC_SUBS_GAME_START start, Hand hand)
    {
        start.checkCardCD = PeekMilliseconds;
        start.smallBlind = Blinds(hand).Small.Chair;
    }

    protected override void Complete(SC_SUBS_GAME_STATUS status)
    {
        // The board keeps the last hand's cards until the next round clears it, hence the check on
        // Hand.
        status.publicCardList = Hand is null ? [] : board;
        // Dealing and Betting share the 2; leftSendCardTime below is filled only for Dealing.
        status.gamePlayingStatus = Hand is null ? 0 : stage switch { DealStage.Shuffling => 1, DealStage.Peeking => 3, _ => 2 };
        status.leftSendCardTime = stage == DealStage.Dealing ? MillisecondsLeft : 0;
        status.leftCheckCardTime = stage == DealStage.Peeking ? MillisecondsLeft : 0;
    }

    protected override void Complete(GameHistory history, Hand hand)
    {
        var (small, big) = Blinds(hand);
        history.publicCardList = board;
        history.smallBlind = small.Chair;
        history.bigBlind = big.Chair;
        history.bigBlindCount = Setup.BigBlind;
    }

    // Heads-up, the button is the small blind.
    static (Contender Small, Contender Big) Blinds(Hand hand) =>
        hand.Players.Count == 2 ? (hand.Button, hand.Players[0]) : (hand.Players[0], hand.Players[1]);

    /// <summary>
    /// With six players the deal takes 3 seconds and the peek 4.5.
    /// </summary>
    IEnumerable<double> DealHoleCards(Hand hand, Deck deck)
    {
        foreach (var player in hand.Live)
        {
            player.Cards = deck.Deal(player.Chair, [], 2);
        }

        stage = DealStage.Dealing;
        SendCards();
        yield return 0.5 * hand.Players.Count;

        // The last card is still in the air for half a second.
        stage = DealStage.Peeking;
        yield return 0.5 + (PeekMilliseconds / 1_000.0);

        stage = DealStage.Betting;
    }

    IEnumerable<double> PlayStreets(Hand hand, Deck deck)
    {
        while (true)
        {
            // By the rules of hold'em the first street opens after the big blind and later ones
            // after the button.
            foreach (double wait in BettingRound(hand, board.Length == 0 ? Blinds(hand).Big : hand.Button))
            {
                yield return wait;
            }

            yield return 0.6;
            CollectBets(hand);
            yield return 0.8;
            // Checked only after the bets are collected, so those of the last round are in before
            // PlayRound settles.
            if (hand.IsDecided || board.Length == River)
            {
                yield break;
            }

            board = deck.Deal(Deck.Board, board, board.Length == 0 ? Flop : 1);
            // A copy, so whoever folds in the last betting round stays in it.
            sawRiver = board.Length == River ? [.. hand.Live] : [];
            Broadcast(SUBS_SEND_PUBLIC_CARDS, new SC_SUBS_SEND_PUBLIC_CARDS { publicCardList = board, logicSeq = NextSeq() });
            yield return board.Length == Flop ? 3 : 1.5;
        }
    }
}
