/*
 * Plays a big win as one timed routine. Open clears what is left of an earlier show, makes the
 * page visible and runs IEPlayBigWin, which builds the scene, counts the win up and closes the
 * page again. The scene's nodes live only as long as a show, since Close destroys them.
 * ShowGambleWin starts the same show and adds a plate with the amount.
 */
using Lantern.Engine.Effects;
using Lantern.Engine.Space;

namespace Lantern.Games.Slots.Ostrevan.Shows;

/// <summary>The second edition's big win: a banner in a ring of running lights, on which the win counts up under falling coins.</summary>
public sealed class UIGame17NewBigWinPage(SlotSkin skin) : Button
{
    const float LeadSeconds = 1;
    /// <summary>
    /// With the lead of 1 second and the lingering 0.8, a show that is not cut short takes about
    /// 13.8 seconds.
    /// </summary>
    const float CountSeconds = 12;
    const float LingerSeconds = 0.8f;
    const int Lights = 36;
    /// <summary>
    /// Lights has to be a multiple of this, or the pattern breaks where the ring closes: 36 / 3
    /// gives 12 lit lights on each beat.
    /// </summary>
    const int LitEvery = 3;
    const float RunSeconds = 0.12f;

    /// <summary>
    /// Half the width and half the height of the oval: place 9 of 36 is a quarter turn, and so
    /// stands at (0, 170).
    /// </summary>
    static readonly Vector2 Ring = new(300, 170);

    Action? tapped;

    /// <summary>Plays the show from its start; what it gives back ends when the page has closed.</summary>
    public Routine Open(long winVal, Action? onTap = null)
    {
        Close();
        (Visible, tapped) = (true, onTap);
        return this.Run(IEPlayBigWin(winVal));
    }

    /// <summary>The show for a collected double-up. That ends long before the count does, so a plate tells the whole amount.</summary>
    public void ShowGambleWin(long amount)
    {
        var figure = new UIGame17ImageNumberText(skin.Digits, 44).Named("Collected");
        // Open has to come first: its Close destroys the children, and would take the plate with
        // them.
        Open(amount);
        Add(new Image(skin.Picture("panel")).Sized(320, 104).At(0, 252).With(new Readout(enLanguage_SlotTable.KEY_YOU_WIN, figure, 200)));
        WinBanner.CountAndSwell(figure, amount);
    }

    public void Close()
    {
        this.StopAll();
        DestroyChildren();
        Visible = false;
    }

    protected override void Start()
    {
        IsOpaque = true;
        this.Named("BigWin").Fill().Close();
    }

    /// <summary>
    /// A tap only calls what Open was given. It does not close the page by itself, and does nothing
    /// when no action was given.
    /// </summary>
    protected override void Activate() => tapped?.Invoke();

    static SpaceView RunLights()
    {
        var view = new SpaceView(Camera.Facing(2 * Ring.X)).Sized(2 * Ring.X);
        var (bulb, glow) = (Mesh.Sheet(new Vector2(56)), new Material("common/spark") { IsLit = false });
        var lights = Enumerable.Range(0, Lights).Select(place =>
        {
            var (sin, cos) = MathF.SinCos(place * MathF.Tau / Lights);
            return view.World.Add(new Engine.Space.Model(bulb, glow) { Position = new Vector3(Ring * new Vector2(cos, sin), 0) });
        }).ToArray();

        var beat = 0;
        view.Every(RunSeconds, () =>
        {
            beat++;
            // Beat 1 lights places 2, 5, 8 and so on, beat 2 places 1, 4, 7: the light runs
            // towards the lower places, and the pattern repeats after three beats, 0.36 seconds.
            for (var place = 0; place < lights.Length; place++)
                lights[place].Color = (place + beat) % LitEvery == 0 ? Palette.Gold.Top : Palette.Sapphire.Top.Faded(0.55f);
        });
        return view;
    }

    IEnumerable<Wait> IEPlayBigWin(long winVal)
    {
        var (banner, coins) = (new WinBanner(skin), SlotParticles.CoinRain(skin.Picture("coin")));
        banner.Skin = null;
        Add(new Backdrop(skin.Picture("backdrop_free")), coins, RunLights(), banner);
        banner.Open(enLanguage_SlotTable.KEY_BIG_WIN);
        banner.Figure.Visible = false;
        SoundManager.PlaySound(enSound_OstrevanNew.BIGWIN);
        yield return Wait.Seconds(LeadSeconds);

        coins.Play();
        banner.Figure.Visible = true;
        yield return banner.Figure.CountTo(winVal, CountSeconds);
        banner.Add(new ParticleEmitter(TableEffects.Sparks with { Burst = 60, Speed = (200, 620) }) { AutoPlay = true });
        yield return Wait.Seconds(LingerSeconds);

        SoundManager.StopSound(enSound_OstrevanNew.BIGWIN);
        Close();
    }
}
