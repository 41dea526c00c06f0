/*
 * Plays the meshes that move over the reels. PlayCoin3DRotation sets a coin turning in place,
 * while PlayTrigger runs the long show: a coin flies to a reel, its ingot spins, and a bag rises
 * from it and fills the middle. The ingots stay for the life of the view, whereas coins and bag
 * hang under one passing body and the trail and sparks under one node. Stop clears both and puts
 * the ingots back, so it serves as the first setup, the end of the show and an early break alike.
 */
using Lantern.Engine.Effects;
using Lantern.Engine.Space;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The lit meshes over the reels: turning coins, the ingots, and the big bag that one of them gives up.</summary>
sealed class TreasureShow : SpaceView
{
    const float ViewHeight = 640;
    const float CoinSize = 100;
    const float IngotSize = 64;
    const float MiddleIngotSize = 80;
    const int MiddleReel = 2;
    const float BagSize = 240;
    const float Turn = 360;

    const float _3D_COIN_FLY_CATCH_TIME_ = 0.1f;
    const float _3D_COIN_FLY_TIME_ = 1.5f;
    const float _3D_COIN_TURN_TIME_ = 0.5f;
    /// <summary>
    /// The length of one turn; ten of them keep the ingot spinning for 3 seconds.
    /// </summary>
    const float _3D_INGOST_TURN_TIME_ = 0.3f;
    const int _3D_INGOST_TURN_TIMES_ = 10;
    const float _3D_BIG_BAG_PS_TIME_ = 0.2f;
    const float _3D_BIG_BAG_MOVE_TIME_ = 1;
    const float _3D_BIG_BAG_SHOW_TIME_ = 0.5f;
    const float _3D_BIG_BAG_TURN_TIME_ = 3;
    const float _3D_BIG_BAG_SMALL_TIME_ = 0.2f;

    static readonly Vector3 IngotPose = new(-24, 0, 0);
    static readonly Vector3 BagPose = new(-11, 0, 0);

    /// <summary>
    /// Keyed by reel. It is empty where the ingots are pictures, and the show then ends as the coin
    /// lands.
    /// </summary>
    readonly Dictionary<int, Body> ingots = [];
    readonly string coinFace;
    readonly Body passing;
    readonly Node sparks = new();

    /// <param name="coinFace">The picture on both sides of a coin.</param>
    /// <param name="ingotPlaces">Where the ingot of each reel stands, from the middle; none where the ingots are pictures.</param>
    public TreasureShow(string coinFace, Dictionary<int, Vector2> ingotPlaces)
        : base(Camera.Facing(ViewHeight))
    {
        foreach (var (reel, place) in ingotPlaces)
            (ingots[reel] = World.Add(Treasures.Ingot())).Position = InSpace(place);
        this.coinFace = coinFace;
        passing = World.Add(new Body());
        this.Sized(820, ViewHeight).Add(sparks);
        // Gives the new ingots their pose and size.
        Stop();
    }

    public void PlayCoin3DRotation(Vector2 place)
    {
        var coin = Bring(Treasures.Coin(coinFace), InSpace(place), CoinSize);
        // One full turn takes 2 × 0.5 = 1 second, and it repeats until Stop destroys the coin.
        coin.RotateTo(new Vector3(0, Turn, 0), 2 * _3D_COIN_TURN_TIME_).Eased(Ease.Linear).Looped();
    }

    public void PlayTrigger(Vector2 from, int reel, Vector2 to, Action onArrival) => this.Run(Trigger(from, reel, to, onArrival));

    public void Stop()
    {
        this.StopAll();
        sparks.DestroyChildren();
        // Destroying changes the list of children, so the last one is taken anew each time until
        // none is left.
        while (passing.Children is [.., var last])
            last.Destroy();
        foreach (var (reel, ingot) in ingots)
        {
            // A tween still running would overwrite the pose and size set next.
            ingot.KillTweens();
            (ingot.Rotation, ingot.Scale) = (IngotPose, new Vector3(reel == MiddleReel ? MiddleIngotSize : IngotSize));
        }
    }

    /// <summary>
    /// Places on the page count downwards and the space counts upwards, so y changes its sign:
    /// (100, 50) becomes (100, -50, 0).
    /// </summary>
    static Vector3 InSpace(Vector2 place) => new(place.X, -place.Y, 0);

    Body Bring(Body body, Vector3 position, float size)
    {
        (body.Position, body.Scale) = (position, new Vector3(size));
        return passing.Add(body);
    }

    IEnumerable<Wait> Trigger(Vector2 from, int reel, Vector2 to, Action onArrival)
    {
        yield return Wait.Seconds(_3D_COIN_FLY_CATCH_TIME_);
        var coin = Bring(Treasures.Coin(coinFace), InSpace(from), CoinSize);
        // The trail follows a node of the page, not a mesh, so an unseen marker flies the path and
        // the coin copies its position.
        var marker = new Node { Position = from };
        sparks.Add(new Trail(marker, Palette.Accent) { Thickness = 48, Seconds = 0.6f }, marker);
        coin.RotateTo(new Vector3(Turn, 0, 0), _3D_COIN_TURN_TIME_).Eased(Ease.Linear).Looped();
        // The path bows sideways by up to 90, as the sine is 0 at both ends and 1 halfway. The
        // coin shrinks from 100 to 30 on the way, and is 65 at t = 0.5.
        yield return this.Tween(_3D_COIN_FLY_TIME_, t =>
        {
            marker.Position = Vector2.Lerp(from, to, t) + new Vector2(90 * MathF.Sin(t * MathF.PI), 0);
            (coin.Position, coin.Scale) = (InSpace(marker.Position), new Vector3(CoinSize * float.Lerp(1, 0.3f, t)));
        }).Eased(Ease.InOutQuad);

        coin.Destroy();
        // The caller hears of the landing before the check for an ingot, so it is told in either
        // case.
        onArrival();
        if (!ingots.TryGetValue(reel, out var ingot))
            yield break;

        ingot.ScaleTo(ingot.Scale * 2, Motion.Quick);
        // Not waited for: the ingot spins on while the sparks burst and the bag comes out. Its
        // full turns end in the pose that they began in.
        ingot.RotateTo(IngotPose with { Y = Turn }, _3D_INGOST_TURN_TIME_).Eased(Ease.Linear).Looped(times: _3D_INGOST_TURN_TIMES_);
        yield return Wait.Seconds(_3D_INGOST_TURN_TIME_);
        sparks.Add(new ParticleEmitter(TableEffects.Sparks with { Burst = 48, Speed = (120, 380) }) { AutoPlay = true, Position = to });
        yield return Wait.Seconds(_3D_BIG_BAG_PS_TIME_);

        var bag = Bring(Treasures.BigBag(), InSpace(to), 0);
        bag.Rotation = BagPose;
        // The bag grows from nothing to 120 in 0.2 seconds and to 240 in 0.8 more. Together that
        // is the 1 second of its move to the middle, which runs alongside; a change to the move's
        // time must keep the 0.8 in step.
        bag.ScaleTo(new Vector3(BagSize / 2), _3D_BIG_BAG_MOVE_TIME_ / 5)
            .Then(() => bag.ScaleTo(new Vector3(BagSize), 0.8f).Eased(Ease.InQuad));
        yield return bag.MoveTo(new Vector3(0, 0, -BagSize / 2), _3D_BIG_BAG_MOVE_TIME_).Eased(Ease.InBack);
        yield return Wait.Seconds(_3D_BIG_BAG_SHOW_TIME_);
        yield return bag.RotateTo(BagPose with { Y = Turn }, _3D_BIG_BAG_TURN_TIME_).Eased(Ease.InOutSine);
        yield return bag.ScaleTo(Vector3.Zero, _3D_BIG_BAG_SMALL_TIME_);
        // Must come last, since it also stops what this node is running. It clears the bag and the
        // trail, and brings the ingot back from its double size.
        Stop();
    }
}
