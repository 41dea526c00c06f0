/*
 * Plays a customer through the cashier against a practice server and checks what leaves the client
 * and what the page then shows. A scene builds a player who already stands at some form; clicks,
 * typing and hand-written server frames move it on, and the asserts read sent messages, visible
 * texts, preferences and the account. Submit clicks are held back by a time saved in the
 * preferences, so tests that submit again either wait 62 seconds or set that time themselves.
 * Language is switched after the scene is built, because the scene's steps come first and only the
 * later texts are under test.
 */
using System.Globalization;
using Lantern.Client.Bank;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Bank;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

public class CashierTests
{
    [Fact]
    public void A_new_player_adds_an_account_and_reaches_the_deposit_form()
    {
        using var player = BankScenes.ShortNumber();
        Assert.Equal("An account number at Paper Moon Bank has 10 digits.", player.TextOf("Tip"));

        // The digit in the typed name is dropped on the way, so "Mali 2S" must leave as "Mali S".
        player.Type("AccountNumber", "5550001234").Type("AccountName", "Mali 2S").Click("Submit").Click("OK").WaitFor("HouseAccount");

        Assert.Equal(
            """{"cmd":62,"body":{"bank":{"bankName":"Paper Moon Bank","accNumber":"5550001234","accName":"Mali S"}}}""",
            Assert.Single(player.SentFrames, frame => frame.Contains("\"cmd\":62")));
    }

    /// <summary>
    /// The Thai culture counts years in the Buddhist calendar (2025 is 2568) and the Indonesian one
    /// groups digits with a dot, so a date or amount formatted by culture would differ here.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    [InlineData("id-ID")]
    public void Requests_and_totals_are_the_same_in_every_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        using var player = BankScenes.Deposit().Click("Date").Click("PreviousMonth").Click("Day31").Click("Submit", times: 2);

        // Submit was clicked twice, so a single request also proves that the second click was held
        // back.
        var request = Assert.Single(player.Sent<CS_CMD_DOING_BANK_DEPOSIT>()).body;
        Assert.Equal(("2025-12-31", 250_000), (request.date, request.depositAmount));
        Assert.Equal(2, player.Sent<CS_CMD_QUERY_BANK>().Count(query => query.body.queryType == enQueryBankType.enQueryBankType_STATUS));

        player.Click("OK").Click("Back").Click("Records")
            .Receive("""{"cmd":67,"body":{"result":true,"info":[{"transdate":"x","dep":"1,250.75","wd":"?","wl":"-250.75"}]}}""");
        // Fractions are cut towards zero, so -250.75 gives -250 and not -251; the comma groups
        // digits in all three cultures, and the unreadable "?" counts as 0.
        Assert.Equal("Total 1,250 0 -250", player.TextOf("Totals"));
    }

    /// <summary>
    /// The minute includes its last second: a click 60 seconds ago still blocks and one 61 seconds
    /// ago does not. A saved time that lies ahead, here by an hour, blocks as well.
    /// </summary>
    [Theory]
    [InlineData(-30, false)]
    [InlineData(-59, false)]
    [InlineData(-60, false)]
    [InlineData(-61, true)]
    [InlineData(-62, true)]
    [InlineData(3_600, false)]
    [InlineData(null, true)]
    public void The_guard_holds_only_for_a_click_in_the_last_minute(int? secondsFromNow, bool isSent)
    {
        using var player = BankScenes.Deposit();
        // Adding null gives null, which is written as an empty text; that case checks that an
        // unreadable time lets the request through.
        player.Preferences.SetString("TIME_CLICL_DEPOSIT", $"{player.Server.Now.ToUnixTimeSeconds() + secondsFromNow}");

        player.Click("Submit");

        Assert.Equal(isSent, player.Sent<CS_CMD_DOING_BANK_DEPOSIT>().Count == 1);
        Assert.Equal(!isSent, player.Texts.Contains("The interval between two clicks of the button is one minute."));
    }

    [Fact]
    public void The_guards_box_reads_the_same_words_in_every_language()
    {
        using var player = BankScenes.Deposit();
        player.Preferences.SetString("TIME_CLICL_DEPOSIT", $"{player.Server.Now.ToUnixTimeSeconds()}");
        LocManager.SetLanguage("TH");

        player.Click("Submit");

        // Just the start is compared, as what follows "Please wait " is left open here.
        Assert.StartsWith("Please wait ", player.TextOf(player.Find<UIMessageBoxPage>()), StringComparison.Ordinal);
        Assert.Equal("The interval between two clicks of the button is one minute.", player.TextOf("Message"));
    }

    [Fact]
    public void A_withdrawal_is_checked_against_the_balance_and_carries_no_password()
    {
        using var player = Customer("live").OpenCashier().Click("Submit");
        Assert.Equal("Withdrawal amount must not be empty.", player.TextOf("Tip"));
        // Even a click refused for an empty amount starts the minute, which is why the next
        // attempts wait 62 seconds first.
        Assert.True(player.Preferences.HasKey("TIME_CLICL_WITHDRAW_WLUNIX"));

        // One above the balance of 1,000,000 is refused; the next step asks for exactly the
        // balance, which must pass.
        Assert.EndsWith(" > Balance", player.Wait(62).EnterAmount(1_000_001).Click("Submit").TextOf("Tip"));
        player.Wait(62).Type("Password", "secret1").EnterAmount(1_000_000).Click("Submit");

        var request = Assert.Single(player.Sent<CS_CMD_DOING_BANK_WITHDRAW>()).body;
        // A password was typed, yet the request must carry an empty one.
        Assert.Equal((1_000_000, ""), (request.withdrawAmount, request.password));
    }

    [Fact]
    public void The_withdraw_only_page_keeps_its_own_minute_apart_from_the_cashiers()
    {
        using var player = Customer("live").OpenCashier();
        // A click five seconds old under the cashier's key would block this request if the page
        // read that key; its own key is removed so that nothing else can.
        player.Preferences.SetString("TIME_CLICL_WITHDRAW", $"{player.Server.Now.ToUnixTimeSeconds() - 5}");
        player.Preferences.DeleteKey("TIME_CLICL_WITHDRAW_WLUNIX");

        player.EnterAmount(1_000).Click("Submit");
        Assert.Equal(1_000, Assert.Single(player.Sent<CS_CMD_DOING_BANK_WITHDRAW>()).body.withdrawAmount);

        // Thirty seconds after the page's own click the guard must hold, so the count of requests
        // stays at one.
        player.Wait(30).Click("OK").EnterAmount(1_000).Click("Submit");
        Assert.Contains("The interval between two clicks of the button is one minute.", player.Texts);
        Assert.Single(player.Sent<CS_CMD_DOING_BANK_WITHDRAW>());
    }

    [Fact]
    public void Odd_forms_show_empty_fields_and_today()
    {
        // The date cannot be read and no bank is given, so the form falls back to today and to
        // bare labels, while the amount is still taken over.
        using var player = BankScenes.Deposit().Receive("""{"cmd":60,"body":{"date":"soon","depositAmount":12000}}""");
        Assert.Equal(("15 January 2026", "12000"), (player.TextOf("Date"), player.TextOf("Amount")));
        Assert.Equal("Your account Bank Account number Account name", player.TextOf("YourAccount"));

        player.Click("Tabs/Withdraw").Receive("""{"cmd":61,"body":{"balance":5,"password":"hunter2"}}""");
        // The balance is shown, but a password sent by the server must not reach the field.
        Assert.Equal(("5", ""), (player.TextOf("Withdrawable"), player.Find<Field>("Password").Text));
    }

    [Fact]
    public void An_answer_without_banks_closes_the_cashier_with_the_same_words_in_every_language()
    {
        using var player = BankScenes.AddAccount();
        LocManager.SetLanguage("TH");
        player.Receive("""{"cmd":71,"body":{"result":true}}""");

        Assert.False(player.Sees<UIBankPage>());
        Assert.Equal("Something Error", player.TextOf("Message"));
    }

    [Fact]
    public void The_bonus_window_shows_the_last_list_each_time()
    {
        // The window is closed and opened again, so the row is checked on a later opening and not
        // on the first.
        using var player = BankScenes.Bonus().Click("Close").Click("Bonuses");

        Assert.NotEmpty(player.TextOf("Row0/bonus"));
    }

    [Fact]
    public void From_a_table_only_deposits_are_offered_and_the_query_names_the_table()
    {
        using var player = BankScenes.FromTable();

        var query = Assert.Single(player.Sent<CS_CMD_QUERY_BANK>()).body;
        // The query must say that it does not come from the lobby and carry the id of the room the
        // player sits in.
        Assert.Equal((false, player.Account.Room!.Id), (query.isLobby, query.tbcode));
        Assert.Equal("Deposit", player.TextOf("Tabs"));
    }
}
