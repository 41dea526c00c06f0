using Lantern.Practice.Core;
using Lantern.Practice.Rooms;
using Lantern.Rules.Vashkel;

namespace Lantern.Practice.Games.Vashkel;

// A bot spins every so often, holds a reel now and then, and holds them all once it has seen enough.
public sealed partial class VashkelMachine
{
    const double SpinSeconds = 14;
    const double HoldAllSeconds = 7;
    const int HoldsOneIn = 3;

    public override double MakeMove()
    {
        if (!Spin(Bet, isAuto: false))
            return SpinSeconds;

        var (bot, period) = (Player, Period);
        if (Random.OneIn(HoldsOneIn))
            After(1.5 + (2 * Random.NextDouble()), () => HoldFor(Random.Next(VashkelPays.Reels)));
        After(HoldAllSeconds, () =>
        {
            for (var reel = 0; reel < VashkelPays.Reels; reel++)
                HoldFor(reel);
        });
        return SpinSeconds;

        void HoldFor(int reel)
        {
            if (Player == bot && Period == period && Player is Bot)
                Hold(reel);
        }
    }
}
