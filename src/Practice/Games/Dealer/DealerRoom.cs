/*
 * Keeps what a table knows of its players and turns it into messages: the room record, the hall
 * listing, answers to queries and replies to leaving. Each account gets a Punter on first use,
 * which holds its bets and its own message count. OnMessage sends subcommands in the betting range
 * to TakeBetRequest and others to Answer, which serves the bet history itself and leaves the
 * remainder to the game's AnswerQuery. Tell and TellAll raise the recipient's count, while Status
 * only reads it.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;
using Lantern.Protocol.RouletteProto;
using Lantern.Protocol.SICBOProto;
using Lantern.Rules.Dealer;
using static Lantern.Protocol.RouletteProto.command;
using Subcmd = Lantern.Protocol.RouletteProto.command;

namespace Lantern.Practice.Games.Dealer;

/// <summary>A table at which any number of players bet against the house. Its messages are counted for each player apart.</summary>
public abstract partial class DealerRoom(DealerGame game, int number, int type, BetLayout layout, long baseChip) : Room(game, number, type)
{
    const int ResultsInList = 10;

    /// <summary>
    /// OnLeaving clears a player's unconfirmed bets but keeps the entry here, so the message count
    /// carries on when the account returns.
    /// </summary>
    readonly Dictionary<Account, Punter> punters = [];

    public BetLayout Layout => layout;

    public TableLimits Limits { get; } = new(baseChip);

    protected virtual enLeopardDealerType? LeopardType => null;

    /// <summary>
    /// Players' and bots' bets alike. OnWire merges them by area, so 200 from a player and 300 from
    /// a bot on one area go out as a single bet of 500.
    /// </summary>
    IEnumerable<Stake> AllConfirmed => punters.Values.SelectMany(punter => punter.Confirmed).Concat(botBets.Select(bet => bet.Stake));

    /// <summary>The room record, as this player is sent it.</summary>
    public PveRoomRouletteInfo Status(Account viewer)
    {
        var punter = PunterOf(viewer);
        // The lists of least and most run parallel to the layout's odds. With a Least of 10, the
        // most is 10,000 on an area below LongOdds and 1,000 from there up. Outside the result
        // phase, lastResult carries only zeros for the ball.
        return new()
        {
            blindMin = Limits.Least,
            blindMax = Limits.Most,
            blindShow = Limits.Rack,
            blindMinLists = [.. layout.Odds.Select(_ => Limits.Least)],
            blindMaxLists = [.. layout.Odds.Select(Limits.MostAt)],
            odds = [.. layout.Odds.Select(odds => (float)odds)],
            gameStatus =
            {
                gameUniqueId = PeriodId,
                gameStatus = Phase,
                leopardType = LeopardType,
                logicSeq = punter.Seq,
                nowPlayer =
                {
                    playerid = viewer.Id,
                    playerNickName = viewer.Name,
                    notSureBetList = Stake.OnWire(punter.Unconfirmed),
                    confirmBetLists = Stake.OnWire(punter.Confirmed),
                    jetton = viewer.Balance,
                },
                allConfirmBetLists = Stake.OnWire(AllConfirmed),
                curOpRemainSec = MillisecondsLeft,
                curOpAllSce = PhaseMilliseconds,
                vedioAddress = VideoAddress,
                bigBallList = UnaskedRoads,
                lastResult = Phase == enGameState.enGameState_result ? ResultFor(punter, lastBall, punter.Seq) : new() { ball = NoBall },
            },
        };
    }

    /// <summary>
    /// Without confirmed bets there is no Record and the pattern lets the player go; a Record holds
    /// them only while IsRiding is true.
    /// </summary>
    public override bool CanLeave(Account account) => PunterOf(account).Record is not { IsRiding: true };

    public override void RequestLeave(Account account) => AnswerLeave(account, TryRelease(account));

    /// <summary>Steering: sends a player to the hall for a reason. One whose bets ride stays.</summary>
    public void Dismiss(Account account, string reason) => AnswerLeave(account, TryRelease(account), reason);

    public override void OnMessage(Account account, Request request)
    {
        // The test goes by number, so any subcommand numbered between these two is taken for a bet
        // and does not reach Answer. A query for which Answer returns null gets no reply.
        if (request.Subcmd is >= (int)SUBS_BET and <= (int)SUBS_BET_2X)
        {
            TakeBetRequest(PunterOf(account), request);
        }
        else if (Answer(account, request) is { } answer)
        {
            Send(account, request.Subcmd, answer);
        }
    }

    /// <summary>
    /// The balls run from the newest result back, with the numbers inside a result in their own
    /// order; ten throws of three dice make 30 numbers. The player count includes the bots.
    /// </summary>
    internal oneRoom Listing() => new()
    {
        roomType = Type,
        roomId = Number,
        blindMin = Limits.Least,
        blindMax = Limits.Most,
        playerCount = Bots.Count + Visitors.Count,
        balls = [.. Results.Reverse().Take(ResultsInList).SelectMany(result => result.Ball)],
    };

    /// <summary>The answer to a query that is this game's own; null for none.</summary>
    protected abstract object? AnswerQuery(int subcmd);

    protected override int SeqFor(Account account) => PunterOf(account).Seq;

    protected override string Snapshot(Account viewer) => Wire.Write(Status(viewer));

    protected override IEnumerable<RoomMember> Members(Account viewer) => [];

    protected override void OnLeaving(Account account) => PunterOf(account).Clear();

    /// <summary>
    /// Looks only among the account's own records. An unknown record id is answered with an empty
    /// detail; a detail request whose body reads as null fails the guard and falls through to
    /// AnswerQuery.
    /// </summary>
    object? Answer(Account account, Request request) => (Subcmd)request.Subcmd switch
    {
        SUB_QUERY_ROW_HISTORY => new SC_SUBS_QUERY_ROW_HISTORY { his = [.. game.RecordsOf(account).Select(record => record.Row())] },
        SUBS_QUERY_ROW_HISTORY_DETAIL when request.Private<CS_SUBS_QUERY_HISTORY_DETAIL>() is { } wanted =>
            game.RecordsOf(account).FirstOrDefault(record => record.Id == wanted.historyUniqueId)?.Detail() ?? new(),
        _ => AnswerQuery(request.Subcmd),
    };

    /// <summary>
    /// A null refusal means that the player was released. Otherwise the refusal's text takes the
    /// place of the given reason.
    /// </summary>
    void AnswerLeave(Account account, string? refusal, string reason = "") => Send(account, (int)SUBS_LEAVE, new SC_SUBS_ROOM_BACKLOBBY
    {
        result = refusal is null,
        levelPlayerId = account.Id,
        jetton = account.Balance,
        reason = refusal ?? reason,
    });

    Punter PunterOf(Account account) => punters.GetValueOrDefault(account) ?? (punters[account] = new Punter(account));

    void Tell(Punter punter, Subcmd subcmd, Func<int, object> counted) => Send(punter.Account, (int)subcmd, counted(punter.NextSeq()));

    /// <summary>
    /// Each recipient draws the next number of their own count, so one broadcast can bear different
    /// numbers for different players.
    /// </summary>
    void TellAll(Subcmd subcmd, Func<Punter, int, object> counted) =>
        BroadcastEach((int)subcmd, account => counted(PunterOf(account), PunterOf(account).NextSeq()));
}
