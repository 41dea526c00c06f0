/*
 * Drives the cashier the way a player would: a customer is set up, Unhear names the commands the
 * server leaves unanswered, and the test feeds in its own frames with Receive. Clicks and typed
 * text produce outgoing frames, which are compared with JSON literals, while TextOf and Sees read
 * the page. The log of sent frames keeps growing during a test, so SentFrames is cleared where
 * earlier traffic would spoil a check. Time moves through Wait and Step, so the pauses are part of
 * each scenario.
 */
using Lantern.Client.Bank;
using Lantern.Client.Lobby;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

/// <summary>The cashier's forms and answers against frames written out by hand: checks, the click guard, and what each answer leaves.</summary>
public class WrittenBankFormTests
{
    /// <summary>
    /// The cast lets a test name a text by its number, so expectations follow the client's own
    /// wording instead of repeating it.
    /// </summary>
    static string Text(int id) => LocManager.GetText((enLanguage)id);

    /// <summary>
    /// The bank fields stay blank because a withdrawal sends back just the amount, even after a
    /// form that carried an account. Three dollar signs make the triple braces the hole and leave
    /// the JSON braces alone.
    /// </summary>
    static string Withdrawal(long amount) =>
        $$$"""{"cmd":64,"body":{"bank":{"bankName":"","accNumber":"","accName":""},"withdrawAmount":{{{amount}}},"password":""}}""";

    [Fact]
    public void A_withdrawal_of_the_whole_balance_goes_out_and_one_chip_more_is_told_in_three_parts()
    {
        using var player = Customer().Unhear(61, 64).OpenCashier().Click("Tabs/Withdraw")
            .Receive("""{"cmd":61,"body":{"bank":{"bankName":"BNI","accNumber":"0091234567","accName":"Bruno Lee"},"balance":1234567,"withdrawAmount":0,"password":""}}""");
        Assert.Contains("1,234,567", player.TextOf("Withdrawable"));

        Assert.Equal("1,234,567", player.EnterAmount(1_234_567).TextOf("Amount"));
        player.Click("Submit");
        Assert.Equal(1, player.TimesSent(Withdrawal(1_234_567)));

        // 1,234,568 is one above the balance, so the tip joins text 239, a greater-than sign and
        // text 238, and no frame leaves. The long pause keeps the click guard from being the cause
        // of that silence.
        player.Wait(90).EnterAmount(1_234_568).Click("Submit");
        Assert.Equal(Text(239) + " > " + Text(238), player.TextOf("Tip"));
        Assert.Equal(0, player.TimesSent(Withdrawal(1_234_568)));
    }

    [Fact]
    public void A_new_account_takes_the_first_bank_of_its_name_the_name_as_typed_and_refuses_other_than_letters_and_spaces()
    {
        using var player = Player.InLobby().Unhear(71, 62).OpenCashier()
            .Receive("""{"cmd":71,"body":{"result":true,"errmsg":"","bank":[{"bankName":"BCA","accNumberLength":10},{"bankName":"BNI","accNumberLength":12},{"bankName":"BCA","accNumberLength":8}]}}""");

        // The 7 and the é are dropped and both spaces stay. Eight digits would suit the second BCA
        // entry, yet the tip asks for 10, because the first entry of a repeated bank name counts.
        player.Type("AccountName", "Ann7é  Lee").Type("AccountNumber", "12345678").Click("Submit");
        Assert.Equal("Ann  Lee", player.Find<Field>("AccountName").Text);
        Assert.Equal(Text(336).Replace("{BANKNAME}", "BCA").Replace("{LENGTH}", "10"), player.TextOf("Tip"));

        player.Wait(1.5).Type("AccountNumber", "1234567890").Click("Submit");
        Assert.Equal(1, player.TimesSent("""{"cmd":62,"body":{"bank":{"bankName":"BCA","accNumber":"1234567890","accName":"Ann  Lee"}}}"""));
    }

    [Fact]
    public void Two_history_answers_leave_one_copy_of_their_rows_as_sent_and_an_empty_one_leaves_none()
    {
        const string History =
            """{"cmd":59,"body":{"trans":[{"time":"2026-12-30 20:01","nominal":"1,234,567","ket":"WD","status":"Pending"},{"time":"2026-12-29 09:15","nominal":"50,000","ket":"DP","status":"Done"}]}}""";
        // The same answer arrives twice, so rows that were appended instead of replaced would show
        // up as Row2.
        using var player = Customer().Unhear(59).OpenCashier().Click("Tabs/History").Receive(History, History);

        Assert.Equal(
            ["2026-12-30 20:01 WD 1,234,567 Pending", "2026-12-29 09:15 DP 50,000 Done"],
            Enumerable.Range(0, 2).Select(row => string.Join(' ', new[] { "time", "depositWithdraw", "amount", "status" }.Select(cell => player.TextOf($"Row{row}/{cell}")))));
        Assert.False(player.Sees("Row2"));

        player.Receive("""{"cmd":59,"body":{"trans":[]}}""");
        Assert.False(player.Sees("Row0"));
    }

    [Theory]
    [InlineData(null, "Daily limit reached")]
    [InlineData("live", "239")]
    public void A_refused_withdrawal_gives_its_reason_asks_for_no_history_and_closing_checks_the_balance(string? edition, string reason)
    {
        using var player = Customer(edition).Unhear(64).OpenCashier();
        // The live edition opens on the withdrawal form, so the tab is clicked just for the
        // default one.
        if (edition is null)
            player.Click("Tabs/Withdraw").Settle();
        // Opening the cashier sends command 58 itself; without clearing the log, the later check
        // that no history was asked for would fail.
        player.SentFrames.Clear();

        player.Receive($$$"""{"cmd":64,"body":{"result":false,"errmsg":"{{{reason}}}","playerJetton":0}}""");
        // A reason that parses as a number is a text id, so "239" shows text 239, while other
        // words appear as sent.
        Assert.Equal(int.TryParse(reason, out var id) ? Text(id) : reason, player.TextOf("Message"));
        Assert.False(player.HasSentCommand(58));

        player.Click("OK").Click("Back");
        Assert.Equal((1, false), (player.TimesSent("""{"cmd":81}"""), player.Sees<UIBankPage>()));
    }

    [Fact]
    public void The_withdraw_only_cashier_from_a_table_offers_no_tab_and_ignores_deposit_forms_and_account_requests()
    {
        using var player = Customer("live").Unhear(58, 60, 61);
        player.SentFrames.Clear();
        Cashier.Open(CashierVisit.FromTable("30"));
        player.Step(4);
        // Comparing the whole list proves that the withdrawal form, queryType 2, is the sole
        // request and that it carries the table's code.
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":58,"body":{"queryType":2,"isLobby":false,"tbcode":"30"}}""")], player.SentWritten);
        Assert.False(player.Sees("Tabs/History") || player.Sees("Tabs/Withdraw") || player.Sees("Submit"));

        // This balance is larger than an int can hold, so it has to be read as a long.
        player.Receive("""{"cmd":61,"body":{"bank":{"bankName":"BCA","accNumber":"1234567890","accName":"Bruno"},"balance":9876543210,"withdrawAmount":0,"password":""}}""");
        Assert.Contains("9,876,543,210", player.TextOf("Withdrawable"));

        player.Receive(
            """{"cmd":60,"body":{"yourBank":{"bankName":"X","accNumber":"1","accName":"Y"},"transToBan":{"bankName":"Z","accNumber":"2","accName":"W"},"date":"2026-12-30","depositAmount":5}}""",
            """{"cmd":58,"body":{"result":true,"errmsg":"","isShowInsertBank":true}}""");
        // The balance still on show proves that the deposit form did not take over the page, and
        // the missing command 71 that isShowInsertBank did not start adding an account.
        Assert.Contains("9,876,543,210", player.TextOf("Withdrawable"));
        Assert.False(player.HasSentCommand(71) || player.Sees("AccountName") || UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }

    [Fact]
    public void From_a_table_the_rules_come_first_and_closing_their_notice_asks_for_the_deposit_form_of_that_table()
    {
        using var player = Customer().Unhear(98, 58, 60, 65);
        player.SentFrames.Clear();
        Cashier.Open(CashierVisit.FromTable("40007"));
        player.Step(4);
        Assert.Equal([WrittenFrames.Canonical("""{"cmd":98,"body":{"ruleType":0}}""")], player.SentWritten);

        player.Receive("""{"cmd":98,"body":{"result":true,"content":"Min deposit 50,000.","errmsg":""}}""");
        Assert.Equal(("Min deposit 50,000.", false), (player.TextOf("Rules"), player.HasSentCommand(58)));

        // Escape closes the notice and counts as going on: the query held back until now leaves
        // with isLobby false and the table's code, and the wait page stays because command 58 is
        // not answered.
        player.Key(Key.Escape).Step(2);
        Assert.False(player.Sees("Rules"));
        Assert.Equal(1, player.TimesSent("""{"cmd":58,"body":{"queryType":1,"isLobby":false,"tbcode":"40007"}}"""));
        Assert.True(UGUITools.IsExist(UGUITools.S_WAITPAGE));
    }
}
