/*
 * Plays one Gaple game as an iterator: PlayGame calls Begin, Deal, a loop of turns that end in Lay
 * or Pass, and then Settle, with a pause at each yield. Line is the table's only record of the
 * laid tiles; each Lay replaces it, and both CanPlay and the bot read it. A turn takes the
 * player's answer if one came during the wait, and the bot's choice otherwise. Promise and
 * PromiseLine steer the next deal only, because Deal drops both once it has used them.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Games.FourChairs;
using Lantern.Practice.Rooms;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;
using static Lantern.Protocol.GAPLEProto.command;

namespace Lantern.Practice.Games.Gaple;

/// <summary>A Gaple table: the deal, the turns and the result.</summary>
public sealed partial class GapleTable(PracticeGame game, TableSetup setup) : FourChairTable<GapleSeat>(game, setup)
{
    const int NoChair = -1;
    /// <summary>
    /// Told to the clients as stepNeedTime. Changing it does not change the pause that PlayGame
    /// yields after Settle.
    /// </summary>
    const int ResultMilliseconds = 8_000;

    /// <summary>
    /// Keyed by chair. Without a promised line the deck gets these; with one, they are the whole
    /// hands.
    /// </summary>
    Dictionary<int, int[]> promised = [];
    TableData? promisedLine;
    (int Tile, EnChoiceType End)? answer;
    int firstPlayer = NoChair;

    public TableData Line { get; private set; } = TableData.Empty;

    public enGameState Phase { get; private set; } = enGameState.enGameState_normal;

    /// <summary>The chair that leads the next game if it is taken: the last winner's, unless steering names another.</summary>
    public int NextLeader { get; set; } = NoChair;

    protected override int FeePercent => GapleRules.FeePercent;

    /// <summary>Fixes the first tiles that a chair gets in the next game.</summary>
    public void Promise(int chair, params int[] tiles) => promised[chair] = tiles;

    /// <summary>Starts the next game on this line, and with only the promised tiles in the hands.</summary>
    public void PromiseLine(TableData line) => promisedLine = line;

    protected override GapleSeat NewSeat(Member member, int chair) => new(member, chair);

    /// <summary>
    /// No answer is left over from an earlier turn, since answer is cleared before OpenTurn and
    /// read only after the wait.
    /// </summary>
    protected override IEnumerable<double> PlayGame()
    {
        Begin();
        yield return 0.5;
        Deal();
        yield return 3.2;

        Phase = enGameState.enGameState_playing;
        var seat = PlayersFrom(firstPlayer)[0];
        // Whoever passes pays the last layer, so this needs a value before anyone has laid: the
        // last player in the order from the first.
        var lastLayer = PlayersFrom(firstPlayer)[^1];
        var (winType, lastTile) = (0, TileCode.None);
        while (winType == 0)
        {
            // The ends are read before Lay replaces Line, because WinType judges the winning tile
            // by the ends it was laid against.
            var (ends, next) = (Line.Ends, PlayersFrom(seat.Chair + 1)[0]);
            answer = null;
            double wait = OpenTurn(seat, CanPlay(seat));
            Broadcast((int)SUBS_NOTICE_BET, Notice(seat, NextSeq()));
            yield return wait;

            CloseTurn(wasAnswered: answer is not null);
            // The pattern fails on null, so a turn with neither an answer nor a bot's choice
            // becomes a pass.
            if ((answer ?? GapleBot.Choose(seat.Hand, Line, next.Lacks)) is var (tile, end))
            {
                // An empty hand wins at once. Otherwise the game goes on while anyone can play on
                // the new line, and is blocked when nobody can.
                Lay(lastLayer = seat, tile, end);
                (winType, lastTile) = seat.Hand.Count == 0 ? (GapleRules.WinType(tile, ends), tile)
                    : (Players.Any(CanPlay) ? 0 : GapleRules.Blocked, TileCode.None);
                yield return 1.8;
            }
            else
            {
                Pass(seat, lastLayer);
                yield return 4;
            }

            seat = next;
        }

        // Fewest pips win, then fewest tiles, so an empty hand (0, 0) beats a hand of one tile
        // without pips (0, 1). MinBy keeps the first of equals, so a full tie goes to the last
        // layer.
        Settle(PlayersFrom(lastLayer.Chair).MinBy(player => (player.Hand.Sum(TileCode.Pips), player.Hand.Count))!, winType, lastTile);
        yield return 10;
        (Phase, Line, firstPlayer) = (enGameState.enGameState_normal, TableData.Empty, NoChair);
    }

    bool CanPlay(GapleSeat seat) => seat.Hand.Exists(Line.Ends.Fits);

    void Begin()
    {
        Phase = enGameState.enGameState_shuffleCard;
        firstPlayer = (SeatAt(NextLeader) ?? Random.Pick(Players)).Chair;
        foreach (var seat in Players)
        {
            seat.Lacks.Clear();
            seat.LastAction = enTPBetState.enTPBetState_WAIT;
        }

        Broadcast((int)SUBS_GAME_START, new SC_SUBS_GAME_START
        {
            playerIdList = [.. Players.Select(seat => DescribeChair(seat.Chair, null))],
            firstPlayer = firstPlayer,
            gameUniqueId = GameNumber,
            logicSeq = NextSeq(),
        });
    }

    /// <summary>
    /// With a promised line, each player's chair must have been given tiles through Promise, or the
    /// lookup throws.
    /// </summary>
    void Deal()
    {
        var deck = new Deck(Shuffle(TileCode.Set), promised);
        foreach (var seat in Players)
        {
            seat.Hand.AddRange(promisedLine is null ? deck.Deal(seat.Chair, [], GapleRules.HandSize) : promised[seat.Chair]);
        }

        (Phase, Line) = (enGameState.enGameState_sendHandCard, promisedLine ?? TableData.Empty);
        (promised, promisedLine) = ([], null);
        // Taken once, so that all viewers get the same number although each is sent only their own
        // hand.
        int seq = NextSeq();
        BroadcastEach((int)SUBS_SEND_HAND_CARD, viewer => new SC_SUBS_SEND_HAND_CARD { cardList = [.. SeatOf(viewer)?.Hand ?? []], logicSeq = seq });
    }

    /// <summary>
    /// The first tile goes to Mid, which is reported as isLeft too, because only Right counts as
    /// not left.
    /// </summary>
    void Lay(GapleSeat seat, int tile, EnChoiceType end)
    {
        seat.Hand.Remove(tile);
        Line = Line.With(tile, end, seat.Chair);
        var play = Action(seat, enTPBetState.enTPBetState_PLAY);
        (play.playCard, play.isLeft, play.isFirstTurn) = (tile, end != EnChoiceType.Right, end == EnChoiceType.Mid);
        Broadcast((int)SUBS_SEND_BET, play);
    }

    void Pass(GapleSeat seat, GapleSeat payee)
    {
        // A pass proves that the hand fits neither end: on a line ending in 3 and 5, both are
        // noted for the bot that plays before this seat.
        seat.Lacks.UnionWith([Line.Ends.Left, Line.Ends.Right]);
        var (net, fee) = Pay(seat, payee, Stake);
        var pass = Action(seat, enTPBetState.enTPBetState_PASS);
        (pass.winMoneyCharId, pass.winJetton, pass.feeJetton, pass.winPlayerLeftJetton) = (payee.Chair, net, fee, payee.Stack.Chips);
        Broadcast((int)SUBS_SEND_BET, pass);
    }

    void Settle(GapleSeat winner, int winType, int lastTile)
    {
        // ToList makes each loser pay exactly once; a lazy query would pay again for each Sum
        // below. With a winType of 2 and a stake of 100, each loser is charged 200.
        var payments = Players.Where(seat => seat != winner).Select(loser => Pay(loser, winner, winType * Stake)).ToList();
        Broadcast((int)SUBS_COMP_CARDS_RES, new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes = [.. Players.Select(ResultLine)],
            winMultiple = winType,
            winChair = winner.Chair,
            winJetton = payments.Sum(payment => payment.Net),
            feeJetton = payments.Sum(payment => payment.Fee),
            loseJetton = winType * Stake,
            lastCardIfNotDeadEnd = lastTile,
            stepNeedTime = ResultMilliseconds,
            logicSeq = NextSeq(),
        });
        (Phase, NextLeader) = (enGameState.enGameState_result, winner.Chair);
        CloseGame("GP");
    }
}
