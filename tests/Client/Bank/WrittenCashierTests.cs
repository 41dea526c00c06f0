/*
 * Plays hand-written server frames to the cashier and checks the requests it makes and the texts
 * it shows. A deposit visit starts with the rules, command 98, whose answer releases command 58;
 * there queryType picks the form, 1 for deposit, 2 for withdrawal and 3 for history. The forms
 * arrive as commands 60, 61 and 59, and Submit sends 63 or 64. A new account is built from the
 * bank list of command 71 and sent as command 62. The edition given to Customer decides which
 * cashier opens.
 */
using System.Text.Json.Nodes;
using Lantern.Client.Bank;
using Lantern.Scenes.Bank;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

/// <summary>The cashier against frames written out by hand: what it sends, and what it shows of each answer.</summary>
public class WrittenCashierTests
{
    /// <summary>
    /// In the lobby isLobby is true and tbcode is empty; from a table they become false and the
    /// room's id.
    /// </summary>
    const string DepositQuery = """{"cmd":58,"body":{"queryType":1,"isLobby":true,"tbcode":""}}""";

    static bool Waits => UGUITools.IsExist(UGUITools.S_WAITPAGE);

    static string Text(int id) => LocManager.GetText((enLanguage)id);

    [Fact]
    public void The_rules_are_asked_for_first_and_the_deposit_form_only_after_their_answer()
    {
        using var player = Customer().Unhear(98, 58, 60, 65).Click("Cashier");
        // The wait page is absent while the rules are pending and appears with the deposit query
        // that follows them.
        Assert.Equal((true, false, false), (player.HasSent("""{"cmd":98,"body":{"ruleType":0}}"""), player.HasSentCommand(58), Waits));

        // Blank content with a true result leaves nothing to accept, so the query follows without
        // a click.
        player.Receive("""{"cmd":98,"body":{"result":true,"content":"","errmsg":""}}""");

        Assert.Equal((true, true), (player.HasSent(DepositQuery), Waits));
    }

    [Fact]
    public void Rules_with_words_hold_the_deposit_query_until_they_are_accepted()
    {
        using var player = Customer().Unhear(98).Click("Cashier")
            .Receive("""{"cmd":98,"body":{"result":true,"content":"Deposits are checked within 10 minutes.","errmsg":""}}""");
        // The page is already open while the notice stands, as the visible deposit tab shows; it
        // is the query that is held back.
        Assert.Equal(
            (true, false, true),
            (player.Texts.Contains("Deposits are checked within 10 minutes."), player.HasSentCommand(58), player.Sees("Tabs/Deposit")));

        player.Click("Yes");

        Assert.True(player.HasSent(DepositQuery));
    }

    [Fact]
    public void Refused_rules_give_their_reason_and_ask_for_nothing_more()
    {
        // The errmsg "12" reads as a number, so the message box shows text 12 and not the digits.
        using var player = Customer().Unhear(98).Click("Cashier")
            .Receive("""{"cmd":98,"body":{"result":false,"content":"","errmsg":"12"}}""");

        Assert.Equal((Text(12), false), (player.TextOf("Message"), player.HasSentCommand(58)));
    }

    /// <summary>
    /// The columns are a label for the failure message, the edition, the move and the expected
    /// number of history queries. After a successful request or a refresh, the default and live
    /// editions send two queries and the landscape ones send one. Opening the history tab sends one
    /// even in the default edition.
    /// </summary>
    public static TheoryData<string, string?, string, int> HistoryRefreshes => new()
    {
        { "a deposit at the cashier of both arrangements", null, """{"cmd":63,"body":{"result":true,"errmsg":"","playerJetton":0}}""", 2 },
        { "a withdrawal there", null, """{"cmd":64,"body":{"result":true,"errmsg":"","playerJetton":0}}""", 2 },
        { "its refresh button", null, "Refresh", 2 },
        { "its history tab", null, "Tabs/History", 1 },
        { "a deposit at the landscape cashier", "landscape", """{"cmd":63,"body":{"result":true,"errmsg":"","playerJetton":0}}""", 1 },
        { "its refresh button", "landscape", "Refresh", 1 },
        { "a withdrawal at the withdraw-only cashier", "live", """{"cmd":64,"body":{"result":true,"errmsg":"","playerJetton":0}}""", 2 },
        { "its refresh button", "live", "Refresh", 2 },
        { "a withdrawal at the landscape withdraw-only cashier", "live-landscape", """{"cmd":64,"body":{"result":true,"errmsg":"","playerJetton":0}}""", 1 },
    };

    [Theory]
    [MemberData(nameof(HistoryRefreshes))]
    public void The_cashier_of_both_arrangements_asks_for_the_history_once_for_each(string label, string? edition, string move, int queries)
    {
        using var player = Customer(edition).Unhear(59, 63, 64).OpenCashier();
        // The refresh button is used from the history tab, so that tab is opened and answered
        // first. Clearing the log afterwards keeps the tab's own query out of the count.
        if (move == "Refresh")
            player.Click("Tabs/History").Receive("""{"cmd":59,"body":{"trans":[]}}""");
        player.SentFrames.Clear();

        // A move that starts with a brace is a server frame to receive; otherwise it names the
        // node to click.
        if (move.StartsWith('{'))
            player.Receive(move);
        else
            player.Click(move);

        // Canonical frames put body before cmd, so the prefix keeps requests that carry a body and
        // drops bare commands. SequenceEqual then demands the exact number of queries and also
        // fails if a different request with a body was sent.
        Assert.True(
            Enumerable.Repeat(WrittenFrames.Canonical("""{"cmd":58,"body":{"queryType":3,"isLobby":true,"tbcode":""}}"""), queries)
                .SequenceEqual(player.SentWritten.Where(frame => frame.StartsWith("""{"body":""", StringComparison.Ordinal))),
            label);
    }

    [Fact]
    public void History_rows_show_each_request_and_closing_checks_the_balance()
    {
        using var player = Customer().Unhear(59).OpenCashier().Click("Tabs/History")
            .Receive("""{"cmd":59,"body":{"trans":[{"time":"2026-12-29 10:00","nominal":"250,000","ket":"Deposit","status":"Pending"}]}}""");
        Assert.True(player.HasSent("""{"cmd":58,"body":{"queryType":3,"isLobby":true,"tbcode":""}}"""));
        Assert.Equal(
            ("2026-12-29 10:00", "Deposit", "250,000", "Pending"),
            (player.TextOf("Row0/time"), player.TextOf("Row0/depositWithdraw"), player.TextOf("Row0/amount"), player.TextOf("Row0/status")));

        // Back closes the page and sends command 81, which has no body, to have the balance
        // checked.
        player.Click("Back");

        Assert.Equal((false, true), (player.Sees<UIBankPage>(), player.HasSent("""{"cmd":81}""")));
    }

    const string DepositForm =
        """{"cmd":60,"body":{"yourBank":{"bankName":"BCA","accNumber":"0123","accName":"Ana"},"transToBan":{"bankName":"BNI","accNumber":"9876","accName":"House"},"date":"2026-12-30","depositAmount":0}}""";

    /// <summary>
    /// With nothing keyed in, the request still goes out with an amount of 0; a keyed 1,000,000 is
    /// sent unchanged.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(1_000_000L, 1_000_000)]
    public void A_deposit_sends_the_amount_and_date_but_no_accounts(long? keyedIn, long sent)
    {
        using var player = Customer().Unhear(60).OpenCashier().Receive(DepositForm);
        var shown = $"{player.TextOf("YourAccount")} {player.TextOf("HouseAccount")} {player.TextOf("Amount")}".Split(' ');
        // Assert.Subset wants the second set inside the first, so the shown texts may hold further
        // words, but these seven must be among them.
        Assert.Subset(shown.ToHashSet(), new HashSet<string> { "BCA", "0123", "Ana", "BNI", "9876", "House", "0" });
        if (keyedIn is { } amount)
            player.EnterAmount(amount);

        player.Click("Submit");

        // The date is echoed from the form, while both accounts go out blank although the form had
        // filled them.
        Assert.True(player.HasSent($$$"""{"cmd":63,"body":{"yourBank":{"bankName":"","accNumber":"","accName":""},"transToBan":{"bankName":"","accNumber":"","accName":""},"date":"2026-12-30","depositAmount":{{{sent}}}}}"""));
    }

    /// <summary>
    /// The lengths differ from bank to bank, so a tip that quotes a length also reveals which
    /// bank's rule was applied.
    /// </summary>
    const string Banks =
        """{"cmd":71,"body":{"result":true,"errmsg":"","bank":[{"bankName":"BCA","accNumberLength":10},{"bankName":"","accNumberLength":5},{"bankName":"BNI","accNumberLength":12}]}}""";

    /// <summary>
    /// The first id of a tip names the field, 249 for the name and 248 for the number; the second
    /// gives the complaint, 275 for blank and 276 for a character that is no digit. A name of three
    /// spaces counts as blank. "01234-6789" has the ten characters BCA wants, so it is the dash and
    /// not the length that stops it.
    /// </summary>
    [Theory]
    [InlineData("   ", "0123456789", "249 275")]
    [InlineData("Ana Putri", "", "248 275")]
    [InlineData("Ana Putri", "01234-6789", "248 276")]
    public void A_new_account_is_checked_field_by_field(string name, string number, string tip)
    {
        using var player = Player.InLobby().Unhear(71).OpenCashier().Receive(Banks)
            .Type("AccountName", name).Type("AccountNumber", number).Click("Submit");

        var ids = tip.Split(' ').Select(int.Parse).ToArray();
        Assert.Equal($"{Text(ids[0])} {Text(ids[1])}", player.TextOf("Tip"));
        Assert.False(player.HasSentCommand(62));
    }

    [Fact]
    public void A_new_account_offers_the_named_banks_and_needs_the_number_length_of_the_chosen_one()
    {
        using var player = Player.InLobby().Unhear(71).OpenCashier().Receive(Banks);
        Assert.Equal("BCA", player.TextOf("BankName"));

        // Four digits meet BCA's rule of ten, so text 336 is expected with both placeholders
        // filled from the chosen bank.
        player.Type("AccountName", "Ana Putri").Type("AccountNumber", "0123").Click("Submit");
        Assert.Equal(Text(336).Replace("{BANKNAME}", "BCA").Replace("{LENGTH}", "10"), player.TextOf("Tip"));
        Assert.False(player.HasSentCommand(62));

        // The pause gets past the click guard before Submit is pressed again; the name typed
        // earlier is still in its field.
        player.Wait(1.5).Type("AccountNumber", "0123456789").Click("Submit");
        Assert.True(player.HasSent("""{"cmd":62,"body":{"bank":{"bankName":"BCA","accNumber":"0123456789","accName":"Ana Putri"}}}"""));
    }

    [Fact]
    public void The_withdraw_only_cashier_asks_for_the_withdraw_form_and_pays_out_up_to_the_balance()
    {
        using var player = Customer("live").Unhear(61, 64).OpenCashier();
        // This edition begins with queryType 2 where the full cashier would ask for the deposit
        // form.
        Assert.True(player.HasSent("""{"cmd":58,"body":{"queryType":2,"isLobby":true,"tbcode":""}}"""));
        Assert.False(player.HasSent(DepositQuery));

        player.Receive("""{"cmd":61,"body":{"bank":{"bankName":"BCA","accNumber":"0123","accName":"Ana"},"balance":500000,"withdrawAmount":0,"password":""}}""");
        Assert.Contains("500,000", player.TextOf("Withdrawable"));
        // The amount equals the balance, which is the largest that passes.
        player.EnterAmount(500_000).Click("Submit");
        Assert.True(player.HasSent("""{"cmd":64,"body":{"bank":{"bankName":"","accNumber":"","accName":""},"withdrawAmount":500000,"password":""}}"""));

        player.Receive("""{"cmd":64,"body":{"result":true,"errmsg":"","playerJetton":0}}""");

        // A granted withdrawal brings the history query and text 279; a granted deposit ends in
        // text 278 instead.
        Assert.True(player.HasSent("""{"cmd":58,"body":{"queryType":3,"isLobby":true,"tbcode":""}}"""));
        Assert.Equal(Text(279), player.TextOf("Message"));
    }

    [Fact]
    public void Whatever_the_login_says_the_cashier_offers_no_qr_payment_and_each_tab_asks_for_its_form()
    {
        // The login is edited in Prepare, so that the flags are in place before the player logs
        // in. Even with isCloseQR false and isCloseDepBank true, no sub-tabs may appear.
        using var player = Customer(setup: new PlayerSetup
        {
            Prepare = player => player.Server.Steer.EditLogin = login => (login.isCloseDepBank, login.isCloseQR) = (true, false),
        }).OpenCashier().Click("Tabs/Withdraw").Click("Tabs/History").Click("Tabs/Deposit");

        Assert.False(player.Sees("SubTabs"));
        // Opening asks for form 1, and the three clicks ask for 2, 3 and 1, so returning to a tab
        // asks for its form again instead of reusing the earlier one.
        Assert.Equal(
            [1, 2, 3, 1],
            player.SentWritten.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 58)
                .Select(frame => (int)frame["body"]!["queryType"]!));
    }

    [Fact]
    public void A_deposit_from_a_table_is_followed_by_the_history_of_that_table()
    {
        using var player = BankScenes.FromTable();
        // The scene picks the table, so the expected tbcode is read from the room the player has
        // entered.
        var room = LobbyManager.GetInstance().roomEnterBody!.roomid;
        player.Unhear(63).EnterAmount(40_000).Click("Submit")
            .Receive("""{"cmd":63,"body":{"result":true,"errmsg":"","playerJetton":0}}""");

        Assert.True(player.HasSent($$$"""{"cmd":58,"body":{"queryType":3,"isLobby":false,"tbcode":"{{{room}}}"}}"""));
        // The lobby's query must be absent, since the cashier has to remember through the deposit
        // that it was opened from a table.
        Assert.False(player.HasSent("""{"cmd":58,"body":{"queryType":3,"isLobby":true,"tbcode":""}}"""));
        Assert.Equal(Text(278), player.TextOf("Message"));
    }
}
