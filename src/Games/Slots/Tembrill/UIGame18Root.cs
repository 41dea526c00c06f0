using Lantern.Engine.Effects;
using Lantern.Games.Slots.Tembrill.Model;
using Lantern.Games.Slots.Tembrill.Pages;
using Lantern.Games.Slots.Tembrill.Shows;
using static Lantern.Games.Slots.Tembrill.enSound_Tembrill;

namespace Lantern.Games.Slots.Tembrill;

/// <summary>The screen of slot 18. It draws the session, and plays the shows that the session calls for.</summary>
public sealed partial class UIGame18Root : SlotRoot<TembrillSession>
{
    readonly Backdrop mainBackdrop = new Backdrop(TembrillProfile.Skin.Picture("backdrop")).Named("MainBackdrop");
    readonly Backdrop freeBackdrop = new Backdrop(TembrillProfile.Skin.Picture("backdrop_free")).Named("FreeBackdrop");
    readonly Image mainLogo = new Image(TembrillProfile.Skin.Picture("logo")).Named("MainLogo");
    readonly Node freeLogo;
    readonly MachineLabel machineLabel = new();
    readonly SpinSummary summary = new() { PictureOf = TembrillProfile.PictureOf };
    readonly MessageLines messages = new();
    readonly FreeSpinCounter freeSpins = new(TembrillProfile.Skin);
    readonly UIGame18TextForMultiplier multiplier = new();
    readonly ReefCabinet cabinet;
    readonly SlotBar bar;
    readonly SlotTools tools;
    readonly FreeGameTrigger trigger = new();
    readonly MassiveWinPanel massiveWin = new();
    readonly Fireworks fireworks = new();
    readonly ParticleEmitter coinFly = SlotParticles.CoinRain(TembrillProfile.Skin.Picture("coin"));
    readonly UIGame17ImageNumberText freeWin = new UIGame17ImageNumberText(TembrillProfile.Skin.Digits, 34).Named("FreeGameTotalWin");
    readonly Node freeWinPlate;

    /// <summary>Whether a show has the free games' scene up before the session has turned to them, or after it has turned back.</summary>
    bool? sceneOverride;

    public UIGame18Root()
        : base(TembrillProfile.Slot, link => new TembrillSession(TembrillProfile.Slot, link))
    {
        var skin = TembrillProfile.Skin;
        cabinet = new ReefCabinet(Machine);
        bar = new UIGame17Button(Machine) { IsInFreeGames = () => sceneOverride == true || Machine.IsInFreeGames };
        tools = new SlotTools(Machine, ShowTuichuBox, () => UGUITools.Push<UIGame18RulePage>());
        freeLogo = new Column(0)
        {
            new Image(skin.Picture("logo")).Wide(152),
            // The logo stands by the screen's edge: a long title shrinks rather than run off it.
            new Label(skin.Title with { Size = 22 }, enLanguage_TEMBRILL.KEY_GAME18_FREEGAME_TITLE).Wide(148),
        }.Named("FreeLogo");
        // Upright it stands under the free spins count, flush with its right edge.
        freeWinPlate = new Image(skin.Picture("plate")).Sized(176, 64).Named("FreeWinPlate").Hidden()
            .With(new Readout(enLanguage_TEMBRILL.KEY_GAME18_FREEGAME_TOTAL_WIN, freeWin, 160));

        // The machine is kept as one picture while it rests, so that the coins of a win over the whole screen draw little else.
        var machine = new Node
        {
            mainBackdrop,
            freeBackdrop,
            BackdropTap(),
            new Node { mainLogo, freeLogo }.Arranged((logo, portrait) => logo.Scaled(portrait ? 1.7f : 1)).At(TembrillLayout.Logo),
            machineLabel.At(TembrillLayout.MachineLabel),
            messages.At(TembrillLayout.Messages),
            // Upright the pane spans the machine, and its cards stand side by side; lying wide it takes the room left of the machine.
            summary.Arranged((pane, portrait) =>
            {
                pane.Columns = portrait ? 3 : 1;
                pane.Sized(portrait ? 608 : 188, portrait ? 160 : 256);
            }).At(TembrillLayout.Summary),
            freeSpins.At(TembrillLayout.FreeSpins),
            multiplier.At(TembrillLayout.Multiplier),
            cabinet.Arranged((node, portrait) => node.Scaled(portrait ? TembrillLayout.PortraitScale : TembrillLayout.LandscapeScale))
                .At(TembrillLayout.Cabinet),
        };
        machine.KeepsPicture = true;
        Add(
            machine.Fill(),
            Broadcast.At(TembrillLayout.Broadcast),
            freeWinPlate.At(TembrillLayout.FreeWin),
            bar,
            coinFly,
            trigger,
            massiveWin,
            fireworks,
            tools);
        mainLogo.Wide(152);
        WireSpins();
        WireFreeGames();
        Machine.Paid += () => SoundManager.PlaySound(TEMBRILL_BET_WIN);
    }

    bool IsFreeScene => sceneOverride ?? Machine.IsInFreeGames;

    /// <summary>Rockets over the machine, which no show of its own sets off.</summary>
    public void PlayFireworks() => fireworks.Play();

    /// <summary>Shows the free games' win so far on its plate, which no show of its own puts up.</summary>
    public void SetFreeGameTotalWin(long credits)
    {
        freeWinPlate.Visible = true;
        freeWin.CountTo(credits, Readout.CountSeconds);
    }

    /// <summary>Coins fly over the whole scene, with their sound, until the next show.</summary>
    public void PlayFullSceneCoinFly()
    {
        SoundManager.PlaySound(TEMBRILL_BET_WIN);
        coinFly.Play();
    }

    protected override void Start()
    {
        SoundManager.PlayBG(LocManager.GetSoundName(TEMBRILL_BG_DRAGON), isInGame: true);
        base.Start();
        messages.SetWhrilPromptText(Machine);
    }

    protected override void Show()
    {
        var isFree = IsFreeScene;
        if (sceneOverride is null)
            ShowScene(isFree);
        SoundManager.ChangeTheBgmButNotTheStatus(LocManager.GetSoundName(isFree ? TEMBRILL_BG_FREEGAME : TEMBRILL_BG_DRAGON));
        machineLabel.Show(Machine);
        freeSpins.Visible = multiplier.Visible = isFree;
        // Out of the dark the free games' scene counts the first spin of the award, before the session has turned to it.
        var (played, granted) = sceneOverride == true && Machine.FreeSpins.Played < 1 ? (1, Rules.Tembrill.TembrillPays.FreeSpins) : Machine.FreeSpins;
        freeSpins.SetFreeGameTime(played, granted);
        bar.Show();
        tools.Show();
    }

    protected override void StopAniAtRoot()
    {
        base.StopAniAtRoot();
        cabinet.Stop();
        trigger.Stop();
        massiveWin.HideMassiveWinOrBigWin();
        multiplier.StopJump();
        fireworks.Stop();
        coinFly.Stop(clear: true);
        freeWinPlate.Visible = false;
        sceneOverride = null;
        ShowScene(Machine.IsInFreeGames);
    }

    /// <summary>The paid game's scene or the free games', at once.</summary>
    void ShowScene(bool isFree)
    {
        foreach (var node in new Node[] { mainBackdrop, freeBackdrop, mainLogo, freeLogo })
            node.KillTweens();
        (mainBackdrop.Alpha, freeBackdrop.Alpha) = (isFree ? 0 : 1, isFree ? 1 : 0);
        (mainLogo.Visible, freeLogo.Visible) = (!isFree, isFree);
        mainLogo.Scaled(1);
        freeLogo.Scaled(1);
        if (!isFree)
            multiplier.Init();
    }
}
