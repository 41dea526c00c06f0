using Lantern.Games.Cards.Big2.Pages;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.Big2Proto;
using Lantern.Protocol.ClientProto;
using command = Lantern.Protocol.Big2Proto.command;
using static Lantern.Games.Cards.Big2.enLanguage_Big2;

namespace Lantern.Games.Cards.Big2;

// The pages that the table opens.
public sealed partial class UIGame14Root
{
    /// <summary>Opens the buy-in for a chair and says whether it came up; a full table gets a tip instead.</summary>
    public bool OfferSeat(int chair)
    {
        if (Table.Record is not { } record)
            return false;
        if (Table.IsFull)
        {
            ShowTips(enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL);
            return false;
        }

        SoundManager.PlaySound(enSound_BigTwo.BigTwo_Click);
        var coins = LoginManager.GetInstance().mAccountBaseInfo.coin;
        UGUITools.Push<UIGame14BuyIn>().OpenTakeCoinPage(coins, record.smallStake, Table.Room.roomid, chair);
        return true;
    }

    /// <summary>A tap on an empty chair: the buy-in for it, and the server is told which chair the player is choosing chips for.</summary>
    void OnClickSit(int chair)
    {
        if (OfferSeat(chair))
            NetworkManager.Send(new CS_OPEN_INPUT_MONEY { gameid = mGameID, sitNum = chair });
    }

    /// <summary>The lowest chair that nobody holds, or 0.</summary>
    int GetEmptyChairID() => Enumerable.Range(0, 4).FirstOrDefault(chair => Table.Room.memberlist.All(member => member.chair != chair));

    /// <summary>A tap on a head gives the common click; the card closes with the table's own sound, sliding out in 0.3 s.</summary>
    void OpenProfile(FourChairPlayer seat) => UIGame4ProfilePage.Toggle(seat.Member, UIGame14Config.Buttons with { Click = SoundConfig.CLICK }, landscapeClosingSeconds: 0.3f);

    /// <summary>Whether the chat page opens on its chat tab rather than on the moves.</summary>
    public bool mChatPageIsChat { get; set; } = true;

    void OpenChat() => UIGame14ChatPage.OpenChatPage(Table.Moves, mChatPageIsChat, isChat => mChatPageIsChat = isChat);

    static void OpenHistory() => UIGame14HistoryPage.OpenHistoryPage();

    /// <summary>The table's button: stand up after this game, or sit down on the lowest free chair.</summary>
    void StandOrSit()
    {
        SoundManager.PlaySound(enSound_BigTwo.BigTwo_Click);
        if (Table.IsSeated)
        {
            UGUITools.Pop(Common.Pages.UIGame4BackPage.S_GAMEBACKPAGE);
            UGUITools.Push(UGUITools.S_NETWORKPAGE);
            Send(command.SUBS_WILL_STAND_UP, new CS_SUBS_SEND_BET());
            return;
        }

        _ = OfferSeat(GetEmptyChairID());
    }

    // Closed, Big2's menu slides out at once, in 0.3 s.
    void OpenMenu() => Common.Pages.UIGame4BackPage.Open(KEY_GAME14_MENU_TITLE, UIGame14Config.Buttons, new Common.Pages.MenuSlide(0.1f, 0, 0.3f),
    [
        Table.IsSeated
            ? new MenuEntry("StandUp", "stand", enLanguage.KEY_GAME4_STAND_UP, menu => { menu.CloseWindow(); StandOrSit(); })
            : new MenuEntry("SitDownEntry", "sit", enLanguage.KEY_GAME4_SIT_DOWN, menu => { menu.CloseWindow(); StandOrSit(); }),
        new MenuEntry("Rules", "help", KEY_GAME14_MENU_RULES, menu =>
        {
            menu.CloseWindow();
            UGUITools.Push(UIBig2RulePage.S_GAME14_BIG2Rule);
        }),
        new MenuEntry("BackToRooms", "logout", KEY_GAME14_MENU_LEAVE, _ => AskToLeave()),
    ]);

    protected override void SendWillLobby()
    {
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        Send(command.SUBS_WILL_LOBBY, new CS_SUBS_SEND_BET { betType = enTPBetState.enTPBetState_PASS, playCardType = enTPCardType.CT_SINGLE });
    }
}
