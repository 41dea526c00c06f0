/*
 * Gathers what the dealer games register in common: pack, tile, loading flags, message routes and
 * the making of the table. A game derives from it and supplies its room list event, its own routes
 * and a profile; TableRoot then joins that profile with the type of the entered room into a
 * UIGame7Root.
 */
using static Lantern.Client.Net.GameRoute;

namespace Lantern.Games.Tables.Dealer;

/// <summary>What the three dealer games share: one pack, one tile, one table and most of their messages.</summary>
public abstract class DealerModule : GameModule
{
    public override string Pack => GameConfig.GAME_NAME_NUMBERGAME;

    public override string Tile => $"lobby/tile_{RouletteModule.GameId}";

    public override bool UsesRealWhirl => false;

    public override bool LoadsAsNumberGame => true;

    public override Func<Node> TableRoot => () =>
    {
        // Read when the returned function runs, so it is the room entered by then; without one the
        // type is 0, which goes on to ProfileOf and TableTitle.
        var roomType = LobbyManager.GetInstance().roomEnterBody?.roomInfo.roomtype ?? 0;
        return new UIGame7Root(ProfileOf(roomType), TableTitle(Id, roomType));
    };

    /// <summary>
    /// The end of betting and the dealing share one record type, so the record alone does not tell
    /// them apart.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Message<SC_SUBS_SEND_BET>(SUBS_BET),
        Message<SC_SUBS_SEND_BET_CONFIRM>(SUBS_CONFIRM_BET),
        Message<SC_SUBS_SEND_BET_UNDO>(SUBS_UNDO_BET),
        Message<SC_SUBS_SEND_BET_CLEAR>(SUBS_CLEAR_BET),
        Message<SC_SUBS_SEND_SAME_GAME>(SUBS_SAME_GAME),
        Message<SC_SUBS_SEND_BET_2X>(SUBS_BET_2X),
        Message<SC_SUBS_GAME_RESULET>(SUBS_COMP_CARDS_RES),
        Message<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_STOP_BET>(SUBS_GAME_STOP_BET),
        Message<SC_SUBS_GAME_STOP_BET>(SUBS_GAME_DEALING),
        RoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLISTS, RoomListEvent),
        Message<SC_SUBS_ROOM_BACKLOBBY>(SUBS_LEAVE),
        Message<SC_SUBS_QUERY_ROW_HISTORY>(SUB_QUERY_ROW_HISTORY),
        Message<SC_SUBS_QUERY_HISTORY_Detail>(SUBS_QUERY_ROW_HISTORY_DETAIL),
        .. OwnRoutes,
    ];

    protected abstract GlobalEventDef RoomListEvent { get; }

    /// <summary>The rows of the subcommands whose meaning differs from game to game.</summary>
    protected abstract IEnumerable<GameRoute> OwnRoutes { get; }

    protected abstract DealerProfile ProfileOf(int roomType);
}
