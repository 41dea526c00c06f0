/*
 * Creates the machines of slot 18, one room type to a row, and answers a client's question for the
 * list of them.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.TembrillProto;
using RoomTyJackPot = Lantern.Protocol.OstrevanProto.RoomTyJackPot;

namespace Lantern.Practice.Games.Tembrill;

/// <summary>Slot 18: 243 ways, and free games with a multiplier.</summary>
public sealed class TembrillGame(PracticeServer server) : FreeSpinGame<TembrillMachine>(server, "18", "Lantern Reef", recordPrefix: "SB")
{
    protected override SlotMachine CreateMachine(int number, int row) => new TembrillMachine(this, number, Types[row]);

    /// <summary>
    /// Offered settles the key first, so the type named in the answer is also the one whose
    /// machines are listed.
    /// </summary>
    protected override object RoomList(Account account, int key) => new SC_SUBS_QUERY_ROOMLIST
    {
        roomType = Offered(key),
        roomList = Listed(Offered(key)),
        willShowMessage = ListTip,
        roomTypeList = Types,
        showJetton = account.Balance,
        jackpotRoomType = [.. Types.Select(type => new RoomTyJackPot { roomType = type, jackpotList = [1] })],
    };
}
