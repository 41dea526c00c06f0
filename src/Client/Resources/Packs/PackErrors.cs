using System.Xml;

namespace Lantern.Client.Resources.Packs;

/// <summary>The errors that damaged files and an unwilling disk cause, as against faults of the program.</summary>
static class PackErrors
{
    public static bool Covers(Exception error) =>
        error is IOException or InvalidDataException or UnauthorizedAccessException or XmlException;

    /// <summary>Does some work on files; false, and a line in the log, when the files fail it.</summary>
    public static bool Try(string failure, Action work) => Try(failure, () =>
    {
        work();
        return true;
    });

    /// <summary>The result of some work on files; none, and a line in the log, when the files fail it.</summary>
    public static T? Try<T>(string failure, Func<T?> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (Covers(error))
        {
            Log.Error($"{failure}: {error.Message}");
            return default;
        }
    }
}
