using Lantern.Protocol.RouletteProto;

namespace Lantern.Rules.Dealer;

/// <summary>A grid of results in which each run of one side fills a column.</summary>
public static class Road
{
    public const int Rows = 6;
    public const int Columns = 16;

    public static bool Holds(historyBall cell) => cell is { row: >= 0 and < Rows, column: >= 0 and < Columns };

    /// <summary>Places results, oldest first: a change of side or a full column starts the next. Only the newest columns stay.</summary>
    public static historyBall[] Lay(IEnumerable<int> results, Func<int, bool> sideOf)
    {
        List<List<int>> columns = [];
        foreach (int result in results)
        {
            if (columns is not [.., { Count: < Rows } last] || sideOf(last[0]) != sideOf(result))
            {
                columns.Add([]);
            }

            columns[^1].Add(result);
        }

        return [.. columns.TakeLast(Columns).SelectMany(Cells)];
    }

    static IEnumerable<historyBall> Cells(List<int> run, int column) =>
        run.Select((ball, row) => new historyBall { ball = ball, column = column, row = row });
}
