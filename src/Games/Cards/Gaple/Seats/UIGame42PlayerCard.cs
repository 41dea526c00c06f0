using Lantern.Games.Cards.Gaple.Tiles;
using Lantern.Rules.Domino;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple.Seats;

/// <summary>
/// The player's own tiles. A drag sideways reorders them; a drag upwards, in the own turn, carries a tile to the line, where the
/// nearer place that fits lights and a drop lays it. Tiles that fit nowhere are grey and stay put.
/// </summary>
public sealed class UIGame42PlayerCard : Node
{
    public const float TileWidth = 54;
    public const float Pitch = 62;

    /// <summary>How far above the row a drop goes to the line rather than back into the row.</summary>
    const float PutHeight = 50;

    const float SlideSeconds = 0.2f;
    const float OpenFrameSeconds = 0.02f;

    readonly List<HandTile> slots = [];
    IHandOwner? owner;
    HandTile? dragged;
    bool isOverTable;
    EnChoiceType choice;
    Vector2 dragTarget;
    Vector2 grabOffset;

    public UIGame42PlayerCard()
    {
        this.Named("Hand").Sized(7 * Pitch, 2 * TileWidth);
        for (var i = 0; i < GapleRules.HandSize; i++)
        {
            slots.Add(new HandTile(this).Hidden());
            Add(slots[i]);
        }

        this.EachStep(Trail);
    }

    /// <summary>The tiles in the order in which they are shown.</summary>
    public IReadOnlyList<int> Codes => [.. Shown.Select(slot => slot.Code)];

    public bool IsDragging => dragged is not null;

    IEnumerable<HandTile> Shown => slots.Where(slot => slot.Visible).OrderBy(slot => slot.Order);

    public void Serve(IHandOwner table) => owner = table;

    /// <summary>Shows tiles at rest, face up, and greys those that cannot be laid just now.</summary>
    public void Show(IReadOnlyList<int> codes)
    {
        CancelDrag();
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.KillTweens();
            slot.Visible = i < codes.Count;
            slot.Order = i;
            slot.ShowOpening(null);
            if (slot.Visible)
                slot.Tile.Show(codes[i]);
        }

        Settle(immediately: true);
        Refresh();
    }

    /// <summary>Greys the tiles that may not be laid in the own turn; outside it every tile is plain.</summary>
    public void Refresh()
    {
        foreach (var slot in Shown.Where(slot => slot.Tile.State != EnCardState.Back))
        {
            if (owner?.IsOwnTurn == true && !owner.CanLay(slot.Code))
                slot.Tile.ShowCardGray();
            else
                slot.Tile.ShowCardDefault();
        }
    }

    /// <summary>Greys every tile, which can then be neither laid nor moved.</summary>
    public void GreyAll()
    {
        CancelDrag();
        foreach (var slot in Shown.Where(slot => slot.Tile.State != EnCardState.Back))
            slot.Tile.ShowCardGray();
    }

    /// <summary>Shows tiles face down, as they arrive in the deal.</summary>
    public void ShowBacks(int count)
    {
        CancelDrag();
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].Visible = i < count;
            slots[i].Order = i;
            slots[i].ShowOpening(null);
            slots[i].Tile.Show(TileCode.None);
        }

        Settle(immediately: true);
    }

    /// <summary>The slot of the tile at a place in the row, for the deal to fly to.</summary>
    public Node SlotAt(int index) => slots[Math.Clamp(index, 0, slots.Count - 1)];

    /// <summary>Opens the hand in a wave: each tile plays the frames of its opening one step after its left neighbour, and ends face up.</summary>
    public IEnumerable<Wait> Open(IReadOnlyList<int> codes)
    {
        ShowBacks(codes.Count);
        var frames = UIGame42Card.OpenFrames;
        var count = Math.Min(codes.Count, slots.Count);
        yield return Wait.Frame;
        for (var step = 0; step + 1 - frames.Length <= count; step++)
        {
            var opened = step + 1 - frames.Length;
            for (var i = 0; i < count; i++)
            {
                if (i < opened)
                {
                    slots[i].ShowOpening(null);
                    slots[i].Tile.Show(codes[i]);
                }
                else if (step - i is var frame && frame >= 0 && frame < frames.Length)
                {
                    slots[i].ShowOpening(frames[frame]);
                }
            }

            yield return Wait.Seconds(OpenFrameSeconds);
        }

        Show(codes);
    }

    /// <summary>Puts a dragged tile back where it was, as a turn of the window or the end of the turn does.</summary>
    public void CancelDrag()
    {
        if (dragged is null)
            return;

        dragged = null;
        owner?.ClearTrials();
        Settle(immediately: false);
    }

    internal bool StartDrag(HandTile slot, Vector2 canvasPoint)
    {
        if (dragged is not null || owner is null || !slot.Tile.IsCanClick || (owner.IsOwnTurn && !owner.CanLay(slot.Code)))
            return false;

        (dragged, isOverTable, choice) = (slot, false, EnChoiceType.None);
        (dragTarget, grabOffset) = (slot.Position, slot.Position - slot.PositionAt(canvasPoint));
        slot.BringToFront();
        if (owner.IsOwnTurn)
            owner.ShowTrials(slot.Code);
        return true;
    }

    internal void Drag(HandTile slot, Vector2 canvasPoint)
    {
        if (slot != dragged)
            return;

        dragTarget = slot.PositionAt(canvasPoint) + grabOffset;
        var rise = CanvasCenter.Y - canvasPoint.Y;
        var wasOverTable = isOverTable;
        isOverTable = rise * Ratio > 2 * TileWidth;
        if (!isOverTable)
        {
            MoveTo(slot, SlotUnder(canvasPoint));
        }
        else if (!wasOverTable)
        {
            MoveTo(slot, slots.Count);
        }

        choice = owner is { IsOwnTurn: true } && rise * Ratio > PutHeight ? owner.NearestTrial(canvasPoint) : EnChoiceType.None;
        owner?.Choose(choice);
    }

    internal void EndDrag(HandTile slot, Vector2 canvasPoint)
    {
        if (slot != dragged)
            return;

        dragged = null;
        var rise = CanvasCenter.Y - canvasPoint.Y;
        if ((isOverTable || rise * Ratio > PutHeight) && owner is { IsOwnTurn: true } && choice != EnChoiceType.None)
        {
            slot.Visible = false;
            owner.Lay(slot.Code, choice, slot);
        }
        else
        {
            if (isOverTable)
                MoveTo(slot, SlotUnder(canvasPoint));
            owner?.ClearTrials();
        }

        Settle(immediately: false);
        owner?.Reordered(Codes);
    }

    protected override void Arrange(bool portrait) => CancelDrag();

    /// <summary>The dragged tile trails the pointer: each step it goes half the way that is left.</summary>
    void Trail()
    {
        if (dragged is { } slot)
            slot.Position = Vector2.Lerp(slot.Position, dragTarget, 0.5f);
    }

    // The drag thresholds are in the row's own units, whatever the window's scale.
    float Ratio => Size.X > 0 && CanvasBounds.Width > 0 ? Size.X / CanvasBounds.Width : 1;

    static Vector2 Home(int place, int count) => new((place - ((count - 1) / 2f)) * Pitch, 0);

    int SlotUnder(Vector2 canvasPoint)
    {
        var x = ToLocal(canvasPoint).X - (Size.X / 2);
        var count = Shown.Count();
        return Math.Clamp((int)MathF.Round((x / Pitch) + ((count - 1) / 2f)), 0, count - 1);
    }

    void MoveTo(HandTile slot, int place)
    {
        var before = Shown.ToList();
        var order = before.Where(other => other != slot).ToList();
        order.Insert(Math.Clamp(place, 0, order.Count), slot);
        if (order.SequenceEqual(before))
            return;

        for (var i = 0; i < order.Count; i++)
            order[i].Order = i;
        Settle(immediately: false);
    }

    /// <summary>Slides the tiles to their places, closing the gap of one that is over the table.</summary>
    void Settle(bool immediately)
    {
        var resting = Shown.Where(slot => slot != dragged || !isOverTable).ToList();
        foreach (var (place, slot) in resting.Index())
        {
            if (slot == dragged)
                continue;
            var home = Home(place, resting.Count);
            slot.KillTweens();
            if (immediately)
                (slot.Position, slot.Rotation, slot.Scale) = (home, 0, Vector2.One);
            else
                slot.MoveTo(home, SlideSeconds);
        }
    }
}
