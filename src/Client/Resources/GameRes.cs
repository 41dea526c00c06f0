using Google.Protobuf;
using Lantern.Engine.Assets;

namespace Lantern.Client.Resources;

/// <summary>The data tables that ship with the client, each read when it is first asked for.</summary>
public sealed class GameRes : QxMonoSingleton<GameRes>
{
    readonly Dictionary<(string Table, Type Row), object> mGameResDataBase = [];

    /// <summary>The rows of a table in the order of its file, shared by all callers; none when it is missing or damaged.</summary>
    public static IReadOnlyList<TRow> GetData<TRow>(string tableName)
        where TRow : IMessage<TRow>, new()
    {
        var tables = GetInstance().mGameResDataBase;
        var key = (tableName, typeof(TRow));
        if (!tables.TryGetValue(key, out var rows))
            tables[key] = rows = LoadData<TRow>(tableName);
        return (TRow[])rows;
    }

    /// <summary>The rows of a table kept by id: a later row of an id replaces the earlier one, in the place where the id first came.</summary>
    public static IReadOnlyList<TRow> GetDataById<TRow>(string tableName, Func<TRow, int> id)
        where TRow : IMessage<TRow>, new() => [.. GetData<TRow>(tableName).GroupBy(id).Select(Enumerable.Last)];

    static TRow[] LoadData<TRow>(string tableName)
        where TRow : IMessage<TRow>, new()
    {
        try
        {
            var bytes = File.ReadAllBytes(Path.Combine(Stage.Current.Platform.BuiltInFolder, ContentLayout.TablesFolder, tableName));
            var parser = new MessageParser<TRow>(() => new TRow());
            return [.. DataTable.Parser.ParseFrom(bytes).MSzDataList.Select(row => parser.ParseFrom(row))];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Bytes that do not decode arrive here too: the decoder's exception is an IOException.
            Log.Error($"The table {tableName} cannot be read: {exception.Message}");
            return [];
        }
    }
}
