using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Common.Pages;

/// <summary>The player card: a seated player's head, name and chips. The player's own also tells the chips beyond the table's.</summary>
public sealed class UIGame4ProfilePage : DrawerPage
{
    public const string S_GAME4PROFILEPAGE = "Prefabs/UI/Game4ProfilePage";

    const float KeptCardOpeningDelay = 0.2f;
    const float KeptCardClosingDelay = 0.1f;

    // Upright the card runs across the screen, the head beside the name and the chips; lying wide it stands in a column.
    readonly Node head = new();
    readonly Column words = new(Space.Medium) { Align = Align.Stretch };
    readonly Stack card;

    /// <param name="keepsEachChairsChips">
    /// A card of a table that keeps each chair's chips slides in after 0.2 s and out after 0.1 s, and its close is heard twice: the
    /// common clip of the button, then the game's own as it slides. It stays open under a tap.
    /// </param>
    /// <param name="slidesOutLate">A card that waits as long to slide out as to slide in.</param>
    /// <param name="landscapeClosingSeconds">How long the card takes to slide out lying wide, where the table has its own.</param>
    UIGame4ProfilePage(
        RoomMember member, long chips, Phrase? beyond, ButtonSounds sounds, bool keepsEachChairsChips, bool slidesOutLate = false, float? landscapeClosingSeconds = null)
        : base(enLanguage.KEY_GAME4_PROFILE_TITLE, Anchor.Right, keepsEachChairsChips ? sounds with { Close = SoundConfig.CLOSE } : sounds)
    {
        ClosesOnTap = !keepsEachChairsChips;
        if (keepsEachChairsChips)
            (OpeningDelay, ClosingDelay, ClosingSound) = (KeptCardOpeningDelay, KeptCardClosingDelay, sounds.Close);
        else if (!slidesOutLate)
            ClosingDelay = 0;
        if (landscapeClosingSeconds is { } seconds)
            LandscapeClosingSeconds = seconds;
        card = new Stack(Axis.Vertical, Space.Medium) { Align = Align.Stretch }.With(head, words);
        Body.Add(card);
        Fill(member, chips, beyond);
    }

    /// <summary>
    /// What a click on a head does: it opens the card, or closes the one that is on top. The card may lie over the head that opened
    /// it, so a tap on the card closes it as well. The own card tells the chips off the table.
    /// </summary>
    /// <param name="slidesOutLate">The card waits as long to slide out as to slide in; otherwise it slides out at once.</param>
    public static void Toggle(RoomMember member, ButtonSounds sounds, bool slidesOutLate = false, float? landscapeClosingSeconds = null)
    {
        SoundManager.PlaySound(sounds.Click);
        if (UGUITools.GetTopStackPage is UIGame4ProfilePage { IgnoresPointer: false } open)
        {
            open.CloseWindow();
            return;
        }

        var offTable = LoginManager.GetInstance().mAccountBaseInfo.coin - member.jetton;
        Push(member, member.jetton, IsOwn(member) ? Beyond(enLanguage.KEY_GAME4_PROFILE_ALLMONEY_PRE, offTable) : (Phrase?)null, sounds, keepsEachChairsChips: false,
            slidesOutLate, landscapeClosingSeconds);
    }

    /// <summary>
    /// What a click on a head does at a table that keeps each chair's chips and whole chips: it opens the card, or fills the open one
    /// again and slides it in once more; it never closes it. The own card tells the whole chips.
    /// </summary>
    public static void Open(RoomMember member, long chips, long allChips, ButtonSounds sounds)
    {
        SoundManager.PlaySound(sounds.Click);
        var beyond = IsOwn(member) ? Beyond(enLanguage_Lantern.KEY_PROFILE_ALL_CHIPS, allChips) : (Phrase?)null;
        if (UGUITools.GetTopStackPage is UIGame4ProfilePage { IgnoresPointer: false } open)
        {
            open.Fill(member, chips, beyond);
            open.SlideInAgain();
        }
        else
        {
            Push(member, chips, beyond, sounds, keepsEachChairsChips: true);
        }
    }

    static void Push(
        RoomMember member, long chips, Phrase? beyond, ButtonSounds sounds, bool keepsEachChairsChips, bool slidesOutLate = false, float? landscapeClosingSeconds = null) =>
        UGUITools.Push(S_GAME4PROFILEPAGE, () => new UIGame4ProfilePage(member, chips, beyond, sounds, keepsEachChairsChips, slidesOutLate, landscapeClosingSeconds));

    static bool IsOwn(RoomMember member) => member.id == LoginManager.GetInstance().mAccountBaseInfo.id;

    static Phrase Beyond(Enum caption, long chips) => Phrase.Of(() => LocManager.GetText(caption) + MoneyConvert.GetThousandsSeparator(chips));

    void Fill(RoomMember member, long chips, Phrase? beyond)
    {
        head.DestroyChildren();
        words.DestroyChildren();
        var purse = new Column(Space.Tight)
        {
            new Label(Theme.Caption, enLanguage.KEY_GAME4_PROFILE_BUYINCHIPS),
            new Row(Space.Small) { new Image("common/chip_red").Sized(28), new Label(Theme.LargeAmount, MoneyConvert.GetThousandsSeparator(chips)).Named("Chips") },
            new Label(Theme.Quiet, beyond ?? default) { Name = "ChipsAll", Visible = beyond is not null },
        };
        head.Add(new Avatar(128, Avatar.HeadOf(member.icon)));
        words.Add(
            new Label(Theme.Heading with { Size = 26 }, member.name) { Fit = TextFit.Ellipsis, Name = "PlayerName" },
            new Panel(Theme.Well) { purse });
    }

    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        (card.Axis, card.Align, words.Grow) = portrait ? (Axis.Horizontal, Align.Center, 1f) : (Axis.Vertical, Align.Stretch, 0f);
    }
}
