/*
 * Builds the menu's entries and opens the take-in, chat, history and jackpot pages over the table.
 * Both ways to a seat meet in OfferSeat, which checks the player's balance against the limits that
 * Offer takes from the model's room record; until that record is there, neither the take-in page
 * nor the jackpot page opens. Leaving goes through TableRequests, with the page to return to. A
 * new hand and a restored table close pages again through CloseForNewHand and CloseJackpotWin.
 */
using Lantern.Client.Lobby.Tables;
using Lantern.Games.Cards.Betting.Model;
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Betting;

// The pages that the table opens.
public abstract partial class BettingRoot
{
    readonly TableChat chat;
    bool hasOpenedHistory;

    /// <summary>The path of the game's hand-history page.</summary>
    protected abstract string HistoryPage { get; }

    protected abstract IEnumerable<MenuEntry> MenuEntries { get; }

    /// <summary>
    /// Built at each read, so the entry follows whether the player holds a seat at that moment.
    /// </summary>
    protected MenuEntry StandOrSitEntry => Table.OwnSeat is null
        ? new("SitDownEntry", "sit", Texts.SitDown, SitFromMenu)
        : new("StandUp", "stand", Texts.StandUp, _ => TableRequests.StandUp());

    protected MenuEntry NewTableEntry => new("NewTable", "swap", Texts.NewTable, _ => TableRequests.ChangeTable()) { IsSilent = true };

    protected MenuEntry BackToRoomsEntry =>
        new("BackToRooms", "logout", Texts.BackToRooms, _ => AskToLeave(Table.Profile.RoomPage));

    protected MenuEntry BackToLobbyEntry =>
        new("BackToLobby", "home", Texts.BackToLobby, _ => AskToLeave(enFunc.enFunc_Default));

    /// <summary>Opens the take-in page for a chair, or for any; false, with a tip, when the balance does not allow it.</summary>
    public bool OfferSeat(int chair)
    {
        // Without the room's record there are no limits to offer, so this fails without a tip.
        if (Offer(TakeInType.OPENTYPE_SITDOWN) is not { } offer)
            return false;

        // The least take-in itself is enough: with a TableMin of 2000, a balance of 2000 opens the
        // page and 1999 gives the tip.
        var canAfford = LoginManager.GetInstance().mAccountBaseInfo.coin >= offer.TableMin;
        if (canAfford)
            UGUITools.Push<UITakeCoinPage>().OpenTakeCoinPage(offer with { ChairId = chair });
        else
            ShowTips(Texts.TooFewChipsToSit);
        return canAfford;
    }

    internal void OpenMenu() => UIGame4BackPage.Open(Texts.Options, Sounds.Buttons, MenuEntries);

    internal void OpenChat() => chat.OpenChatPage();

    internal void OpenAddChips()
    {
        if (Table.OwnSeat is { } own && Offer(TakeInType.OPENTYPE_ADDCHIPS) is { } offer)
            UGUITools.Push<UITakeCoinPage>().OpenTakeCoinPage(offer with { SeatChips = own.Stack });
    }

    internal void OpenJackpotPage()
    {
        if (Table.mFixRoomTexasInfoCache is { } room)
            UIGame4JackpotPage.OpenJackpotPage(room, Table.Profile);
    }

    internal void OpenHistory()
    {
        // The first opening may stall on loading, which must not pass for a silent line.
        if (!hasOpenedHistory)
            NetworkManager.SetGetHeartBeatTimeNow();
        hasOpenedHistory = true;
        UGUITools.Push(HistoryPage);
    }

    protected override bool OnBack()
    {
        TableRequests.AskToLeave(Texts.ConfirmEscape, Table.Profile.RoomPage);
        return true;
    }

    void AskToLeave(enFunc returnTo) => TableRequests.AskToLeave(Texts.ConfirmLeaving, returnTo, Texts.LeavingTitle);

    TakeInOffer? Offer(TakeInType type) =>
        Table.mFixRoomTexasInfoCache is { } room ? new TakeInOffer(type, mGameID, Table.Room.roomid, room.minGold, room.maxGold) : null;

    void SitFromMenu(UIGame4BackPage menu)
    {
        // The menu stays open when the table is full or the offer fails. It closes without an
        // offer if the player has gained a seat since the entry was built.
        if (Table.IsFull)
            ShowTips(Texts.TableIsFull);
        else if (Table.OwnSeat is not null || OfferSeat(BettingModel.NoChair))
            menu.CloseWindow();
    }

    void CloseForNewHand()
    {
        CloseJackpotWin();
        // Only a seated player loses the page; a watcher may go on choosing chips for a seat while
        // hands start.
        if (Table.OwnSeat is not null)
            UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
    }

    void CloseJackpotWin()
    {
        if (!Table.Profile.JackpotWinRunsOut)
            UGUITools.Pop(UIGame4WinJackpotPage.S_GAME4WINJACKPOTPAGE);
    }

    void ShowJackpotWin(JackpotRes win)
    {
        SoundManager.PlaySound(Sounds.Jackpot);
        var page = UGUITools.Push<UIGame4WinJackpotPage>();
        page.OpenWinJackpotPage(win.winJetton, Table.Profile.JackpotWinRunsOut);
        // The model pays out when the page closes, so the chips move after the player has seen the
        // win.
        page.Closed += () => Table.PayAll();
    }
}
