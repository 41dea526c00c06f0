/*
 * Shows the records page and its win/lose window over books that the scenes fill themselves.
 * WithWeek writes ledger entries straight into the account, and the page is opened only
 * afterwards, since it shows what the books hold by then. Refusals are likewise set up before the
 * press that sends the request.
 */
using Lantern.Client.Bank.Records;
using Lantern.Practice.Money;
using Lantern.Protocol.ClientProto;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Scenes.Bank;

/// <summary>The days' records and the win/lose window.</summary>
public static class BankRecordScenes
{
    /// <summary>
    /// The digits of each round's text id repeat its number, as in PK1310482 and 1_310_482; keep
    /// the two in step. Chair and Card are left out where a round has none, which gives the window
    /// rows with and without them.
    /// </summary>
    static readonly Round[] Samples =
    [
        new("4", "PK1310482", "13", 1_310_482) { Chair = 3, Card = "[0:AH-0S-KD-7C-2C,3:AS-KH]" },
        new("5", "QQ2205531", "22", 2_205_531) { Chair = 1, Card = "[1:12;34;56;66],[2:00;11;25;46]" },
        new("17", "SA90210", "3", 90_210),
        new("4", "PK1310479", "13", 1_310_479) { Chair = 3, Card = "[0:0D-JD-QC,3:0H-0C]" },
        new("7", "RL2207", "1", 2_207) { Card = "17" },
    ];

    [Scene("bank/records")]
    public static Player Records(PlayerSetup? setup = null) => WithWeek(Customer(setup: setup)).Click("Records").Settle();

    [Scene("bank/records-empty")]
    public static Player Empty() => Customer().Click("Records").Settle();

    [Scene("bank/records-refused")]
    public static Player Refused()
    {
        var player = Customer();
        player.Server.Steer.RefuseNext(command.CMD_QUERY_TRANS_ALL, "401");
        return player.Click("Records").Settle();
    }

    [Scene("bank/records-live")]
    public static Player Live() => Records(new PlayerSetup { Edition = Editions.Load("live") });

    /// <summary>
    /// The page is opened by a direct call, as the number game's view is chosen by the page type
    /// and not by the Records button.
    /// </summary>
    [Scene("bank/records-number-game")]
    public static Player NumberGame()
    {
        var player = WithWeek(Customer());
        UIBankRecordPage.OpenBankRecordPage(enCurPageType.NumberGame);
        return player.Settle();
    }

    [Scene("bank/win-lose")]
    public static Player WinLose() => Records().Click("Row0/time").Click("NextPage").Settle();

    /// <summary>
    /// Transfers alone give the page a day to click, but no rounds to list behind it.
    /// </summary>
    [Scene("bank/win-lose-empty")]
    public static Player NoRounds() => Customer().WithTransfers().Click("Records").Click("Row0/time").Settle();

    /// <summary>Writes a week into the books, with 25 rounds on each day; no chips move.</summary>
    static Player WithWeek(Player player)
    {
        // Goes from the oldest day to today, so that entries are added in order of time.
        for (var daysAgo = 6; daysAgo >= 0; daysAgo--)
        {
            // Starting two hours back leaves room for the rounds: the last is 24 × 97 = 2,328
            // seconds later, so even today's lie before Now.
            var start = player.Server.Now.AddDays(-daysAgo).AddHours(-2);
            // Deposits cycle through 105,000, 0 and 210,000, and withdrawals of 60,000 fall on odd
            // days, so some entries are zero. The remainder by 23 lies in 0 to 22, so a round
            // brings between -11,250 and 16,250; round 0 gives -11,250. Samples are taken
            // backwards, which makes the day's latest round, i = 24, the first sample.
            player.Account.Entries.AddRange(
            [
                new LedgerEntry(start, EntryKind.Deposit, 105_000 * ((daysAgo + 1) % 3)),
                new LedgerEntry(start, EntryKind.Withdrawal, -60_000 * (daysAgo % 2)),
                .. Enumerable.Range(0, 25).Select(i => new LedgerEntry(
                    start.AddSeconds(97 * i), EntryKind.Round, 1_250 * ((((i * i) + (5 * daysAgo * i)) % 23) - 9), Samples[(24 - i) % 5])),
            ]);
        }

        return player;
    }
}
