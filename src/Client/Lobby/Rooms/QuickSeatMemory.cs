using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>Keeps the filters of the quick seat from one opening to the next, for the client's whole run.</summary>
sealed class QuickSeatMemory : QxMonoSingleton<QuickSeatMemory>
{
    public QuickSeatChoice Choice { get; set; }
}
