/*
 * Runs the practice server's bank through raw JSON frames: bank accounts, deposits, withdrawals,
 * QR payments and the lists of records. xUnit builds the class anew for each test case, so the
 * constructor hands each one a fresh server with mali logged in and 1,000,000 chips, the figure
 * from which the expected balances are worked out. Most tests send a request with Check and give
 * the answers they expect, naming just the fields that matter. Wait and Advance move the server's
 * clock, so pending, paid and expired states depend on the seconds added up within a test.
 */
using Lantern.Practice.Money;
using static Lantern.Practice.Tests.RawClient;

namespace Lantern.Practice.Tests;

public class BankTests
{
    const string DepositForm = """{"cmd":58,"body":{"queryType":1,"isLobby":true,"tbcode":""}}""";
    const string History = """{"cmd":58,"body":{"queryType":3}}""";
    const string Opened = """{"cmd":58,"body":{"result":true,"isShowInsertBank":false}}""";

    readonly PracticeServer server = NewServer();
    readonly RawClient client;

    public BankTests()
    {
        client = new RawClient(server);
        client.LogIn("mali", appId: "org.example.lantern.live");
    }

    [Fact]
    public void A_newcomer_must_add_a_bank_account_first()
    {
        var newcomer = LoggedIn(server, "budi");
        // Four dollar signs make an insertion take four braces, so the three closing braces that
        // end the JSON stay plain text.
        string Add(string number) =>
            $$$$"""{"cmd":62,"body":{"bank":{"bankName":"Firefly Savings","accNumber":"{{{{number}}}}","accName":"Budi"}}}""";

        newcomer.Check(DepositForm, """{"cmd":58,"body":{"result":true,"isShowInsertBank":true}}""");
        newcomer.Check("""{"cmd":119,"body":{"qrType":50000}}""", """{"cmd":119,"body":{"isOk":false,"err":"Error:Bank null"}}""");
        newcomer.Check("""{"cmd":71}""", """{"body":{"bank":[{"accNumberLength":10},{"accNumberLength":12},{"accNumberLength":15}]}}""");
        // Ten digits is one of the lengths just listed, yet this bank refuses it and takes twelve:
        // the length has to suit the bank that is named.
        newcomer.Check(Add("1234567890"), """{"cmd":62,"body":{"result":false,"errmsg":"362"}}""");
        newcomer.Check(Add("123456789012"), """{"cmd":62,"body":{"result":true}}""");
        newcomer.Check(
            DepositForm,
            Opened,
            """{"cmd":60,"body":{"yourBank":{"accName":"Budi"},"transToBan":{"accNumber":"0000000000","accName":"LANTERN PRACTICE"}}}""",
            """{"cmd":65,"body":{"bonus":[]}}""");
    }

    [Fact]
    public void A_deposit_is_pending_for_ten_seconds_and_then_brings_its_bonus()
    {
        // The chips stay at 1,000,000 while the deposit is pending, and a second deposit in that
        // time is refused with 393.
        client.Check(Deposit(100_000), """{"cmd":63,"body":{"result":true,"playerJetton":1000000}}""");
        client.Check(Deposit(100_000), """{"cmd":63,"body":{"result":false,"errmsg":"393"}}""");
        client.Check(
            History, Opened,
            """{"cmd":59,"body":{"trans":[{"time":"2026-01-15 12:00:00","nominal":"100,000","status":"Pending"}]}}""");

        // 1,000,000 + 100,000 deposited + 5,000 bonus = 1,105,000, pushed by the clock without a
        // request.
        Expect(client.Wait(10), """{"cmd":81,"body":{"balance":1105000}}""");

        client.Check(History, Opened, """{"body":{"trans":[{"ket":"Deposit","status":"Approved"}]}}""");
        client.Check(DepositForm, Opened, """{"cmd":60}""", """{"cmd":65,"body":{"bonus":[{"amount":100000,"bonus":5000}]}}""");
    }

    [Fact]
    public void A_withdrawal_takes_only_chips_that_are_not_at_a_table()
    {
        client.Ask("""{"cmd":31,"body":{"gameid":"4","roomid":"1","takeInJetton":10000}}""");

        // The 10,000 chips taken to the table leave 990,000 to withdraw, so one chip more is
        // refused below.
        client.Check("""{"cmd":58,"body":{"queryType":2}}""", Opened, """{"cmd":61,"body":{"balance":990000,"password":""}}""");
        client.Check(Withdraw(990_001), """{"cmd":64,"body":{"result":false,"errmsg":"382"}}""");
        // The answer counts the chips at the table too: 1,000,000 - 500,000 = 500,000, not
        // 490,000.
        client.Check(Withdraw(500_000), """{"cmd":64,"body":{"result":true,"playerJetton":500000}}""");
        // The amount is allowed and 490,000 free chips would cover it, so 394 comes from the
        // withdrawal just made.
        client.Check(Withdraw(10_000), """{"cmd":64,"body":{"result":false,"errmsg":"394"}}""");
    }

    /// <summary>
    /// 10,000 is the least amount, and a negative one gets the same answer as 9,999. A withdrawal
    /// of 10,000,001 also exceeds the balance but answers 380 rather than 382, so the limits are
    /// checked before the chips.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue, "309", "310")]
    [InlineData(9_999, "309", "310")]
    [InlineData(10_000_001, "380", "380")]
    public void An_amount_outside_the_limits_is_refused(long amount, string depositReason, string withdrawalReason)
    {
        client.Check(Deposit(amount), $$$"""{"body":{"result":false,"errmsg":"{{{depositReason}}}"}}""");
        client.Check(Withdraw(amount), $$$"""{"body":{"result":false,"errmsg":"{{{withdrawalReason}}}"}}""");
    }

    [Fact]
    public void A_qr_deposit_is_found_again_paid_after_twenty_seconds_and_booked_once()
    {
        const string Check = """{"cmd":118,"body":{"isCheck":false,"qrString":"000001"}}""";
        const string Paid = """{"cmd":118,"body":{"refid":"000001","isQrStatusOk":true,"isOk":true}}""";
        client.Check(
            """{"cmd":115,"body":{"qrType":50000}}""",
            """{"cmd":115,"body":{"qrstring":"LANTERN PRACTICE - NOT A PAYMENT - REF 000001 - 50000","refid":"000001","isOk":true}}""");
        // One second short of the twenty, the check still succeeds (isOk) but reports the code as
        // unpaid.
        client.Wait(19);
        client.Check(Check, """{"cmd":118,"body":{"isQrStatusOk":false,"isOk":true}}""");
        // An empty qrString asks for the player's open code, which comes back with its reference
        // and amount.
        client.Check(
            """{"cmd":116,"body":{"isCheck":true,"qrString":""}}""",
            """{"cmd":116,"body":{"isCheck":true,"isNeedShowQr":true,"refid":"000001","qrType":50000,"isOk":true}}""");

        client.Wait(1);

        // The code is paid by now, but a reference answers only to the account that asked for it.
        LoggedIn(server, "budi").Check(Check, """{"body":{"isOk":false}}""");
        // The check itself books the payment and brings the new balance: 1,000,000 + 50,000 +
        // 2,500 bonus = 1,052,500.
        client.Check(Check, """{"cmd":81,"body":{"balance":1052500}}""", Paid);
        // Command 117 voids an open code; sent after the payment, it must change nothing, and the
        // next check reports Paid without a new balance.
        client.Ask("""{"cmd":117,"body":{"isCheck":false,"qrString":"000001"}}""");
        client.Check(Check, Paid);
    }

    /// <summary>
    /// The first case voids the code at once. The second only asks about it and lets it run out: 60
    /// + 1,740 seconds make thirty minutes.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":117,"body":{"isCheck":false,"qrString":"000001"}}""", 0)]
    [InlineData("""{"cmd":121,"body":{"isCheck":false,"qrString":"000001"}}""", 1_740)]
    public void A_qr_withdrawal_that_is_voided_or_expires_returns_its_chips(string request, int seconds)
    {
        // Keeps the code from being paid, so that it is still open after the 60 seconds below.
        server.Steer.HoldQrOpen = true;
        client.Check("""{"cmd":119,"body":{"qrType":50000}}""", """{"cmd":119,"body":{"refid":"000001","qrType":50000,"isOk":true}}""");
        client.Wait(60);
        // The 50,000 chips leave the balance when the code is made, not when it is paid.
        Assert.Equal(950_000, client.Account.Balance);

        client.Ask(request);
        client.Wait(seconds);

        client.Check("""{"cmd":121,"body":{"qrString":"000001"}}""", """{"cmd":121,"body":{"isOk":false,"err":"Error:Ref expired"}}""");
        Assert.Equal((1_000_000, 1_000_000), (client.Account.Balance, client.Account.Booked));
    }

    [Fact]
    public void Records_run_newest_first_in_days_of_the_house_and_pages_of_ten()
    {
        client.Ask(Withdraw(10_000));
        server.Ledger.BookRound(client.Account, new Round("7", "RL1", "3", 1), -500);
        // The clock starts at noon, so twelve hours lead exactly to midnight, which must already
        // count as the next day.
        server.Advance(TimeSpan.FromHours(12));
        for (int hand = 1; hand <= 11; hand++)
        {
            server.Ledger.BookRound(client.Account, new Round("4", $"PK{hand}", "7", hand) { Chair = 3, Card = "[3:AS-KH]" }, 1_000);
        }

        client.Check("""{"cmd":67}""", """
            {"cmd":67,"body":{"result":true,"info":[{"transdate":"2026-01-16","dep":"0","wd":"0","wl":"11,000"},
             {"transdate":"2026-01-15","dep":"0","wd":"10,000","wl":"-500"}]}}
            """);
        // Eleven hands fill one page of ten and leave the oldest, PK1, alone on page 2. It starts
        // from 1,000,000 - 10,000 - 500 = 989,500.
        client.Check("""{"cmd":70,"body":{"queryDate":"2026-01-16","hal":2}}""", """
            {"cmd":70,"body":{"info":[{"time":"2026-01-16 00:00:00","category":"Win","before":"989,500","change":"1,000","after":"990,500",
             "refStr":"PK1","chair":"3","table":"7","periode":"1","card":"[3:AS-KH]"}],"hal":2,"totalrec":11,"queryDate":"2026-01-16"}}
            """);
        // Commands 88 and 89 leave out the hands of game 4: only the -500 of game 7 shows, and the
        // second day is empty.
        client.Check("""{"cmd":88}""", """{"cmd":88,"body":{"info":[{"transdate":"2026-01-15","wl":"-500"}]}}""");
        client.Check("""{"cmd":89,"body":{"queryDate":"2026-01-16","hal":1}}""", """{"cmd":89,"body":{"info":[],"totalrec":0}}""");
    }

    /// <summary>
    /// The invariant culture keeps the minus sign of a negative amount valid JSON on any machine.
    /// </summary>
    static string Deposit(long amount) =>
        FormattableString.Invariant($$$"""{"cmd":63,"body":{"date":"2026-01-15","depositAmount":{{{amount}}}}}""");

    static string Withdraw(long amount) => FormattableString.Invariant($$$"""{"cmd":64,"body":{"withdrawAmount":{{{amount}}}}}""");
}
