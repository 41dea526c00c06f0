using Lantern.Practice.Rooms;
using Lantern.Protocol.BandarQProto;
using Lantern.Rules.Domino;
using command = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Practice.Games.Bandar;

/// <summary>A banker table with domino tiles: each chair's pair goes out at once, and its player may slam it on the table.</summary>
abstract class TileTable(BandarGame game, TableSetup setup) : BandarTable(game, setup)
{
    // By then the client has turned the other seats' tiles.
    const double SlamSeconds = 10;
    const int GoodPoints = 8;

    protected override bool MayShow => SecondsInPhase < SlamSeconds;

    protected override IEnumerable<double> ShowHands()
    {
        foreach (int chair in PlayingChairs)
        {
            SendHand(chair);
        }

        yield return HandSeconds;
    }

    protected override void OnHandShown(int chair) =>
        Broadcast(command.SUBS_SHOW_CARD, new SC_SUBS_SHOW_CARD { charId = chair, cardList = Hands[chair] });

    protected override bool BotShows(int[] hand) => !Server.Steer.Quiet && TileCode.Points(hand) >= GoodPoints;

    protected override void Complete(ChairStatus chair) => chair.isShowCard = ShownChairs.Contains(chair.charId);

    protected override string Spell(int piece) => $"{TileCode.Upper(piece)}|{TileCode.Lower(piece)}";
}
