/*
 * Follows a QR code through its life: asked for, shown with a countdown, polled, then paid,
 * expired or found again. Tests tell the steps apart by command number: 115 asks for a code, 116
 * for its status, 117 voids it, and 118 and 121 poll a deposit and a withdrawal. The expiry is
 * kept in the preferences, so a test can age or damage it by writing the key before the panel is
 * opened again. Waiting moves the countdown and the polling on.
 */
using System.Globalization;
using Lantern.Practice;
using Lantern.Protocol.ClientProto;
using Lantern.Scenes.Bank;

namespace Lantern.Client.Tests.Bank;

public class QrCycleTests
{
    [Fact]
    public void Turning_sends_nothing_and_a_payment_ends_the_polling()
    {
        using var player = QrScenes.Code().Turn().Turn();
        Assert.Equal("Expires in 29:58", player.TextOf("Countdown"));

        player.Wait(40);

        // Two turns add no second status query or code request, and the polls stop at four
        // although 40 seconds pass.
        Assert.Equal((1, 1, 4), (Count(player, 116), Count(player, 115), Count(player, 118)));
        Assert.Equal(1_052_500, player.Account.Balance);
    }

    [Fact]
    public void An_expired_code_is_voided()
    {
        using var player = QrScenes.Expired();

        Assert.Contains("""{"cmd":117,"body":{"isCheck":false,"qrString":"000001"}}""", player.SentFrames);
        Assert.True(player.CanClick("Continue"));
    }

    /// <summary>
    /// An intact expiry keeps running, so reopening shows 29:58. The other value is above the
    /// largest long, 9,223,372,036,854,775,807, and the countdown starts afresh at 30:00.
    /// </summary>
    [Theory]
    [InlineData(null, "Expires in 29:58")]
    [InlineData("9999999999999999999", "Expires in 30:00")]
    public void An_open_code_is_found_again(string? damagedExpiry, string countdown)
    {
        using var player = QrScenes.Code().Click("Close");
        if (damagedExpiry is not null)
            player.Preferences.SetString(QrScenes.DepositExpiryKey, damagedExpiry);

        Assert.Equal(countdown, player.OpenQr().TextOf("Countdown"));
    }

    [Fact]
    public void A_code_whose_answer_was_lost_is_found_by_its_status_and_gets_a_new_expiry()
    {
        using var player = QrScenes.Amounts();
        // A stale expiry is planted first, so a countdown of 30:00 proves that a new one replaced
        // it.
        player.Preferences.SetString(QrScenes.DepositExpiryKey, "1");
        player.Server.Steer.DropNext(Steering.Is(command.CMD_QUERY_QUERY_QR_CODE));

        player.Click("Continue").WaitFor("Countdown");

        // The code is requested just once; the second status query is what finds it after the lost
        // answer.
        Assert.Equal((1, 2, "Expires in 30:00"), (Count(player, 115), Count(player, 116), player.TextOf("Countdown")));
    }

    /// <summary>
    /// An empty text and one of 3,000 characters mark the two ends; even the largest standard QR
    /// code holds no more than 2,953 bytes. The two spaces in the first notice are part of the
    /// expected text.
    /// </summary>
    [Theory]
    [InlineData(0, "Invalid QR  link.")]
    [InlineData(3_000, "QR link is too long.")]
    public void A_text_that_makes_no_code_gets_its_notice_in_every_language(int length, string notice)
    {
        using var player = QrScenes.Amounts().EditNext<SC_CMD_QUERY_QR_CODE>(answer => answer.body.qrstring = new string('x', length));
        LocManager.SetLanguage("TH");

        Assert.Equal(notice, player.Click("Continue").TextOf("Tip"));
        Assert.True(player.Sees("Continue"));
    }

    [Fact]
    public void The_answer_for_another_reference_is_dropped()
    {
        // Both flags report success, so the foreign reference is the sole reason to ignore the
        // answer.
        using var player = QrScenes.Code().Wait(4).Receive("""{"cmd":118,"body":{"isOk":true,"isQrStatusOk":true,"refid":"other"}}""");

        Assert.True(player.Sees("Countdown"));
    }

    [Fact]
    public void Only_the_panel_on_show_polls()
    {
        using var player = QrScenes.WithdrawReference().Wait(5).Click("SubTabs/Tab0").Wait(20);

        Assert.Contains("""{"cmd":119,"body":{"qrType":50000}}""", player.SentFrames);
        // One poll goes out in the first five seconds; after the change of tab, 20 more seconds
        // must add none.
        Assert.Equal((1, false, true), (Count(player, 121), player.Sees("Countdown"), player.Sees("Password")));
    }

    /// <summary>
    /// A completed withdrawal of 50,000 leaves 950,000 of 1,000,000, while a voided one leaves the
    /// full balance.
    /// </summary>
    [Theory]
    [InlineData(false, 950_000)]
    [InlineData(true, 1_000_000)]
    public void After_a_withdrawal_by_reference_the_page_shows_the_servers_balance(bool isVoided, long balance)
    {
        using var player = QrScenes.WithdrawReference();
        if (isVoided)
        {
            // The expiry is rewritten to three seconds ahead while another tab is open, so that
            // the panel picks it up on return and runs out within the 25 seconds below.
            player.Click("Tabs/History").Preferences.SetString(
                "com.qrPageWithdraw.login.save", player.Server.Now.AddSeconds(3).UtcTicks.ToString(CultureInfo.InvariantCulture));
            player.Click("Tabs/Withdraw").Click("SubTabs/Tab1");
        }

        player.Wait(25);

        Assert.Equal((balance, MoneyConvert.GetThousandsSeparator(balance)), (player.Account.Balance, player.TextOf("Withdrawable")));
        Assert.True(player.Sees("Continue"));
    }

    [Fact]
    public void With_qr_alone_the_withdraw_page_knows_the_balance_and_can_ask_for_an_account()
    {
        using var player = QrScenes.QrOnly();
        Assert.Equal(0, Count(player, 58));

        // Command 58 was not sent, yet the page must know the balance to refuse one above it.
        Assert.EndsWith(" > Balance", player.Click("Tabs/Withdraw").EnterAmount(1_000_001).Click("Continue").TextOf("Tip"));
        player.Account.BankAccount = null;
        player.EnterAmount(50_000).Click("Continue").WaitFor("AccountName");

        Assert.False(player.Sees("Continue"));
    }

    /// <summary>
    /// Reads just the header of each message, so a command can be counted by number without naming
    /// its type.
    /// </summary>
    static int Count(Player player, int cmd) => player.Sent<MessageHeader>((command)cmd).Count;
}
