using Lantern.Games.Slots.Hall;
using Lantern.Games.Slots.Kit.Rooms;

namespace Lantern.Scenes;

/// <summary>What a player does on the way to a slot machine, and to its records.</summary>
public static class HallMoves
{
    extension(Player player)
    {
        /// <summary>Opens the slot hall from the lobby, and waits for its tip to go.</summary>
        public Player OpenHall() => player.OpenGame("17").Wait(2.5);

        /// <summary>Brings a game's tile to the middle of the hall and taps it.</summary>
        public Player TapHallTile(string gameId)
        {
            var page = player.FindAll<UIRoomSlotMachineItem>().FindIndex(tile => tile.Name == gameId);
            if (player.Find<ViewForDragons>().Page != page)
                player.Click($"Dot{page}").Settle();
            return player.Click($"Page{page}");
        }

        /// <summary>Goes from the lobby to a game's machine list, whose rows' buttons read the same words in every language.</summary>
        public Player OpenMachines(string gameId)
        {
            player.OpenHall().TapHallTile(gameId).WaitFor<MachineListPage>();
            return player.Wait(0.5).MayShowAsSent("PLAY", "VIEW");
        }

        /// <summary>Goes from the lobby, through the bank's records, to the newest round.</summary>
        public Player OpenLastRound() => player.Click("Records").Click("Row0/time").Click("Entry0/Details");
    }
}
