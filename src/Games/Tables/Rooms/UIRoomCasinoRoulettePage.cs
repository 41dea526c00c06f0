/*
 * Hosts the room hall with the player's balance, records and cashier in the tool row. OpenRoomPage
 * fills the content with a new RoomHall. Leaving takes two steps: OnClose only sends a request,
 * and HandleLeaveRouletteEvent goes home once the server agrees, or tells the player which room
 * stands in the way.
 */
using Lantern.Client.Bank.Records;
using Lantern.Client.Lobby;
using Lantern.Client.Lobby.Rooms;
using Lantern.Protocol.ClientProto;

namespace Lantern.Games.Tables.Rooms;

/// <summary>The room page of all dealer games. The server has to agree before the player goes home from it.</summary>
[Page(UGUITools.S_ROOMPAGE_NUMBERGAME)]
public sealed class UIRoomCasinoRoulettePage : ScreenPage, IRoomPage
{
    const float TipSeconds = 2;

    public UIRoomCasinoRoulettePage()
        : base(enLanguage.KEY_GAME7_GAME_NAME, Art("hall"))
    {
        BackButton.Icon.Show("home");
        BackButton.Named("Home").Sound = SoundConfig.CLICK;
        var records = new IconButton("records", () => UIBankRecordPage.OpenBankRecordPage(enCurPageType.NumberGame));
        var cashier = new IconButton("cashier", () => Cashier.Open(CashierVisit.FromLobby), ButtonKind.Jade);
        (records.Visible, cashier.Visible) = (!LoginManager.IsSkin24, Cashier.IsOffered);
        Tools.Add(new BalancePill(), records, cashier);
        // The static handler is subscribed in the constructor, before OnClose can send the request
        // that it answers.
        this.On<SC_SUBS_LEAVE_NUMBERGAME_LOBBY>(GlobalEventDef.EVENT_CMD_LEAVE_ROULETTE_GAME7, HandleLeaveRouletteEvent);
    }

    public void OpenRoomPage(string gameId, int roomTypeIndex)
    {
        // The old hall is destroyed first, so opening the page again doesn't leave two halls, each
        // with its own query loop.
        Content.DestroyChildren();
        Content.Add(new RoomHall().Fill());
        // A reason left in the lobby's state for the player's return is shown as a tip; null or
        // empty text shows nothing.
        if (LobbyManager.GetInstance().mBackLobbyInfo is { Length: > 0 } reason)
            ShowTips(reason);
    }

    /// <summary>
    /// Navigation waits for the answer: going home here would skip the server's consent.
    /// </summary>
    protected override void OnClose() => NetworkManager.Send(new CS_SUBS_LEAVE_NUMBERGAME_LOBBY());

    // What the back key does over a room page is the lobby's to say.
    protected override bool OnBack() => false;

    /// <summary>
    /// A refusal carries the room the player is still in, and its id, limits and table title fill
    /// the placeholders of the message.
    /// </summary>
    static void HandleLeaveRouletteEvent(SC_SUBS_LEAVE_NUMBERGAME_LOBBY answer)
    {
        if (answer.isOk)
        {
            RoomPages.GoHome();
            return;
        }

        var text = LocManager.Format(
            KEY_GAME7_LOBBY_LEAVE_ERROR,
            ("ROOMID", Digits(answer.inRoomId)),
            ("BLINDMIN", GetKg(answer.blindMin)),
            ("BLINDMAX", GetKg(answer.blindMax)),
            ("ROOMTYPE", TableTitle(answer.inGameId, answer.roomType).ToString()));
        // Only roulette puts its game name in front; for other games the text starts with the
        // message itself.
        var prefix = answer.inGameId == RouletteModule.GameId ? $"{LocManager.GetText(KEY_GAME7_GAME_NAME)} : " : "";
        ShowTips(prefix + text);
    }

    static void ShowTips(Phrase text) => UGUITools.Push<UITipsPage>().OpenTipsPage(text, TipSeconds);
}
