using System.Text;

namespace Lantern.Packer;

/// <summary>Remembers which files an output was made from, so that it is made again only when one of them changes.</summary>
public static class Stamp
{
    /// <summary>Raise this with any change to the Packer that alters what it makes of the same sources.</summary>
    public const string Revision = "2";

    /// <summary>Writes what <paramref name="bake"/> makes, unless the output is up to date. The set takes its other inputs.</summary>
    public static void Refresh(Workspace workspace, string output, IEnumerable<string> sources, Func<ISet<string>, byte[]> bake)
    {
        var stamp = Path.Combine(workspace.Stamps, Path.GetRelativePath(workspace.Content, output) + ".txt");
        var inputs = sources.ToHashSet();
        if (File.Exists(output) && File.Exists(stamp))
        {
            var recorded = File.ReadAllLines(stamp);
            if (recorded.SequenceEqual(Describe(inputs.Union(recorded.Skip(1).Select(line => line.Split('\t')[0])))))
            {
                return;
            }
        }

        Workspace.Write(output, bake(inputs));
        Workspace.Write(stamp, Encoding.UTF8.GetBytes(string.Join('\n', Describe(inputs))));
    }

    static IEnumerable<string> Describe(IEnumerable<string> files) =>
        files.Order(StringComparer.Ordinal).Select(file => $"{file}\t{File.GetLastWriteTimeUtc(file).Ticks}").Prepend(Revision);
}
