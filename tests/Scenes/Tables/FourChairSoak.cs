using Lantern.Games.Cards.FourChairs;
using Lantern.Practice;
using Lantern.Practice.Games.FourChairs;
using Lantern.Practice.Rooms;

namespace Lantern.Scenes.Tables;

/// <summary>
/// The part of a soak that the games for four share: one table whose bots come and go, which is at rest once a turn has waited
/// longer than the longest animation, and a player who sits down again whenever the table has stood them up.
/// </summary>
/// <typeparam name="TRoot">The game's table root.</typeparam>
/// <typeparam name="TTable">The practice server's table.</typeparam>
/// <typeparam name="TSeat">A seat of that table.</typeparam>
public abstract class FourChairSoak<TRoot, TTable, TSeat> : TableSoak<TRoot>
    where TRoot : FourChairRoot
    where TTable : FourChairTable<TSeat>
    where TSeat : FourChairSeat
{
    (int Seq, double Time) lastMessage;

    public sealed override int Rounds => Table.GamesPlayed;

    protected TTable Table { get; private set; } = null!;

    protected sealed override Room Room => Table;

    /// <summary>The seconds that the longest animation of a move takes.</summary>
    protected abstract double LongestAnimation { get; }

    public sealed override Player Start()
    {
        var player = Player.InLobby();
        player.Server.Steer.Quiet = false;
        Table = OpenTable(player.Server);
        return player.EnterRoom(Table.Game.Id, Table.Id);
    }

    /// <summary>The table of the soak, with its bots seated.</summary>
    protected abstract TTable OpenTable(PracticeServer server);

    protected sealed override bool IsResting(TRoot root)
    {
        if (Table.Seq != lastMessage.Seq)
            lastMessage = (Table.Seq, Player.Stage.Time);
        return Table.TurnSeat is not null && !root.IsAnimating && !IsHolding(root)
            && Player.Stage.Time - lastMessage.Time > LongestAnimation;
    }

    /// <summary>Whether the player is moving a card or tile of the hand.</summary>
    protected abstract bool IsHolding(TRoot root);

    protected sealed override void Play(TRoot root)
    {
        if (!IsSeated(root))
        {
            _ = Player.TryClick("Bring") || Player.TryClick("SitDown") || Player.TryClick("Sit");
            return;
        }

        _ = Player.TryClick("TakeOver");
        if (IsOwnTurn(root) && !root.IsAnimating && Player.Stage.Random.Next(3) != 0)
            Move(root);
    }

    protected abstract bool IsSeated(TRoot root);

    protected abstract bool IsOwnTurn(TRoot root);

    /// <summary>A move in the player's own turn, while nothing is animated.</summary>
    protected abstract void Move(TRoot root);
}
