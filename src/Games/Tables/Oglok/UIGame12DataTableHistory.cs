using Lantern.Protocol.OGLOKProto;
using Lantern.Protocol.SICBOProto;

namespace Lantern.Games.Tables.Oglok;

/// <summary>OGLOK's last throws, newest first, and each symbol's share of them.</summary>
sealed class UIGame12DataTableHistory : ThrowsPage
{
    static readonly TextStyle Share = Theme.Figure with { Size = 16 };

    readonly Label[] shares = [.. Enumerable.Range(1, DiceLayout.Faces).Select(face => new Label(Share, "0%").Named($"Share{face}"))];

    public UIGame12DataTableHistory(DealerModel table)
        : base(table, FaceSet.SymbolDice)
    {
        (Request, UnmarksWhenKept) = ((Protocol.OGLOKProto.command.SUBS_QUERY_BALL_LIST, new CS_SUBS_QUERY_BALL_LIST()), true);
        var grid = new Grid(3, Space.Tight).With(shares.Select((share, index) => new Row(2)
        {
            new Image(FaceSet.Symbols.PictureOf(index + 1)).Sized(44), share.Wide(42),
        }));
        Summary.Insert(0, grid.Arranged((cells, portrait) => cells.Columns = portrait ? DiceLayout.Faces : 3));
    }

    protected override (float SummaryWidth, int Lanes) InLandscape => (276, 2);

    // An entry without a result gets no row and no part of the shares, which are those of the throws shown.
    protected override IReadOnlyList<BallGameHistory> Take(BallGameHistory[] his)
    {
        BallGameHistory[] thrown = [.. his.Where(entry => DiceLayout.IsThrow(entry.ball)).Reverse()];
        foreach (var (index, share) in shares.Index())
        {
            var count = thrown.Sum(entry => entry.ball.Count(face => face == index + 1));
            share.Text = $"{100 * count / Math.Max(1, DiceLayout.Dice * thrown.Length)}%";
        }

        return thrown;
    }
}
