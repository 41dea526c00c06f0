using Lantern.Engine.Effects;

namespace Lantern.Games.Cards.QiuQiu.Seats;

/// <summary>A fourth tile coming down on the table like a comet: it bursts, bounces, lies a moment and goes to its hand.</summary>
sealed class TileSlap : Node
{
    const float FallSeconds = 0.3f;
    const float BounceSeconds = 0.3f;
    const float FallHeight = 260;

    static readonly Curve Bounce = new((0, 1.3f), (0.3f, 0.85f), (0.6f, 1.1f), (0.8f, 0.95f), (1, 1));

    readonly Image trail = new Image("5/slap_trail").Sized(64, 200).Pivoted(Anchor.Bottom);
    readonly Image burst = new Image("5/slap_burst").Sized(220);
    readonly Image ring = new Image("5/slap_ring").Sized(200);
    readonly ParticleEmitter sparks = new(TableEffects.Sparks);
    readonly DominoTile mSurpriseCardImg = new DominoTile(width: 56).Named("Slapped");

    public TileSlap() => this.Sized(220).Hidden().Add(ring, burst, trail, sparks, mSurpriseCardImg);

    /// <param name="tile">The tile's code.</param>
    /// <param name="place">Where it belongs.</param>
    /// <param name="isOwn">The player has seen their tile already, so it rests less long.</param>
    /// <param name="onArrival">Puts the real tile in its place.</param>
    public void Play(int tile, Node place, bool isOwn, Action onArrival)
    {
        Stop();
        this.Run(PaizhuoziAnimation());

        IEnumerable<Wait> PaizhuoziAnimation()
        {
            SoundManager.PlaySound(enDominoSound.DOMINO_THROW_CARD);
            (Visible, trail.Visible, trail.Y) = (true, true, -FallHeight);
            yield return trail.MoveYTo(0, FallSeconds).Eased(Ease.InQuad);

            Explode();
            yield return Wait.Seconds(0.1f);

            (trail.Visible, mSurpriseCardImg.Visible, mSurpriseCardImg.IsLit) = (false, true, true);
            mSurpriseCardImg.Rotated(-9).Show(tile);
            yield return mSurpriseCardImg.Tween(BounceSeconds, t => mSurpriseCardImg.Scaled(Bounce.Evaluate(t))).Eased(Ease.Linear);
            yield return Wait.Seconds(isOwn ? 1 : 1.8f);

            mSurpriseCardImg.IsLit = false;
            mSurpriseCardImg.GlideInto(place, isOwn ? 0.5f : 1);
            yield return Wait.Seconds(1);

            Visible = false;
            onArrival();
        }
    }

    public void Stop()
    {
        this.StopAll();
        trail.KillTweens();
        sparks.Stop(clear: true);
        mSurpriseCardImg.Reset();
        Visible = burst.Visible = ring.Visible = mSurpriseCardImg.Visible = false;
    }

    void Explode()
    {
        sparks.Play();
        foreach (var flash in new[] { burst, ring })
        {
            flash.KillTweens();
            flash.Visible = true;
            flash.Scaled(0.3f).ScaleTo(1, Motion.Slow).Eased(Ease.OutCubic);
            flash.Faded(1).FadeTo(0, Motion.Slow).Delayed(0.2f);
        }
    }
}
