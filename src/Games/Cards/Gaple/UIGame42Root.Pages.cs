using Lantern.Client.Lobby.Tables;
using Lantern.Games.Cards.Gaple.Model;
using Lantern.Games.Cards.Gaple.Pages;
using Lantern.Games.Cards.FourChairs;
using Lantern.Protocol.GAPLEProto;
using command = Lantern.Protocol.GAPLEProto.command;

namespace Lantern.Games.Cards.Gaple;

// The pages that the table opens.
public sealed partial class UIGame42Root
{
    /// <summary>Opens the buy-in for a chair, or for any; a player who cannot afford the least stake gets a tip instead.</summary>
    public void OfferSeat(int chair)
    {
        if (Table.Record is not { } record)
            return;

        var coins = LoginManager.GetInstance().mAccountBaseInfo.coin;
        if (coins < record.smallStake)
        {
            ShowTips(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH);
            return;
        }

        SoundManager.PlaySound(UIGame42Config.Buttons.Click);
        var offer = new TakeInOffer(TakeInType.OPENTYPE_SITDOWN, mGameID, Table.Room.roomid, record.smallStake, coins) { ChairId = chair };
        UGUITools.Push<UITakeCoinPage>().OpenTakeCoinPage(offer);
    }

    /// <summary>The card of a seat's player, with the chair's chips at the table and its whole chips as the table keeps them.</summary>
    void OpenProfile(FourChairPlayer seat)
    {
        if (Table.SeatAt(seat.Chair) is { } chair)
            UIGame4ProfilePage.Open(seat.Member, chair.totalJetton, chair.allPacketJetton, UIGame42Config.Buttons);
    }

    // Gaple's menu slides in after a fifth of a second and, closed, out after a tenth, in 0.4 s.
    void OpenMenu() => UIGame4BackPage.Open(enLanguage.KEY_GAME4_OPTIONS, UIGame42Config.Buttons, new MenuSlide(0.2f, 0.1f, 0.4f),
    [
        Table.OwnSeat is null
            ? new MenuEntry("SitDownEntry", "sit", enLanguage.KEY_GAME4_SIT_DOWN, SitFromMenu)
            : new MenuEntry("StandUp", "stand", enLanguage.KEY_GAME4_STAND_UP, menu => { menu.CloseWindow(); SendWillStandUp(); }),
        new MenuEntry("QuickSeat", "swap", enLanguage.KEY_ROOMLIST_QUICKSEAT, _ => TableRequests.ChangeTable()),
        new MenuEntry("BackToRooms", "logout", enLanguage.KEY_GAME4_EXIT_TO_ROOM, menu => AskToLeave(menu.CloseWindow)),
        new MenuEntry("Rules", "help", enLanguage_Gaple.KEY_GAME46_RULE_TITLE, menu =>
        {
            menu.CloseWindow();
            UGUITools.Push(UIGame42RulePage.S_GAME42_RULEPAGE);
        }),
    ]);

    void SitFromMenu(UIGame4BackPage menu)
    {
        if (Table.IsFull)
        {
            ShowTips(enLanguage.KEY_GAME4_SITDOWN_FAIL_FULL);
            return;
        }

        menu.CloseWindow();
        OfferSeat(GapleModel.NoChair);
    }

    protected override void SendWillLobby() => Send(command.SUBS_WILL_LOBBY, new CS_SUBS_SEND_BET());

    void SendWillStandUp() => Send(command.SUBS_WILL_STAND_UP, new CS_SUBS_SEND_BET());
}
