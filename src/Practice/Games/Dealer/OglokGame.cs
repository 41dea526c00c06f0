/*
 * Makes one table for each base chip, numbered from 1 in the order of BaseChips, all on one board.
 */
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.Dealer;

/// <summary>OGLOK: three rooms of picture dice.</summary>
public sealed class OglokGame(PracticeServer server) : DealerGame(server, "12", new("OGLOK", "น้ำเต้าปูปลา", "OGLOK"), "OG")
{
    protected override IEnumerable<Room> CreateRooms() => BaseChips.Select((chip, place) => new OglokRoom(this, place + 1, chip));
}
