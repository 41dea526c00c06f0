using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Common.Pages;

/// <summary>The player card: a seated player's head, name and chips. The player's own also tells the rest of the balance.</summary>
public sealed class UIGame4ProfilePage : DrawerPage
{
    public const string S_GAME4PROFILEPAGE = "Prefabs/UI/Game4ProfilePage";

    UIGame4ProfilePage(RoomMember member, ButtonSounds sounds)
        : base(enLanguage.KEY_GAME4_PROFILE_TITLE, Anchor.Right, sounds)
    {
        ClosingDelay = 0;
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        var rest = LocManager.GetText(enLanguage.KEY_GAME4_PROFILE_ALLMONEY_PRE)
            + MoneyConvert.GetThousandsSeparator(account.coin - member.jetton);
        var chips = new Label(Theme.LargeAmount, MoneyConvert.GetThousandsSeparator(member.jetton)).Named("Chips");
        var purse = new Column(Space.Tight)
        {
            new Label(Theme.Caption, enLanguage.KEY_GAME4_PROFILE_BUYINCHIPS),
            new Row(Space.Small) { new Image("common/chip_red").Sized(28), chips },
            new Label(Theme.Quiet, rest) { Name = "ChipsAll", Visible = member.id == account.id },
        };
        Body.Add(
            new Node { new Avatar(128, Avatar.HeadOf(member.icon)) },
            new Label(Theme.Heading with { Size = 26 }, member.name) { Fit = TextFit.Ellipsis, Name = "PlayerName" },
            new Panel(Theme.Well) { purse });
    }

    /// <summary>What a click on a head does: it opens the card, or closes the one that is on top.</summary>
    public static void Toggle(RoomMember member, ButtonSounds sounds)
    {
        SoundManager.PlaySound(sounds.Click);
        if (UGUITools.GetTopStackPage is UIGame4ProfilePage { IgnoresPointer: false } open)
            open.CloseWindow();
        else
            UGUITools.Push(S_GAME4PROFILEPAGE, () => new UIGame4ProfilePage(member, sounds));
    }
}
