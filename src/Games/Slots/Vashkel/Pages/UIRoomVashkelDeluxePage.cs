using Lantern.Protocol.ClientProto;
using SC_SUBS_QUERY_ROOMLIST = Lantern.Protocol.VashkelDeluxeProto.SC_SUBS_QUERY_ROOMLIST;

namespace Lantern.Games.Slots.Vashkel.Pages;

/// <summary>The machine list of slot 20. Both three-reel machines hear their lists on one event, so each takes only its own.</summary>
[Page(S_ROOMPAGE_SLOTMACHINE_VASHKELDELUXE)]
public class UIRoomVashkelDeluxePage : MachineListPage
{
    public const string S_ROOMPAGE_SLOTMACHINE_VASHKELDELUXE = "UIRoomVashkelDeluxeForVertical";

    readonly VashkelProfile profile;
    readonly SettingSwitch music;
    NumberTabs? jackpots;

    public UIRoomVashkelDeluxePage()
        : this(VashkelProfile.Cellar)
    {
    }

    protected UIRoomVashkelDeluxePage(VashkelProfile profile)
        : base(new VashkelModule(profile))
    {
        this.profile = profile;
        StripesRows = profile.StripesListRows;
        music = SettingSwitch.Music(profile.Skin);
    }

    /// <summary>Offers a second row of tabs, "R" and a number, that choose nothing. No answer of these machines asks for it.</summary>
    public void SetJackpotButtonShow(IReadOnlyList<int> jackpotLst)
    {
        if (jackpots is null)
            Filters.Insert(0, (jackpots = new NumberTabs("R", profile.Skin.Click, HandleJackpotButtonClick).Named("Jackpots")).Growing(0.9f));
        jackpots.Offer(jackpotLst);
    }

    // The portrait bar is too narrow for the game's name beside five tools, so there the switch ends the search row.
    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        if (portrait)
            Filters.Add(music);
        else
            Tools.Insert(0, music);
    }

    protected override void Start()
    {
        this.On<GameMessage>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME20, HandleQueryRoomListEvent);
        this.On<RoomNotice>(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, notice => ShowNotice(notice.Word));
        base.Start();
    }

    protected override void SendLobbyWordRequest() =>
        NetworkManager.Send(new CS_CMD_LOBBY_WORD_GAME { body = { gameId = profile.GameId } });

    void HandleJackpotButtonClick(int jackpot) => jackpots?.Light(jackpot);

    void HandleQueryRoomListEvent(GameMessage message)
    {
        if (message.GameId != profile.GameId || message.Record is not SC_SUBS_QUERY_ROOMLIST answer)
            return;

        var machines = answer.roomList.Select(room => new ListedMachine(room.roomId, room.playerName));
        ShowAnswer(new MachineList(answer.roomType, answer.roomTypeList, [.. machines], answer.showJetton, answer.willShowMessage));
    }
}
