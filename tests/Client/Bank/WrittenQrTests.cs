/*
 * Walks the QR deposit page through its exchange: command 116 asks for an open code, 115 requests
 * a new one, 118 checks it and 117 voids it. Showing brings a player to a code on display, from
 * where tests move the clock or send an answer. Checks run every five seconds until the code is
 * paid or expires, so tests note the count of checks, wait, and compare. A code is voided by its
 * reference, or by its text when the reference is blank.
 */
using System.Text.Json.Nodes;
using Lantern.Scenes.Bank;
using static Lantern.Scenes.Bank.BankMoves;

namespace Lantern.Client.Tests.Bank;

/// <summary>The lobby's QR deposit page against codes and checks written out by hand.</summary>
public class WrittenQrTests
{
    /// <summary>
    /// With isNeedShowQr false there is no open code to resume, so the page goes on to offer the
    /// amounts.
    /// </summary>
    const string NoOpenCode = """{"cmd":116,"body":{"isCheck":true,"isNeedShowQr":false,"isOk":true}}""";
    const string Check = """{"cmd":118,"body":{"isCheck":false,"qrString":"R-77"}}""";

    /// <summary>
    /// The qrType equals what Option1 requests; the reference is left open so that a test can make
    /// it blank.
    /// </summary>
    static string Code(string reference) =>
        $$$"""{"cmd":115,"body":{"qrstring":"https://pay.example/q?ref=R-77","qrexp":"","qrurl":"","refid":"{{{reference}}}","qrType":100000,"isOk":true,"err":""}}""";

    static bool Waits => UGUITools.IsExist(UGUITools.S_WAITPAGE);

    /// <summary>A player whose page shows the code R-77 for 100,000, with the server silent on everything QR.</summary>
    static Player Showing(string reference = "R-77")
    {
        // A frame without cmd yields null, which the range pattern does not match, so such a frame
        // is still answered.
        var player = Customer().Unhear(frame => (int?)JsonNode.Parse(frame)?["cmd"] is >= 115 and <= 118).OpenQr();
        // The query for an open code has to be answered before an amount can be chosen. Asserting
        // each request on the way makes a failure point at the step that broke.
        Assert.Equal((1, true), (player.TimesSent("""{"cmd":116,"body":{"isCheck":true,"qrString":""}}"""), Waits));
        player.Receive(NoOpenCode).Click("Option1").Click("Continue");
        Assert.Equal((1, true), (player.TimesSent("""{"cmd":115,"body":{"qrType":100000}}"""), Waits));
        return player.Receive(Code(reference));
    }

    [Fact]
    public void A_new_code_counts_down_from_half_an_hour_and_is_first_checked_five_seconds_later()
    {
        using var player = Showing();
        Assert.Equal((false, "Ref: R-77"), (Waits, player.TextOf("Reference")));
        Assert.EndsWith("30:00", player.TextOf("Countdown"));

        player.Wait(1);
        Assert.EndsWith("29:59", player.TextOf("Countdown"));

        // 1 + 3.8 is 4.8 seconds, just short of the first check; 0.4 more makes 5.2, and the next
        // five seconds bring the second. The check runs without a wait page.
        player.Wait(3.8);
        Assert.Equal(0, player.TimesSent(Check));
        player.Wait(0.4);
        Assert.Equal((1, false), (player.TimesSent(Check), Waits));
        player.Wait(5);
        Assert.Equal(2, player.TimesSent(Check));
    }

    [Fact]
    public void An_expired_code_is_voided_once_and_no_longer_checked()
    {
        using var player = Showing().Wait(1_801);
        Assert.Equal(1, player.TimesSent("""{"cmd":117,"body":{"isCheck":false,"qrString":"R-77"}}"""));
        // The count is taken after expiry, one second past the thirty minutes. Twenty more seconds
        // would have room for four checks, so an equal count proves that they stopped.
        var checks = player.TimesSent(Check);

        player.Wait(20);

        Assert.Equal((checks, true), (player.TimesSent(Check), player.Sees("Continue")));
    }

    [Fact]
    public void A_blank_reference_is_shown_as_a_dash_in_every_language_and_voided_by_the_code_text()
    {
        using var player = Showing(reference: "");
        // The language changes while the code is on show, so the dash must hold without the page
        // being opened again.
        LocManager.SetLanguage("TH");
        Assert.Equal("Ref: -", player.TextOf("Reference"));

        player.Wait(1_801);

        Assert.Equal(1, player.TimesSent("""{"cmd":117,"body":{"isCheck":false,"qrString":"https://pay.example/q?ref=R-77"}}"""));
    }

    [Fact]
    public void A_payment_is_noticed_once_and_another_reference_is_ignored()
    {
        // After 5.5 seconds the first check is out. The answer names R-70 while R-77 is on show,
        // so the countdown stays and the amounts do not return.
        using var player = Showing().Wait(5.5)
            .Receive("""{"cmd":118,"body":{"refid":"R-70","isOk":true,"isQrStatusOk":true}}""");
        Assert.Equal((false, true), (player.Sees("Continue"), player.Sees("Countdown")));

        // The second report finds the page already finished; a single Tip node proves that the
        // payment was not announced twice.
        player.Receive(
            """{"cmd":118,"body":{"refid":"R-77","isOk":true,"isQrStatusOk":true}}""",
            """{"cmd":118,"body":{"refid":"R-77","isOk":true,"isQrStatusOk":true}}""");
        var checks = player.TimesSent(Check);

        Assert.Equal((LocManager.GetText((enLanguage)415), true), (player.TextOf("Tip"), player.Sees("Continue")));
        Assert.Single(player.FindAll<Node>(), node => node.Name == "Tip");
        Assert.Equal(checks, player.Wait(12).TimesSent(Check));
    }

    /// <summary>
    /// The reason decides the outcome: "Error:Ref expired" returns the player to the amounts, while
    /// "Server busy" leaves the code up and its checks running.
    /// </summary>
    [Theory]
    [InlineData("", "Error:Ref expired", true)]
    [InlineData("R-77", "Server busy", false)]
    public void A_refused_check_says_why_and_only_an_expired_reference_ends_the_page(string reference, string reason, bool isEnded)
    {
        using var player = Showing().Wait(5.5)
            .Receive($$$"""{"cmd":118,"body":{"refid":"{{{reference}}}","isOk":false,"err":"{{{reason}}}"}}""");
        var checks = player.TimesSent(Check);

        Assert.Equal((reason, isEnded), (player.TextOf("Tip"), player.Sees("Continue")));
        player.Wait(5.5);
        // Checks fall at 5 and 10 seconds. The two waits of 5.5 add up to 11, so a code still on
        // show gains exactly one check. Neither refusal sends a void, command 117.
        Assert.Equal(isEnded ? checks : checks + 1, player.TimesSent(Check));
        Assert.Equal(0, player.SentWritten.Count(sent => sent.Contains("\"cmd\":117", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Characters other than digits are dropped before reading, so "1a2" becomes 12 and "-5.0"
    /// becomes 50. An empty text or a number above 2,147,483,647 sends nothing, whereas 0 is sent.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("0", 0)]
    [InlineData("99999999999", null)]
    [InlineData("1a2", 12)]
    [InlineData("2147483648", null)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-5.0", 50)]
    public void A_free_amount_is_sent_when_it_reads_as_a_whole_number(string typed, int? qrType)
    {
        using var player = Customer().Unhear(frame => (int?)JsonNode.Parse(frame)?["cmd"] is >= 115 and <= 118).OpenQr()
            .Receive(NoOpenCode).Click("Other").Type("FreeAmount", typed);
        player.SentFrames.Clear();

        player.Click("Continue");

        Assert.Equal(qrType is { } amount ? [WrittenFrames.Canonical($$$"""{"cmd":115,"body":{"qrType":{{{amount}}}}}""")] : [], player.SentWritten);
    }

    [Fact]
    public void A_second_continue_while_a_code_is_awaited_asks_for_nothing()
    {
        using var player = Customer().Unhear(frame => (int?)JsonNode.Parse(frame)?["cmd"] is >= 115 and <= 118).OpenQr()
            .Receive(NoOpenCode).Click("Option2").Click("Continue").Wait(0.1);

        // The second press lands on the button's place 0.1 seconds after the first, while command
        // 115 is still unanswered.
        player.ClickAt(player.Find("Continue").CanvasCenter).Wait(0.3);

        Assert.Equal(1, player.TimesSent("""{"cmd":115,"body":{"qrType":200000}}"""));
    }

    [Fact]
    public void A_payment_reported_without_a_reference_is_taken_for_the_code_on_show()
    {
        // The blank refid matches no code by name, yet isQrStatusOk true ends the page just as a
        // report for R-77 does.
        using var player = Showing().Wait(5.5)
            .Receive("""{"cmd":118,"body":{"isCheck":false,"isNeedShowQr":false,"qrstring":"","qrexp":"","qrurl":"","refid":"","qrType":0,"isQrStatusOk":true,"isOk":true,"err":""}}""");
        var checks = player.TimesSent(Check);

        Assert.Equal((LocManager.GetText((enLanguage)415), true), (player.TextOf("Tip"), player.Sees("Continue")));
        Assert.Equal(checks, player.Wait(6).TimesSent(Check));
    }

    [Fact]
    public void An_open_code_whose_stored_end_has_passed_is_voided_by_its_text_as_soon_as_it_is_shown()
    {
        var player = Customer().Unhear(frame => (int?)JsonNode.Parse(frame)?["cmd"] is >= 115 and <= 118);
        using var _ = player;
        // The stored end is a count of UTC ticks written as digits. It lies ten minutes back and
        // must be saved before the page opens, so that the code is already expired when it
        // arrives.
        var stored = player.Server.Now.AddMinutes(-10).UtcTicks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        player.Preferences.SetString(QrScenes.DepositExpiryKey, stored);

        // A reference of two spaces counts as blank, which is why the void carries PAYREF:OLD.
        player.OpenQr().Receive("""{"cmd":116,"body":{"isCheck":true,"isNeedShowQr":true,"qrstring":"PAYREF:OLD","qrexp":"","qrurl":"","refid":"  ","qrType":50000,"isQrStatusOk":false,"isOk":true,"err":""}}""");

        Assert.Equal(1, player.TimesSent("""{"cmd":117,"body":{"isCheck":false,"qrString":"PAYREF:OLD"}}"""));
        Assert.True(player.Sees("Continue"));
        // The stored end is kept as it was; a fresh half hour here would bring an expired code
        // back to life.
        Assert.Equal(stored, player.Preferences.GetString(QrScenes.DepositExpiryKey));
        Assert.Equal(0, player.Wait(6).SentWritten.Count(sent => sent.Contains("\"cmd\":118", StringComparison.Ordinal)));
    }
}
