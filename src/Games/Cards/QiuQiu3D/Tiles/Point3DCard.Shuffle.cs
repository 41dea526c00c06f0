/*
 * Gathers a seat's tiles into its own layer of the middle stack, twists that layer and swaps its
 * outer tiles. StartXipai runs this on the seat's clock; it ends in CollectCard, by itself or
 * early through StopXipai.
 */
using Lantern.Games.Cards.QiuQiu3D.Cloth;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

// The shuffle before a deal.
public sealed partial class Point3DCard
{
    const float ShuffleWaitSeconds = 3.1f;
    const float SwapSeconds = 1;
    const int Swaps = 4;

    /// <summary>The seat's tiles become one layer of a twisted stack, whose outer tiles change places a few times.</summary>
    public void StartXipai()
    {
        // Must come first, since it also clears isShuffling.
        StopBothTween();
        (hand, isShuffling) = ([], true);
        points?.Visible = false;
        clock.Run(Shuffle());
    }

    public void StopXipai()
    {
        if (isShuffling)
            CollectCard(needAni: false);
    }

    IEnumerable<Wait> Shuffle()
    {
        // Layer 2, for example, takes places 8 to 11 of the stack.
        var first = layer * Count;
        for (var i = 0; i < Count; i++)
        {
            var bulge = tiles[i].Visible ? Arc : default;
            if (!tiles[i].Visible)
                Show(i, TileCode.None, MiddlePile.PoseOf(first + i));
            tiles[i].FlyTo(MiddlePile.PoseOf(first + i), FlySeconds, bulge).Delayed(StaggerSeconds * i);
            // Starts after 1.7 s, when the last flight to the pile has ended (0.6 + 0.5 s), and is
            // over at 2.7 s, before the swaps read the poses.
            tiles[i].FlyTo(MiddlePile.PoseOf(first + i, twist), 1).Delayed(ShuffleWaitSeconds - 1.4f);
        }

        scene.CountMiddlePile();
        yield return Wait.Seconds(ShuffleWaitSeconds);
        var (left, right) = (tiles[0].Pose, tiles[Last].Pose);
        var sideways = Vector3.Cross(right.Position - left.Position, Vector3.UnitY) * 0.7f;
        for (var swap = 0; swap < Swaps; swap++)
        {
            (tiles[0].Pose, tiles[Last].Pose) = (left, right);
            // Opposite bulges let the two tiles pass each other; both flights last equally long,
            // so waiting for the second is enough.
            tiles[0].FlyTo(right, SwapSeconds, sideways);
            yield return tiles[Last].FlyTo(left, SwapSeconds, -sideways);
        }

        CollectCard(needAni: false);
    }
}
