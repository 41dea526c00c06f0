/*
 * Opens the raise page from a written bet notice, sets an amount by slider or shortcut, and checks
 * the amount shown and the message sent. The notices with bShowBet true serve for a bet, the
 * others for a raise; the two differ in how the least amount and the sent amount are worked out.
 * `Open` leads to the page, `Slide` moves the slider, and `Sent` gives what went to the server.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Protocol;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Betting;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class RaisePageTests
{
    /// <summary>
    /// The least raise is iCurTurnMaxJetton plus iRaiseLeast, 3,000 + 1,000 = 4,000. The call costs
    /// 3,000 less the 1,000 already in, which is callValue.
    /// </summary>
    const string RaiseOver3000 = """
        "bShowCheck":false,"bShowBet":false,"callValue":2000,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":false,"iPot":6000,
        "iCurTurnMaxJetton":3000,"iRaiseLeast":1000,"iTurnJetton":1000,"iAllInMost":50000,"iMyJetton":50000
        """;

    /// <summary>
    /// A bet starts at iRaiseLeast alone, 1,000, even with 500 already in.
    /// </summary>
    const string BetWith500In = """
        "bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":6000,
        "iCurTurnMaxJetton":500,"iRaiseLeast":1000,"iTurnJetton":500,"iAllInMost":50000,"iMyJetton":50000
        """;

    /// <summary>
    /// iAllInMost caps the amount at 10,500, far under the stack of 50,000, so the top of the
    /// slider is not all-in.
    /// </summary>
    const string BetUnder10500 = """
        "bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":6000,
        "iCurTurnMaxJetton":0,"iRaiseLeast":2000,"iTurnJetton":0,"iAllInMost":10500,"iMyJetton":50000
        """;

    const string RaiseWith500In = """
        "bShowCheck":false,"bShowBet":false,"callValue":1500,"iAllInVal":0,"bCanPot1":true,"bCanPot3":false,"bCanPot5":false,"iPot":5000,
        "iCurTurnMaxJetton":2000,"iRaiseLeast":1000,"iTurnJetton":500,"iAllInMost":50000,"iMyJetton":50000
        """;

    /// <summary>
    /// iAllInMost equals the stack, so the top of the slider is all-in.
    /// </summary>
    const string BetUpTo100000 = """
        "bShowCheck":true,"bShowBet":true,"callValue":0,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":5000,
        "iCurTurnMaxJetton":0,"iRaiseLeast":4000,"iTurnJetton":0,"iAllInMost":100000,"iMyJetton":100000
        """;

    /// <summary>
    /// The least raise, 9,000 + 2,000 = 11,000, is more than the 8,000 the player has.
    /// </summary>
    const string RaiseBeyondTheStack = """
        "bShowCheck":false,"bShowBet":false,"callValue":0,"iAllInVal":0,"bCanPot1":true,"bCanPot3":true,"bCanPot5":true,"iPot":5000,
        "iCurTurnMaxJetton":9000,"iRaiseLeast":2000,"iTurnJetton":0,"iAllInMost":8000,"iMyJetton":8000
        """;

    static Player Open(string notice, string button, bool isPointTable = false) =>
        Enter(isPointTable).Receive(Notice(notice)).Wait(0.6).Click($"TurnBar/{button}").Wait(1);

    /// <summary>Presses the slider and drags it to a place: 0 at the bottom of the track, 1 at its top, beyond them past its ends.</summary>
    static Player Slide(Player player, float to)
    {
        var track = player.Find("Slider").CanvasBounds;
        // The press is kept between 0.02 and 0.98 so that it lands on the track, and the drag
        // covers the rest: for 1.05 it starts at 0.98 and runs past the top. Y grows downwards,
        // hence the distance is taken off the bottom.
        var start = new Vector2(track.MidX, track.Bottom - (Math.Clamp(to, 0.02f, 0.98f) * track.Height));
        return player.PressAt(start).Move(new Vector2(0, track.Bottom - (to * track.Height) - start.Y)).Release().Wait(0.2);
    }

    static string Said(Player player) => string.Join(';', Sent(player));

    static string Amount(Player player) => player.TextOf("Amount");

    /// <summary>
    /// Records with subcmd 11 are left out, so they cannot upset the exact comparisons.
    /// </summary>
    static List<(int Subcmd, string Record)> Sent(Player player) =>
        [.. player.SentGame().Where(sent => sent.Subcmd != 11).Select(sent => (sent.Subcmd, sent.Record.ToJsonString()))];

    [Theory]
    [InlineData(RaiseOver3000, "RaiseButton", "CallButton", "4,000", "45k 35k 20k", false)]
    [InlineData(BetWith500In, "BetButton", "CheckButton", "1,000", "45k 35k 20k", true)]
    public void The_page_starts_at_the_least_amount_of_its_mode_and_offers_its_plain_action(
        string notice, string button, string action, string amount, string marks, bool isFivePotOn)
    {
        using var player = Open(notice, button);

        Assert.True(player.Sees($"{nameof(UIGame4ConfirmPage)}/{action}"));
        Assert.False(player.Sees($"{nameof(UIGame4ConfirmPage)}/{(action == "CallButton" ? "CheckButton" : "CallButton")}"));
        Assert.Equal(amount, Amount(player));
        var shown = player.Find("Slider").Shown<Label>(_ => true).Select(label => label.ShownText);
        Assert.Equal(marks, string.Join(' ', shown));
        Assert.Equal(isFivePotOn, player.Find<Button>("FivePotButton").Enabled);
    }

    [Fact]
    public void The_call_on_a_raise_page_calls_the_notices_amount()
    {
        using var player = Open(RaiseOver3000, "RaiseButton");
        Assert.Contains("2k", player.Find($"{nameof(UIGame4ConfirmPage)}/CallButton").Shown<Label>(_ => true).Select(label => label.ShownText));

        player.Click($"{nameof(UIGame4ConfirmPage)}/CallButton").Wait(1);

        Assert.Equal([(4, """{"betType":4,"betCount":2000}""")], Sent(player));
    }

    [Fact]
    public void A_raise_sends_the_chosen_amount_less_the_rounds_own_chips_and_closes_the_page()
    {
        // 0.11 of the 50,000 maximum is 5,500, which steps down to 5,000. The message carries
        // 4,000, as the 1,000 in iTurnJetton is already in.
        using var player = Slide(Open(RaiseOver3000, "RaiseButton"), 0.11f);
        Assert.Equal("5,000", Amount(player));

        player.Click("ConfirmButton").Wait(1);

        Assert.True(Sent(player) is [(4, var bet)] && JsonNode.Parse(bet)!.Is("""{"betType":8,"betCount":4000}"""), Said(player));
        Assert.False(player.Sees<UIGame4ConfirmPage>());
    }

    [Fact]
    public void A_bet_sends_the_whole_amount_chosen()
    {
        // Three pots of 6,000 are 18,000; unlike a raise, a bet does not take off the 500 already
        // in.
        using var player = Open(BetWith500In, "BetButton").Click("ThreePotButton").Wait(0.3);
        Assert.Equal("18,000", Amount(player));

        player.Click("ConfirmButton").Wait(1);

        Assert.True(Sent(player) is [(4, var bet)] && JsonNode.Parse(bet)!.Is("""{"betType":5,"betCount":18000}"""), Said(player));
    }

    /// <summary>
    /// The place is a share of the maximum: half of 10,500 is 5,250, shown as 5,000. The lit
    /// segments round up, out of 33: 5,000 / 10,500 * 33 = 15.7 lights 16, and 2,000 gives 6.3 and
    /// lights 7.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "5,000", 16)]
    [InlineData(1.05f, "10,500", 33)]
    [InlineData(-0.05f, "2,000", 7)]
    public void The_slider_steps_by_one_big_blind_within_the_bounds_and_lights_the_amounts_segments(float to, string amount, int lit)
    {
        using var player = Slide(Open(BetUnder10500, "BetButton"), to);

        Assert.Equal(amount, Amount(player));
        // The notice text has no outer braces, so they are added before it is read; the lit count
        // is asked of `RaiseRange`, not read from the page.
        Assert.True(Wire.TryRead($"{{{BetUnder10500}}}", out SC_SUBS_NOTICE_BET? notice));
        Assert.Equal(lit, RaiseRange.For(notice, 500, betIncludesStake: false)
            .LitSegments(long.Parse(amount, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)));
        Assert.False(player.Sees("AllInText"));
    }

    [Theory]
    [InlineData("FivePotButton")]
    [InlineData("AllInButton")]
    public void A_shortcut_past_the_maximum_sets_the_maximum_and_sends_nothing(string shortcut)
    {
        // Five pots would be 30,000. The shortcut only sets the amount, and sending waits for the
        // confirm button.
        using var player = Open(BetUnder10500, "BetButton").Click(shortcut).Wait(0.3);

        Assert.Equal("10,500", Amount(player));
        Assert.Empty(Sent(player));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pot_raise_on_either_table_sends_the_amount_less_the_turns_own_chips(bool isPointTable)
    {
        using var player = Open(RaiseWith500In, "RaiseButton", isPointTable);
        Assert.Equal("3,000", Amount(player));
        Assert.Equal((true, false, false), (player.Find<Button>("OnePotButton").Enabled, player.Find<Button>("ThreePotButton").Enabled, player.Find<Button>("FivePotButton").Enabled));

        // One pot is 5,000 for the whole round, and with 500 already in, 4,500 goes out.
        player.Click("OnePotButton").Wait(0.3).Click("ConfirmButton").Wait(1);

        Assert.True(Sent(player) is [(4, var bet)] && JsonNode.Parse(bet)!.Is("""{"betType":8,"betCount":4500}"""), Said(player));
        Assert.False(player.Sees<UIGame4ConfirmPage>());
    }

    /// <summary>
    /// 0.505 of 100,000 is 50,500 and reads 50,000; 0.01 would be 1,000, so the least of 4,000
    /// holds.
    /// </summary>
    [Theory]
    [InlineData(0.505f, "50,000")]
    [InlineData(0.515f, "51,000")]
    [InlineData(0.01f, "4,000")]
    public void On_the_3D_table_the_slider_snaps_down_to_whole_steps_above_the_least(float to, string amount)
    {
        using var player = Slide(Open(BetUpTo100000, "BetButton", isPointTable: true), to);

        Assert.Equal(amount, Amount(player));
        Assert.False(player.Sees("AllInText"));
    }

    [Fact]
    public void At_the_top_the_whole_stack_is_marked_all_in_and_a_bet_sends_the_amount()
    {
        using var player = Slide(Open(BetUpTo100000, "BetButton", isPointTable: true), 1.05f);
        Assert.Equal("100,000", Amount(player));
        Assert.True(player.Sees("AllInText"));

        // The slider comes back down from the top on the same page, so 51,000 replaces the
        // 100,000.
        Slide(player, 0.515f).Click("ConfirmButton").Wait(1);

        Assert.True(Sent(player) is [(4, var bet)] && JsonNode.Parse(bet)!.Is("""{"betType":5,"betCount":51000}"""), Said(player));
    }

    [Fact]
    public void A_least_above_the_stack_wins_on_the_page_but_not_on_the_slider()
    {
        using var player = Open(RaiseBeyondTheStack, "RaiseButton", isPointTable: true);
        Assert.Equal("11,000", Amount(player));

        // On the page the least wins, so the all-in shortcut still gives 11,000, while the slider
        // stops at the stack of 8,000.
        player.Click("AllInButton").Wait(0.3);
        Assert.Equal("11,000", Amount(player));
        Slide(player, 0.7f);
        Assert.Equal("8,000", Amount(player));
        Assert.Empty(Sent(player));

        player.Click($"{nameof(UIGame4ConfirmPage)}/FoldButton").Wait(1);
        Assert.Equal([(4, """{"betType":1,"betCount":0}""")], Sent(player));
    }
}
