/*
 * Lays out the hall of slot 17 and owns the jackpot pools that its machines share. A row stands
 * for one pairing of type and level, and the static helpers turn a row into its type and its wire
 * key. SharedPools makes a row's pools on first use, then hands the same pair to the machines, the
 * hall summary and the room list, so they show the same amounts.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.OstrevanProto;
using command = Lantern.Protocol.ClientProto.command;

namespace Lantern.Practice.Games.Ostrevan;

/// <summary>Slot 17: three room types with two jackpot levels each. The machines of a level share its Grand and Major pools.</summary>
public sealed class OstrevanGame(PracticeServer server) : SlotGame(server, "17", "Lantern Parade", recordPrefix: "SA")
{
    const int KeysOfAType = 1000;

    /// <summary>The level that an unknown key gets, and whose pools the hall shows.</summary>
    const int UsualRow = 2;

    static readonly int[] Types = [10, 100, 1000];
    static readonly int[] Levels = [1, 2];

    /// <summary>
    /// Keyed by row. Machines of a row must receive the same Pool objects, or their jackpots would
    /// drift apart.
    /// </summary>
    readonly Dictionary<int, (Pool Grand, Pool Major)> sharedPools = [];

    protected override int RowCount => Types.Length * Levels.Length;

    protected override string HallSummary => Wire.Write(new OstrevanSoltInfo
    {
        grandJackpot = SharedPools(UsualRow).Grand.Chips,
        majorJackPot = SharedPools(UsualRow).Major.Chips,
    });

    /// <summary>
    /// Machine numbers start at 1, list positions at 0.
    /// </summary>
    public OstrevanMachine Machine(int number) => (OstrevanMachine)Rooms[number - 1];

    public override void AddRoutes(Router router) => router.On<CS_SUBS_LOBBY_WORD_7POKER>(
        (account, request) => account.Send(new SC_SUBS_LOBBY_WORD_7POKER { cmd = request.cmd, word = Notice(account) }),
        command.CMD_LOBBY_WORD_OSTREVAN);

    protected override SlotMachine CreateMachine(int number, int row) => new OstrevanMachine(this, number, TypeOf(row), SharedPools(row));

    protected override object RoomList(Account account, int key)
    {
        // Searches the rows for the one whose key matches; a key that matches none selects
        // UsualRow.
        int row = Enumerable.Range(0, RowCount).FirstOrDefault(other => KeyOf(other) == key, UsualRow);
        return new SC_SUBS_QUERY_ROOMLIST
        {
            roomType = KeyOf(row),
            GrandScore = SharedPools(row).Grand.Chips,
            MajorScore = SharedPools(row).Major.Chips,
            roomList = [.. Row<OstrevanMachine>(row).Select(machine => machine.DescribeForList())],
            willShowMessage = ListTip,
            roomTypeList = Types,
            showJetton = account.Balance,
            jackpotRoomType = [.. Types.Select(type => new RoomTyJackPot { roomType = type, jackpotList = Levels })],
        };
    }

    /// <summary>
    /// Rows run through the levels of a type before the next type: 0 and 1 give 10, 2 and 3 give
    /// 100, 4 and 5 give 1000.
    /// </summary>
    static int TypeOf(int row) => Types[row / Levels.Length];

    /// <summary>
    /// Row 3 has type 100 and level 2, so its key is 100 * 1000 + 2 = 100002.
    /// </summary>
    static int KeyOf(int row) => (TypeOf(row) * KeysOfAType) + Levels[row % Levels.Length];

    (Pool Grand, Pool Major) SharedPools(int row)
    {
        if (!sharedPools.TryGetValue(row, out var pools))
        {
            // Both pools of a row draw from this one generator, which is requested by game and
            // row.
            var random = Server.RandomFor($"{Id}/pools/{row}");
            sharedPools[row] = pools = (
                new Pool(enJackPotDragon.enJackPotDragon_Grand, TypeOf(row), random),
                new Pool(enJackPotDragon.enJackPotDragon_Major, TypeOf(row), random));
        }

        return pools;
    }
}
