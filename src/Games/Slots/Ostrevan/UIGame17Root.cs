/*
 * Builds the screen of the slot and keeps it in step with the session. The constructor makes the
 * nodes, adds them and then wires the session's events to the shows. Show copies the session's
 * present state onto the nodes; it can run again and again, because the backdrop, the music and
 * the feature page are changed only when another one is wanted. StopAniAtRoot cuts off the running
 * shows. The fields are shared with the spin and feature halves of the class.
 */
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Games.Slots.Ostrevan.Pages;
using Lantern.Games.Slots.Ostrevan.Shows;
using static Lantern.Games.Slots.Ostrevan.enSound_Ostrevan;
using static Lantern.Protocol.OstrevanProto.enGameState;

namespace Lantern.Games.Slots.Ostrevan;

/// <summary>The screen of slot 17, in either edition. It draws the session, and plays the shows that the session calls for.</summary>
public sealed partial class UIGame17Root : SlotRoot<OstrevanSession>
{
    readonly OstrevanProfile profile;
    readonly Node backdrop = new Node { KeepsPicture = true }.Fill();
    readonly MachineLabel machineLabel = new();
    readonly SpinSummary summary = new();
    /// <summary>
    /// Holds at most one page; Feature finds a page only when it is the single child.
    /// </summary>
    readonly Node featureLayer = new Node().Fill();
    readonly Fireworks fireworks = new();
    readonly Cabinet cabinet;
    readonly PoolBoard pools;
    readonly FreeSpinCounter freeSpins;
    readonly ChoiceCounter choicesLeft;
    readonly Lotus lotus;
    readonly TextButton gambleButton;
    readonly SlotBar bar;
    readonly SlotTools tools;
    readonly WinBanner banner;
    readonly CoinShower coinShower;
    readonly UIGame17NewBigWinPage bigWin;
    /// <summary>
    /// The track last asked for, which ShowMusic compares with the one it wants.
    /// </summary>
    enSound_Ostrevan music;

    public UIGame17Root(OstrevanProfile profile)
        : base(profile.Slot, link => new OstrevanSession(profile.Slot, link))
    {
        // The field is set in the same step, so that the lines below can build on both the profile
        // and its skin.
        var skin = (this.profile = profile).Skin;
        summary.PictureOf = symbol => profile.PictureOf(symbol);
        cabinet = new Cabinet(profile, Machine);
        (pools, freeSpins, choicesLeft, lotus) = (new PoolBoard(skin), new FreeSpinCounter(skin), new ChoiceCounter(skin), new Lotus(skin));
        (banner, coinShower, bigWin) = (new WinBanner(skin), new CoinShower(profile), new UIGame17NewBigWinPage(skin));
        gambleButton = skin.TextButton(
            "Gamble", enLanguage_OSTREVAN.KEY_GAME17_RECORDS_GAMBLE_TITLE, Machine.SendGambleStart, ButtonKind.Gold);
        // The profile decides on the bar: with turbo the new button, without it the plain one.
        bar = profile.HasTurbo ? new UIGame17NewButton(Machine) : new UIGame17Button(Machine);
        tools = new SlotTools(Machine, ShowTuichuBox, () => UGUITools.Push<UIGame17RulePage>(), profile.HasMenu);
        // The feature layer comes after the cabinet that its page covers, and the banner, the big
        // win and the showers of effects come after that layer. Keep this order when a node is
        // added.
        Add(
            backdrop,
            new Image(skin.Picture("logo")).Arranged((logo, portrait) => logo.Wide(portrait ? 288 : 152)).At(OstrevanLayout.Logo),
            machineLabel.At(OstrevanLayout.MachineLabel),
            summary.Arranged((pane, portrait) => pane.Sized(portrait ? 232 : 144, portrait ? 136 : 384)).At(OstrevanLayout.Summary),
            pools.At(OstrevanLayout.Pools),
            freeSpins.At(OstrevanLayout.FreeSpins),
            choicesLeft.At(OstrevanLayout.ChoicesLeft),
            lotus.At(OstrevanLayout.Lotus),
            gambleButton.Arranged((button, portrait) => button.Sized(portrait ? 176 : 140, 60)).At(OstrevanLayout.Gamble),
            cabinet.Arranged((node, portrait) => node.Scaled(portrait ? OstrevanLayout.PortraitScale : 1)).At(OstrevanLayout.Cabinet),
            Broadcast.At(OstrevanLayout.Broadcast),
            bar,
            featureLayer,
            banner,
            bigWin,
            fireworks,
            coinShower,
            tools);

        // Wired last: WireSpins subscribes to the cabinet at once, and the handlers use nodes that
        // are made above.
        WireSpins();
        WireFeatures();
        Machine.Paid += () => profile.Play(OSTREVAN_CREDIT_WIN);
    }

    /// <summary>The page that covers the reels: the choice, the pick or the double-up.</summary>
    FeaturePage? Feature => featureLayer.Children is [FeaturePage page] ? page : null;

    protected override void Start()
    {
        // The track is recorded as it starts, so a first ShowMusic that wants the same one leaves
        // it playing.
        SoundManager.PlayBG(profile.Sound(music = OSTREVAN_BG_DRAGON), isInGame: true);
        base.Start();
    }

    protected override void Show()
    {
        var isFree = Machine.IsInFreeGames;
        ShowBackdrop(profile.Skin.Picture(isFree ? "backdrop_free" : "backdrop"));
        ShowMusic();
        ShowFeaturePage();
        machineLabel.Show(Machine);
        pools.Show(Machine.Pools);
        freeSpins.Visible = isFree;
        freeSpins.SetFreeGameTime(Machine.FreeSpins.Played, Machine.FreeSpins.Granted);
        // This can only hide the lotus, outside the free games. Showing it is left to the spin's
        // shows.
        lotus.Visible &= isFree;
        gambleButton.Visible = Machine.OffersGamble;
        bar.Show();
        tools.Show();

        // A choice that the rolling spin adds is not given away before its reels rest.
        if (!Machine.IsWhirlingNow)
            choicesLeft.SetFreeGameAllowTimes(Machine.ChoicesShown);
    }

    /// <summary>
    /// Stops the shows that run over the screen, whichever of them is playing. The feature page is
    /// left alone, as it belongs to the state of the game and not to a show.
    /// </summary>
    protected override void StopAniAtRoot()
    {
        base.StopAniAtRoot();
        cabinet.Stop();
        fireworks.Stop();
        coinShower.Stop();
        bigWin.Close();
        banner.Visible = false;
    }

    void ShowBackdrop(string picture)
    {
        // The backdrop's node is named after its picture, so the name tells whether the wanted one
        // is there already.
        if (backdrop.Children is [var shown] && shown.Name == picture)
            return;

        backdrop.DestroyChildren();
        backdrop.Add(new Backdrop(picture).Named(picture));
    }

    void ShowMusic()
    {
        var wanted = Machine.CurGameStatus switch
        {
            enGameState_In_SmallGame => OSTREVAN_BG_FREEGAME,
            enGameState_In_Select_Dragons => OSTREVAN_BG_CHOOSEDRAGON,
            enGameState_In_TURNOVER_DRAGON => OSTREVAN_BG_GAMBLE,
            _ => OSTREVAN_BG_DRAGON,
        };
        // Without this check each Show would ask for the same track again.
        if (wanted != music)
            SoundManager.ChangeTheBgmButNotTheStatus(profile.Sound(music = wanted));
    }

    void ShowFeaturePage()
    {
        var isChoosing = Machine.CurGameStatus == enGameState_In_Select_Dragons;
        // What the page is about: the session itself during the choice, otherwise the pick,
        // otherwise the double-up, and null when no page is due. The choice goes before a pick,
        // and a pick before a double-up.
        var subject = isChoosing ? Machine : Machine.Pick ?? (object?)Machine.Gamble;
        // A page is kept as long as its subject stays the same. Without a page the left side is
        // null too, so nothing is done when none is wanted.
        if (Feature?.Subject != subject)
        {
            // The old page has to go first, since with two children Feature would find none.
            featureLayer.DestroyChildren();
            if (subject is not null)
            {
                featureLayer.Add(subject switch
                {
                    CardPick pick => new UIGame17Jackpot(profile, Machine, pick),
                    Gamble gamble => new UIGame17Gamble(profile, Machine, gamble, ShowTuichuBox),
                    _ => (Node)new UIGame17ChoiceDragonPage(profile, Machine),
                });
            }
        }

        // Read after the exchange above, so it goes by the page that is there now.
        featureLayer.IsOpaque = Feature is not null;
        // A kept page is refreshed as well as a new one.
        Feature?.Show();
    }
}
