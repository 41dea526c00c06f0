namespace Lantern.Games.Tables.Pages;

/// <summary>The odd/even road and the small/big road: side by side in landscape, one over the other in portrait.</summary>
public sealed class RoadPair : Row
{
    readonly RoadBoard parity = RoadBoard.OfParity();
    readonly RoadBoard size;

    public RoadPair(Func<int, bool> isBig)
        : base(Space.Small)
    {
        (size, Align) = (RoadBoard.OfSize(isBig), Align.Stretch);
        Add(parity.Growing(), size.Growing());
    }

    public void Show(historyBallLists roads)
    {
        parity.Show(roads.evenLists);
        size.Show(roads.bigLists);
    }

    protected override void Arrange(bool portrait) => Axis = portrait ? Axis.Vertical : Axis.Horizontal;
}
