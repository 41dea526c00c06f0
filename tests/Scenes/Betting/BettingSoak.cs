/*
 * Soaks a betting table: the player enters a room whose bots act on their own, clicks at random,
 * and has the client's seats compared with the status that the server table gives. Start has to
 * run first, because it sets the table that the other members read. A derived class names the
 * table and adds its game's own comparisons.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Practice.Games.Betting;
using Lantern.Practice.Rooms;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Scenes.Tables;

namespace Lantern.Scenes.Betting;

/// <summary>Plays at a betting table with bots that think for themselves, come and go.</summary>
public abstract class BettingSoak<TRoot> : TableSoak<TRoot>
    where TRoot : BettingRoot
{
    /// <summary>
    /// Measured on the clock of Stage.Time, like the moment kept in lastMessage.
    /// </summary>
    const double LongestAnimation = 0.7;

    BettingTable table = null!;
    (int Seq, double Time) lastMessage;

    public override int Rounds => table.HandsPlayed;

    protected override Room Room => table;

    protected virtual PlayerSetup? Setup => null;

    public override Player Start()
    {
        var player = Player.InLobby(Setup);
        player.Server.Steer.Quiet = false;
        table = TableOf(player);
        return player.EnterRoom(table.Game.Id, table.Id);
    }

    protected static ChairStatus ChairOf(SC_SUBS_GAME_STATUS status, int chair) =>
        status.chairStatusList.FirstOrDefault(entry => entry.charId == chair) ?? new ChairStatus();

    protected static string Spell<T>(IEnumerable<T> values) => string.Join(' ', values);

    /// <summary>What differs between a flat table's seat and the server's chair.</summary>
    protected static IEnumerable<string?> CompareSeat(BettingPlayer view, ChairStatus chair) =>
    [
        Differs($"{view}'s bet", view.Marker.mChipCount, chair.iTurnJetton),
        chair.bIsSet ? Differs($"{view}'s stack", view.Plate.Chips, chair.totalJetton) : null,
    ];

    protected abstract BettingTable TableOf(Player player);

    /// <summary>What the game's own picture and model get wrong.</summary>
    protected abstract IEnumerable<string?> Compare(TRoot root, SC_SUBS_GAME_STATUS status);

    protected override bool IsResting(TRoot root)
    {
        // A changed Seq restarts the quiet period. With a new Seq first noticed at 10.0, the table
        // rests only once the clock is past 10.7, and only while some chair has the turn.
        if (table.Seq != lastMessage.Seq)
            lastMessage = (table.Seq, Player.Stage.Time);
        return table.TurnChair >= 0 && Player.Stage.Time - lastMessage.Time > LongestAnimation;
    }

    /// <summary>
    /// Sealed so that the turn, the players and their parts in the hand are checked for each game;
    /// a game adds its own through the two-argument overload.
    /// </summary>
    protected sealed override IEnumerable<string?> Compare(TRoot root)
    {
        var status = table.Status(Player.Account);
        yield return Differs("the turn", root.Table.Turn?.Chair, status.curOpChair);
        foreach (var seat in root.Table.Seats)
        {
            var chair = ChairOf(status, seat.Chair);
            var isLive = chair.isPlaying && chair.betType != enTPBetState.enTPBetState_FOLD;
            yield return Differs($"chair {seat.Chair}'s player", seat.Member?.id ?? "", chair.playerid);
            yield return Differs($"chair {seat.Chair}'s part in the hand", seat.IsLive, isLive);
        }

        foreach (var difference in Compare(root, status))
            yield return difference;
    }

    protected override void Play(TRoot root)
    {
        // TryClick tells whether it clicked, so the first success ends the chain. Once seated,
        // about one call in three tries a button.
        if (root.Table.OwnSeat is null)
            _ = Player.TryClick("Bring") || Player.TryClick("SitDown");
        else if (Player.Stage.Random.Next(3) == 0)
            _ = Player.TryClick("TurnBar/CheckButton") || Player.TryClick("TurnBar/CallButton") || Player.TryClick("ConfirmButton");
    }
}
