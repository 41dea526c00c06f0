/*
 * Builds what a GameModule has to offer out of one BandarProfile: the id, title, room page, return
 * target and table come from the profile, while the pack and the shared message routes are the
 * same for its subclasses. A subclass supplies the profile and may add routes through OwnRoutes.
 * TableRoot makes a new BandarRoot at each call and hands it that profile.
 */
using Lantern.Protocol.BandarQProto;
using static Lantern.Client.Net.GameRoute;
using static Lantern.Protocol.BandarQProto.command;

namespace Lantern.Games.Bandar.Table;

/// <summary>What the four banker games share: one pack, one table and the same messages; each says the rest in its profile.</summary>
public abstract class BandarModule : GameModule
{
    public abstract BandarProfile Profile { get; }

    public override string Id => Profile.GameId;

    public override string Pack => GameConfig.GAME_NAME_BANDARDADU;

    public override string? DisplayName => LocManager.GetText(Profile.Title);

    public override DownloadKind Download => DownloadKind.Badge;

    public override string RoomPage => $"{Profile.Art}RoomPage";

    public override IReadOnlyList<enFunc> ReturnFuncs => [Profile.Func];

    public override Func<Node> TableRoot => () => new BandarRoot(Profile);

    /// <summary>
    /// The game status goes as a plain message, outside the sequenced rows. A subclass's own rows
    /// come after the shared ones.
    /// </summary>
    public override IEnumerable<GameRoute> Routes =>
    [
        Sequenced<SC_SUBS_SEND_HAND_CARD>(SUBS_SEND_HAND_CARD),
        Sequenced<SC_SUBS_SEND_BET>(SUBS_SEND_BET),
        Sequenced<SC_SUBS_WILL_SAME_GAME>(SUBS_WILL_SAME_GAME),
        Sequenced<SC_SUBS_WILL_LOBBY>(SUBS_WILL_LOBBY),
        Sequenced<SC_SUBS_WILL_STANDUP>(SUBS_WILL_STAND_UP),
        Sequenced<SC_SUBS_COMP_CARDS_RES>(SUBS_COMP_CARDS_RES),
        Sequenced<SC_SUBS_GAME_START>(SUBS_GAME_START),
        Message<SC_SUBS_GAME_STATUS>(SUBS_GAME_STATUS),
        Sequenced<SC_SUBS_GAME_STOP_BET>(SUBS_GAME_STOP_BET),
        Sequenced<SC_SUBS_GAME_DEALING>(SUBS_GAME_DEALING),
        Sequenced<SC_SUBS_ADD_CHIPS>(SUBS_ADD_CHIPS),
        Online(SUBS_IS_ONLINE),
        .. OwnRoutes,
    ];

    /// <summary>The row of subcommand 13, which only some of the games have.</summary>
    protected virtual IEnumerable<GameRoute> OwnRoutes => [];
}
