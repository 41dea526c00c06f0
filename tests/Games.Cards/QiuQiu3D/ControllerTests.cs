/*
 * Checks Point3DController by itself on a stage: where it seats its chairs and how long a shuffle
 * of one seat's tiles lasts.
 */
using Lantern.Games.Cards.QiuQiu3D;

namespace Lantern.Games.Cards.Tests.QiuQiu3D;

public class ControllerTests
{
    /// <summary>
    /// With chair 3 in front, chairs 3, 4, 0, 1 and 2 take places 0, 1, 3, 4 and 6, which leaves 2
    /// and 5 empty.
    /// </summary>
    [Theory]
    [InlineData(5, 3, new[] { 3, 4, 6, 0, 1 })]
    [InlineData(5, 2, new[] { 4, 6, 0, 1, 3 })]
    public void Five_seats_take_the_places_beside_the_gaps_counted_from_the_players_chair(int size, int bottomChair, int[] places)
    {
        using var player = Player.OnStage(() => new Point3DController(size, bottomChair));

        Assert.Equal(places, player.Find<Point3DController>().Seats.Select(seat => PointLayout.Places.ToList().IndexOf(seat.Place)));
    }

    /// <summary>A seat's shuffle waits 3.1 s, then its outer tiles change places four times, a second each, before they join the pile.</summary>
    [Fact]
    public void A_shuffle_swaps_the_outer_tiles_four_times_a_second_each()
    {
        using var player = Player.OnStage(() => new Point3DController(2, 0));
        var cards = player.Find<Point3DController>().Seats[0].Cards;

        cards.StartXipai();

        // The shuffle ends at 3.1 + 4 × 1 = 7.1 s, between the looks at 6.9 s and 7.3 s.
        Assert.NotEmpty(player.Wait(6.9).Find<Point3DController>().Seats[0].Cards.Tiles);
        Assert.Empty(player.Wait(0.4).Find<Point3DController>().Seats[0].Cards.Tiles);
    }
}
