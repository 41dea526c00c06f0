/*
 * Lets the client read the messages of a joker poker game and word its win announcements, without
 * a table to play at. Routes covers the live messages, SingleGameRoute the history queries, and
 * Announce turns a win into a named announcement, or into null when there is nothing to show.
 */
using Lantern.Protocol.Common;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.JokerPokerProto.command;

namespace Lantern.Games.Catalog.Unoffered;

/// <summary>The joker video poker. The client has no table for it, but reads its messages and announces its wins.</summary>
sealed class JokerPokerModule : GameModule
{
    public override string Id => "30";

    public override IEnumerable<GameRoute> Routes =>
    [
        Sequenced<OpaqueRecord>(SUBS_GAME_START),
        Message<OpaqueRecord>(SUBS_HOLD_CARD),
        RoomList<OpaqueRecord>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME30),
        Message<OpaqueRecord>(SUBS_LEAVE),
        Message<OpaqueRecord>(SUBS_GAMBLE_SELECT_START),
        Message<OpaqueRecord>(SUBS_GAMBLE_SELECT),
        Signal(SUBS_GAMBLE_SELECT_CLOSE_WINDOW),
        Message<OpaqueRecord>(SUBS_GM_MESSAGE),
        Signal(SUBS_QUERY_SAVE_SCORE),
        Message<OpaqueRecord>(SUBS_REFRESH_BALANCE).Popping(UGUITools.S_NETWORKPAGE),
        Message<OpaqueRecord>(SUBS_QUERY_JACKPOT),
        Message<OpaqueRecord>(SUBS_QUERY_ROOM_GAME_LOG),
    ];

    // Whatever is not the room's game log is the detail of one of its games.
    public override GameRoute SingleGameRoute(int subMsgId)
    {
        var subcmd = (Protocol.JokerPokerProto.command)subMsgId;
        // The room's log is passed on as a plain message, while any other id also raises the
        // history event.
        var route = subcmd == SUBS_QUERY_ROOM_GAME_LOG
            ? Message<OpaqueRecord>(subcmd)
            : Raising<OpaqueRecord>(subcmd, GlobalEventDef.EVENT_CMD_QUERY_HISTORY);
        return route.Popping(UGUITools.S_NETWORKPAGE);
    }

    public override WinAnnouncement? Announce(WinAnnouncement win)
    {
        // Without a hand, a jackpot or a win with more than LeastParameters parameters yields
        // null; other wins pass through unchanged.
        if (win.Hand is not { } hand)
            return win.IsJackpot || win.Parameters.Count > WinAnnouncement.LeastParameters ? null : win;

        // Index 3 is the fourth parameter, so a win that names a hand must carry at least four.
        var named = win.Naming(HandName(hand)) with { WinSound = win.Parameters[3] };
        if (!win.IsJackpot)
            return named;

        // A jackpot needs its amount from Extra, and without one nothing is announced.
        return win.Extra is { } amount ? named with { Template = enLanguage_7Poker.KEY_MARQUEE_MSG_JACKPOT, Money = amount } : null;
    }

    /// <summary>
    /// Only 11 and 12 are translated. Any other number is cast as it is, so hand 5 becomes the key
    /// whose value is 5, and the cast does not check that such a key exists.
    /// </summary>
    static enLanguage_5Poker HandName(int hand) => hand switch
    {
        11 => enLanguage_5Poker.KEY_GAME5POKER_ROYALFLUSH,
        12 => enLanguage_5Poker.KEY_GAME5POKER_HAPPYROYAL,
        _ => (enLanguage_5Poker)hand,
    };
}
