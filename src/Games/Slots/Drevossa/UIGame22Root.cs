/*
 * Builds the slot's screen from its parts and ties them to the session. The constructor makes the
 * cabinet, the shows and the bars, places them for upright and wide screens, and then hooks up the
 * events of spins and free games. Show copies the session's state to the screen, with another
 * backdrop and other music in the free games. StopAniAtRoot brings the running shows to rest, as a
 * skipped win needs before it draws its lines.
 */
using Lantern.Games.Slots.Drevossa.Model;
using Lantern.Games.Slots.Drevossa.Pages;
using Lantern.Games.Slots.Drevossa.Shows;
using static Lantern.Games.Slots.Drevossa.enSound_Drevossa;

namespace Lantern.Games.Slots.Drevossa;

/// <summary>The screen of slot 22. It draws the session, and plays the shows that the session calls for.</summary>
public sealed partial class UIGame22Root : SlotRoot<DrevossaSession>
{
    static readonly SKColor[] _SCROLL_LIGHT_COLOR_ =
    [
        new(255, 0, 255), new(255, 128, 255), new(255, 255, 0), new(255, 255, 128), new(0, 128, 255),
        new(0, 255, 255), new(0, 255, 0), new(0, 255, 128), new(255, 128, 128),
    ];

    /// <summary>
    /// Holds at most one child, named after its picture; ShowBackdrop goes by that name.
    /// </summary>
    readonly Node backdrop = new Node().Fill();
    readonly Image smallGod = new Image(DrevossaProfile.Skin.Picture("god_small")).Named("SmallGod");
    readonly Label status = new(Theme.Heading with { Size = 20, Outline = Palette.Shade, OutlineWidth = 2 }) { Name = "Status", Fit = TextFit.Shrink };
    readonly MachineLabel machineLabel = new();
    readonly SpinSummary summary = new() { PictureOf = DrevossaProfile.PictureOf };
    readonly FreeSpinCounter freeSpins = new(DrevossaProfile.Skin);
    readonly TempleCabinet cabinet;
    readonly UIGame22AnimationScp animations;
    readonly SlotBar bar;
    readonly SlotTools tools;

    public UIGame22Root()
        : base(DrevossaProfile.Slot, link => new DrevossaSession(DrevossaProfile.Slot, link))
    {
        var skin = DrevossaProfile.Skin;
        cabinet = new TempleCabinet(Machine, _SCROLL_LIGHT_COLOR_);
        // The shows hang nodes in the cabinet's Front and Behind, so the cabinet has to exist
        // first. They take the small god too, to hide him while the big one is out.
        animations = new UIGame22AnimationScp(cabinet, smallGod);
        bar = new UIGame17Button(Machine);
        tools = new SlotTools(Machine, ShowTuichuBox, () => UGUITools.Push<UIGame22RulePage>());
        Add(
            backdrop,
            BackdropTap(),
            // Upright the god stands full size on the temple's roof, where the tall screen has room over the reels.
            smallGod.At(DrevossaLayout.SmallGod),
            new Image(skin.Picture("logo")).Arranged((logo, portrait) => logo.Wide(portrait ? 260 : 152)).At(DrevossaLayout.Logo),
            machineLabel.At(DrevossaLayout.MachineLabel),
            status.Arranged((line, portrait) => line.Wide(portrait ? 600 : 700)).At(DrevossaLayout.Status),
            summary.Arranged((pane, portrait) => pane.Sized(portrait ? 232 : 172, portrait ? 120 : 256)).At(DrevossaLayout.Summary),
            freeSpins.At(DrevossaLayout.FreeSpins),
            cabinet.Arranged((node, portrait) => node.Scaled(portrait ? DrevossaLayout.PortraitScale : DrevossaLayout.LandscapeScale))
                .At(DrevossaLayout.Cabinet),
            Broadcast.At(DrevossaLayout.Broadcast),
            bar,
            animations,
            tools);
        // The handlers use the cabinet, the shows and the labels, so they are hooked up once all
        // of these exist.
        WireSpins();
        WireFreeGames();
    }

    /// <summary>Whether a show of the god runs, which the win of the spin waits for.</summary>
    public bool IsGodAtWork => animations.SpecialAniPlay;

    protected override void Start()
    {
        SoundManager.PlayBG(LocManager.GetSoundName(DREVOSSA_BG), isInGame: true);
        base.Start();
        status.Text = enLanguage_Drevossa.KEY_GAME22_TEXT_WHIRL_WAITE;
    }

    protected override void Show()
    {
        var isFree = Machine.IsInFreeGames;
        ShowBackdrop(DrevossaProfile.Skin.Picture(isFree ? "backdrop_free" : "backdrop"));
        SoundManager.ChangeTheBgmButNotTheStatus(LocManager.GetSoundName(isFree ? DREVOSSA_BG_FREE : DREVOSSA_BG));
        machineLabel.Show(Machine);
        freeSpins.Visible = isFree;
        freeSpins.SetFreeGameTime(Machine.FreeSpins.Played, Machine.FreeSpins.Granted);
        bar.Show();
        tools.Show();
    }

    protected override void StopAniAtRoot()
    {
        base.StopAniAtRoot();
        cabinet.Stop();
        // Besides ending the tweens, this lowers SpecialAniPlay and hides the coins and ingots;
        // their amounts stay until the next spin clears them.
        animations.StopTween();
    }

    void ShowBackdrop(string picture)
    {
        // Only a sole child of that name counts as shown, so a repeated call keeps the backdrop,
        // while an empty node, or a change from "backdrop" to "backdrop_free", goes on to build a
        // new one.
        if (backdrop.Children is [var shown] && shown.Name == picture)
            return;

        backdrop.DestroyChildren();
        backdrop.Add(new Backdrop(picture).Named(picture));
    }
}
