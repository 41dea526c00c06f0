namespace Lantern.Rules.Slots;

/// <summary>A pay table.</summary>
/// <param name="rows">Each symbol's pay for a run of three, four and five, the best first.</param>
public sealed class SymbolPays(params (string Symbol, IReadOnlyList<int> Pays)[] rows)
{
    public const int ShortestRun = 3;

    public IReadOnlyList<(string Symbol, IReadOnlyList<int> Pays)> Rows => rows;

    /// <summary>Nothing for a short run, or for a symbol that is not listed.</summary>
    public int Pay(string symbol, int run) =>
        run < ShortestRun ? 0 : rows.FirstOrDefault(row => row.Symbol == symbol).Pays?[run - ShortestRun] ?? 0;
}
