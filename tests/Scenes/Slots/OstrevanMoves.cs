using Lantern.Games.Slots.Kit.Model;
using Lantern.Games.Slots.Ostrevan;
using Lantern.Games.Slots.Ostrevan.Features;
using Lantern.Games.Slots.Ostrevan.Model;
using Lantern.Practice.Games.Ostrevan;
using Lantern.Rules.Poker;

namespace Lantern.Scenes.Slots;

/// <summary>What a player does at slot 17, in either edition.</summary>
public static class OstrevanMoves
{
    public const int FreeMachine = 61;
    public const int BotsMachine = 63;

    /// <summary>A player at a machine on which every spin that is not stacked loses.</summary>
    public static Player AtMachine(bool moonrise, int number = FreeMachine, PlayerSetup? setup = null)
    {
        var player = Player.InLobby((setup ?? new PlayerSetup()) with { Edition = edition => edition with { IsNewOstrevanUI = moonrise } });
        var machine = player.Server.Game<OstrevanGame>().Machine(number);
        machine.Unstacked = StackedSpin.Loss;
        return player.EnterRoom(OstrevanModule.GameId, machine.Id).WaitUntil(() => !player.Sees("Tip"));
    }

    extension(Player player)
    {
        /// <summary>The machine as the client knows it.</summary>
        public OstrevanSession Slot17 => player.Find<UIGame17Root>().Machine;

        /// <summary>The machine as the server knows it.</summary>
        public OstrevanMachine Machine17 => (OstrevanMachine)player.Account.Room!;

        /// <summary>Stacks a paid spin and any free ones after it, and presses the spin button.</summary>
        public Player Spin17(params StackedSpin[] spins)
        {
            player.Machine17.Stack(spins);
            return player.Click("Spin");
        }

        public Player UntilReels(EnWhirlStatus status) => player.WaitUntil(() => player.Slot17.WhirlStatus == status);

        /// <summary>Wins the free games, with these as their first spins, and waits for the choice.</summary>
        public Player UntilChoice(params StackedSpin[] freeSpins) =>
            player.Spin17([StackedSpin.FreeGames, .. freeSpins]).WaitUntil(player.Sees<UIGame17ChoiceDragonPage>).Settle();

        /// <summary>Chooses a dragon and waits until the reels of the first free spin rest.</summary>
        public Player UntilFreeSpin(string dragon, params StackedSpin[] freeSpins) =>
            player.UntilChoice(freeSpins).Click(dragon).UntilReels(EnWhirlStatus.Settlement);

        public Player UntilPick() => player.Spin17(StackedSpin.Jackpot).WaitUntil(player.Sees<UIGame17Jackpot>).Wait(0.5);

        /// <summary>Turns cards from the first on, until so many are open or the pool is won.</summary>
        public Player PickCards(int count = int.MaxValue)
        {
            for (var place = 0; place < count && player.Slot17.Pick!.Award is null; place++)
                player.Click($"Card{place}").Wait(0.3);
            return player;
        }

        /// <summary>Wins 20 credits and stakes them; the double-up will draw these cards.</summary>
        public Player UntilGamble(string cards)
        {
            player.Server.Steer.Stack(OstrevanModule.GameId, CardCode.Parse(cards));
            return player.Spin17(StackedSpin.OneLine).Click("Gamble").Settle();
        }
    }
}
