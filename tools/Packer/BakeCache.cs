using System.Security.Cryptography;
using System.Text;

namespace Lantern.Packer;

/// <summary>Baked pages and clips under the hash of their sources: one changed picture costs one page, not its whole pack.</summary>
sealed class BakeCache(string folder)
{
    static readonly TimeSpan ShelfLife = TimeSpan.FromDays(30);

    public byte[] Get(string source, Func<byte[]> bake)
    {
        var path = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Stamp.Revision + source))));
        if (File.Exists(path))
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }

        var baked = bake();
        Workspace.Write(path, baked);
        return baked;
    }

    /// <summary>Deletes what no bake has asked for in a long while.</summary>
    public void Prune()
    {
        var oldest = DateTime.UtcNow - ShelfLife;
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => file.LastWriteTimeUtc < oldest))
        {
            file.Delete();
        }
    }
}
