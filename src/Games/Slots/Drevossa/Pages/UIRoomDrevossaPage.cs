/*
 * Lists slot 22's machines for the chosen room type. ListKey gives the key of the list wanted, and
 * HandleQueryRoomListEvent turns the key in an answer back into a room type before the base page
 * shows it.
 */
using Lantern.Protocol.ClientProto;
using SC_SUBS_QUERY_ROOMLIST = Lantern.Protocol.DrevossaProto.SC_SUBS_QUERY_ROOMLIST;

namespace Lantern.Games.Slots.Drevossa.Pages;

/// <summary>The machine list of slot 22. Its lists are asked for, and answered, by room type times 1000, plus 1.</summary>
[Page(S_ROOMPAGE_SLOTMACHINE_DREVOSSA)]
public sealed class UIRoomDrevossaPage() : MachineListPage(new DrevossaModule())
{
    public const string S_ROOMPAGE_SLOTMACHINE_DREVOSSA = "UIRoomDrevossaForVertical";

    const int KeysPerType = 1000;

    /// <summary>
    /// Both handlers are in place before the base page starts, so an answer to anything it asks for
    /// finds them.
    /// </summary>
    protected override void Start()
    {
        this.On<SC_SUBS_QUERY_ROOMLIST>(GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME22, HandleQueryRoomListEvent);
        this.On<RoomNotice>(GlobalEventDef.EVENT_CMD_QUERY_LOBBY_WORD_7POKER, notice => ShowNotice(notice.Word));
        base.Start();
    }

    /// <summary>
    /// Type 3 gives 3001; with no room type chosen the key is -1, which no type from 0 up can
    /// produce.
    /// </summary>
    protected override int ListKey() => RoomType is { } type ? (type * KeysPerType) + 1 : -1;

    protected override void SendLobbyWordRequest() =>
        NetworkManager.Send(new CS_CMD_LOBBY_WORD_GAME { body = { gameId = DrevossaModule.GameId } });

    void HandleQueryRoomListEvent(SC_SUBS_QUERY_ROOMLIST answer)
    {
        var machines = answer.roomList.Select(room => new ListedMachine(room.roomId, room.playerName));
        // Whole-number division drops the added 1: 3001 gives 3.
        var type = answer.roomType / KeysPerType;
        ShowAnswer(new MachineList(type, answer.roomTypeList, [.. machines], answer.showJetton, answer.willShowMessage));
    }
}
