/*
 * Writes a settled hand into the ledger and into each account's game history. Record runs after
 * the pots and jackpots are paid, because it reads the final winnings, stacks and key cards. For
 * each player with an account it books one round, then has History build that player's own view,
 * with HistoryMember filling in one entry per chair. HasSeen decides for both which cards the
 * viewer may find there.
 */
using Lantern.Practice.Money;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Practice.Games.Betting;

// A finished hand in each player's books and hand history. Neither holds a card that the player has not seen.
public abstract partial class BettingTable
{
    /// <summary>The two letters by which the win/lose records know the game.</summary>
    protected abstract string RecordPrefix { get; }

    /// <summary>The card text of the win/lose records, for the hands that one player has seen.</summary>
    protected abstract string CardText(IEnumerable<Contender> seen);

    /// <summary>Adds the fields that only this game has.</summary>
    protected virtual void Complete(GameHistory history, Hand hand)
    {
    }

    /// <summary>
    /// Shown is set only at a showdown, so after a hand decided without one each player has seen
    /// just the own cards.
    /// </summary>
    static bool HasSeen(Contender viewer, Contender player) => player == viewer || player.Shown is not null;

    void Record(Hand hand, SC_SUBS_COMP_CARDS_RES result)
    {
        foreach (var player in hand.Players)
        {
            // A player without an account has no books to write, but still appears in the others'
            // histories.
            if (player.Seat.Account is not { } account)
            {
                continue;
            }

            var seen = hand.Players.Where(other => other.Cards.Length > 0 && HasSeen(player, other));
            var round = new Round(Game.Id, $"{RecordPrefix}{hand.Number}", Id, hand.Number)
            {
                Chair = player.Chair + 1,
                Card = CardText(seen.OrderBy(other => other.Chair)),
            };
            // Won is already net of the fee. A stake of 100 that won 196, with 5 paid for a
            // jackpot that did not come, books 196 + 0 - 100 - 5 = 91.
            Server.Ledger.BookRound(account, round, player.Won + player.JackpotWon - player.Stake - player.JackpotStake);
            // PayPots puts the main pot last, so the last result holds its key cards; an empty
            // GameResult would throw here.
            Game.Remember(account, Wire.Write(History(hand, player, result.GameResult[^1].ShowKeyCard)));
            // PurseOf paid this player's winnings into the wallet, since the seat was already
            // left.
            if (player is { Seat.HasLeft: true, Won: > 0 })
            {
                account.SendBalance();
            }
        }
    }

    GameHistory History(Hand hand, Contender viewer, int[] keyCards)
    {
        var history = new GameHistory
        {
            uniqueId = hand.Number,
            roomType = Type,
            roomId = Number,
            mxPlayer = Setup.Seats,
            time = (int)Server.Now.ToUnixTimeSeconds(),
            selfChair = viewer.Chair,
            Button = button,
            JackPot = viewer.JackpotStake,
            ShowKeyCard = keyCards,
            memList = [.. Enumerable.Range(0, Setup.Chairs).Select(chair => HistoryMember(hand, viewer, chair))],
            smallBlindCount = Setup.SmallBlind,
        };
        Complete(history, hand);
        return history;
    }

    hisMemberInfo HistoryMember(Hand hand, Contender viewer, int chair)
    {
        var player = hand.Players.FirstOrDefault(player => player.Chair == chair);
        // The player's own seat goes first, so that someone who left during the hand keeps the
        // entry even if the chair has changed hands.
        var seat = player?.Seat ?? SeatAt(chair);
        // For a chair outside the hand the difference of Won and Stake is null, which becomes 0.
        return new hisMemberInfo
        {
            bIsSet = seat is not null,
            bIsPlay = player is not null,
            name = seat?.Member.Name ?? "",
            iChairId = chair,
            winJetton = player?.Won - player?.Stake ?? 0,
            feeJetton = player?.Fee ?? 0,
            totalJetton = seat?.Stack.Chips ?? 0,
            icon = seat?.Member.Icon ?? "",
            handCards = player is not null && HasSeen(viewer, player) ? player.Cards : [],
            betState = player?.LastAction ?? enTPBetState.enTPBetState_NONE,
        };
    }
}
