using Lantern.Games.Bandar.Hands;
using Lantern.Games.Bandar.Seats;

namespace Lantern.Games.Bandar.Tests;

// What shows for a moment over the felt leaves the play in view: the win, a slam at rest and a hand's value lie over no seat's
// plate, no other seat's hand and not the dealer's video, and the win not over the road, in either shape of the window.
public class ClearOfPlayTests
{
    // Below this, in canvas units, two things only touch.
    const float Touch = 2;

    public static TheoryData<string, bool> Moments()
    {
        var moments = new TheoryData<string, bool>();
        foreach (var scene in new[] { "bandarq/win-nine", "bandarq/slam-others", "aduq/full-table-slams", "aduq/win", "sakong/as-bandar", "sakong/three-aces", "dadu/as-bandar", "dadu/double-six" })
        {
            moments.Add(scene, false);
            moments.Add(scene, true);
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_win_a_slam_and_the_values_lie_clear_of_the_plates_the_other_hands_and_the_video(string scene, bool portrait)
    {
        using var staging = new Staging { Portrait = portrait };
        var player = Scene.Find(scene).Single(found => found.Name == scene).Play();
        var root = player.Bandar;
        var video = root.Shown<UIGame7LiveStream>().Single().CanvasBounds;
        var faults = new List<string>();
        foreach (var seat in root.Seats)
        {
            var plates = root.Seats.SelectMany(each => each.Shown<SeatPlate>()).Select(plate => plate.CanvasBounds).ToList();
            var others = root.Seats.Where(each => each != seat).SelectMany(Pieces).ToList();
            foreach (var slam in seat.Shown<Node>(node => node.Name == "Slammed"))
                faults.AddRange(Covered($"{seat.Name}'s slam", slam.CanvasBounds, [.. plates, .. others, video]));
            foreach (var value in seat.Shown<Node>(node => node.Name == "Value"))
                faults.AddRange(Covered($"{seat.Name}'s value", value.CanvasBounds, [.. plates.Where(plate => !seat.CanvasBounds.Contains(plate)), .. others, video]));
        }

        // The win lies over the road of past games no more than over the seats.
        var road = root.Shown<Node>(node => node.Name == "Strip").SelectMany(strip => strip.Children.Where(mark => mark.Visible)).Select(mark => mark.CanvasBounds);
        var win = root.Shown<Node>(node => node.Name == "BigWin");
        foreach (var banner in win.Select(node => node.Children[0].CanvasBounds))
            faults.AddRange(Covered("the win", banner, [.. root.Seats.SelectMany(each => each.Shown<SeatPlate>()).Select(plate => plate.CanvasBounds), .. root.Seats.SelectMany(Pieces), .. road]));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The pieces of a seat's hand as it lies in the seat, without a slam that is on its way down.
    static IEnumerable<SKRect> Pieces(UIGame9Player seat) =>
        seat.Hand.Shown<Node>(node => node is TablePiece or DiceRoller && !IsSlammed(node)).Select(piece => piece.CanvasBounds);

    static bool IsSlammed(Node node) => node.Parent is { } parent && (parent.Name == "Slammed" || IsSlammed(parent));

    static IEnumerable<string> Covered(string what, SKRect over, IEnumerable<SKRect> play) =>
        play.Where(under => Math.Min(over.Right, under.Right) - Math.Max(over.Left, under.Left) > Touch
                && Math.Min(over.Bottom, under.Bottom) - Math.Max(over.Top, under.Top) > Touch)
            .Select(under => $"{what} at {over} covers {under}");
}
