using Lantern.Packer.Packs;
using Lantern.Packer.Pictures;
using Lantern.Packer.Tables;

namespace Lantern.Packer;

/// <summary>The whole bake: runs each step, then deletes the files that no step makes any more.</summary>
public static class Bakery
{
    /// <summary>The folder of the assets that holds data tables.</summary>
    public const string TablesFolder = "tables";

    public static void Bake(Workspace workspace)
    {
        // Each step returns the paths of all its outputs, whether it had to make them again or not.
        HashSet<string> outputs = [.. TableStep.Run(workspace), .. WebPictureStep.Run(workspace), .. PackStep.Run(workspace)];

        foreach (var stale in Directory.GetFiles(workspace.Content, "*", SearchOption.AllDirectories).Except(outputs))
        {
            File.Delete(stale);
        }
    }
}
