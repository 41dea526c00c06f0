/*
 * Checks the player's own turn: which buttons a notice brings, what a press sends, and what
 * becomes of a choice made in advance. The scenes stop with a bet to answer or with the turn still
 * to come; the tests then click, let time pass and count the bet messages that left the client.
 * Notify replaces the scene's notice with a written one where the offer or the time limit matters.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Practice.Games.Betting;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Betting;
using Lantern.Scenes.Texas;
using static Lantern.Protocol.TexaspokerProto.enTPBetState;

namespace Lantern.Games.Cards.Tests.Texas;

public class TurnTests
{
    [Fact]
    public void A_double_click_on_call_sends_one_action()
    {
        using var player = TexasScenes.FacingABet(of: 2_000);

        player.Click("TurnBar/CallButton", times: 2).Wait(0.5);

        var sent = Assert.Single(player.Sent<CS_SUBS_SEND_BET>());
        Assert.Equal((enTPBetState_CALL, 2_000), (sent.betType, sent.betCount));
    }

    [Fact]
    public void A_press_whose_slide_outlasts_the_turn_sends_nothing()
    {
        // The wait leaves less of the turn than the pressed button needs to slide away. The action
        // goes out after the slide, so it must be dropped when the turn has ended, and the seat
        // folds without a message from the player.
        using var player = TexasScenes.FacingABet().Wait(29.2);

        player.Click("TurnBar/CallButton").Wait(2);

        Assert.Empty(player.Sent<CS_SUBS_SEND_BET>());
        Assert.True(player.Texas.Table.OwnSeat!.HasFolded);
    }

    /// <summary>
    /// With a call of 50 out of at most 900 there is room to raise. An all-in value of 300 replaces
    /// call and raise, and a call of 900 uses up the whole 900, so no raise is offered.
    /// </summary>
    [Theory]
    [InlineData(true, true, 50, 0, 900, "FoldButton CheckButton BetButton")]
    [InlineData(false, false, 50, 0, 900, "FoldButton CallButton RaiseButton")]
    [InlineData(false, false, 0, 300, 900, "FoldButton AllInButton")]
    [InlineData(false, false, 900, 0, 900, "FoldButton CallButton")]
    public void The_bar_offers_what_the_notice_allows(bool check, bool bet, long call, long allIn, long most, string buttons)
    {
        using var player = TexasScenes.FacingABet();

        Notify(player, new() { bShowCheck = check, bShowBet = bet, callValue = call, iAllInVal = allIn, iAllInMost = most });

        Assert.Equal(buttons, string.Join(' ', player.Find("TurnBar").Children.Where(button => button.Visible)));
    }

    [Fact]
    public void A_turn_counted_in_seconds_runs_as_long_as_one_in_milliseconds()
    {
        using var player = TexasScenes.FacingABet();

        // The time limit may come in either unit. Taken as seconds, 10 leaves half the ring after
        // 5 s; taken as milliseconds it would have run out at once.
        Notify(player, new() { remaindSec = 10 }).Wait(5);

        Assert.Equal(0.5f, player.Texas.mGamePlayerList[0].Timer.FillAmount, 0.02f);
    }

    [Fact]
    public void The_raise_page_steps_by_big_blinds_and_confirms_once()
    {
        // A bet of 600 over the big blind of 100 raised by 500, so the least raise is 600 + 500 =
        // 1,100, and Minus is off there. Two steps up and one down make one step of 100, hence the
        // 1,200 below.
        using var player = TexasScenes.FacingABet(of: 600).Click("TurnBar/RaiseButton").Wait(1);
        Assert.Equal("1,100", player.TextOf("RaiseTower/Amount"));
        Assert.False(player.CanClick("Minus"));

        player.Click("Plus").Click("Plus").Click("Minus").Turn().Click("ConfirmButton", times: 2).Wait(1);

        var sent = Assert.Single(player.Sent<CS_SUBS_SEND_BET>());
        Assert.Equal((enTPBetState_RAISE, 1_200), (sent.betType, sent.betCount));
        Assert.Single(player.Sent<CS_SUBS_OPEN_RAISE>());
        Assert.False(player.Sees<UIGame4ConfirmPage>());
    }

    [Theory]
    [InlineData("CallButton", 0)]
    [InlineData("CallAnyButton", 1)]
    public void Only_call_any_calls_a_later_raise(string choice, int actions)
    {
        using var player = TexasScenes.Seated().Script((4, Move.RaiseTo(300)), (5, Move.RaiseTo(900).After(5))).Deal();
        // The choice is made while 300 is the stake and chair 5 is still thinking. Its raise to
        // 900 voids a plain call, which was for the old amount, but leaves a call of any standing.
        player.WaitUntil(() => player.ServerTable.TurnChair == 5).Wait(1).Click($"UserBar/{choice}");

        player.UntilOwnTurn().Wait(0.5);

        Assert.Equal(actions, player.Sent<CS_SUBS_SEND_BET>().Count);
    }

    [Fact]
    public void A_choice_outlives_a_snapshot_of_its_own_hand_only()
    {
        using var player = TexasScenes.PreSelecting();
        var selection = player.Texas.Table.PreSelection;

        player.Resync();
        Assert.Equal(enPreSelection.enCallAny, selection.mPreSelectIndex);

        // A different hand number makes the snapshot belong to another hand, so the choice is
        // dropped, whereas the plain resync above kept the number and the choice.
        player.ResyncRecord(room => room.gameStatus.gameUniqueId++);
        Assert.Equal(enPreSelection.enSelectNull, selection.mPreSelectIndex);
    }

    [Fact]
    public void A_reconnection_gives_the_turn_back_after_a_lost_action()
    {
        using var player = TexasScenes.FacingABet();
        // The server ignores the first call, so the client has acted while the server still waits.
        // The reconnection must make the button usable again, or the second Act would have nothing
        // to press.
        player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_GAME_MESSAGE, (int)command.SUBS_SEND_BET);
        player.Act("CallButton");

        player.Resync(isReconnect: true).Act("CallButton");

        Assert.Equal(2_000, player.Texas.Table.OwnSeat!.Bet);
    }

    static Player Notify(Player player, SC_SUBS_NOTICE_BET notice)
    {
        // The notice takes the table's current number, so it is not taken for a sign of lost
        // messages.
        notice.logicSeq = player.ServerTable.Seq;
        return player.PushMessage(command.SUBS_NOTICE_BET, notice);
    }
}
