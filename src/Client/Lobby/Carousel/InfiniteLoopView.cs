using Lantern.Engine.Effects;

namespace Lantern.Client.Lobby.Carousel;

/// <summary>
/// The endless carousel. Its tiles stand in groups, of one or of several abreast, and its scroll value counts those groups:
/// at a whole number one of them is in the middle.
/// </summary>
public sealed partial class InfiniteLoopView : Node
{
    const float LerpTime = 0.2f;
    const float LaneGap = 20;

    readonly Node row = new Node().Fill();
    readonly IconButton leftButton;
    readonly IconButton rightButton;
    readonly CarouselShape landscape;
    readonly CarouselShape portrait;
    readonly float[] depths;
    readonly int[] drawingOrder;
    (Curve Position, Curve Scale, Curve Alpha) curves;
    CarouselShape shape;
    Tween? move;
    int lanes;
    int selected;
    float scroll;

    /// <param name="tiles">The tiles, in the order of the row.</param>
    /// <param name="startIndex">The tile that is in the middle at first.</param>
    /// <param name="landscape">The shape in a wide window.</param>
    /// <param name="portrait">The shape in a tall one.</param>
    public InfiniteLoopView(IReadOnlyList<GameTile> tiles, int startIndex, CarouselShape landscape, CarouselShape portrait)
    {
        ArgumentOutOfRangeException.ThrowIfZero(tiles.Count);
        (Tiles, this.landscape, this.portrait, shape) = (tiles, landscape, portrait, landscape);
        selected = Math.Clamp(startIndex, 0, tiles.Count - 1);
        depths = new float[tiles.Count];
        drawingOrder = [.. Enumerable.Range(0, tiles.Count)];
        leftButton = new IconButton("left", () => Step(-1)).Named("Previous");
        rightButton = new IconButton("right", () => Step(1)).Named("Next");
        TakesPointer = true;
        this.Fill().Add(row.With(tiles), leftButton, rightButton);
        foreach (var (index, tile) in tiles.Index())
            tile.Clicked += () => SetSeletItem(index);
    }

    /// <summary>The player has picked this tile's game.</summary>
    public event Action<GameTile>? Opened;

    public IReadOnlyList<GameTile> Tiles { get; }

    /// <summary>Whether a move runs. Taps and arrows wait for its end.</summary>
    public bool IsMoving => move is { IsRunning: true };

    int GroupCount => (Tiles.Count + lanes - 1) / lanes;

    /// <summary>Groups that can all be seen at once stand still.</summary>
    bool CanDrag => Tiles.Count > (shape.ConstraintCount == 1 ? 1 : 2 * shape.ConstraintCount);

    protected override void Arrange(bool portrait)
    {
        shape = portrait ? this.portrait : landscape;
        lanes = shape.ConstraintCount < Tiles.Count ? shape.ConstraintCount : 1;
        curves = (shape.PositionCurve(GroupCount), shape.ScaleCurve(GroupCount), shape.AlphaCurve(GroupCount));

        var isVertical = shape.Axis == Axis.Vertical;
        leftButton.Icon.Show(isVertical ? "up" : "left");
        rightButton.Icon.Show(isVertical ? "down" : "right");
        leftButton.Position = shape.Axis.Vector(-shape.ArrowsAt.X, shape.ArrowsAt.Y);
        rightButton.Position = shape.Axis.Vector(shape.ArrowsAt.X, shape.ArrowsAt.Y);
        leftButton.Visible = rightButton.Visible = CanDrag;
        Rest();
    }

    /// <summary>Brings a tile to the middle, or opens its game when it is there already.</summary>
    void SetSeletItem(int index)
    {
        var opensAnywhere = shape.IsClickForOpen || !CanDrag;
        if (IsMoving && !opensAnywhere)
            return;

        if (!opensAnywhere && index / lanes != selected / lanes)
        {
            var ahead = Wrap((index / lanes) - scroll);
            var isBeyondMiddle = shape.Axis.Along(Tiles[index].Position) > 0;
            LerpTweenToTarget(MathF.Round(scroll + (isBeyondMiddle ? ahead : ahead - GroupCount)));
            return;
        }

        Rest();
        SoundManager.PlaySound(SoundConfig.CLICK);
        Opened?.Invoke(Tiles[index]);
    }

    void Step(int direction)
    {
        if (CanDrag && !IsMoving)
            LerpTweenToTarget(MathF.Round(scroll) + direction);
    }

    void LerpTweenToTarget(float target)
    {
        var group = (int)Wrap(target);
        if (group != selected / lanes)
            selected = group * lanes;
        move?.Kill();
        move = this.Tween(scroll, target, LerpTime, UpdateItemStatus).Eased(Ease.Linear).Then(Rest);
    }

    /// <summary>Ends any move, with the selected tile in the middle.</summary>
    void Rest()
    {
        move?.Kill();
        UpdateItemStatus(selected / lanes);
        for (var i = 0; i < Tiles.Count; i++)
            Tiles[i].SetSelectState(i / lanes == selected / lanes);
    }

    float Wrap(float groups) => groups - (MathF.Floor(groups / GroupCount) * GroupCount);

    void UpdateItemStatus(float value)
    {
        scroll = value;
        for (var i = 0; i < Tiles.Count; i++)
        {
            var (group, tile) = (i / lanes, Tiles[i]);
            var t = 0.5f + ((group - value) / GroupCount);
            var (along, scale, alpha) = CanDrag
                ? (curves.Position.Evaluate(t), curves.Scale.Evaluate(t), curves.Alpha.Evaluate(t))
                : (Spread(group, GroupCount, shape.Axis.Along(TileFace.FullSize)), 1, 1);
            var across = Spread(i % lanes, Math.Min(lanes, Tiles.Count - (group * lanes)), shape.Axis.Across(TileFace.FullSize));
            tile.StandAt(scale);
            tile.Faded(alpha).Position = shape.Axis.Vector(along, across * scale);
            tile.Visible = alpha > 0.01f;
            depths[i] = scale;
        }

        SortItem();
    }

    /// <summary>The offset of one of several tiles that stand side by side about the middle.</summary>
    static float Spread(int index, int count, float length) => (index - ((count - 1) / 2f)) * (length + LaneGap);

    /// <summary>Draws the larger tiles over the smaller. From one step to the next the order rarely changes, so few tiles move.</summary>
    void SortItem()
    {
        for (var i = 1; i < drawingOrder.Length; i++)
        {
            for (var j = i; j > 0 && depths[drawingOrder[j]] < depths[drawingOrder[j - 1]]; j--)
            {
                (drawingOrder[j], drawingOrder[j - 1]) = (drawingOrder[j - 1], drawingOrder[j]);
                row.Insert(j - 1, Tiles[drawingOrder[j - 1]]);
            }
        }
    }
}
