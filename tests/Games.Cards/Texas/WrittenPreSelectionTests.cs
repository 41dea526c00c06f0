/*
 * Checks the choices a player can make before the turn in room 42: which ones the bar offers, how
 * bets by others change or void a standing choice, and how it is pressed when the turn comes. The
 * later tests check what actions and a hand start do to the move log, the plates and the chips in
 * front of the seats. Action writes a bet message with an open sequence number, and Acts fills in
 * the number that the client expects next and waits for the effect. Expected buttons are listed in
 * the order of Slots.
 */
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Texas;
using static Lantern.Games.Cards.Tests.Texas.Room42;

namespace Lantern.Games.Cards.Tests.Texas;

public class WrittenPreSelectionTests
{
    /// <summary>
    /// The count is what this action adds to the seat's chips in the round, not the round's total,
    /// and left is the stack after it. A bet of 6,000 from 40,000 is therefore written with 34,000
    /// left.
    /// </summary>
    static string Action(int chair, int type, long count, long left) =>
        $$"""{"iCharId":{{chair}},"betType":{{type}},"betCount":{{count}},"totalJetton":{{left}},"allPacketJetton":200000,"logicSeq":SEQ}""";

    /// <summary>
    /// The number is one above the client's last, so calls can follow one another without a gap
    /// that would set off a resync.
    /// </summary>
    static Player Acts(Player player, string action) =>
        player.Hears(command.SUBS_SEND_BET, action.Replace("SEQ", $"{player.Texas.Sequence.LogicSeq + 1}", StringComparison.Ordinal)).Wait(0.6);

    /// <summary>
    /// The first four need nothing to call, apart from the fold and the call of any, which stay on
    /// offer against a bet too. Filtering keeps this order, so expected lists must follow it.
    /// </summary>
    static readonly string[] Slots = ["FoldButton", "CheckFoldButton", "CheckButton", "CallAnyButton", "CallButton", "AllInButton"];

    [Fact]
    public void After_a_check_the_bar_offers_the_free_choices_and_a_second_press_withdraws_one()
    {
        using var player = Table();
        Acts(player, Action(3, 2, 0, 40_000));

        Assert.Equal(Slots[..4], Slots.Where(slot => player.Sees($"UserBar/{slot}")));
        var selection = player.Texas.Table.PreSelection;
        player.Click("UserBar/CheckButton");
        Assert.Equal(enPreSelection.enCheck, selection.mPreSelectIndex);
        player.Click("UserBar/CheckButton");
        Assert.Equal(enPreSelection.enSelectNull, selection.mPreSelectIndex);
        // A press on another button replaces the standing choice directly; no second press on the
        // first one is needed.
        player.Click("UserBar/CheckFoldButton").Click("UserBar/CallAnyButton");
        Assert.Equal(enPreSelection.enCallAny, selection.mPreSelectIndex);
    }

    /// <summary>
    /// Each row holds the choice made after a check, the action that then arrives, the choice that
    /// must be left and the buttons then offered. The last action puts in 66,000, exactly the
    /// player's stack.
    /// </summary>
    public static TheoryData<string, string, enPreSelection, string[]> Adjusted => new()
    {
        // A bet withdraws a check and turns a check-or-fold into a fold.
        { "CheckButton", Action(3, 5, 6_000, 34_000), enPreSelection.enSelectNull, ["FoldButton", "CallAnyButton", "CallButton"] },
        { "CheckFoldButton", Action(3, 5, 6_000, 34_000), enPreSelection.enFold, ["FoldButton", "CallAnyButton", "CallButton"] },
        // A bet of all the player's chips turns a call of any into all in.
        { "CallAnyButton", Action(0, 3, 66_000, 0), enPreSelection.enAllIn, ["FoldButton", "AllInButton"] },
    };

    [Theory]
    [MemberData(nameof(Adjusted))]
    public void A_standing_choice_follows_the_stakes(string choice, string action, enPreSelection after, string[] offered)
    {
        using var player = Table();
        // Chair 3 checks first, which opens the free choices; without that the buttons for
        // checking could not be pressed.
        Acts(player, Action(3, 2, 0, 40_000)).Click($"UserBar/{choice}");

        Acts(player, action);

        Assert.Equal(after, player.Texas.Table.PreSelection.mPreSelectIndex);
        Assert.Equal(offered, Slots.Where(slot => player.Sees($"UserBar/{slot}")));
    }

    /// <summary>
    /// A stake of 100 equals what the player already has in the round, so nothing is to be called
    /// and the free choices appear. With a stack of 0 there is nothing left to decide, and no
    /// button is offered.
    /// </summary>
    [Theory]
    // Ana has 1,000 left and 100 in this round: a stake of 1,100 covers all she can reach, one short of it is a call.
    [InlineData(1_000, 1_100, new[] { "FoldButton", "AllInButton" })]
    [InlineData(1_000, 1_099, new[] { "FoldButton", "CallAnyButton", "CallButton" })]
    [InlineData(1_000, 100, new[] { "FoldButton", "CheckFoldButton", "CheckButton", "CallAnyButton" })]
    [InlineData(0, 1_100, new string[0])]
    public void The_bar_s_choices_weigh_the_highest_stake_against_the_stack_and_the_round_s_own_chips(long stack, long highest, string[] offered)
    {
        var chairs = "[" + string.Join(",", Seat(0, "2001", "budi", 0, 66000, 0, true), """{"charId":1}""",
            Seat(2, Ana, "ana", 100, stack, 5, true, "[17,35]"), Seat(3, "3001", "cici", 0, 40000, 0, true), """{"charId":4}""") + "]";
        using var player = Enter(Room(River(chairs: chairs)));

        // Chair 3 has nothing in this round yet, so the amount it adds is also the highest stake.
        Acts(player, Action(3, 5, highest, 40_000 - highest));

        Assert.Equal(offered, Slots.Where(slot => player.Sees($"UserBar/{slot}")));
    }

    /// <summary>
    /// The room's most take-in is 200,000: a stack of 66,000 can still be filled up after the fold,
    /// one of 200,000 cannot.
    /// </summary>
    [Theory]
    [InlineData(66_000, true)]
    [InlineData(200_000, false)]
    public void The_own_fold_is_logged_and_offers_more_chips_only_below_the_most_take_in(long left, bool offered)
    {
        using var player = Table();

        Acts(player, Action(2, 1, 0, left));

        Assert.Equal(LocManager.Format(enLanguage.KEY_GAME4_MOVEHISTORY_FORD, ("NAME", "ana"), ("MONEY", "0")), player.Texas.Table.Moves.Lines.Last());
        Assert.Equal(offered, player.Sees("AddChips"));
        Assert.False(player.Sees("UserBar"));
    }

    [Theory]
    // A call of any checks when nothing is to be called, once the bar has slid in.
    [InlineData("CallAnyButton", """{"betType":2,"betCount":0}""")]
    // A fold folds; a check with no check offered presses nothing.
    [InlineData("CheckFoldButton", """{"betType":1,"betCount":0}""")]
    [InlineData("CheckButton", null)]
    public void A_choice_made_before_the_turn_is_pressed_once_when_the_turn_comes(string choice, string? sent)
    {
        using var player = Table();
        Acts(player, Action(3, 2, 0, 40_000)).Click($"UserBar/{choice}");
        // What was sent while entering the room is cleared, so that the comparison below sees just
        // the frames that the turn sets off.
        player.SentFrames.Clear();

        // The snapshot stands at 60 and the check above took 61, so the notice must be 62. It
        // offers neither check nor bet and has nothing to call, which is what sets the three
        // choices apart.
        player.Hears(command.SUBS_NOTICE_BET, """{"iCharId":2,"remaindSec":15,"bShowCheck":false,"bShowBet":false,"callValue":0,"iAllInVal":0,"bCanFullPot":false,"bCanHalfPot":false,"iFullPot":0,"iHalfPot":0,"iCurTurnMaxJetton":0,"iRaiseLeast":1000,"iTurnJetton":0,"iAllInMost":66000,"iMyJetton":66000,"logicSeq":62}""").Wait(1.5);

        string[] frames = sent is null ? [] : [WrittenFrames.Canonical(WrittenFrames.Game("4", (int)command.SUBS_SEND_BET, sent))];
        Assert.Equal(frames, player.SentWritten);
        // The choice is used up by the turn even where nothing was pressed, so it cannot carry
        // over to a later one.
        Assert.Equal(enPreSelection.enSelectNull, player.Texas.Table.PreSelection.mPreSelectIndex);
    }

    [Fact]
    public void An_action_that_leaves_no_chips_is_logged_as_all_in_and_a_late_big_blind_is_not_logged()
    {
        using var player = Table();
        var lines = player.Texas.Table.Moves.Lines.Count;

        // The log goes by the stack of 0 that is left and calls the move all in, with the 40,000
        // put in as its amount.
        Acts(player, Action(3, 4, 40_000, 0));
        Assert.Equal(LocManager.Format(enLanguage.KEY_GAME4_MOVEHISTORY_ALLIN, ("NAME", "cici"), ("MONEY", "40,000")), player.Texas.Table.Moves.Lines.Last());
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_USER_GOLD_ALLIN), player.TextOf("Seat3/ChipsWord"));

        // The late blind still takes its 1,000 from the plate and puts it before the seat; only
        // the log stays as it was, one line longer than at the start.
        Acts(player, Action(0, 9, 1_000, 65_000));
        Assert.Equal(lines + 1, player.Texas.Table.Moves.Lines.Count);
        Assert.Equal((65_000, 1_000), (player.Texas.mGamePlayerList[0].Plate.Chips, player.Texas.mGamePlayerList[0].Marker.mChipCount));

        // The bet adds to the blind already lying there: 1,000 + 2,000 = 3,000.
        Acts(player, Action(0, 5, 2_000, 63_000));
        Assert.Equal(3_000, player.Texas.mGamePlayerList[0].Marker.mChipCount);
    }

    [Fact]
    public void A_hand_start_replays_the_first_small_blind_and_the_first_big_blind_only()
    {
        using var player = Table();
        player.Receive(player.Own("""{"cmd":29,"body":{"result":true,"chair":4,"member":{"name":"eko","id":"5001","ip":"","icon":"2","chair":4,"sex":0,"bReady":false,"jetton":30000},"isPlaying":false,"logicSeq":60}}""", Ana)).Wait(0.5);
        player.Wait(8);
        var lines = player.Texas.Table.Moves.Lines.Count;
        // Ana and chair 4 both come marked as small blind with 500, and chair 3 as big blind with
        // 1,000. Ana's total outside the table is changed to 565,500 so that its arrival in the
        // account can be told from the old figure.
        var start = "[" + string.Join(",",
            Seat(0, "2001", "budi", 0, 66000, 0, true), Seat(2, Ana, "ana", 500, 65500, 7, true).Replace("500000", "565500", StringComparison.Ordinal),
            Seat(3, "3001", "cici", 1000, 39000, 6, true), Seat(4, "5001", "eko", 500, 29500, 7, true)) + "]";

        player.Hears(command.SUBS_GAME_START, $$"""{"playerIdList":{{start}},"checkCardCD":6000,"gameUniqueId":7702,"button":0,"smallBlind":500,"logicSeq":61}""").Wait(1);

        var seats = player.Texas.mGamePlayerList;
        Assert.Equal((65_500, 500), (seats[2].Plate.Chips, seats[2].Marker.mChipCount));
        Assert.Equal((39_000, 1_000), (seats[3].Plate.Chips, seats[3].Marker.mChipCount));
        // The second small blind puts no chips before its seat and has no line in the log, yet the
        // plate takes the 29,500 from the record.
        Assert.Equal((29_500, 0), (seats[4].Plate.Chips, seats[4].Marker.mChipCount));
        Assert.Equal(565_500, LoginManager.GetInstance().mAccountBaseInfo.coin);
        Assert.Equal(
            ["", LocManager.Format(enLanguage.KEY_GAME4_MOVEHISTORY_GAME_START, ("GAMENUM", "7702")),
             LocManager.Format(enLanguage.KEY_GAME4_MOVEHISTORY_SMALLBLIND, ("NAME", "ana"), ("MONEY", "500")),
             LocManager.Format(enLanguage.KEY_GAME4_MOVEHISTORY_BIGBLIND, ("NAME", "cici"), ("MONEY", "1,000"))],
            player.Texas.Table.Moves.Lines.Skip(lines));
    }
}
