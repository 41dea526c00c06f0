/*
 * Turns the JSON lines printed by the bench into a markdown table of scenes against budgets. Read
 * pairs each scene's line with the floor line of its own file, so runs from machines of different
 * speed can be compared. Print keeps one row a scene, groups the rows and writes the slowest and
 * the over-budget ones. Row works out the ratios and names the budgets that were passed.
 */
using System.Globalization;
using System.Text.Json;

namespace Lantern.Workbench.Bench;

/// <summary>Reads the bench's lines, a run a file, and prints in markdown each group's slowest scenes and every scene over a budget.</summary>
static class BudgetTable
{
    /// <summary>
    /// Both time ratios are taken against the floor's median, the 99th percentile too. Update time
    /// and garbage are absolute limits, and memory is a difference from the floor.
    /// </summary>
    const double MedianOverFloor = 1.5;
    const double SlowestOverFloor = 3;
    const double MostUpdateMs = 1;
    const long MostBytesPerFrame = 1024;
    const long MostMegabytesAboveFloor = 120;

    /// <summary>
    /// The web defaults ignore case in names, so that "p50Ms" in a line fills P50Ms.
    /// </summary>
    static readonly JsonSerializerOptions Web = new(JsonSerializerDefaults.Web);

    public static int Print(IEnumerable<string> files, int slowest, TextWriter output)
    {
        // A scene measured again in a later file is shown by its later line.
        var rows = files.SelectMany(Read).GroupBy(row => row.Scene).Select(lines => lines.Last()).ToList();
        if (rows.Count == 0)
        {
            Console.Error.WriteLine("The files hold no bench lines after a floor.");
            return 1;
        }

        output.WriteLine("| Scene | Median | 99th percentile | Logic and layout | Garbage a frame | Memory above the floor | Over |");
        output.WriteLine("|---|---|---|---|---|---|---|");
        // The group is the part of a name before its first slash.
        foreach (var group in rows.GroupBy(row => row.Scene.Split('/')[0]).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var slow = group.OrderByDescending(row => row.Median).Take(slowest);
            // Union keeps the slowest first and drops repeats: a row that is both slow and over a
            // budget is the same object, so it is printed once.
            foreach (var row in slow.Union(group.Where(row => row.Over.Length > 0)))
                output.WriteLine(row.ToMarkdown());
        }

        var over = rows.Count(row => row.Over.Length > 0);
        output.WriteLine();
        output.WriteLine($"{rows.Count} scenes, {over} over a budget; times are a share of the floor of the same run.");
        return 0;
    }

    /// <summary>
    /// Gives nothing unless the first JSON line is the floor's, since the ratios need it. Lines
    /// that do not start with a brace are passed over.
    /// </summary>
    static IEnumerable<Row> Read(string file)
    {
        var lines = File.ReadLines(file).Where(line => line.StartsWith('{')).Select(line => JsonSerializer.Deserialize<Line>(line, Web)!).ToList();
        if (lines is not [{ Scene: "floor" } floor, .. var scenes])
            yield break;

        foreach (var scene in scenes)
            yield return new Row(scene, floor);
    }

    sealed record Line(string Scene, double P50Ms, double P99Ms, double UpdateMs, long BytesPerFrame, long RssMb);

    sealed class Row(Line line, Line floor)
    {
        public string Scene => line.Scene;

        public double Median => line.P50Ms / floor.P50Ms;

        /// <summary>
        /// With a floor median of 2 ms, a scene's median of 3.2 ms gives 1.6 and is over, while 3
        /// ms gives exactly 1.5 and is not. Garbage alone counts as over at its limit, from 1024
        /// bytes. The text is empty when no budget is passed.
        /// </summary>
        public string Over => string.Join(", ", new[]
        {
            Median > MedianOverFloor ? "median" : null,
            line.P99Ms / floor.P50Ms > SlowestOverFloor ? "99th percentile" : null,
            line.UpdateMs > MostUpdateMs ? "logic" : null,
            line.BytesPerFrame >= MostBytesPerFrame ? "garbage" : null,
            line.RssMb - floor.RssMb > MostMegabytesAboveFloor ? "memory" : null,
        }.OfType<string>());

        /// <summary>
        /// The invariant culture keeps the decimal point whatever the user's language.
        /// </summary>
        public string ToMarkdown() => string.Create(
            CultureInfo.InvariantCulture,
            $"| `{Scene}` | {Median:0.00} x | {line.P99Ms / floor.P50Ms:0.00} x | {line.UpdateMs:0.000} ms | {line.BytesPerFrame} B "
            + $"| {line.RssMb - floor.RssMb} MB | {Over} |");
    }
}
