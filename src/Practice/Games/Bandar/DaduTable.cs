/*
 * Runs the hand phase of a dice table, in which each chair's dice stay hidden until they are
 * stopped. The base round deals, then steps through ShowHands, whose first wait is the players'
 * time to stop their own dice. A stop reaches OnHandShown through ShowHand, which broadcasts that
 * hand and ends the wait once every playing chair is in ShownChairs.
 */
using Lantern.Practice.Core;
using Lantern.Practice.Games.Dealer;
using Lantern.Practice.Rooms;
using Lantern.Practice.Video;
using Lantern.Protocol.BandarQProto;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A Dadu table: a chair's dice roll until its player stops them, or the time is up.</summary>
sealed class DaduTable(BandarGame game, TableSetup setup) : BandarTable(game, setup)
{
    const double SettleSeconds = 4.5;

    protected override double StakeSeconds => 9;

    protected override double LookSeconds => 8;

    protected override double HandSeconds => LookSeconds;

    protected override bool MayShow => true;

    protected override string RecordPrefix => "DD";

    /// <summary>
    /// Each die is picked on its own, so chairs can hold equal dice; a promised hand replaces the
    /// whole pair.
    /// </summary>
    protected override int[][] DrawHands(Random random, IReadOnlyDictionary<int, int[]> promised) =>
    [
        .. Enumerable.Range(0, Rules.Chairs)
            .Select(chair => promised.GetValueOrDefault(chair) ?? [random.Pick(Rules.Pieces), random.Pick(Rules.Pieces)]),
    ];

    protected override IEnumerable<double> ShowHands()
    {
        yield return HandSeconds;
        foreach (int chair in PlayingChairs)
        {
            // Chairs stopped earlier are already in ShownChairs, so ShowHand passes over them and
            // sends no hand twice.
            ShowHand(chair);
        }

        yield return SettleSeconds;
    }

    protected override void OnHandShown(int chair)
    {
        SendHand(chair);
        if (ShownChairs.IsSupersetOf(PlayingChairs))
        {
            Proceed();
        }
    }

    protected override bool BotShows(int[] hand) => true;

    protected override IShot Film(enGameState phase) => new BowlShot("dadu", Dice: [], IsShaken: phase == enGameState.enGameState_dealing);

    /// <summary>
    /// Without this a snapshot would give away dice that still roll.
    /// </summary>
    protected override void Complete(ChairStatus chair) => chair.cardList = ShownChairs.Contains(chair.charId) ? chair.cardList : [];
}
