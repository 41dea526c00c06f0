using Lantern.Games.Slots.Kit.Model;
using Lantern.Games.Slots.Tembrill;
using Lantern.Games.Slots.Tembrill.Model;
using Lantern.Practice.Games.Tembrill;

namespace Lantern.Scenes.Slots;

/// <summary>What a player does at slot 18.</summary>
public static class TembrillMoves
{
    /// <summary>A machine of room type 10 that nobody holds.</summary>
    public const int FreeMachine = 31;

    /// <summary>A machine of room type 10 that a bot plays.</summary>
    public const int BotsMachine = 33;

    /// <summary>A player at a machine on which every spin that is not stacked loses.</summary>
    public static Player AtMachine(int number = FreeMachine, PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        var machine = player.Server.Game<TembrillGame>().Machine(number);
        machine.Unstacked = TembrillSpin.Loss;
        return player.EnterRoom(TembrillModule.GameId, machine.Id).WaitUntil(() => !player.Sees("Tip"));
    }

    extension(Player player)
    {
        /// <summary>The machine as the client knows it.</summary>
        public TembrillSession Slot18 => player.Find<UIGame18Root>().Machine;

        /// <summary>The machine as the server knows it.</summary>
        public TembrillMachine Machine18 => (TembrillMachine)player.Account.Room!;

        /// <summary>Stacks a paid spin and any free ones after it, and presses the spin button.</summary>
        public Player Spin18(params TembrillSpin[] spins)
        {
            player.Machine18.Stack(spins);
            return player.Click("Spin");
        }

        public Player UntilReels18(EnWhirlStatus status) => player.WaitUntil(() => player.Slot18.WhirlStatus == status);

        /// <summary>Wins the free games, with these as their first spins, and waits until the first of them rests.</summary>
        public Player UntilFreeSpin18(params TembrillSpin[] freeSpins) =>
            player.Spin18([TembrillSpin.FreeGames, .. freeSpins]).WaitUntil(() => player.Slot18.IsInFreeGames)
                .UntilReels18(EnWhirlStatus.Scrolling).UntilReels18(EnWhirlStatus.Settlement);
    }
}
