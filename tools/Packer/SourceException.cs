namespace Lantern.Packer;

/// <summary>A fault in an asset source, worded so that MSBuild and editors lead to its file and line.</summary>
public sealed class SourceException(string file, int line, string fault) : Exception($"{file}({line}): error: {fault}")
{
    /// <summary>The source faults that an error stands for; none when anything else went wrong as well.</summary>
    public static IReadOnlyList<SourceException> Within(Exception error)
    {
        IReadOnlyList<Exception> errors = error is AggregateException many ? many.Flatten().InnerExceptions : [error];
        return errors.All(one => one is SourceException) ? [.. errors.Cast<SourceException>()] : [];
    }
}
