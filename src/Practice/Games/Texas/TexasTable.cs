using Lantern.Practice.Accounts;
using Lantern.Practice.Rooms;

namespace Lantern.Practice.Games.Texas;

/// <summary>A hold'em table at which players can sit and watch.</summary>
public sealed class TexasTable(PracticeGame game, TableSetup setup) : SeatTable<Seat>(game, setup)
{
    public override void OnMessage(Account account, Request request)
    {
    }

    protected override Seat NewSeat(Member member, int chair) => new(member, chair);

    protected override IEnumerable<double> PlayRound() => [Setup.TurnSeconds];

    protected override string Snapshot(Account viewer) => Wire.Write(new FixRoomTexasInfo
    {
        minGold = Setup.MinTakeIn,
        maxGold = Setup.MaxTakeIn,
        smallStake = Setup.SmallBlind,
        bigStake = Setup.BigBlind,
    });
}
