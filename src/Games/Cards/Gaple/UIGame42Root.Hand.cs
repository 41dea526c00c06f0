using Lantern.Games.Cards.Gaple.Seats;
using Lantern.Protocol.GAPLEProto;
using Lantern.Rules.Gaple;

namespace Lantern.Games.Cards.Gaple;

// The own hand's questions while a tile is dragged, and the play that a drop sends.
public sealed partial class UIGame42Root : IHandOwner
{
    /// <summary>The tile that the player laid on the line, which the server's answer need not fly there again.</summary>
    int? droppedTile;

    public bool IsOwnTurn => Table.IsOwnTurn;

    public bool CanLay(int tile) => Table.CanLay(tile);

    public void ShowTrials(int tile) => CardTable.ShowTrials(tile, Table.Ends, Table.Line);

    public EnChoiceType NearestTrial(Vector2 canvasPoint)
    {
        var nearest = (End: EnChoiceType.None, Distance: float.MaxValue);
        foreach (var (end, trial) in CardTable.Trials.OrderByDescending(pair => pair.Key))
        {
            var distance = Vector2.Distance(trial.CanvasCenter, canvasPoint);
            if (distance < nearest.Distance)
                nearest = (end, distance);
        }

        return nearest.End;
    }

    public void Choose(EnChoiceType end) => CardTable.Choose(end);

    public void ClearTrials() => CardTable.ClearTrials();

    public void Lay(int tile, EnChoiceType end, Node from)
    {
        if (!Table.CanLay(tile) || !Table.Ends.PlacesFor(tile).Contains(end))
        {
            Hand.Show(Table.Hand);
            return;
        }

        droppedTile = tile;
        Table.Lay(tile);
        CardTable.Drop(tile, end, from);
        Hand.Refresh();
        Send(command.SUBS_SEND_BET, new CS_SUBS_SEND_BET
        {
            betType = enTPBetState.enTPBetState_PLAY,
            isLeft = end != EnChoiceType.Right,
            playCard = tile,
        });
    }

    /// <summary>The player's own order of the tiles lasts until the hand changes.</summary>
    public void Reordered(IReadOnlyList<int> codes)
    {
        if (codes.Count != Table.Hand.Count || codes.Except(Table.Hand).Any())
            return;
        Table.Hand.Clear();
        Table.Hand.AddRange(codes);
    }
}
