using Lantern.Games.Cards.Texas;
using Lantern.Games.Cards.Texas.Pages;
using Lantern.Practice.Games.Texas;
using Lantern.Scenes.Betting;

namespace Lantern.Scenes.Texas;

/// <summary>How a scene sets a hold'em table up and plays on it. The player has chair 0.</summary>
public static class TexasMoves
{
    public const int SixSeats = 1;
    public const int FiveSeats = 2;
    public const int NineSeats = 4;
    public const int TwoSeats = 7;

    /// <summary>The words over a winner's head, which hold'em writes the same in every language.</summary>
    static readonly string[] WinWords =
        ["Winner", "Split Pot Winner", "Big Chip Winner", "Side Pot Winner", "Split Side Pot Winner", "Main Pot Winner", "Split Main Pot Winner"];

    /// <summary>A watcher at a table that deals no hand yet. Its bots call whatever they are not told to do.</summary>
    public static Player Watch(int room, (int Chair, long Chips)[] bots, PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        return player.Watch(player.Server.Game<TexasGame>().Table(room), bots).MayShowAsSent(WinWords);
    }

    extension(Player player)
    {
        public UIGame4Root Texas => player.Find<UIGame4Root>();

        /// <summary>Lets a hand start, with any cards fixed as in "AS KH 0D".</summary>
        public Player Deal(string board = "", params (int Chair, string Cards)[] hands)
        {
            ((TexasTable)player.ServerTable).StackDeck(board, hands);
            return player.StartHand();
        }

        public Player UntilPeek() => player.WaitUntil(player.Sees<UICheckCardPage>).Wait(0.3);

        public Player CallUntilBoard(int cards) => player.CallUntil(() => player.Texas.Hand.mPublicPokerList.Length == cards);
    }
}
