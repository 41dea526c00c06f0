using Lantern.Practice.Accounts;

namespace Lantern.Practice.Rooms;

/// <summary>A seat table whose seats are of the game's own kind.</summary>
public abstract class SeatTable<TSeat>(PracticeGame game, TableSetup setup) : SeatTable(game, setup)
    where TSeat : Seat
{
    public override IReadOnlyList<TSeat> Seats => [.. base.Seats.Cast<TSeat>()];

    public override TSeat? SeatAt(int chair) => (TSeat?)base.SeatAt(chair);

    public override TSeat? SeatOf(Account account) => (TSeat?)base.SeatOf(account);

    protected abstract override TSeat NewSeat(Member member, int chair);
}
