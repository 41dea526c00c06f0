/*
 * A long random run over one practice table, with the same code for each banker game named by
 * TGame. OpenTable makes the server's table, Play presses controls and hurries phases, and
 * Differences sets the client's view against the server's status. Rounds, phase and sequence
 * number are read from the server's table, so they hold even if the client falls behind.
 */
using Lantern.Games.Bandar.Table;
using Lantern.Practice;
using Lantern.Practice.Games.Bandar;
using Lantern.Practice.Rooms;
using Lantern.Protocol;
using Lantern.Protocol.BandarQProto;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Bandar;

/// <summary>Plays a banker game among bots that come and go: sits, stakes, opens and slams, and agrees with the server at rest.</summary>
public abstract class BandarSoak<TGame> : RoundTableSoak<BandarRoot>
    where TGame : BandarGame
{
    /// <summary>
    /// Set by OpenTable; the other members read it without a null check, so the table has to be
    /// opened before any of them is used.
    /// </summary>
    BandarTable table = null!;

    public override int Rounds => table.GamesPlayed;

    protected override Room Room => table;

    protected override int LastSeq => table.Status().logicSeq;

    /// <summary>
    /// Only these two phases count as waiting; in the others a game is under way.
    /// </summary>
    protected override bool IsWaiting => table.Phase is enGameState.enGameState_bet or enGameState.enGameState_noStart;

    protected override void OpenTable(PracticeServer server) => table = server.Game<TGame>().Table(BandarMoves.EightSeats);

    // The history is asked for by its page, not by a press of its own.
    public override bool IsAction(string frame) =>
        base.IsAction(frame) && Wire.TryRead(frame, out Protocol.ClientProto.MessageHeader? header) && header.subcmd != (int)command.SUBS_IS_ONLINE;

    protected override void Play(BandarRoot root)
    {
        // An unseated player tries for a seat one time in three. If that draw fails, the second
        // branch draws again, so a game control is tried in 2/3 × 1/3, or 2/9, of the calls. Buy
        // comes before SitDown because it finishes a buy-in that an earlier press has opened. Each
        // chain ends at the first press that succeeds.
        var random = Player.Stage.Random;
        if (!root.Table.IsSeated && random.Next(3) == 0)
            _ = Player.TryClick("Buy") || Player.TryClick($"Seat{random.Next(root.Table.Chairs.Count)}/SitDown");
        else if (random.Next(3) == 0)
            _ = Player.TryClick("Confirm") || Player.TryClick("BigTiles") || Player.TryClick("BigDice") || Player.TryClick("Squeeze");

        // One call in ten cuts the betting or dealing phase short, so that the client also meets
        // phases that end early. The draw is made only in these two phases.
        if (table.Phase is enGameState.enGameState_bet or enGameState.enGameState_dealing && random.Next(10) == 0)
            table.EndPhase();
    }

    protected override IEnumerable<string?> Differences(BandarRoot root)
    {
        // The status is taken once, so that every comparison below is against the same moment of
        // the server.
        var status = table.Status();
        yield return Differs("the game", root.Table.GameNumber, status.gameUniqueId);
        yield return Differs("the phase", root.Table.Phase, status.gameStatus);
        yield return Differs("the Bandar", root.Table.Bandar, status.button);
        // A player without a seat on the server is expected to have NoChair on the client, not
        // chair 0, which is a real chair.
        yield return Differs("the own chair", root.Table.MyChair, table.SeatOf(Player.Account)?.Chair ?? BandarModel.NoChair);
        foreach (var entry in status.chairStatusList)
        {
            var chair = root.Table.Chairs[entry.charId];
            // For an empty chair the client must show zero chips and zero stake, whatever amounts
            // the server's entry still carries: bIsSet false with jetton 500 is expected as
            // (false, 0, 0).
            yield return Differs($"chair {entry.charId}", (chair.IsTaken, chair.Chips, chair.Stake), (entry.bIsSet, entry.bIsSet ? entry.jetton : 0, entry.bIsSet ? entry.bet : 0));
        }
    }
}

/// <summary>Plays Sakong.</summary>
[Soak("sakong")]
public sealed class SakongSoak : BandarSoak<SakongGame>;

/// <summary>Plays Dadu.</summary>
[Soak("dadu")]
public sealed class DaduSoak : BandarSoak<DaduGame>;

/// <summary>Plays AduQ.</summary>
[Soak("aduq")]
public sealed class AduQSoak : BandarSoak<AduQGame>;

/// <summary>Plays BandarQ.</summary>
[Soak("bandarq")]
public sealed class BandarQSoak : BandarSoak<BandarQGame>;
