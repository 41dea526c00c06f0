using Lantern.Practice.Rooms;
using Lantern.Rules.Dealer;
using static Lantern.Protocol.SICBOProto.enLeopardDealerType;

namespace Lantern.Practice.Games.Dealer;

/// <summary>Sic Bo: three rooms, in the last of which a triple's total loses.</summary>
public sealed class SicBoGame(PracticeServer server) : DealerGame(server, "13", new("Sic Bo", "ไฮโล", "Sic Bo"), "SB")
{
    protected override IEnumerable<Room> CreateRooms() => BaseChips.Select((chip, place) =>
        new SicBoRoom(this, place + 1, new SicBoLayout(chip == BaseChips[^1] ? EAT_EXCEPT_DICE : EAT_EXCEPT_NUMBER_DICE), chip));
}
