/*
 * Moves a seat's hand between two sets of tiles: the small pair that lies in the seat, and a
 * larger pair under `slammed` that plays the slam and the return from the big view. Both large
 * moves shrink on to the seat, then hand over to the small pair through `ShowFaces`, which raises
 * `Turned`. Every move begins with `StopMoves`, so only one runs at a time and a new one may cut
 * in at any point.
 */
using Lantern.Engine.Effects;

namespace Lantern.Games.Bandar.Hands;

/// <summary>A seat's two domino tiles. A slam brings them down large, with a trail and a burst, before they settle.</summary>
sealed class TileHand : SeatHand
{
    const float TileWidth = 24;
    const float LargeWidth = 38;
    /// <summary>
    /// Shrunk by 24/38, this comes to about 13.9, close to `Gap`, so the small pair takes over from
    /// the large one without a visible jump.
    /// </summary>
    const float LargeApart = 22;
    const float Gap = 14;
    const float DealSeconds = 0.3f;
    const float TurnSeconds = 0.4f;
    const float FallHeight = 180;

    // A slam: the fall and the burst take 0.6 s, the tiles rest on the table until 1.7 s, and lie in the seat from 2.7 s.
    const float SlamRests = 1.1f;
    /// <summary>
    /// The glide into the seat uses half of this second; for the other half the tiles lie still.
    /// </summary>
    const float SlamLandsAfter = 1;

    readonly DominoTile[] small = [new(width: TileWidth), new(width: TileWidth)];
    readonly DominoTile[] large = [new(width: LargeWidth), new(width: LargeWidth)];
    readonly Node pair;
    readonly Node slammed;
    readonly Image[] trails = [Trail(-LargeApart), Trail(LargeApart)];
    readonly Image burst = new Image("common/ray_burst") { IgnoresPointer = true }.Sized(200).Hidden();
    readonly ParticleEmitter sparks = new(TableEffects.Sparks);

    public TileHand()
    {
        // A tile that is reset goes home to the middle of its holder.
        pair = new Node().Sized(2 * (TileWidth + Gap), 2 * TileWidth).With(Holder(small[0], -Gap), Holder(small[1], Gap)).Hidden();
        slammed = new Node().Named("Slammed").Sized(LargeWidth + (2 * LargeApart), 2 * LargeWidth).With(trails).With(Holder(large[0], -LargeApart), Holder(large[1], LargeApart)).Hidden();
        this.Sized(2 * (TileWidth + Gap), 2 * TileWidth).Add(pair, burst, sparks, slammed);
    }

    public override void Clear()
    {
        StopMoves();
        IsTurned = false;
        pair.Visible = false;
        foreach (var tile in small)
            tile.Reset();
    }

    public override void DealFrom(Vector2 from)
    {
        ShowBacks();
        // Set after `ShowBacks`, which puts the pair back at zero and would undo it.
        pair.Position = from;
        pair.MoveTo(Vector2.Zero, DealSeconds).Eased(Ease.OutCubic);
    }

    public override void ShowBacks()
    {
        StopMoves();
        IsTurned = false;
        pair.Visible = true;
        foreach (var tile in small)
            tile.Reset();
    }

    public override void ShowFaces(int[] hand)
    {
        StopMoves();
        pair.Visible = true;
        for (var i = 0; i < small.Length; i++)
            small[i].Show(hand.ElementAtOrDefault(i));
        RaiseTurned();
    }

    public override void Turn(int[] hand)
    {
        StopMoves();
        (pair.Visible, IsTurned) = (true, true);
        this.Run(Turning());

        IEnumerable<Wait> Turning()
        {
            // Each flip is waited for, so the second tile starts when the first is done and
            // `Turned` comes after about 0.8 s. `IsTurned` is already true by then, and a turn
            // that is cut short never raises the event.
            for (var i = 0; i < small.Length; i++)
                yield return small[i].Flip(hand.ElementAtOrDefault(i), TurnSeconds);
            RaiseTurned();
        }
    }

    public override void Slam(int[] hand)
    {
        StopMoves();
        (pair.Visible, IsTurned) = (false, true);
        this.Run(Slamming());

        IEnumerable<Wait> Slamming()
        {
            for (var i = 0; i < large.Length; i++)
                large[i].Show(hand.ElementAtOrDefault(i));
            (slammed.Visible, slammed.Position, slammed.Scale, slammed.Alpha) = (true, SlamRest - new Vector2(0, FallHeight), Vector2.One, 0.4f);
            foreach (var trail in trails)
                (trail.Visible, trail.Alpha) = (true, 1);
            // Not waited for, so the tiles turn solid in the first half of the fall's 0.3 s.
            slammed.FadeTo(1, 0.15f);
            yield return slammed.MoveTo(SlamRest, 0.3f).Eased(Ease.InQuad);

            Explode();
            foreach (var trail in trails)
                trail.FadeTo(0, 0.2f);
            // The scale jumps to 1.25 on landing and eases back to 1, which reads as the impact.
            yield return slammed.Tween(0.3f, t => slammed.Scaled(1.25f - (0.25f * Ease.OutCubic(t))));
            yield return Wait.Seconds(SlamRests);

            // The tiles move into the seat and lie over it for a moment before the seat shows them.
            slammed.ScaleTo(TileWidth / LargeWidth, 0.5f);
            slammed.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.InOutSine);
            yield return Wait.Seconds(SlamLandsAfter);
            slammed.Visible = false;
            // This stops every run on the hand, the present one included, so it has to stay the
            // last step.
            ShowFaces(hand);
        }
    }

    /// <summary>
    /// `IsTurned` keeps its old value during the half second of flight and becomes true only when
    /// `ShowFaces` raises `Turned`.
    /// </summary>
    public override void TakeBack(int[] hand, Vector2 from)
    {
        StopMoves();
        pair.Visible = false;
        this.Run(Returning());

        IEnumerable<Wait> Returning()
        {
            for (var i = 0; i < large.Length; i++)
                large[i].Show(hand.ElementAtOrDefault(i));
            // A slam that was cut short can leave its trails lit, and they would otherwise fly
            // along here.
            foreach (var trail in trails)
                trail.Visible = false;
            (slammed.Visible, slammed.Position, slammed.Scale, slammed.Alpha) = (true, from, new Vector2(1.8f), 1);
            slammed.ScaleTo(TileWidth / LargeWidth, 0.5f);
            yield return slammed.MoveTo(Vector2.Zero, 0.5f).Eased(Ease.InOutSine);
            slammed.Visible = false;
            ShowFaces(hand);
        }
    }

    static Node Holder(DominoTile tile, float x) => new Node { tile }.At(x, 0);

    static Image Trail(float x) =>
        new Image("common/glow") { IgnoresPointer = true }.Sized(36, 180).At(x, -110).Tinted(Palette.Gold.Top).Hidden();

    void Explode()
    {
        (sparks.Position, burst.Position) = (SlamRest, SlamRest);
        sparks.Play();
        // `StopMoves` hides the burst but leaves its tweens running, so the end of an earlier fade
        // could hide this new burst.
        burst.KillTweens();
        burst.Visible = true;
        burst.Scaled(0.3f).ScaleTo(1, Motion.Slow).Eased(Ease.OutCubic);
        burst.Faded(1).FadeTo(0, Motion.Slow).Delayed(0.2f).Then(() => burst.Visible = false);
    }

    /// <summary>
    /// The pair and the slammed tiles carry tweens of their own, which are ended here besides the
    /// hand's runs. The pair goes back to zero because a deal that was cut short leaves it part of
    /// the way in. Its visibility is left for the caller to set.
    /// </summary>
    void StopMoves()
    {
        this.StopAll();
        pair.KillTweens();
        slammed.KillTweens();
        slammed.Visible = burst.Visible = false;
        pair.Position = Vector2.Zero;
    }
}
