/*
 * Keeps what one player has confirmed in one period of a dealer room, and moves the chips for it.
 * The room makes a record at the player's first confirmation and calls Add for each one; Settle
 * later takes the result, works out the wins and pays them. Both end in Book, which rewrites the
 * same ledger entry instead of adding another. Row and Detail describe the record for the history
 * pages, before or after the result.
 */
using System.Globalization;
using Lantern.Practice.Accounts;
using Lantern.Practice.Bank;
using Lantern.Practice.Core;
using Lantern.Practice.Money;
using Lantern.Protocol.RouletteProto;
using static Lantern.Rules.Dealer.RecordType;

namespace Lantern.Practice.Games.Dealer;

/// <summary>One player's confirmed bets of one period. It moves their chips, and keeps one entry in the books up to date.</summary>
sealed class BetRecord
{
    const string NoResult = "-";

    readonly DealerRoom room;
    readonly Round round;
    readonly LedgerEntry entry;
    /// <summary>
    /// Kept as confirmed, not merged, because Describe needs the time of the first bet on an area.
    /// </summary>
    readonly List<(Stake Stake, DateTimeOffset Time)> bets = [];
    int[] ball = [];
    DateTimeOffset? paidAt;
    /// <summary>
    /// The player's balance at the last booking, so a history row does not change when the player
    /// goes on to other games.
    /// </summary>
    long balance;

    public BetRecord(DealerRoom room, Account account, string prefix)
    {
        this.room = room;
        round = new Round(room.Game.Id, prefix + WireText.Digits(room.Period), room.Id, room.Period) { Card = NoResult };
        entry = room.Server.Ledger.BookRound(account, round, 0);
        Account = account;
        Id = account.Entries.Count;
    }

    public Account Account { get; }

    /// <summary>The entry's place in the player's books, so it rises through all games.</summary>
    public int Id { get; }

    public bool IsRiding => paidAt is null;

    public IEnumerable<Stake> Stakes => bets.Select(bet => bet.Stake);

    public long Staked => Stake.Total(Stakes);

    public winBet[] Wins { get; private set; } = [];

    public long Paid => Wins.Sum(win => win.winJetton);

    /// <summary>
    /// Any payment makes a win, even one below the stakes: 200 staked and 150 paid is a win here,
    /// though the ledger entry shows -50.
    /// </summary>
    string Type => IsRiding ? HISTORY_SPECIAL_TYEP_PENDING : Paid > 0 ? HISTORY_SPECIAL_TYEP_WIN : HISTORY_SPECIAL_TYEP_BET;

    public void Add(Stake[] stakes)
    {
        bets.AddRange(stakes.Select(stake => (stake, room.Server.Now)));
        Account.Wallet.Pay(room.Server.Ledger.House, Stake.Total(stakes));
        Book();
    }

    public void Settle(int[] result)
    {
        (ball, paidAt) = (result, room.Server.Now);
        // The result must be stored before this, since Payout reads it. Merging first gives one
        // line an area, however many times the player bet on it.
        Wins =
        [
            .. from stake in Stake.Merge(Stakes)
               let paid = Payout(stake)
               where paid > 0
               select new winBet { betType = stake.Area.BetType, betStart = stake.Area.BetStart, betCount = stake.Chips, winJetton = paid },
        ];
        room.Server.Ledger.House.Pay(Account.Wallet, Paid);
        // Only the entry's copy gets the result, as text: 1, 2 and 3 become "1-2-3".
        entry.Round = round with { Card = string.Join('-', result) };
        Book();
    }

    public GameHistory Row() => new()
    {
        gameId = round.GameId,
        periode = (int)round.Period,
        type = Type,
        roomType = room.Type,
        amount = Paid > 0 ? Paid : Staked,
        ball = ball,
        finalJetton = balance,
        historyUniqueId = Id,
    };

    public SC_SUBS_QUERY_HISTORY_Detail Detail() => new()
    {
        gameId = round.GameId,
        periode = (int)round.Period,
        type = Type,
        ball = ball,
        betLists = [.. Stake.Merge(Stakes).Select(Describe)],
    };

    /// <summary>
    /// Bets on one area are shown as one, with the time of the earliest. The win is net: 100 chips
    /// that are paid 300 show 200, and a lost 100 shows -100.
    /// </summary>
    HistoryBet Describe(Stake stake) => new()
    {
        time = bets.First(bet => bet.Stake.Area == stake.Area).Time.ToUnixTimeMilliseconds(),
        win = IsRiding ? 0 : Payout(stake) - stake.Chips,
        winTime = paidAt?.ToUnixTimeMilliseconds() ?? 0,
        odds = room.Layout.Odds[stake.Area.BetType].ToString(CultureInfo.InvariantCulture),
        bet = stake.OnWire(),
    };

    /// <summary>
    /// Means something only after Settle has stored the result, so Describe does not call it while
    /// the bets are riding.
    /// </summary>
    long Payout(Stake stake) => room.Layout.Payout(stake.Area, stake.Chips, ball);

    /// <summary>
    /// Must follow the chip movement, because it notes the balance. With 300 staked the change is
    /// -300 until the result; a payment of 500 then makes it 200.
    /// </summary>
    void Book()
    {
        // The books say what the round came to, in the player's words, as they do for every other game; the table's own
        // history keeps its types, where a win is any bet paid.
        entry.Change = Paid - Staked;
        entry.Category = IsRiding ? BankWords.States[TransferState.Pending].In(Account.Language) : null;
        balance = Account.Balance;
    }
}
