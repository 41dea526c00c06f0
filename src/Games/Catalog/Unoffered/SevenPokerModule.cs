/*
 * Lists how 7 Poker's messages are routed and adapts its win announcements. The bare helper and
 * command names come from the two static usings, and each route reads its payload as an
 * OpaqueRecord. Announce returns a changed copy: a jackpot swaps the template, another win keeps
 * its own, and Extra supplies both card type and sound, null becoming an empty text.
 */
using Lantern.Protocol.Common;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.Poker7Proto.command;

namespace Lantern.Games.Catalog.Unoffered;

/// <summary>7 Poker. The client has no table for it, but reads its messages and announces its wins.</summary>
sealed class SevenPokerModule : GameModule
{
    public override string Id => "6";

    /// <summary>
    /// Builds a new list on each read.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Sequenced<OpaqueRecord>(SUBS_CALL_IN),
        Sequenced<OpaqueRecord>(SUBS_CALL_OUT),
        Sequenced<OpaqueRecord>(SUBS_SET_FULL),
        Sequenced<OpaqueRecord>(SUBS_BET),
        Sequenced<OpaqueRecord>(SUBS_FOLD),
        Sequenced<OpaqueRecord>(SUBS_SEND_CARD),
        Sequenced<OpaqueRecord>(SUBS_COMP_CARDS_RES),
        Sequenced<OpaqueRecord>(SUBS_COMP_SAVE_COIN),
        Sequenced<OpaqueRecord>(SUBS_GAME_START),
        RoomList<OpaqueRecord>(SUBS_QUERY_ROOMLISTS, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME6),
        Message<OpaqueRecord>(SUBS_LEAVE),
        Message<OpaqueRecord>(SUBS_REFRESH_BALANCE),
    ];

    // The server names the winning cards itself.
    public override WinAnnouncement Announce(WinAnnouncement win) => win with
    {
        Template = win.IsJackpot ? enLanguage_7Poker.KEY_MARQUEE_MSG_JACKPOT : win.Template,
        CardType = win.Extra ?? "",
        WinSound = win.Extra ?? "",
    };
}
