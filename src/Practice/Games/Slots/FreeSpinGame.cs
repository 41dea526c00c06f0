using Lantern.Protocol.TembrillProto;

namespace Lantern.Practice.Games.Slots;

/// <summary>A slot game without pools or levels: one list of machines for each of three room types.</summary>
public abstract class FreeSpinGame<TMachine>(PracticeServer server, string id, string name, string recordPrefix)
    : SlotGame(server, id, name, recordPrefix)
    where TMachine : SlotMachine
{
    protected int[] Types { get; } = [1, 10, 100];

    protected override int RowCount => Types.Length;

    public TMachine Machine(int number) => (TMachine)Rooms[number - 1];

    /// <summary>The type that is asked for, or the first when there is no such type.</summary>
    protected int Offered(int type) => Types.Contains(type) ? type : Types[0];

    protected RoomUnit[] Listed(int type) =>
    [
        .. Row<TMachine>(Array.IndexOf(Types, type))
            .Select(machine => new RoomUnit { roomId = machine.Number, playerName = machine.PlayerName, bIsCanPlay = machine.Player is null }),
    ];
}
