/*
 * Covers the table menu and the lifting of cards by a sliding touch. The menu tests click through
 * Menu to an entry and compare the frames sent and the pages seen, including that cancelled or
 * purely local actions send nothing. The sweep tests use Sweep to press, move and release over the
 * hand's row, then read the lifted places or click Play and check the frame. Card places are
 * counted from 1 in the tests but from 0 in the hand, hence the shifts by one.
 */
using Lantern.Games.Cards.Big2.Pages;
using Lantern.Protocol.Big2Proto;
using Lantern.Scenes.Big2;
using static Lantern.Games.Cards.Tests.Big2.Room2041;

namespace Lantern.Games.Cards.Tests.Big2;

public class WrittenMenuTests
{
    [Fact]
    public void The_menu_s_stand_up_asks_to_stand_after_the_game_even_at_a_full_table()
    {
        // All four chairs are taken, the own one among them, so standing up must not depend on a
        // free seat.
        using var player = Enter(Room([Budi, AnaMember, Dodi, Cici], Playing(H1)));

        player.Click("Menu").Wait(0.7).Click("StandUp").Wait(0.5);

        Assert.Equal([Sent((int)command.SUBS_WILL_STAND_UP, """{"betType":0,"playCardType":0,"cardList":[]}""")], player.SentWritten);
        Assert.False(player.Sees<UIGame14BuyIn>());
    }

    [Fact]
    public void The_menu_s_sit_down_offers_the_lowest_free_chair_and_sends_nothing_but_tells_a_full_table()
    {
        // The block disposes of the first player before the second table is entered.
        using (var player = Watching())
        {
            player.Click("Menu").Wait(0.7).Click("SitDownEntry").Wait(0.5);
            Assert.True(player.Sees<UIGame14BuyIn>());
            Assert.Empty(player.SentWritten);
            player.Click("Bring").Wait(0.3);
            Assert.Equal([WrittenFrames.Canonical("""{"cmd":29,"body":{"roomid":"2041","chair":1,"takeInJetton":600000}}""")], player.SentWritten);
        }

        using var full = Enter(Room([Budi, Eko, Dodi, Cici], Waiting()));
        full.Click("Menu").Wait(0.7).Click("SitDownEntry").Wait(0.5);
        Assert.Equal(LocManager.GetText(enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL), full.TextOf("Tip"));
        Assert.Empty(full.SentWritten);
    }

    [Fact]
    public void Leaving_from_the_menu_sends_the_wish_to_leave_once_on_ok_and_nothing_on_cancel()
    {
        using var player = Table(H1);

        player.Click("Menu").Wait(0.7).Click("BackToRooms").Wait(0.5).Click("Cancel").Wait(0.3);
        Assert.Empty(player.SentWritten);

        // Cancel leaves the menu open, so BackToRooms is clicked again without opening Menu first.
        player.Click("BackToRooms").Wait(0.5).Click("OK").Wait(0.5);
        Assert.Equal([Sent((int)command.SUBS_WILL_LOBBY, """{"betType":1,"playCardType":1,"cardList":[]}""")], player.SentWritten);
    }

    [Fact]
    public void The_rules_open_from_the_menu_in_place_of_it_stay_open_when_the_screen_turns_and_close_back_to_the_table_sending_nothing()
    {
        using var player = Table(H1);

        player.Click("Menu").Wait(0.7).Click("Rules").Wait(1.5);
        Assert.True(player.Sees<UIBig2RulePage>());
        Assert.False(player.Sees<Common.Pages.UIGame4BackPage>());
        player.Turn().Wait(0.3);
        Assert.True(player.Sees<UIBig2RulePage>());
        player.Click("Close").Wait(0.7);

        Assert.False(player.Sees<UIBig2RulePage>());
        Assert.True(player.Sees("Menu"));
        Assert.Empty(player.SentWritten);
    }

    [Fact]
    public void Any_stand_up_closes_an_open_menu()
    {
        using var player = Table(H1).Click("Menu").Wait(0.7);

        player.Receive(player.Own("""{"cmd":30,"body":{"result":true,"chair":3,"isSpectator":true,"isPlaying":false,"reason":"","logicSeq":41}}""", Ana)).Wait(0.5);

        Assert.False(player.Sees("StandUp") && player.Sees("BackToRooms"));
    }

    /// <summary>One touch that goes down on the first card and moves over the others in turn.</summary>
    static Player Sweep(Player player, params int[] cards)
    {
        var row = player.Big2.cardManager.Row;
        var at = row.SlotAt(cards[0] - 1).CanvasCenter;
        player.PressAt(at).Step();
        foreach (var card in cards.Skip(1))
        {
            var next = row.SlotAt(card - 1).CanvasCenter;
            // Move takes a distance, not a target, so the last position is kept in at. The step
            // after each move lets the table handle that card before the touch goes on.
            player.Move(next - at).Step();
            at = next;
        }

        return player.Release().Wait(0.3);
    }

    public static TheoryData<int[], int, int, int[], int[][], int[]> Sweeps => new()
    {
        // The touched cards rise together; a second sweep adds to them, and a straight may then be played.
        { H1, 0, 3, [], [[5, 6, 7], [8, 9]], [5, 6, 7, 8, 9] },
        // Sliding back takes the last card off the sweep.
        { H1, 0, 3, [], [[5, 6, 7, 6]], [5, 6] },
        // Sliding all the way back lets go of one card for each card passed, the last first.
        { H1, 0, 3, [], [[5, 6, 7, 8, 5]], [5] },
        // A tap on a lifted card puts it alone down.
        { H1, 0, 3, [], [[5, 6, 7], [6]], [5, 7] },
        // A sweep over lifted cards puts them down.
        { H1, 0, 3, [], [[5, 6, 7], [5, 6, 7]], [] },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_sweep_lifts_or_lowers_the_cards_it_passes(int[] hand, int type, int buttons, int[] onTable, int[][] sweeps, int[] lifted)
    {
        using var player = Table(hand).Noticed(type, buttons, onTable);

        // Each sweep is a whole touch of its own, and the selection carries over from one to the
        // next.
        foreach (var sweep in sweeps)
            Sweep(player, sweep);

        Assert.Equal(lifted, player.Big2.Table.Hand.Lifted.Order().Select(position => position + 1));
    }

    [Fact]
    public void A_swept_straight_goes_out_from_the_highest_place_down()
    {
        using var player = Table(H1).Noticed(0, 3, []);

        // The inner sweep runs first and lifts 5 to 7, the outer adds 8 and 9. The frame then
        // lists place 9 first (59) and place 5 last (55).
        Sweep(Sweep(player, 5, 6, 7), 8, 9).Click("Play").Wait(0.3);

        Assert.Equal([Sent((int)command.SUBS_SEND_BET, """{"betType":2,"playCardType":4,"cardList":[59,26,41,8,55]}""")], player.SentWritten);
    }

    [Fact]
    public void Cards_lifted_by_the_hint_stay_in_the_selection_with_a_later_sweep_so_that_what_is_lifted_is_what_would_go_out()
    {
        using var player = Table(H4).Noticed(2, 2, [4, 36]).Click("Hint").Wait(0.3);

        // The hint has lifted 2 and 3, and this sweep adds 4 and 5. Four cards form no play, so
        // Play stays shut until the sweep over 2 and 3 lowers them, leaving the pair 37 and 5 to
        // go out.
        Sweep(player, 4, 5);

        Assert.Equal([2, 3, 4, 5], player.Big2.Table.Hand.Lifted.Order().Select(position => position + 1));
        Assert.False(player.Find<TextButton>("Play").Enabled);
        Sweep(player, 2, 3).Click("Play").Wait(0.3);
        Assert.Equal([Sent((int)command.SUBS_SEND_BET, """{"betType":2,"playCardType":2,"cardList":[37,5]}""")], player.SentWritten);
    }

    [Fact]
    public void The_closed_menu_slides_out_at_once_in_three_tenths_of_a_second()
    {
        using var player = Table(H1);
        player.Click("Menu").Wait(0.7);
        var close = player.Find<UIGame4BackPage>().Descendants().OfType<IconButton>().First(button => button.IsShown);

        // The page must still be seen at 0.25 s and be gone at 0.35 s, which brackets the 0.3 s
        // slide.
        player.Click(close).Wait(0.25);
        Assert.True(player.Sees<UIGame4BackPage>());
        player.Wait(0.1);
        Assert.False(player.Sees<UIGame4BackPage>());
    }
}
