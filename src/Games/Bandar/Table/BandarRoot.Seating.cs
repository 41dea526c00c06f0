using System.Globalization;
using Lantern.Games.Bandar.Pages;
using Lantern.Games.Bandar.Seats;
using Lantern.Protocol.ClientProto;
using command = Lantern.Protocol.BandarQProto.command;
using CS_SUBS_SEND_BET = Lantern.Protocol.BandarQProto.CS_SUBS_SEND_BET;

namespace Lantern.Games.Bandar.Table;

// Who sits where, the buttons and keys of the table, and the questions of the buy-in page.
public sealed partial class BandarRoot
{
    bool sitsAndPlays;

    /// <summary>Whether someone else sits on a chair, counted from 0; false for the player's own chair.</summary>
    public bool IsHavePlayer(int chair) => chair >= 0 && chair != Table.MyChair && Table.At(chair)?.IsTaken == true;

    /// <summary>
    /// True when the chips are too few for the last free chair of a table that has not yet had a game with a Bandar:
    /// that chair goes only to a player who could be the Bandar.
    /// </summary>
    public bool BandarEngh(long coin) =>
        !Table.IsSeated && !Table.HasSeenGame && Table.Chairs.Count(chair => chair.IsTaken) >= Table.MaxPlayers - 1 && coin < Table.BandarBuyIn;

    // A refused sit-down carries nothing else worth reading.
    protected override void HandleSitDown(SC_CMD_ROOM_SITDOWN_body answer)
    {
        if (!answer.result)
        {
            UIMessageBoxPage.Show(
                enMessageBoxType.enMessageBoxType_OK,
                enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_TITLE,
                enLanguage_Domino.KEY_GAME5_SITDOWN_FAIL_CONTENT);
            return;
        }

        sitsAndPlays = answer.isPlaying;
        base.HandleSitDown(answer);
    }

    protected override void OnSatDown(RoomMember member)
    {
        var isPlaying = sitsAndPlays;
        Table.SitDown(member, member.chair, isPlaying);
        if (BandarModel.IsOwn(member.id))
        {
            UGUITools.Pop(BandarPages.Buy(Profile));
            // A player who joins the running game stakes in it, unless its stakes have closed by the time the page would open.
            if (isPlaying)
                stakesOpening = this.After(StakesDelay, () =>
                {
                    if (Table.Phase <= (int)Protocol.BandarQProto.enGameState.enGameState_bet)
                        OpenStakes();
                });
        }

        ShowSeats(counts: true);
        // While the player takes part in the game, a newcomer shows a stake of nothing yet.
        if (Table.IsPlay && Table.At(member.chair) is not null)
            seats[member.chair].MarkStake();
        ShowChoices();
        ShowBalance();
        ShowTipFont();
    }

    protected override void OnStoodUp(SC_CMD_ROOM_STANDUP_body answer, bool wasOwn)
    {
        var isOwn = Table.StandUp(answer.chair);
        if (Table.At(answer.chair) is not null)
            seats[answer.chair].Clear();
        ShowSeats(counts: false);
        ShowChoices();
        ShowBalance();
        ShowTipFont();
        if (isOwn)
        {
            UGUITools.Pop(BandarPages.Stakes(Profile));
            if (int.TryParse(answer.reason, NumberStyles.None, CultureInfo.InvariantCulture, out var reason) && reason > 0)
                ShowTips(Phrase.Of(() => LocManager.GetText((enLanguage)reason)));
        }
    }

    // The key plays the click that the buttons it stands for play. Seated, it asks in turn to stand up and to leave, the turn
    // kept for the life of the table; a watcher asks to leave.
    protected override bool OnBack()
    {
        SoundManager.PlaySound(Profile.Buttons.Click);
        if (!Table.IsSeated)
        {
            HandleBackRoomEvent();
            return true;
        }

        if (backAsksStandUp)
            StandUp();
        else
            HandleBackRoomEvent();
        backAsksStandUp = !backAsksStandUp;
        return true;
    }

    protected override bool OnShortcut(KeyPress key)
    {
        if (key is { Key: Key.Q or Key.W, Control: false })
        {
            // The keys, and not the layout button, also take the total's chip away upright and bring it back lying wide.
            totalStakeChip.Visible = key.Key == Key.W;
            viewport.Hold(key.Key == Key.Q);
            return true;
        }

        return base.OnShortcut(key);
    }

    void SitDown(UIGame9Player seat)
    {
        if (LobbyManager.GetInstance().roomEnterBody is not { } room)
            return;

        NetworkManager.Send(new CS_OPEN_INPUT_MONEY { gameid = room.gameid, sitNum = seat.Chair });
        var coin = LoginManager.GetInstance().mAccountBaseInfo.coin;
        if (coin < Table.MinGold)
        {
            ShowTips(enLanguage.KEY_GAME4_SITDOWN_MONEY_NOT_ENOUGH);
            return;
        }

        SoundManager.PlaySound(SoundConfig.CLICK);
        UGUITools.Push(BandarPages.Buy(Profile), () => new BandarBuyPage(Profile))
            .OpenTakeCoinPage(coin, Table.MinGold, Profile.HasBandarBuyIn ? Table.BandarBuyIn : 0, Table.RoomId, seat.Chair, topUp: false);
    }

    void StandUp() => SendChoice(command.SUBS_WILL_STAND_UP);

    void SameGame() => SendChoice(command.SUBS_WILL_SAME_GAME);

    void HandleBackRoomEvent()
    {
        SoundManager.PlaySound(SoundConfig.CLICK);
        SoundManager.PlaySound(SoundConfig.CLOSE);

        // A watcher asks as a seated player does: the server lets him go at once, and its answer takes him to the lobby.
        GameManager.GetInstance().backRoomType = Table.RoomType;
        SendChoice(command.SUBS_WILL_LOBBY);
    }

    void SendChoice(command choice)
    {
        // The table goes on hearing its back key while it waits, as it asks in turn.
        if (UGUITools.Push(UGUITools.S_NETWORKPAGE) is BusyPage waiting)
            waiting.PassesBackKey = true;
        NetworkManager.SendGameMessageReq(Profile.GameId, choice, new CS_SUBS_SEND_BET());
    }

    void OpenRules() => UGUITools.Push(BandarPages.Rules(Profile), () => new BandarRulesPage(Profile));

    void OpenHistory() => UGUITools.Push(BandarPages.History(Profile), () => new BandarHistoryPage(Profile));

    void ShowCardDomino()
    {
        ShowsBig = !ShowsBig;
        showBig.Icon.Show(ShowsBig ? "eye" : "lock");
    }

    void OnClickHS() => viewport.Hold(!viewport.Content.IsPortrait);
}
