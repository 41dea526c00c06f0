/*
 * Takes the cashier's QR withdrawal from the balance to a finished reference. Command 61 brings
 * the balance, 120 asks for an open reference, 119 requests one, 121 checks it, and 117 voids it
 * as it does for deposits. Opened runs these steps up to the amount page; tests then key in an
 * amount, press Continue and feed in the answer. Amounts are keyed as long but sent as int, which
 * sets a second limit beside the balance.
 */
using System.Text.Json.Nodes;
using Lantern.Scenes.Bank;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

/// <summary>The cashier's QR withdrawal against forms, references and checks written out by hand.</summary>
public class WrittenQrWithdrawTests
{
    const string Check = """{"cmd":121,"body":{"isCheck":false,"qrString":"W-9"}}""";

    /// <summary>The QR withdrawal of a balance of 100,000, with no open reference and the server silent on everything it asks.</summary>
    static Player Opened(long balance = 100_000)
    {
        // In a pattern "and" binds tighter than "or", so this matches 61, 71, 117 and the range
        // 119 to 121. The withdrawal form is received before the sub-tab is clicked, so that the
        // balance is known on the QR page.
        var player = Customer("qr").Unhear(frame => (int?)JsonNode.Parse(frame)?["cmd"] is 61 or 71 or 117 or >= 119 and <= 121)
            .OpenCashier().Click("Tabs/Withdraw")
            .Receive($$$"""{"cmd":61,"body":{"bank":{"bankName":"BCA","accNumber":"0123","accName":"Ana"},"balance":{{{balance}}},"withdrawAmount":0,"password":""}}""")
            .Click("SubTabs/Tab1");
        Assert.Equal(1, player.TimesSent("""{"cmd":120,"body":{"isCheck":true,"qrString":""}}"""));
        return player.Receive("""{"cmd":120,"body":{"isCheck":true,"isNeedShowQr":false,"isOk":true}}""");
    }

    /// <summary>
    /// With no amount or with 150,000 nothing is sent; 100,000, equal to the balance, still passes.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(150_000L, null)]
    [InlineData(100_000L, 100_000)]
    [InlineData(50_000L, 50_000)]
    public void A_reference_is_asked_for_up_to_the_balance(long? keyedIn, int? qrType)
    {
        using var player = Opened();
        Assert.Contains("100,000", player.TextOf("Withdrawable"));
        if (keyedIn is { } amount)
            player.EnterAmount(amount);

        player.Click("Continue");

        Assert.Equal(qrType is not null, player.HasSentCommand(119));
        if (qrType is not null)
            Assert.Equal(1, player.TimesSent($$$"""{"cmd":119,"body":{"qrType":{{{qrType}}}}}"""));
        // A null keyedIn compares as false, so the tip is checked just for 150,000.
        if (keyedIn > 100_000)
            Assert.Equal($"{LocManager.GetText((enLanguage)239)} > {LocManager.GetText((enLanguage)238)}", player.TextOf("Tip"));
    }

    [Fact]
    public void A_reference_is_checked_every_five_seconds_and_voided_by_the_deposits_command_at_its_end()
    {
        using var player = Opened().EnterAmount(50_000).Click("Continue")
            .Receive("""{"cmd":119,"body":{"refid":"W-9","qrType":50000,"isOk":true,"err":""}}""");
        Assert.Equal("Ref: W-9", player.TextOf("Reference"));
        Assert.EndsWith("30:00", player.TextOf("Countdown"));

        // Checks fall at 5 and 10 seconds, so 10.5 holds two. The 1,800 seconds after that carry
        // the reference past its half hour, when it is voided.
        player.Wait(10.5);
        Assert.Equal(2, player.TimesSent(Check));

        player.Wait(1_800);
        Assert.Equal(1, player.TimesSent("""{"cmd":117,"body":{"isCheck":false,"qrString":"W-9"}}"""));
    }

    [Fact]
    public void A_player_without_an_account_is_sent_to_add_one()
    {
        // "Error:Bank null" is handled as a missing account: the bank list is requested and the
        // account form opens, with no tip about the refusal.
        using var player = Opened().EnterAmount(50_000).Click("Continue")
            .Receive("""{"cmd":119,"body":{"refid":"","qrType":0,"isOk":false,"err":"Error:Bank null"}}""");

        Assert.Equal((true, false), (player.HasSentCommand(71), player.Sees("Tip")));
        Assert.True(player.Sees("AccountNumber"));
    }

    /// <summary>
    /// The balance of 5,000,000,000 covers both amounts, so the int limit alone decides.
    /// 3,000,000,000 is shown as keyed but counts as no amount, hence neither a request nor a tip;
    /// 2,147,483,647 is the largest that is sent.
    /// </summary>
    [Theory]
    [InlineData(3_000_000_000L, "3,000,000,000", null)]
    [InlineData(2_147_483_647L, "2,147,483,647", int.MaxValue)]
    public void An_amount_beyond_a_whole_number_of_the_wire_reads_as_none(long keyedIn, string shown, int? qrType)
    {
        using var player = Opened(balance: 5_000_000_000).EnterAmount(keyedIn);
        Assert.Equal(shown, player.TextOf("Amount"));

        player.Click("Continue");

        Assert.Equal(qrType is not null, player.HasSentCommand(119));
        if (qrType is { } amount)
            Assert.Equal(1, player.TimesSent($$$"""{"cmd":119,"body":{"qrType":{{{amount}}}}}"""));
        Assert.False(player.Sees("Tip"));
    }

    [Fact]
    public void Another_refusal_of_a_reference_is_silent_and_keeps_the_amount_page()
    {
        using var player = Opened().EnterAmount(50_000).Click("Continue")
            .Receive("""{"cmd":119,"body":{"refid":"","qrType":50000,"isOk":false,"err":"Limit"}}""");

        // The wait page must be gone as well, or the player could not try again from the amount
        // page.
        Assert.False(player.Sees("Tip") || player.HasSentCommand(71) || UGUITools.IsExist(UGUITools.S_WAITPAGE));
        Assert.True(player.Sees("Continue"));
    }

    [Fact]
    public void A_paid_reference_says_so_in_its_own_words_empties_the_amount_and_is_checked_no_more()
    {
        using var player = Opened().EnterAmount(50_000).Click("Continue")
            .Receive("""{"cmd":119,"body":{"refid":"W-9","qrType":50000,"isOk":true,"err":""}}""");
        // The withdrawal stores its end under its own key, so it cannot overwrite the end of an
        // open deposit code.
        Assert.True(player.Preferences.HasKey("com.qrPageWithdraw.login.save"));
        Assert.False(player.Preferences.HasKey(QrScenes.DepositExpiryKey));

        player.Wait(5.5).Receive("""{"cmd":121,"body":{"isCheck":false,"isNeedShowQr":false,"refid":"W-9","qrType":50000,"isQrStatusOk":true,"isOk":true,"err":""}}""");

        // Text 428 is the withdrawal's wording, where a paid deposit shows 415. The emptied amount
        // means that another withdrawal has to be keyed in afresh.
        Assert.Equal((LocManager.GetText((enLanguage)428), ""), (player.TextOf("Tip"), player.TextOf("Amount")));
        Assert.Equal(1, player.Wait(6).TimesSent(Check));
        // Commands 116 and 118 belong to the deposit page; sending them here would ask about the
        // wrong kind of code.
        Assert.DoesNotContain(player.SentWritten, sent => sent.Contains("\"cmd\":118", StringComparison.Ordinal) || sent.Contains("\"cmd\":116", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reference_that_the_server_left_out_is_voided_by_the_empty_text()
    {
        // The answer has no refid and, unlike a deposit's, no code text to fall back on. The page
        // therefore shows a dash and, once the half hour is over, voids with an empty qrString.
        using var player = Opened().EnterAmount(20_000).Click("Continue")
            .Receive("""{"cmd":119,"body":{"qrType":20000,"isOk":true,"err":""}}""");
        Assert.Equal("Ref: -", player.TextOf("Reference"));

        player.Wait(1_801);

        Assert.Equal(1, player.TimesSent("""{"cmd":117,"body":{"isCheck":false,"qrString":""}}"""));
        Assert.Equal(("", true), (player.TextOf("Amount"), player.Sees("Continue")));
    }
}
