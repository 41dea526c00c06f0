using Lantern.Games.Slots.Kit.Model;
using Lantern.Games.Slots.Vashkel;
using Lantern.Games.Slots.Vashkel.Model;
using Lantern.Practice.Games.Vashkel;

namespace Lantern.Scenes.Slots;

/// <summary>What a player does at slot 19 or 20.</summary>
public static class VashkelMoves
{
    /// <summary>A free machine of room type 10, and one that a bot plays.</summary>
    public const int FreeMachine = 1;
    public const int BotsMachine = 3;

    /// <summary>A player at a machine on which every spin that is not stacked loses.</summary>
    public static Player AtMachine(string gameId, int number = FreeMachine, PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        var machine = player.Server.Games.OfType<VashkelGame>().Single(game => game.Id == gameId).Machine(number);
        machine.Unstacked = VashkelSpin.Loss;
        return player.EnterRoom(gameId, machine.Id).WaitUntil(() => !player.Sees("Tip"));
    }

    extension(Player player)
    {
        /// <summary>The machine as the client knows it.</summary>
        public VashkelSession Vashkel => player.Find<UIGame20Root>().Machine;

        /// <summary>The machine as the server knows it.</summary>
        public VashkelMachine VashkelMachine => (VashkelMachine)player.Account.Room!;

        /// <summary>Stacks spins and presses the spin button.</summary>
        public Player SpinVashkel(params VashkelSpin[] spins)
        {
            player.VashkelMachine.Stack(spins);
            return player.Click("Spin");
        }

        public Player UntilWhirl(EnWhirlStatus status) => player.WaitUntil(() => player.Vashkel.WhirlStatus == status);
    }
}
