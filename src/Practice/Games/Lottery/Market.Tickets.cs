/*
 * Checks, prices and sells tickets for the coming draw. AnswerBets asks Objection for the first
 * reason to refuse, and calls Sell only if there is none, so one bad bet refuses the whole ticket.
 * Sell does not check anything itself; it takes the chips, books the round and adds the ticket to
 * the sold list, which the draw settles, and to the game's records.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Money;
using Lantern.Protocol.LotteryProto;
using Lantern.Rules.Lottery;
using enRoomType = Lantern.Protocol.LotteryProto.enRoomType;

namespace Lantern.Practice.Games.Lottery;

// Selling tickets: each is taken or refused whole.
public sealed partial class Market
{
    /// <summary>
    /// Only the coming draw's tickets: DrawNow settles them, and Record copies them into the past
    /// draw and clears the list.
    /// </summary>
    readonly List<Ticket> sold = [];

    /// <summary>Sells sound bets of one family for the coming draw; as steering, it asks no questions.</summary>
    public Ticket Sell(Account account, params oneBet[] wishes)
    {
        var bets = Quote(wishes);
        long price = bets.Sum(bet => bet.betActualJetton);
        account.Wallet.Pay(Server.Ledger.House, price);
        // Must come before Keep, which raises the count that NextReference is made from.
        var entry = Server.Ledger.BookRound(account, new Round(game.Id, game.NextReference, Id, periode), -price);
        entry.Category = LotteryWords.Running.In(account.Language);
        var ticket = new Ticket(account, bets, entry);
        sold.Add(ticket);
        game.Keep(ticket);
        return ticket;
    }

    /// <summary>
    /// For a type of four digits, "0042" passes and "42" does not. A type without digits must carry
    /// exactly NoNumber.
    /// </summary>
    static bool HasItsNumber(oneBet bet) => BetTypes.DigitsOf(bet.betType) is > 0 and var digits
        ? bet.betNumber.Length == digits && bet.betNumber.All(char.IsAsciiDigit)
        : bet.betNumber == BetTypes.NoNumber;

    static bool IsOfFamily(oneBet bet, enRoomType family)
    {
        // The higher tiers are paid on a bet of the lowest, and cannot be bought.
        bool isTier = (enBetType)bet.betType is enBetType.BEBAS_2D_3D or enBetType.BEBAS_2D_4D or enBetType.NAGA_4D;
        // A KOMBINASI bet needs a second type of the same family on a different position; any
        // other bet must leave the second type at 0.
        bool hasRightSecond = family == enRoomType.KOMBINASI
            ? BetTypes.RoomOf(bet.betType_2) == family && BetTypes.PositionOf(bet.betType_2) != BetTypes.PositionOf(bet.betType)
            : bet.betType_2 == 0;
        return bet.roomType == (int)family && BetTypes.RoomOf(bet.betType) == family && !isTier && hasRightSecond;
    }

    /// <summary>
    /// The sale is done before the reply is built, so totalJetton is the balance after paying. A
    /// refusal raises the sequence number too.
    /// </summary>
    SC_SUBS_SEND_BET AnswerBets(Account account, oneBet[] wishes, string? steeredRefusal)
    {
        string? refusal = steeredRefusal ?? Objection(account, wishes)?.In(account.Language);
        var ticket = refusal is null ? Sell(account, wishes) : null;
        return new SC_SUBS_SEND_BET
        {
            playerid = account.Id,
            betLists = [.. ticket?.Bets ?? []],
            strRef = ticket?.Reference ?? "",
            totalJetton = account.Balance,
            logicSeq = Count(account),
            isOk = ticket is not null,
            error = refusal ?? "",
            statusWord = ticket is null ? "" : LotteryWords.Running.In(account.Language),
        };
    }

    /// <summary>
    /// Null means that the ticket can be sold. The order matters: wishes[0] needs a ticket that is
    /// not empty, and the checks of single bets need a known family.
    /// </summary>
    Words? Objection(Account account, oneBet[] wishes)
    {
        if (!IsOpen || wishes is [])
        {
            return IsOpen ? LotteryWords.Empty : LotteryWords.Closed;
        }

        var family = (enRoomType)wishes[0].roomType;
        // Families up to SPECIALD4_D3_D2 must match the play mode chosen on entering; later ones
        // need only be offered by this market.
        bool isOffered = families.Contains(family) && (family > enRoomType.SPECIALD4_D3_D2 || (int)family == customers[account].PlayMode);
        if (!isOffered || !wishes.All(bet => bet.countryType == Number && IsOfFamily(bet, family)))
        {
            return LotteryWords.WrongType;
        }

        var room = Tariff.Room(family);
        // The price is worked out only when no bet has a fault, and it is the sum that counts:
        // three bets of 40 are refused with 100 chips.
        return wishes.Select(Fault).FirstOrDefault(fault => fault is not null)
            ?? (Quote(wishes).Sum(bet => bet.betActualJetton) > account.Wallet.Chips ? LotteryWords.TooFewChips : null);

        Words? Fault(oneBet bet) => bet switch
        {
            _ when !HasItsNumber(bet) => LotteryWords.WrongNumber,
            _ when room.IsBlocked(bet.betType, bet.betNumber) => LotteryWords.Blocked(bet.betNumber),
            _ when !room.Allows(bet.betJetton) => LotteryWords.OutOfLimits(WireText.Chips(room.minBet), WireText.Chips(room.maxBet)),
            _ => null,
        };
    }

    /// <summary>
    /// The first bet's family sets the tariff for all, so the bets must share one family.
    /// </summary>
    oneBet[] Quote(oneBet[] wishes)
    {
        var room = Tariff.Room((enRoomType)wishes[0].roomType);
        string now = WireText.Time(Server.Now);
        return Array.ConvertAll(wishes, wish =>
        {
            var bet = Tariff.Quote(room, Number, wish);
            (bet.periode, bet.bet_time) = (Periode, now);
            return bet;
        });
    }
}
