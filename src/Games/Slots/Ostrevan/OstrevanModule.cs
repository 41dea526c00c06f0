/*
 * Describes the slot to the client: its look, which comes from the current OstrevanProfile, the
 * root of its table, and the routes that pair a subcommand with a record type. PoolName turns a
 * pool into a text key by its distance from the Grand, and gives null for an undefined number.
 * Announce uses it to name a jackpot win, and blanks the sound when the winner is the logged-in
 * account; other wins pass through unchanged.
 */
using Lantern.Protocol.OstrevanProto;
using Lantern.Protocol.SlotProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.OstrevanProto.command;

namespace Lantern.Games.Slots.Ostrevan;

/// <summary>Slot 17, "Lantern Parade", in the edition that the build chooses.</summary>
public sealed partial class OstrevanModule : SlotModule
{
    public const string GameId = "17";

    public override string Id => GameId;

    public override SlotSkin Skin => OstrevanProfile.Current.Skin;

    public override enFunc ReturnFunc => OstrevanProfile.Current.ReturnFunc;

    public override string DisplayName => LocManager.GetText(enLanguage_OSTREVAN.KEY_GAME17_GAMENAME_OSTREVAN);

    /// <summary>
    /// A factory, so each call builds a new root with the profile that is current at that moment.
    /// </summary>
    public override Func<Node> TableRoot => () => new UIGame17Root(OstrevanProfile.Current);

    /// <summary>
    /// The record types must match those that OstrevanSession.Process switches on. A Signal names
    /// none, which is why the close of a double-up is matched there by a null record.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Message<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_SMALLGAME_START>(SUBS_GAME_SMALLGAME_START),
        Message<SC_SUBS_UPDATE_JACKPOT_POOL>(SUBS_UPDATE_JACKPOT_POOL),
        Message<SC_SUBS_GAME_START_JACKPOT>(SUBS_GAME_START_JACKPOT),
        Message<SC_SUBS_GAME_JACKPOT_TURNOVER_DRAGON>(SUBS_GAME_JACKPOT_TURNOVER_DRAGON),
        Message<SC_SUBS_GAME_SMALLGAME_SELECT_DRAGON>(SUBS_GAME_SMALLGAME_SELECT_DRAGON),
        RoomList<SC_SUBS_QUERY_ROOMLIST>(SUBS_QUERY_ROOMLIST, GlobalEventDef.EVENT_CMD_QUERY_ROOMLIST_GAME17),
        Message<SC_SUBS_LEAVE>(SUBS_LEAVE),
        Message<SC_SUBS_BROAD_CHANGE_BET>(SUBS_BROAD_CHANGE_BET),
        Message<SC_SUBS_GAMBLE_SELECT_START>(SUBS_GAMBLE_SELECT_START),
        Message<SC_SUBS_GAMBLE_SELECT>(SUBS_GAMBLE_SELECT),
        Signal(SUBS_GAMBLE_SELECT_CLOSE_WINDOW),
        Message<SC_SUBS_SET_AUTO_TIMES>(SUBS_SET_AUTO_TIMES),
        Message<SC_SUBS_REFRESH_BALANCE>(SUBS_REFRESH_BALANCE),
        Signal(SUBS_STOP_SHOWRESULT),
    ];

    /// <summary>The text that names a pool; none for a number that is no pool.</summary>
    public static Enum? PoolName(enJackPotDragon pool) =>
        Enum.IsDefined(pool) ? enLanguage_OSTREVAN.KEY_GAME17_JACKPOT_0 + (pool - enJackPotDragon.enJackPotDragon_Grand) : null;

    /// <summary>
    /// The id is ignored: every value gets the history detail route.
    /// </summary>
    public override GameRoute SingleGameRoute(int subMsgId) =>
        Message<SC_CS_SUBS_QUERY_ROOM_HISTROY_DETAIL>(SUBS_QUERY_ROOM_HISTROY_DETAIL);

    // The winner has heard the jackpot's own fanfare already.
    public override WinAnnouncement Announce(WinAnnouncement win) => win is { IsJackpot: true, Hand: { } pool }
        ? win.Naming(PoolName((enJackPotDragon)pool)) with
        {
            WinSound = win.Winner == LoginManager.GetInstance().mAccountBaseInfo.name ? "" : win.Parameters[3],
        }
        : win;
}
