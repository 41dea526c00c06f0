using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.VashkelDeluxeProto;
using Lantern.Rules.Vashkel;

namespace Lantern.Practice.Games.Vashkel;

/// <summary>A three-reel machine with holds: slot 19 or slot 20. Three room types without levels, of 30 machines each.</summary>
public sealed class VashkelGame(PracticeServer server, string id, string name, string recordPrefix, VashkelPays pays)
    : SlotGame(server, id, name, recordPrefix)
{
    static readonly int[] Types = [10, 100, 1000];

    public VashkelPays Pays => pays;

    /// <summary>The pay table as the client is told it, in the order of the kinds of win.</summary>
    public GameOddsUnit[] OddsList => [.. pays.WinTypes.Select(type => new GameOddsUnit { type = type, odds = pays.OddsOf(type) })];

    protected override int RowCount => Types.Length;

    /// <summary>Slot 19, "Night Orchard".</summary>
    public static VashkelGame Orchard(PracticeServer server) => new(server, "19", "Night Orchard", "SC", VashkelPays.Vashkel);

    /// <summary>Slot 20, "Gem Cellar".</summary>
    public static VashkelGame Cellar(PracticeServer server) => new(server, "20", "Gem Cellar", "SD", VashkelPays.VashkelDeluxe);

    public VashkelMachine Machine(int number) => (VashkelMachine)Rooms[number - 1];

    protected override SlotMachine CreateMachine(int number, int row) => new VashkelMachine(this, number, Types[row]);

    protected override object RoomList(Account account, int key)
    {
        int type = Types.Contains(key) ? key : Types[0];
        return new SC_SUBS_QUERY_ROOMLIST
        {
            roomType = type,
            roomList =
            [
                .. Row<VashkelMachine>(Array.IndexOf(Types, type)).Select(machine =>
                    new RoomUnit { roomId = machine.Number, playerName = machine.PlayerName, bIsCanPlay = machine.Player is null }),
            ],
            willShowMessage = ListTip,
            roomTypeList = Types,
            showJetton = account.Balance,
            gameOddsList = OddsList,
        };
    }
}
