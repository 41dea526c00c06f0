/*
 * Runs a Big2 game from the deal to the payments. PlayGame is an iterator that gives back a wait
 * after each step; during a turn's wait TakeMove may store a player's move in the answer fields,
 * and the loop reads them when it goes on. Play and Pass carry out the move and broadcast it, and
 * the first empty hand ends the loop and leads to Settle. Hands, trick and messages hold server
 * codes, while the Big2 rules and the bot work on client codes, so cards are converted on the way
 * in and out.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.FourChairs;
using Lantern.Practice.Rooms;
using Lantern.Protocol.Big2Proto;
using Lantern.Rules.Big2;
using Lantern.Rules.Poker;
using static Lantern.Protocol.Big2Proto.command;

namespace Lantern.Practice.Games.Big2;

/// <summary>A Big2 table: the deal, the tricks and the result.</summary>
public sealed partial class Big2Table(PracticeGame game, TableSetup setup) : FourChairTable<Big2Seat>(game, setup)
{
    const int NoChair = -1;
    const int NoCard = -1;
    /// <summary>
    /// Owed doubles from this count: at a stake of 100, nine cards cost 900, ten cost 2,000 and all
    /// thirteen 3,900.
    /// </summary>
    const int TenCards = 10;

    /// <summary>
    /// Keyed by chair, so a second promise to a chair replaces the first.
    /// </summary>
    readonly Dictionary<int, int[]> promised = [];
    /// <summary>
    /// The cards of a player's move, in server codes. Null together with a false answeredPass means
    /// that no move has come, and TakeMove accepts a move only in that state.
    /// </summary>
    int[]? answer;
    bool answeredPass;
    /// <summary>
    /// Set only while a turn is open. TakeMove refuses moves without it, and IsAllowed checks the
    /// must card and the right to pass against it.
    /// </summary>
    SC_SUBS_NOTICE_BET? notice;
    (Big2Play Play, int[] Cards, Big2Seat? Owner) trick = (Big2Play.None, [], null);

    public enGameState Phase { get; private set; } = enGameState.enGameState_normal;

    protected override int FeePercent => Big2Rules.FeePercent;

    /// <summary>Deals a chair these cards (server codes) first in the next game; the rest of its hand comes from the deck.</summary>
    public void Promise(int chair, params int[] cards) => promised[chair] = cards;

    protected override Big2Seat NewSeat(Member member, int chair) => new(member, chair);

    /// <summary>What one loser pays: a stake a card left, doubled from ten cards and tripled for all thirteen.</summary>
    public static long Owed(int cardsLeft, int stake) =>
        (long)cardsLeft * stake * (cardsLeft == Big2Rules.HandSize ? 3 : cardsLeft >= TenCards ? 2 : 1);

    protected override IEnumerable<double> PlayGame()
    {
        Begin();
        yield return 0.5;
        Deal();
        yield return 5.5;

        Phase = enGameState.enGameState_playing;
        // The lowest card dealt decides who begins, and the first play must contain it.
        var mustCard = Players.SelectMany(seat => seat.Hand).MinBy(Strength);
        var seat = Players.First(player => player.Hand.Contains(mustCard));
        // Making the first seat the owner of an empty trick lets the loop treat the opening as an
        // ordinary lead.
        trick = (Big2Play.None, [], seat);
        while (true)
        {
            // The turn has come back to the owner when everyone else has passed since its play, so
            // it leads again and the old play must be wiped before anything is compared with it.
            var isLead = trick.Owner == seat;
            if (isLead)
            {
                trick = (Big2Play.None, [], seat);
            }

            var canPlay = isLead || Big2Rules.CanBeat(ClientCards(seat.Hand), trick.Play);
            (answer, answeredPass) = (null, false);
            notice = Notice(seat, mustCard, canPlay, NextSeq());
            double wait = OpenTurn(seat, hasChoice: canPlay);
            Broadcast((int)SUBS_NOTICE_BET, notice);
            yield return wait;

            CloseTurn(wasAnswered: answer is not null || answeredPass);
            notice = null;
            // Found before the move is made, because a bot's choice depends on whether the next
            // hand is down to one card.
            var next = PlayersFrom(seat.Chair + 1)[0];
            // A pass is tested first, since it also leaves the answer null; only a turn without
            // any move falls through to Choose.
            var cards = answeredPass ? null : answer ?? Choose(seat, mustCard, next);
            if (cards is null)
            {
                Pass(seat);
                seat = next;
                yield return 0.8;
                continue;
            }

            Play(seat, cards, isLead);
            // The must card binds the opening play alone. The opener cannot pass, so the card has
            // left the hand by now.
            mustCard = NoCard;
            if (seat.Hand.Count == 0)
            {
                yield return 1.5;
                break;
            }

            seat = next;
            yield return 0.8;
        }

        Settle(seat);
        yield return 8;
        (Phase, trick) = (enGameState.enGameState_normal, (Big2Play.None, [], null));
    }

    static int Strength(int serverCode) => Big2Card.Strength(Big2Card.FromServer(serverCode));

    static int[] ClientCards(IEnumerable<int> serverCodes) => [.. serverCodes.Select(Big2Card.FromServer)];

    /// <summary>A bot's choice, or the server's for a person: the lowest card on a lead, else a pass.</summary>
    int[]? Choose(Big2Seat seat, int mustCard, Big2Seat next)
    {
        var hand = ClientCards(seat.Hand);
        if (seat.Account is null)
        {
            var chosen = Big2Bot.Choose(hand, trick.Play, Big2Card.FromServer(mustCard), next.Hand.Count == 1);
            return chosen is null ? null : [.. chosen.Select(Big2Card.ToServer)];
        }

        // On the opening lead the lowest card in this hand is also the must card, as it is the
        // lowest of all hands, so this choice keeps that rule.
        return trick.Play.IsPlay ? null : [seat.Hand.MinBy(Strength)];
    }

    void Begin()
    {
        Phase = enGameState.enGameState_shuffleCard;
        foreach (var seat in Players)
        {
            (seat.LastAction, seat.LastPlay) = (enTPBetState.enTPBetState_WAIT, []);
        }

        Broadcast((int)SUBS_GAME_START, new SC_SUBS_GAME_START
        {
            playerIdList = [.. Players.Select(seat => DescribeChair(seat.Chair, null))],
            gameUniqueId = GameNumber,
            logicSeq = NextSeq(),
        });
    }

    void Deal()
    {
        var players = Players;
        // Cards promised to seated players are kept out of the deck, so that none of them is dealt
        // a second time from it.
        var held = players.SelectMany(seat => promised.GetValueOrDefault(seat.Chair, [])).ToHashSet();
        var deck = new Queue<int>(Shuffle(CardCode.Deck).Where(card => !held.Contains(card)));
        foreach (var seat in players)
        {
            seat.Hand.AddRange(promised.GetValueOrDefault(seat.Chair, []).Take(Big2Rules.HandSize));
            while (seat.Hand.Count < Big2Rules.HandSize)
            {
                seat.Hand.Add(deck.Dequeue());
            }
        }

        // Promises last for one deal, including those to chairs where nobody plays.
        promised.Clear();

        Phase = enGameState.enGameState_sendHandCard;
        // Taken once, outside the lambda, so that every viewer's message carries the same number.
        // A viewer without a seat gets an empty list.
        int seq = NextSeq();
        BroadcastEach((int)SUBS_SEND_HAND_CARD, viewer => new SC_SUBS_SEND_HAND_CARD { cardList = [.. SeatOf(viewer)?.Hand ?? []], logicSeq = seq });
    }

    void Play(Big2Seat seat, int[] cards, bool isLead)
    {
        // A play lies on the table as a hand is shown, whatever order its cards were picked in.
        cards = [.. Big2Rules.RowOrder(ClientCards(cards)).Select(Big2Card.ToServer)];
        var play = Big2Rules.Classify(ClientCards(cards));
        seat.Hand.RemoveAll(cards.Contains);
        trick = (play, cards, seat);
        // A lead clears what all seats show from the last trick. This comes before the new play is
        // recorded, or it would wipe that too.
        if (isLead)
        {
            foreach (var player in Players)
            {
                (player.LastAction, player.LastPlay) = (enTPBetState.enTPBetState_WAIT, []);
            }
        }

        // Action counts the hand, so the played cards must be gone by now.
        var record = Action(seat, enTPBetState.enTPBetState_PLAY);
        (seat.LastPlay, record.playCardType, record.cardList, record.isNewPlay) = (cards, play.Kind, cards, isLead);
        Broadcast((int)SUBS_SEND_BET, record);
    }

    void Pass(Big2Seat seat)
    {
        // The trick stays as it is, so the next seat still has the same play to beat.
        seat.LastPlay = [];
        Broadcast((int)SUBS_SEND_BET, Action(seat, enTPBetState.enTPBetState_PASS));
    }

    void Settle(Big2Seat winner)
    {
        // The dictionary is filled at once, so each loser pays exactly once; a lazy query would
        // pay again whenever it was read.
        var losses = Players.Where(seat => seat != winner)
            .ToDictionary(seat => seat, seat => (Left: seat.Hand.Count, Paid: Pay(seat, winner, Owed(seat.Hand.Count, Stake))));
        // The winner's gain is the net sum. A loser's line shows net and fee together: a net of
        // 1,900 and a fee of 100 read as -2,000 for the loser and add 1,900 to the winner.
        long won = losses.Values.Sum(loss => loss.Paid.Net);
        long fees = losses.Values.Sum(loss => loss.Paid.Fee);
        Broadcast((int)SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes =
            [
                .. Players.Select(seat => ResultLine(seat, losses.TryGetValue(seat, out var loss) ? -(loss.Paid.Net + loss.Paid.Fee) : won,
                    losses.TryGetValue(seat, out loss) ? loss.Paid.Fee : fees)),
            ],
            logicSeq = NextSeq(),
        });
        RememberGame(winner, losses.ToDictionary(loss => loss.Key, loss => -(loss.Value.Paid.Net + loss.Value.Paid.Fee)), won, fees);
        Phase = enGameState.enGameState_result;
        CloseGame("B2");
    }
}
