/*
 * Plays a dealer table at random and checks the client against the practice server. OpenTable
 * picks the server's table, Play presses controls and now and then moves the phase on, and
 * Differences sets what the client holds beside the status the server has for the same account.
 * The members here read that one table, so OpenTable has to run before them.
 */
using Lantern.Games.Tables.Dealer;
using Lantern.Practice;
using Lantern.Practice.Games.Dealer;
using Lantern.Practice.Rooms;
using Lantern.Protocol;
using Lantern.Protocol.RouletteProto;
using Lantern.Rules.Dealer;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Dealer;

/// <summary>Bets among bots at a dealer table.</summary>
public abstract class DealerSoak<TGame>(int room) : RoundTableSoak<UIGame7Root>
    where TGame : DealerGame
{
    DealerRoom table = null!;

    public override int Rounds => table.PeriodsPlayed;

    protected override Room Room => table;

    protected override int LastSeq => table.Status(Player.Account).gameStatus.logicSeq;

    protected override bool IsWaiting => table.Phase == enGameState.enGameState_bet;

    protected override void OpenTable(PracticeServer server) => table = server.Game<TGame>().Table(room);

    // The histories are asked for without a press.
    public override bool IsAction(string frame) =>
        base.IsAction(frame) && Wire.TryRead(frame, out Protocol.ClientProto.MessageHeader? header)
        && header.subcmd <= (int)command.SUBS_BET_2X;

    /// <summary>
    /// While the client is betting, one call in four presses something: Confirm first, and a random
    /// area of the layout only if that click fails, since the second operand runs only after a
    /// false.
    /// </summary>
    protected override void Play(UIGame7Root root)
    {
        var (random, areas) = (Player.Stage.Random, table.Layout.Areas);
        if (root.Table.IsBetting && random.Next(4) == 0)
            _ = Player.TryClick("Confirm") || Player.TryClick($"Area{areas[random.Next(areas.Count)].Index}");

        // Most of a period is waiting; betting that closes early and at any moment is the harder case, too.
        if (table.Phase == enGameState.enGameState_bet && random.Next(12) == 0)
            table.Proceed();
    }

    protected override IEnumerable<string?> Differences(UIGame7Root root)
    {
        var status = table.Status(Player.Account).gameStatus;
        yield return Differs("the period", root.Table.CurUniqueId, status.gameUniqueId);
        yield return Differs("the phase", root.Table.Phase, status.gameStatus);

        // A reload shows the chips without the unconfirmed bets, and an echo with them.
        if (status.nowPlayer.notSureBetList.Length == 0)
            yield return Differs("the chips", root.Table.Bets.CurTotalJotten, status.nowPlayer.jetton);
        foreach (var button in root.Board.Areas)
        {
            yield return Differs($"{button}'s total", button.Bets.Overall, On(button.Area, status.allConfirmBetLists));
            yield return Differs($"{button}'s confirmed bet", button.Bets.Confirmed, On(button.Area, status.nowPlayer.confirmBetLists));
            yield return Differs($"{button}'s open bet", button.Bets.Unconfirmed, On(button.Area, status.nowPlayer.notSureBetList));
        }
    }

    /// <summary>
    /// Sums the bets that the layout maps to this area by type and start. Two bets of 500 and 1,500
    /// there give 2,000; an empty list gives 0, which the button must then show as well.
    /// </summary>
    long On(BetArea area, oneBet[] bets) =>
        bets.Where(bet => table.Layout.AreaOf(bet.betType, bet.betStart) == area).Sum(bet => bet.betCount);
}
