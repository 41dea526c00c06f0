/*
 * Times the ring and the digits at a player's head against a turn of known length. A test feeds in
 * the turn, lets the clock run for chosen stretches and compares the fill, the digits and the
 * warning with the time that should be left. The fill is measured against the room's turn of 15 s
 * and the digits against the turn itself, so the two part when a turn is longer.
 */
using Lantern.Games.Cards.Gaple.Cloth;
using Lantern.Scenes.Gaple;
using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenTurnRingTests
{
    /// <summary>
    /// turnSec is in milliseconds: 15000 is the room's full turn.
    /// </summary>
    const string MyTurn = """{"iCharId":1,"turnSec":15000,"leftCanPlayCardDice":3,"rightCanPlayCardDice":6,"isFirstTurn":false,"firstCard":{"card":33,"connectType":1,"chairId":0},"leftCardList":[],"rightCardList":[{"card":36,"connectType":2,"chairId":3}],"leftCardCount":6,"logicSeq":31}""";

    [Fact]
    public void The_ring_shows_the_share_of_the_turn_that_is_left()
    {
        using var player = Table(Playing).Hears(2, MyTurn).Step();

        player.Wait(5);

        // 5 of 15 s are gone, so about 10 / 15 = 0.67 is left.
        Assert.InRange(player.Gaple.Seats.First(seat => seat.Chair == 1).Head.Timer.FillAmount, 0.63f, 0.7f);
    }

    [Fact]
    public void The_ring_keeps_its_colour_through_the_turn()
    {
        using var player = Table(Playing).Hears(2, MyTurn).Wait(1);
        var timer = player.Gaple.Seats.First(seat => seat.Chair == 1).Head.Timer;
        var first = timer.Color;

        // This reaches 13 s, past the point where the warning sounds, so a change of colour near
        // the end would be caught too.
        player.Wait(12);

        Assert.Equal(first, timer.Color);
    }

    /// <summary>The whole seconds left and one above: 4.2 s left read 5.</summary>
    [Fact]
    public void The_own_ring_reads_the_whole_seconds_left_and_one_and_goes_when_the_turn_is_over()
    {
        using var player = Table(Playing).Hears(2, MyTurn).Step();
        var seat = player.Gaple.Seats.First(seat => seat.Chair == 1);
        var warnings = 0;
        // Counting the event, rather than noting that it came, shows a second warning as well.
        seat.Head.Timer.RunningOut += () => warnings++;
        string Digits() => seat.Descendants().OfType<UIGame42ImageText>().Single(text => text.Name == "TimerDigits").Value;

        // One frame has already run, so a little under 15 s is left and the digits read 14 + 1.
        Assert.Equal("15", Digits());
        player.Wait(7.4);
        // 7.6 s are left: the digits read 7 + 1 and the fill is about 0.51.
        Assert.Equal("8", Digits());
        Assert.InRange(seat.Head.Timer.FillAmount, 0.45f, 0.55f);
        player.Wait(3.4);
        Assert.Equal("5", Digits());
        Assert.Equal(0, warnings);
        // This takes the turn from 4.2 s left to 2.4 s, across the three-second mark.
        player.Wait(1.8);
        Assert.Equal("3", Digits());

        // The last seconds are told once, three seconds before the end.
        Assert.Equal(1, warnings);

        player.Wait(2.7);
        Assert.False(seat.Head.Timer.Visible);
        Assert.Equal(1, warnings);
    }

    [Fact]
    public void A_client_held_still_mid_turn_counts_its_ring_on_the_frame_clock_from_where_it_stood()
    {
        using var player = Table(Playing).Hears(2, MyTurn).Wait(2.5);
        var seat = player.Gaple.Seats.First(seat => seat.Chair == 1);
        string Digits() => seat.Descendants().OfType<UIGame42ImageText>().Single(text => text.Name == "TimerDigits").Value;

        player.Suspend(4).Wait(1);

        // Only 2.5 + 1 s count, leaving 11.5 s: 12 on the digits and a fill of 0.77. Had the four
        // seconds held still counted, 7.5 s would be left and the digits would read 8.
        Assert.Equal("12", Digits());
        Assert.InRange(seat.Head.Timer.FillAmount, 0.75f, 0.78f);
        Assert.True(player.Gaple.Table.IsOwnTurn);
    }

    /// <summary>A turn longer than the room's 15 s keeps the ring full until 15 s are left, while its digits count the whole turn.</summary>
    [Fact]
    public void A_turn_longer_than_the_room_s_turn_keeps_the_ring_full_until_the_room_s_turn_is_left()
    {
        using var player = Table(Playing).Hears(2, MyTurn.Replace("\"turnSec\":15000", "\"turnSec\":20000", StringComparison.Ordinal)).Wait(2.5);
        var seat = player.Gaple.Seats.First(seat => seat.Chair == 1);
        string Digits() => seat.Descendants().OfType<UIGame42ImageText>().Single(text => text.Name == "TimerDigits").Value;

        // 17.5 s are left, more than the room's 15, so the fill stops at 1 while the digits read
        // 18.
        Assert.Equal(("18", 1f), (Digits(), seat.Head.Timer.FillAmount));
        player.Wait(10.3);
        Assert.Equal("8", Digits());
        // 7.2 s are left, and 7.2 / 15 is 0.48: the fill is not a share of the 20 s.
        Assert.InRange(seat.Head.Timer.FillAmount, 0.46f, 0.5f);
    }
}
