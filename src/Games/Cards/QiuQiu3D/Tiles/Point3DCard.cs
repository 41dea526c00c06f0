using Lantern.Engine.Space;
using Lantern.Games.Cards.QiuQiu3D.Cloth;
using Lantern.Rules.Domino;

namespace Lantern.Games.Cards.QiuQiu3D.Tiles;

/// <summary>The four tiles of one seat, and the ways in which they move between the middle pile and the seat.</summary>
public sealed partial class Point3DCard
{
    public const int Count = 4;

    const int Last = Count - 1;
    const float OwnScale = 1.3f;
    const float ReplayScale = 1.15f;
    const float StaggerSeconds = 0.2f;
    const float TurnSeconds = 0.25f;
    const float FlySeconds = 0.5f;

    static readonly Vector3 Arc = new(0, 0.7f, 0);
    static readonly Vector3 FlipArc = new(-0.06f, 0.14f, -0.06f);

    readonly Point3DController scene;
    readonly Node clock;
    readonly SolidTile[] tiles;
    readonly int layer;
    readonly float twist;
    readonly Vector3 centre;
    readonly float scale;
    readonly HandPoints? points;

    // What the seat holds once everything has come to rest, in the server's order; unknown tiles are None.
    int[] hand = [];
    bool isShuffling;

    /// <param name="scene">The table.</param>
    /// <param name="centre">The middle of the row.</param>
    /// <param name="isInFront">The tiles in front of the player are larger, and have their points shown.</param>
    /// <param name="layer">The layer of the stack that these tiles make while they are shuffled.</param>
    /// <param name="twist">The degrees by which that layer is turned.</param>
    public Point3DCard(Point3DController scene, Vector3 centre, bool isInFront, int layer, float twist)
    {
        (this.scene, this.layer, this.twist) = (scene, layer, twist);
        (this.centre, scale) = (centre, isInFront ? OwnScale : scene.IsReplay ? ReplayScale : 1);
        clock = scene.Furniture.Add(new Body()).Clock;
        tiles = [.. Enumerable.Range(0, Count).Select(_ => scene.Furniture.Add(new SolidTile(scene.Pieces) { Visible = false }))];
        if (isInFront)
            scene.Pin(points = new HandPoints(), centre - new Vector3(0, 0, 0.35f));
    }

    /// <summary>The tiles that are out of the middle pile, from left to right.</summary>
    public IEnumerable<SolidTile> Tiles => tiles.Where(tile => tile.Visible);

    /// <summary>Whether tiles are still on their way from the middle, or being turned up and sorted after that.</summary>
    public bool IsDealing { get; private set; }

    /// <summary>Shows a hand at once: its tiles face up, and face down where a code is no tile.</summary>
    public void SendCardWithoutAni(IEnumerable<int> codes)
    {
        StopBothTween();
        hand = [.. codes.Take(Count)];
        LayHand();
    }

    /// <summary>Deals tiles from the middle pile, and turns up those that are known.</summary>
    /// <param name="codes">The whole hand after the deal, in the server's order.</param>
    /// <param name="delays">When each of its last tiles leaves the pile; the others lie already.</param>
    public void SendCard(int[] codes, IReadOnlyList<float> delays)
    {
        var lying = codes.Length - delays.Count;
        var shown = ConfuseCard(codes, lying);
        SendCardWithoutAni(shown.Take(lying));
        (hand, IsDealing) = (codes, delays.Count > 0);
        if (IsDealing)
            clock.Run(Deal(shown, lying, delays));
    }

    /// <summary>Ends a deal that is under way, or a peek, with the tiles in their places.</summary>
    public void StopSendCard()
    {
        if (IsDealing)
            SendCardWithoutAni(hand);
    }

    /// <summary>Turns a hand up at the showdown, one tile after the other.</summary>
    public void OpenCard(int[] codes)
    {
        SendCardWithoutAni(codes.Select(_ => TileCode.None));
        hand = [.. codes.Take(Count)];
        for (var i = 0; i < hand.Length; i++)
            tiles[i].Code = hand[i];
        Flip(0).Then(LayHand);
    }

    /// <summary>Sends the tiles back to the middle pile.</summary>
    public void CollectCard(bool needAni)
    {
        StopBothTween();
        hand = [];
        points?.Visible = false;
        Tween? last = null;
        for (var i = 0; needAni && i < Count; i++)
        {
            if (tiles[i].Visible)
                last = tiles[i].FlyTo(MiddlePile.PoseOf(scene.Middle.Count + i), FlySeconds, Arc).Delayed(StaggerSeconds * i);
        }

        if (last is null)
            LayHand();
        else
            last.Then(LayHand);
    }

    IEnumerable<Wait> Deal(int[] shown, int first, IReadOnlyList<float> delays)
    {
        var flights = delays.Select((delay, k) => tiles[first + k]
            .FlyTo(Rest(first + k, isUp: false), TurnSeconds, Arc).Delayed(delay).OnStart(() => Draw(first + k))).ToList();
        yield return flights[^1];
        if (first == Last && TileCode.IsTile(shown[Last]))
        {
            foreach (var wait in Peek())
                yield return wait;
        }
        else if (shown.Any(TileCode.IsTile))
        {
            yield return Flip(first);
            yield return CardHoming();
        }

        IsDealing = false;

        void Draw(int index)
        {
            Show(index, shown[index], MiddlePile.PoseOf(Math.Max(0, scene.Middle.Count - 1)));
            scene.CountMiddlePile();
            SoundManager.PlaySound(enDominoSound.DOMINO_SEND_CARD);
        }
    }

    // The order in which a hand is first seen: the tiles that lie stay where they are, and the new ones come in any order.
    int[] ConfuseCard(int[] codes, int lying)
    {
        var (kept, fresh) = (new List<int>(), codes.ToList());
        foreach (var code in hand.Take(lying))
        {
            if (fresh.FindIndex(other => TileCode.Normal(other) == TileCode.Normal(code)) is >= 0 and var place)
            {
                kept.Add(fresh[place]);
                fresh.RemoveAt(place);
            }
        }

        return [.. kept, .. lying == 0 ? fresh.OrderBy(_ => scene.Stage.Random.Next()).ToList() : fresh];
    }

    Tween Flip(int first)
    {
        SoundManager.PlaySound(enDominoSound.DOMINO_FLIPPING_CARDS);
        for (var i = first; i < hand.Length; i++)
            tiles[i].FlyTo(Rest(i, TileCode.IsTile(tiles[i].Code)), TurnSeconds, FlipArc * scale).Delayed(StaggerSeconds * i);
        return clock.Tween((StaggerSeconds * hand.Length) + TurnSeconds - StaggerSeconds, static _ => { });
    }

    // Slides the tiles into the server's order, each at a height of its own so that they can pass each other.
    Tween CardHoming()
    {
        points?.ShowCardPoint(hand);
        for (var i = 0; i < hand.Length; i++)
        {
            var source = Math.Max(i, Array.FindIndex(tiles, i, hand.Length - i, tile => tile.Code == hand[i]));
            (tiles[i], tiles[source]) = (tiles[source], tiles[i]);
            var rest = Rest(i, TileCode.IsTile(hand[i]));
            if (tiles[i].Pose != rest)
                tiles[i].FlyTo(rest, FlySeconds, Vector3.UnitY * 0.09f * i);
        }

        return clock.Tween(FlySeconds, static _ => { }).Then(LayHand);
    }

    void LayHand()
    {
        for (var i = 0; i < Count; i++)
        {
            tiles[i].KillTweens();
            tiles[i].Visible = false;
            if (i < hand.Length)
                Show(i, hand[i], Rest(i, TileCode.IsTile(hand[i])));
        }

        points?.ShowCardPoint(hand.All(TileCode.IsTile) ? hand : []);
        scene.CountMiddlePile();
    }

    void Show(int index, int code, TilePose pose) => (tiles[index].Code, tiles[index].Pose, tiles[index].Visible) = (code, pose, true);

    TilePose Rest(int index, bool isUp)
    {
        var along = ((index - (Last / 2f)) * 0.204f) + (index < 2 ? -0.016f : 0.016f);
        return new TilePose(centre + (Vector3.UnitX * along * scale), isUp ? 0 : TilePose.FaceDown, Scale: scale);
    }

    void StopBothTween()
    {
        clock.StopAll();
        (IsDealing, isShuffling) = (false, false);
        foreach (var tile in tiles)
            tile.KillTweens();
        Lower();
    }
}
