using Lantern.Practice.Core;
using Lantern.Practice.Money;
using Lantern.Protocol.BandarQProto;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Practice.Games.Bandar;

// The settlement of a game.
public abstract partial class BandarTable
{
    SC_SUBS_COMP_CARDS_RES result = new();

    /// <summary>The two letters that begin the game's references in a player's records.</summary>
    protected abstract string RecordPrefix { get; }

    /// <summary>Whether the result has an entry for the chairs that did not play, too.</summary>
    protected virtual bool ListsEveryChair => false;

    /// <summary>A tile, a card or a die, as a player's records write it.</summary>
    protected virtual string Spell(int piece) => WireText.Digits(piece);

    void Settle()
    {
        // Only steering can take the Bandar out of a running game.
        bool isVoid = NextGameIsVoid || bandar is not { HasLeft: false };
        NextGameIsVoid = false;
        List<Outcome> outcomes =
            [.. Seats.Where(seat => seat.IsPlaying).Select(seat => new Outcome(seat.Member, seat.Chair, seat.Stake, seat.Stack.Chips))];
        if (!isVoid)
        {
            outcomes = Compare(outcomes, lastBandar, hands);
            Pay(outcomes);
        }

        Remember(DescribeGame(GameNumber, Server.Now, outcomes, lastBandar, isVoid ? [] : hands));
        GamesPlayed++;
        Begin(enGameState.enGameState_result, ResultSeconds);
        var chairs = ListsEveryChair ? Enumerable.Range(0, Rules.Chairs) : outcomes.Select(outcome => outcome.Chair);
        result = new SC_SUBS_COMP_CARDS_RES
        {
            AllPlayerCmpRes = [.. chairs.Select(chair => DescribeResult(chair, outcomes.Find(outcome => outcome.Chair == chair), isVoid))],
            logicSeq = NextSeq(),
        };
        Broadcast(command.SUBS_COMP_CARDS_RES, result);
    }

    /// <summary>The players with their wins; the Bandar's is what the others lose.</summary>
    List<Outcome> Compare(List<Outcome> players, int bandarChair, int[][] dealt)
    {
        var settled = players.ConvertAll(player =>
            player with { Win = Rules.Settle(player.Stake, dealt[player.Chair], dealt[bandarChair]) });
        long paid = settled.Sum(player => player.Win);
        return settled.ConvertAll(player => player.Chair == bandarChair ? player with { Win = -paid } : player);
    }

    // The losers pay first, so that the middle holds what the winners get.
    void Pay(List<Outcome> outcomes)
    {
        var middle = new Purse();
        foreach (var outcome in outcomes.OrderBy(outcome => outcome.Win))
        {
            var stack = SeatAt(outcome.Chair)!.Stack;
            var (payer, payee) = outcome.Win < 0 ? (stack, middle) : (middle, stack);
            payer.Pay(payee, Math.Abs(outcome.Win));
            var round = new Round(Game.Id, RecordPrefix + WireText.Digits(GameNumber), Id, GameNumber)
            {
                Chair = outcome.Chair + 1,
                Card = outcome.Chair == lastBandar ? HandText(lastBandar) : $"{HandText(outcome.Chair)} : {HandText(lastBandar)}",
            };
            Server.Ledger.BookRound(outcome.Member, round, outcome.Win);
        }
    }

    string HandText(int chair) => $"[{string.Join(' ', hands[chair].Select(Spell))}]";

    CmpPlayer DescribeResult(int chair, Outcome? outcome, bool isVoid) => new()
    {
        CharId = chair,
        playerid = outcome?.Member.Id ?? "",
        nickName = outcome?.Member.Name ?? "",
        bet = outcome?.Stake ?? 0,
        winJetton = outcome?.Win ?? 0,
        cardType = isVoid ? 0 : Rules.CardTypeOf(hands[chair]),
        holeCards = isVoid ? [] : hands[chair],
        totalJetton = outcome is null ? 0 : outcome.Chips + outcome.Win,
        allPacketJetton = outcome?.Member.Balance ?? 0,
    };
}
