/*
 * Bakes the CSV tables under the assets into protocol-buffer files in the content folder. Run
 * pairs each source with its output and leaves it to Stamp.Refresh to call Compile. Compile takes
 * the row layout from the source's first line, reads and checks the rows, then packs each as bytes
 * into one DataTable. Layouts are looked up in the generated descriptors at run time, so column
 * names must match the field names of the schema.
 */
using System.Globalization;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Lantern.Client.Resources;
using Lantern.Engine.Assets;

namespace Lantern.Packer.Tables;

/// <summary>Turns each CSV table into its protocol-buffer file. A source's first line names its row layout: "# SoundItem".</summary>
public static class TableStep
{
    /// <summary>A column for whoever reads the source; it is not written to the file.</summary>
    const string NoteColumn = "note";

    /// <summary>
    /// An iterator: a table is baked only when the caller asks for its path, so the result must be
    /// enumerated to the end.
    /// </summary>
    public static IEnumerable<string> Run(Workspace workspace)
    {
        foreach (var source in workspace.Sources(Bakery.TablesFolder, "*.csv"))
        {
            var output = Path.Combine(workspace.Content, ContentLayout.TablesFolder, Path.GetFileNameWithoutExtension(source));
            Stamp.Refresh(workspace, output, [source], _ => Compile(source));
            yield return output;
        }
    }

    public static byte[] Compile(string source)
    {
        var layout = LayoutOf(source);
        // The layout line stands above the column names, hence the one line to skip.
        var rows = CsvRow.ReadAll(source, linesBeforeHeader: 1);
        TableChecks.Check(layout, rows);

        var table = new DataTable();
        table.MSzDataList.AddRange(rows.Select(row => Encode(layout, row)));
        return table.ToByteArray();
    }

    static MessageDescriptor LayoutOf(string source)
    {
        var firstLine = File.ReadLines(source).FirstOrDefault()?.Trim();
        // DataTable is the container of the rows, so it is no layout that a source may name.
        var layouts = TablesReflection.Descriptor.MessageTypes.Where(message => message != DataTable.Descriptor).ToList();
        return layouts.Find(layout => firstLine == $"# {layout.Name}") ?? throw new SourceException(
            source, 1, $"the first line must be '#' and a row layout: {string.Join(", ", layouts.Select(layout => layout.Name))}");
    }

    static ByteString Encode(MessageDescriptor layout, CsvRow row)
    {
        // The layout is known only as a descriptor; parsing no bytes gives a new message of it
        // with every field at its default.
        var message = layout.Parser.ParseFrom(ByteString.Empty);
        foreach (var (column, cell) in row.Cells.Where(cell => cell.Key != NoteColumn))
        {
            var field = layout.FindFieldByName(column) ?? throw row.Fault($"{layout.Name} has no field '{column}'");
            // An empty cell leaves the field at its default, but its column must still exist in
            // the layout.
            if (cell.Length > 0)
            {
                field.Accessor.SetValue(message, Parse(field.FieldType, cell) ?? throw row.Fault($"{column} cannot be '{cell}'"));
            }
        }

        return message.ToByteString();
    }

    /// <summary>
    /// Gives null for a cell that does not fit its type, which Encode turns into a fault: "1.5" for
    /// an Int32, or "1,5" for a Float. Other types get the text as it stands.
    /// </summary>
    static object? Parse(FieldType type, string cell) => type switch
    {
        FieldType.Int32 => int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole : null,
        FieldType.Float => float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) ? fraction : null,
        _ => cell,
    };
}
