using Lantern.Games.Slots.Drevossa;
using Lantern.Games.Slots.Drevossa.Model;
using Lantern.Games.Slots.Kit.Model;
using Lantern.Practice.Games.Drevossa;

namespace Lantern.Scenes.Slots;

/// <summary>What a player does at slot 22.</summary>
public static class DrevossaMoves
{
    /// <summary>A machine of room type 10 that nobody holds.</summary>
    public const int FreeMachine = 31;

    /// <summary>A machine of room type 10 that a bot plays.</summary>
    public const int BotsMachine = 33;

    /// <summary>A machine of room type 1, where the top bet is massive sooner.</summary>
    public const int SmallMachine = 1;

    /// <summary>A player at a machine on which every spin that is not stacked loses.</summary>
    public static Player AtMachine(int number = FreeMachine, PlayerSetup? setup = null)
    {
        var player = Player.InLobby(setup);
        var machine = player.Server.Game<DrevossaGame>().Machine(number);
        machine.Unstacked = DrevossaSpin.Loss;
        return player.EnterRoom(DrevossaModule.GameId, machine.Id).WaitUntil(() => !player.Sees("Tip"));
    }

    extension(Player player)
    {
        /// <summary>The machine as the client knows it.</summary>
        public DrevossaSession Slot22 => player.Find<UIGame22Root>().Machine;

        /// <summary>The machine as the server knows it.</summary>
        public DrevossaMachine Machine22 => (DrevossaMachine)player.Account.Room!;

        /// <summary>Stacks a paid spin and any free ones after it, and presses the spin button.</summary>
        public Player Spin22(params DrevossaSpin[] spins)
        {
            player.Machine22.Stack(spins);
            return player.Click("Spin");
        }

        public Player UntilReels22(EnWhirlStatus status) => player.WaitUntil(() => player.Slot22.WhirlStatus == status);

        /// <summary>Wins the free games, with these as their first spins, and waits until the first of them rolls.</summary>
        public Player UntilFreeSpin22(params DrevossaSpin[] freeSpins) =>
            player.Spin22([DrevossaSpin.FuTrigger, .. freeSpins]).WaitUntil(() => player.Slot22.IsInFreeGames, seconds: 90)
                .UntilReels22(EnWhirlStatus.Scrolling);
    }
}
