/*
 * Covers the deal at the Texas table: the order and times of the throws, the peek page and the
 * naming of the own hand. DealPlan is tested as plain data; the other tests run a player in a
 * prepared scene, and steer or push server messages to bring about the rarer cases.
 */
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Texas.Pages;
using Lantern.Practice;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;
using Lantern.Scenes.Betting;
using Lantern.Scenes.Texas;

namespace Lantern.Games.Cards.Tests.Texas;

public class DealTests
{
    [Fact]
    public void The_deal_starts_after_the_button_and_a_resumed_one_skips_what_is_dealt()
    {
        var full = new DealPlan([0, 1, 2, 3, 4, 5], button: 2, ..2);
        var resumed = new DealPlan([0, 1, 2, 3], button: 3, ..2, millisecondsLeft: 1_100);

        // The first card goes to chair 3, next after the button, and a second round follows in the
        // same order.
        Assert.Equal([3, 4, 5, 0, 1, 2, 3, 4, 5, 0, 1, 2], full.Throws.Select(card => card.Chair));
        // Twelve throws of 0.25 s make 3 s, and 0.5 s more follow.
        Assert.Equal(3.5f, full.Seconds);
        // In 1.1 s there is room for four whole steps of 0.25 s, so four of eight throws remain:
        // each chair's second card, timed from 0 again.
        Assert.Equal([(0, 1, 0), (1, 1, 0.25f), (2, 1, 0.5f), (3, 1, 0.75f)], resumed.Throws);
    }

    /// <summary>
    /// A tap closes the page at release. A rise of 140 leaves it open, and one of 240 closes it a
    /// little after release.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(140, 0.6, true, true)]
    [InlineData(240, 0.6, true, false)]
    public void A_tap_or_a_finished_peel_closes_the_peek_page(float rise, double held, bool isOpenAtRelease, bool staysOpen)
    {
        using var player = TexasScenes.Peek();

        player.Press("Peel").Move(new Vector2(0, -rise)).Wait(held).Release();

        Assert.Equal(isOpenAtRelease, player.Sees<UICheckCardPage>());
        Assert.Equal(staysOpen, player.Wait(0.8).Sees<UICheckCardPage>());
    }

    [Fact]
    public void Without_time_to_peek_the_cards_turn_up_when_the_deal_ends()
    {
        using var player = TexasScenes.Seated();
        var isStart = Steering.Is(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_GAME_START);
        // The start message's 4000 is set to 0, which leaves no time to peek. The change must be
        // in place before the deal begins.
        player.Server.Steer.ReplaceNext(frame => frame.Replace(":4000,", ":0,", StringComparison.Ordinal), isStart);

        player.Deal("", (0, "AS KH")).Wait(5.5);

        Assert.False(player.Sees<UICheckCardPage>());
        Assert.Equal(CardCode.Parse("AS KH"), player.Texas.mGamePlayerList[0].HoleCards.Cards.Select(card => card.Code));
    }

    [Fact]
    public void A_hand_that_ends_during_the_deal_opens_no_peek_page()
    {
        using var player = TexasScenes.Dealing();

        // The result arrives while cards are still being thrown; the wait gives a page that was
        // still due time to show itself.
        player.PushMessage(command.SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES { logicSeq = player.ServerTable.Seq }).Wait(2.5);

        Assert.False(player.Sees<UICheckCardPage>());
    }

    [Fact]
    public void The_own_hand_is_named_once_the_flop_lies()
    {
        using var player = TexasScenes.Flop();
        // The flop is not yet down at this moment, so the seat has no note.
        Assert.False(player.Sees("Seat0/Note"));

        Assert.Equal("Two pair", player.Wait(2).TextOf("Seat0/Note"));
    }
}
