using Lantern.Games.Cards.QiuQiu;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Scenes.QiuQiu;

/// <summary>Soaks the flat table, slapping a fourth tile now and then.</summary>
[Soak("qiuqiu")]
public sealed class QiuQiuSoak : QiuQiuTableSoak<UIGame5Root>
{
    // The own fourth tile may still be on its way to the hand when the betting goes on.
    protected override bool IsResting(UIGame5Root root) => base.IsResting(root) && !Player.Sees("BigTile");

    protected override IEnumerable<string?> Compare(UIGame5Root root, SC_SUBS_GAME_STATUS status) =>
    [
        .. base.Compare(root, status),
        Differs("the pot", Spell(root.Pot.Piles), Spell(root.Piles.Amounts)),
        .. root.Table.Seats.SelectMany(seat => CompareSeat(root.mGamePlayerList[seat.Chair], ChairOf(status, seat.Chair))),
        .. root.Table.Seats.Where(seat => seat.IsLive).Select(seat =>
            Differs($"chair {seat.Chair}'s hand", Spell(root.mGamePlayerList[seat.Chair].Hand.Codes), Spell(root.Tiles.TilesOf(seat)))),
    ];

    protected override void Play(UIGame5Root root)
    {
        if (Player.Stage.Random.Next(4) != 0 || !Player.TryClick("BigTile"))
            base.Play(root);
    }
}
