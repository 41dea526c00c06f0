using Lantern.Protocol.ClientProto;
using SC_SUBS_QUERY_ROOMLIST = Lantern.Protocol.TembrillProto.SC_SUBS_QUERY_ROOMLIST;

namespace Lantern.Games.Slots.Tembrill.Pages;

/// <summary>The machine list of slot 18. Each room type shows its "R" values, which only tell.</summary>
[Page(S_ROOMPAGE_SLOTMACHINE_TEMBRILL)]
public sealed class UIRoomTembrillPage : MachineListPage
{
    public const string S_ROOMPAGE_SLOTMACHINE_TEMBRILL = "UIRoomTembrillForVertical";

    readonly NumberTabs levels;

    public UIRoomTembrillPage()
        : base(new TembrillModule())
    {
        levels = new NumberTabs("R", TembrillProfile.Skin.Click, _ => { }).Named("Levels");
        Filters.Insert(0, levels.Growing(0.9f));
    }

    protected override void Start()
    {
        this.On<SC_SUBS_QUERY_ROOMLIST>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME18, HandleQueryRoomListEvent);
        this.On<RoomNotice>(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, notice => ShowNotice(notice.Word));
        base.Start();
    }

    protected override void SendLobbyWordRequest() =>
        NetworkManager.Send(new CS_CMD_LOBBY_WORD_GAME { body = { gameId = TembrillModule.GameId } });

    void HandleQueryRoomListEvent(SC_SUBS_QUERY_ROOMLIST answer)
    {
        // The values of a type are found by its place among the types.
        var place = Math.Max(0, Array.IndexOf(answer.roomTypeList, answer.roomType));
        if (place < answer.jackpotRoomType.Length)
            levels.Offer(answer.jackpotRoomType[place].jackpotList);

        // Rows are made anew from each answer, so none keeps the machine of an older list.
        var machines = answer.roomList.Select(room => new ListedMachine(room.roomId, room.playerName));
        ShowAnswer(new MachineList(answer.roomType, answer.roomTypeList, [.. machines], answer.showJetton, answer.willShowMessage));
    }
}
