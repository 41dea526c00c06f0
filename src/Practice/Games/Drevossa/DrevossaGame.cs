/*
 * Answers the room list query of slot 22 and builds its machines, each of which takes its room
 * type from its row in Types.
 */
using Lantern.Practice.Accounts;
using Lantern.Practice.Games.Slots;
using Lantern.Protocol.DrevossaProto;

namespace Lantern.Practice.Games.Drevossa;

/// <summary>Slot 22: twenty-five lines, and a god who brings wild coins and ingots.</summary>
public sealed class DrevossaGame(PracticeServer server) : FreeSpinGame<DrevossaMachine>(server, "22", "Drevossa", recordPrefix: "SF")
{
    const int KeysOfAType = 1000;

    protected override SlotMachine CreateMachine(int number, int row) => new DrevossaMachine(this, number, Types[row]);

    protected override object RoomList(Account account, int key)
    {
        // Integer division drops the room from the key, so 2001 and 2999 both ask for type 2; if
        // Offered keeps that type, the reply says 2001.
        int type = Offered(key / KeysOfAType);
        return new SC_SUBS_QUERY_ROOMLIST
        {
            roomType = (type * KeysOfAType) + 1,
            roomList = Listed(type),
            willShowMessage = ListTip,
            roomTypeList = Types,
            showJetton = account.Balance,
        };
    }
}
