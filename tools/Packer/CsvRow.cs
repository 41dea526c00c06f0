using nietras.SeparatedValues;

namespace Lantern.Packer;

/// <summary>One row of a CSV source with a header, and where it stands.</summary>
sealed record CsvRow(string File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    public string this[string column] => Cells.GetValueOrDefault(column) ?? throw Fault($"there is no column '{column}'");

    public static List<CsvRow> ReadAll(string file, int linesBeforeHeader = 0)
    {
        using var text = new StreamReader(file);
        for (var i = 0; i < linesBeforeHeader; i++)
        {
            text.ReadLine();
        }

        using var reader = Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true }).From(text);
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
            {
                continue;
            }

            var line = linesBeforeHeader + row.LineNumberFrom;
            var columns = reader.Header.ColNames;
            if (row.ColCount != columns.Count)
            {
                throw new SourceException(file, line, $"{row.ColCount} cells under {columns.Count} columns");
            }

            var cells = new Dictionary<string, string>();
            for (var i = 0; i < columns.Count; i++)
            {
                cells[columns[i]] = row[i].ToString();
            }

            rows.Add(new CsvRow(file, line, cells));
        }

        return rows;
    }

    public SourceException Fault(string fault) => new(File, Line, fault);
}
