/*
 * Pins money formats, the event bus, the page stack, the tip's clock, the keypad and the whirl to
 * short scenarios with known results. Where a stage is needed, a Player supplies it; the test then
 * acts through the player or the static managers and checks what was heard, shown or destroyed.
 */
namespace Lantern.Client.Tests.Core;

public sealed class CoreTests
{
    /// <summary>
    /// A carry keeps its unit, so 999_999 reads 1000k and not 1m, and a negative amount gets no
    /// suffix.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999", "999")]
    [InlineData(-5_000, "-5000", "-5000", "-5000")]
    [InlineData(1_234, "1.23k", "1k", "1.2k")]
    [InlineData(1_125, "1.12k", "1k", "1.1k")]
    [InlineData(12_345, "12.35k", "12k", "12k")]
    [InlineData(999_999, "1000k", "999k", "1000k")]
    [InlineData(2_500_000, "2.5m", "2m", "2.5m")]
    [InlineData(999_999_999, "1000m", "1000m", "1000m")]
    [InlineData(1_000_000_000, "1b", "1b", "1b")]
    public void Amounts_are_shortened(long amount, string twoDecimals, string whole, string fourWide) => Assert.Equal(
        (twoDecimals, whole, fourWide),
        (MoneyConvert.GetKg(amount), MoneyConvert.GetKgNoDecimal(amount), MoneyConvert.GetKgMostLength4(amount)));

    [Fact]
    public void A_delivery_reaches_those_subscribed_when_it_began_even_past_a_failing_handler()
    {
        const GlobalEventDef Id = GlobalEventDef.EVENT_CMD_GAME_MSG;
        using var player = Player.OnStage(() => new Node());
        player.Log.ToleratesExceptions = true;
        var heard = "";
        Action<object?> leaving = _ => heard += "L";
        // This handler edits the list while it is being delivered. In the first event it drops
        // leaving, adds N and throws, yet leaving still runs and N does not: L. In the second,
        // leaving is gone and the N added earlier is heard: LN.
        GlobalEventNotify.SubscribeEvent(Id, _ =>
        {
            GlobalEventNotify.UnSubscribeEvent(Id, leaving);
            GlobalEventNotify.SubscribeEvent(Id, _ => heard += "N");
            throw new InvalidOperationException();
        });
        GlobalEventNotify.SubscribeEvent(Id, leaving);

        GlobalEventNotify.SetEvent(Id);
        GlobalEventNotify.SetEvent(Id);

        Assert.Equal("LN", heard);
    }

    [Fact]
    public void The_top_page_is_reused_and_a_pop_takes_the_lowest_of_its_name()
    {
        using var player = Player.AtLogin();
        var lower = UGUITools.Push<UIMessageBoxPage>();
        Assert.Same(lower, UGUITools.Push(UGUITools.S_MESSAGEBOX));
        // The wait page covers the lower box, so the next push makes a second box instead of
        // reusing the first.
        UGUITools.Push(UGUITools.S_WAITPAGE);
        var upper = UGUITools.Push<UIMessageBoxPage>();

        UGUITools.Pop(UGUITools.S_MESSAGEBOX);

        Assert.Equal((true, false), (lower.IsDestroyed, upper.IsDestroyed));
    }

    [Fact]
    public void A_tip_opened_again_keeps_the_time_of_its_first_opening()
    {
        using var player = Player.AtLogin();
        UGUITools.Push<UITipsPage>().OpenTipsPage("first", 10);
        player.Wait(3);

        // Three seconds already count against the tip, so its new length of 2 is over at once.
        UGUITools.Push<UITipsPage>().OpenTipsPage("second", 2);

        Assert.False(player.Step().Sees<UITipsPage>());
    }

    [Fact]
    public void The_keypad_takes_fourteen_digits()
    {
        long? typed = null;
        using var player = Player.OnStage(() => new Node { new UITakeCoinInputNumPage(amount => typed = amount) { Visible = true } }.Fill());

        // The leading 0 adds nothing and the nines stop at fourteen; Delete leaves thirteen and
        // the 1 fills the last place.
        player.Click("0").Click("9", times: 16).Click("Delete").Click("1").Click("OK");

        Assert.Equal(99_999_999_999_991, typed);
    }

    [Fact]
    public void A_whirl_that_is_cut_short_ends_first_and_parks_a_widget_without_a_place()
    {
        using var player = Player.OnStage(() => new Node().Named("Widget"));
        var whirl = new UIGameWhirlManager();
        var widget = whirl.Add(player.Find("Widget"), null, new WhirlPlace(40, 50, Rotation: 270));

        Assert.True(whirl.ChangeWhirl(UIGameWhirlManager.enSceneStatus.VerticalScreen));
        player.Wait(0.1f);
        // Turning back after 0.1 s first finishes the running whirl, which brings the rotation to
        // 270, read as -90; the null horizontal place then puts the widget at X 10,000.
        Assert.True(whirl.ChangeWhirl(UIGameWhirlManager.enSceneStatus.HorizontalScreen));

        Assert.Equal((10_000, -90), (widget.X, widget.Rotation));
    }
}
