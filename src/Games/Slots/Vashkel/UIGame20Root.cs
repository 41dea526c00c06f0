using Lantern.Games.Slots.Vashkel.Cabinet;
using Lantern.Games.Slots.Vashkel.Model;
using Lantern.Games.Slots.Vashkel.Shows;
using Lantern.Protocol.SlotProto;

namespace Lantern.Games.Slots.Vashkel;

/// <summary>The screen of a three-reel machine with holds, slot 19 or 20: the cabinet, its pay table, the bar and the shows of a win.</summary>
public sealed partial class UIGame20Root : SlotRoot<VashkelSession>
{
    // Lying wide the summary has a tall pane of its own beside the reels, room for larger type than upright.
    const float WideSummarySize = 15;

    readonly VashkelProfile profile;
    readonly MachineLabel machineLabel = new(roundMark: "");
    readonly SpinSummary summary = new();
    readonly VashkelCabinet cabinet;
    readonly PayTable payTable;
    readonly UIGame17Button bar;
    readonly SlotTools tools;
    readonly Fireworks fireworks = new();
    readonly UIGame20FrameAnimation effects;

    public UIGame20Root(VashkelProfile profile)
        : base(profile.Slot, link => new VashkelSession(profile, link, Stage.Current.Random))
    {
        this.profile = profile;
        summary.PicturesOf = profile.SymbolPicturesOf;
        var skin = profile.Skin;
        cabinet = new VashkelCabinet(Machine);
        effects = new UIGame20FrameAnimation(profile, cabinet.Reels, cabinet.Cells, fireworks);
        payTable = new PayTable(profile);
        bar = new UIGame17Button(Machine);
        tools = new SlotTools(Machine, ShowTuichuBox, OpenRulePage);
        var backdropPress = new Button { Name = "Backdrop" }.Fill();
        backdropPress.Clicked += HandleSpecialButtonAtSceneClick;
        var payPanel = new Panel(skin.Sheet)
        {
            new Column(Space.Small) { Align = Align.Stretch }
                .With(new Label(skin.Title with { Size = 22 }, enLanguage_VashkelTable.KEY_PAY_TABLE), payTable).Fill(),
        }.Padded(12);
        Add(
            new Backdrop(skin.Picture("backdrop")) { KeepsPicture = true },
            backdropPress,
            new Image(skin.Picture("logo")) { Fit = ImageFit.Contain }.Arranged((logo, portrait) => logo.Sized(portrait ? 300 : 190, portrait ? 110 : 120))
                .At(VashkelLayout.Logo),
            machineLabel.At(VashkelLayout.MachineLabel),
            payPanel.Arranged((panel, portrait) =>
                {
                    payTable.Lay(portrait ? 2 : 1, portrait ? 282 : 246);
                    panel.Sized(portrait ? 600 : 270, payTable.HeightIn(payTable.Columns) + (portrait ? 66 : 78));
                }).At(VashkelLayout.PayTable),
            cabinet.Arranged((node, portrait) => node.Scaled(portrait ? VashkelLayout.PortraitScale : 1)).At(VashkelLayout.Cabinet),
            // In portrait the pane reaches over the cabinet's rim, so that a whole summary reads without a scroll.
            summary.Arranged((pane, portrait) =>
                {
                    pane.TextSize = portrait ? SummarySheet.SmallSize : WideSummarySize;
                    pane.Sized(portrait ? 150 : 260, portrait ? 124 : 250);
                }).At(VashkelLayout.Summary),
            Broadcast.At(VashkelLayout.Broadcast),
            bar,
            effects,
            fireworks,
            tools);
        if (profile.HasEffectsSwitch)
            tools.Append(SettingSwitch.Effects(skin));
        WireSpins();
        Machine.Paid += () => SoundManager.PlaySound(profile.BetWin);
        Machine.Staked += PlayCreditChange;
    }

    /// <summary>The stake sounds the change of credit of the first slot machine's table, which the hall loads when that machine is installed.</summary>
    static void PlayCreditChange()
    {
        if (SoundManager.HasSound(Ostrevan.enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE))
            SoundManager.PlaySound(Ostrevan.enSound_Ostrevan.OSTREVAN_CREDIT_CHANGE);
    }

    /// <summary>The effects that play over the reels and the whole machine.</summary>
    public UIGame20FrameAnimation Effects => effects;

    protected override void Start()
    {
        SoundManager.PlayBG(LocManager.GetSoundName(profile.Music), isInGame: true);
        base.Start();
        summary.SetSpecialText("");
    }

    protected override void Show()
    {
        machineLabel.Show(Machine);
        bar.Show();
        tools.Show();
        cabinet.Show();
        if (!Machine.IsWhirlingNow && Machine.Odds.Count > 0 && Machine.Odds != shownOdds)
            payTable.SetOddsShow(shownOdds = Machine.Odds);
    }

    protected override int? SequenceNumberOf(GameMessage message) =>
        message.Record is SC_SUBS_SET_AUTO_TIMES ? null : base.SequenceNumberOf(message);

    protected override void StopAniAtRoot()
    {
        base.StopAniAtRoot();
        cabinet.Stop();
        payTable.StopMarks();
        effects.StopBothAni();
    }

    void OpenRulePage()
    {
        profile.OpenRulePage().OpenRulePage(Machine.Odds);
    }

    /// <summary>A press on the backdrop is a short press of the spin button, for the player.</summary>
    void HandleSpecialButtonAtSceneClick()
    {
        if (!Machine.IsMyPlayNow)
            return;

        SoundManager.PlaySound(profile.Skin.Click);
        Machine.HandleSpinSortClick();
    }
}
