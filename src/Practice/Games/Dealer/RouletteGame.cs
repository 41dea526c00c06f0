using Lantern.Practice.Accounts;
using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Rules.Dealer;

namespace Lantern.Practice.Games.Dealer;

/// <summary>Roulette: three rooms for each wheel. It also answers for the hall that the dealer games share.</summary>
public sealed class RouletteGame(PracticeServer server) : DealerGame(server, "7", new("Roulette", "รูเล็ต", "Rolet"), "RL")
{
    /// <summary>Steering: nobody may leave the hall, because of this room.</summary>
    public DealerRoom? HoldInHall { get; set; }

    public override void AddRoutes(Router router) => router.On<CS_SUBS_LEAVE_NUMBERGAME_LOBBY>((account, _) => LeaveHall(account));

    protected override IEnumerable<Room> CreateRooms() => RouletteLayout.All
        .SelectMany(_ => BaseChips, (layout, chip) => (layout, chip))
        .Select((room, place) => new RouletteRoom(this, place + 1, room.layout, room.chip));

    void LeaveHall(Account account)
    {
        var holder = HoldInHall ?? (account.Room is DealerRoom room && room.TryRelease(account) is not null ? room : null);
        account.Send(holder is null ? new SC_SUBS_LEAVE_NUMBERGAME_LOBBY { isOk = true } : new SC_SUBS_LEAVE_NUMBERGAME_LOBBY
        {
            inGameId = holder.Game.Id,
            inRoomId = holder.Number,
            blindMin = (int)holder.Limits.Least,
            blindMax = (int)holder.Limits.Most,
            roomType = holder.Type,
        });
    }
}
