namespace Lantern.Games.Slots.Tests;

/// <summary>A slot machine's list, opened by Ana (50,000 chips) from the slot hall, whose answers only the test sends.</summary>
static class ListedMachines
{
    /// <summary>The list of a game's machines, open; <paramref name="sent"/> counts the frames sent before it opened.</summary>
    public static Player Opened(string gameId, out int sent)
    {
        var player = Player.InLobby(new PlayerSetup { Account = "ana", Nickname = "ana", Chips = 50_000 });
        for (var i = 0; i < 4; i++)
            player.Server.Steer.IgnoreNext(Protocol.ClientProto.command.CMD_QUERY_ROOMLIST);
        sent = player.SentFrames.Count;
        return player.OpenMachines(gameId);
    }

    /// <summary>The numbers of the machines that the list shows, in its order.</summary>
    public static int[] Numbers(Player player) => [.. player.Find<MachineListPage>().ShownMachines.Select(machine => machine.Number)];
}
