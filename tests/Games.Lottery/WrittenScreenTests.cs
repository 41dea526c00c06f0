using Lantern.Protocol.ClientProto;
using static Lantern.Games.Lottery.Tests.Frames;
using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>The market screen's counter of messages, written out answer by answer.</summary>
public class WrittenScreenTests
{
    // After a gap the heartbeat waits 2 s more than its usual 2.5 s, and then carries the lost counter.
    [Fact]
    public void A_balance_answer_two_ahead_is_taken_and_one_three_ahead_of_it_is_dropped_and_holds_the_heartbeat_back()
    {
        using var player = LotteryMoves.Market();
        player.Receive(Enter(player, true, [Room(1, Odds(1, 30_000_000), Disc())], 4)).Wait(0.3);
        player.Server.Steer.IgnoreNext(command.CMD_REVERT_GAME);

        player.Receive(Game(14, """{"allPacketJetton":5000,"logicSeq":12}"""));
        Assert.Equal(("5,000", 12), (player.TextOf("MyCoin"), player.LotteryScreen.Sequence.LogicSeq));

        player.SentFrames.Clear();
        player.Receive(Game(14, """{"allPacketJetton":6000,"logicSeq":15}"""));
        Assert.Equal(("5,000", -1), (player.TextOf("MyCoin"), player.LotteryScreen.Sequence.LogicSeq));
        Assert.Single(player.Sent<CS_CMD_REVERT_GAME>());
        Assert.DoesNotContain(player.Wait(4.4).SentFrames, frame => frame.StartsWith("{\"cmd\":50,", StringComparison.Ordinal));
        Assert.Contains(player.Wait(0.2).SentFrames, frame => frame.StartsWith("{\"cmd\":50,", StringComparison.Ordinal) && frame.Contains("\"logicSeq\":-1", StringComparison.Ordinal));
    }

    // The market page's back key asks to leave behind the network page, and has the lobby reopen the lottery.
    [Fact]
    public void The_back_key_of_the_market_page_clicks_and_asks_to_leave_behind_the_network_page()
    {
        using var player = LotteryMoves.Market();
        player.Server.Steer.IgnoreNext(command.CMD_ROOM_BACKLOBBY);
        player.Sounds.Clear();
        player.SentFrames.Clear();

        player.Click("Back");

        Assert.Equal([LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK)], player.Effects);
        Assert.True(UGUITools.IsExist(UGUITools.S_NETWORKPAGE));
        Assert.Single(player.Sent<CS_CMD_ROOM_BACKLOBBY>());
        Assert.Equal((enFunc.enFunc_Lottery, "40"), (GameManager.GetInstance().mFunc, GameManager.GetInstance().mGameID));
    }

    // The single layout's fields, keys and confirm make no sound, nor does its way back to the families; leaving the market clicks.
    [Fact]
    public void The_single_layout_taps_its_fields_keys_and_confirm_in_silence()
    {
        using var player = Rooms.Panel(3, true, Singapore.All(true), isSingleLayout: true);
        player.Sounds.Clear();

        player.Tap(0, "Digit1").Keys("7").Tap(0, "ButtonBet").Keys("5").Tap(0, "Digit1").Click("Keypad/Lucky").Click("Mask").ConfirmKey();
        player.Click("Cancel").Wait(0.3).Click("Back").Wait(0.6);

        Assert.DoesNotContain(LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK), player.Effects);
        Assert.True(player.Sees("Family3"));
        player.Sounds.Clear();
        Assert.Equal([LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK)], player.Click("Back").Effects);
    }

    // A tap on a field clicks, a key clicks, and the focus that a key moves on clicks again; the slip's own keys are silent, and the
    // last amount clicks as it is entered, as a key does.
    [Fact]
    public void A_slip_clicks_for_its_fields_and_keys_and_adds_rolls_and_deletes_in_silence()
    {
        using var player = Rooms.Panel(3, true, Singapore.All(true), isPortrait: true);
        var heard = new List<int>();
        void Step(Action act)
        {
            player.Sounds.Clear();
            act();
            heard.Add(player.Effects.Count(clip => clip == LocManager.GetSoundName(enSound_Lottery.Lottery_CLICK)));
        }

        Step(() => player.Click("Panel3/Entry/Digit1"));
        Step(() => player.Click("Keypad/7"));
        Step(() => player.Click("Keypad/5"));
        Step(() => player.Click("Panel3/AddSlip").Wait(1.2));
        Step(() => player.Click("Panel3/Entry/ButtonBet"));
        Step(() => player.Click("Panel3/LastAmount").Wait(0.3));
        Step(() => player.Wait(0.6));
        Step(() => player.Click("Panel3/Slip0/Delete").Wait(0.6));

        Assert.Equal([1, 2, 1, 0, 1, 0, 1, 0], heard);
    }

    // Another entry chosen from the bet page's list opens its panel without a sound, as the list opens and closes without one.
    [Fact]
    public void Another_entry_chosen_from_the_list_opens_in_silence()
    {
        using var player = Rooms.Panel(3, true, Singapore.All(true));
        player.Sounds.Clear();

        player.Click("DropDown").Wait(0.3).Click("Option1").Wait(0.3);

        Assert.Equal(((int)Protocol.LotteryProto.enRoomType.D4_D3_D2, true), (player.LotteryScreen.curGameId, player.Sees("Panel1")));
        Assert.Empty(player.Effects);
    }

    // The market's back key takes the keypad away at once, with the bet page that holds it.
    [Fact]
    public void The_back_key_of_the_bet_page_takes_the_keypad_away_at_once()
    {
        using var player = Rooms.Panel(3, true, Singapore.All(true));
        player.Tap(0, "Digit1").Wait(0.6);
        Assert.True(player.Sees("Keypad"));

        player.Click("Back").Step();

        Assert.False(player.Sees("Keypad"));
        Assert.True(player.Sees("Family3"));
    }
}
