/*
 * Installs in two passes: the zip's entries are first written to the unpack folder, then the list,
 * the manifest and the packs are inflated from there. The old list is deleted before any pack is
 * touched and the new one moved in after the last pack, so an install that stops between has no
 * list. A PackArchiveException tells refused content from files that failed after the unzipping,
 * while a cancellation passes through unchanged.
 */
using System.IO.Compression;
using System.Text;
using System.Xml;
using Lantern.Engine.Assets;

namespace Lantern.Client.Resources.Packs;

/// <summary>Installs a game from its archive, on any thread. Killed at any point, it leaves the game whole or without a list.</summary>
sealed class ArchiveUnpacker(GameFolder folder, CancellationToken cancel)
{
    const long MaxFileBytes = 256L << 20;
    const long MaxTotalBytes = 8 * MaxFileBytes;
    const int MaxEntries = 4096;

    /// <summary>
    /// Counts both passes together, the entries as unzipped and the files inflated from them,
    /// against a total of 8 × 256 MiB = 2 GiB.
    /// </summary>
    long bytesWritten;

    /// <summary>The share of the packs' bytes that is in place, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <exception cref="PackArchiveException">The archive is refused.</exception>
    public IReadOnlyList<PackFile> Unpack(string archive)
    {
        Refusing(() => Unzip(archive));
        try
        {
            // The installed game is first touched here, so an archive refused while unzipping
            // leaves the old list and packs as they were.
            File.Delete(folder.ListFile);
            var list = Inflate(ContentLayout.ListName);
            var packs = ReadPacks(list);
            var kept = packs.Select(folder.PackFileOf);
            // GetFiles does not look into subfolders, so the unpack folder and the entries still
            // needed from it survive.
            foreach (var stale in Directory.GetFiles(folder.Root).Except(kept))
                File.Delete(stale);

            Install(packs);
            File.Move(list, folder.ListFile);
            return folder.OpenPacks();
        }
        catch (Exception error) when (PackErrors.Covers(error))
        {
            throw PackArchiveException.Unreadable(error);
        }
    }

    /// <summary>
    /// Covers NotSupportedException too, which Unpack's own catch does not. A PackArchiveException
    /// thrown by Copy matches neither filter and so is not wrapped twice.
    /// </summary>
    static void Refusing(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (PackErrors.Covers(error) || error is NotSupportedException)
        {
            throw PackArchiveException.BadContent(error);
        }
    }

    void Unzip(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        if (zip.Entries.Count > MaxEntries)
            throw new InvalidDataException("The archive has too many entries.");

        Directory.CreateDirectory(folder.UnpackFolder);
        foreach (var entry in zip.Entries)
        {
            using var content = entry.Open();
            // An entry name with a folder in it, such as "a/b", makes Within throw, which refuses
            // the whole archive.
            Copy(content, GameFolder.Within(folder.UnpackFolder, entry.FullName));
        }
    }

    /// <summary>The packs that the manifest names, in its order, as the list describes them.</summary>
    List<PackList.Item> ReadPacks(string listFile)
    {
        List<PackList.Item> list;
        try
        {
            list = PackList.CacheXml(listFile);
        }
        catch (XmlException error) when (new FileInfo(listFile).Length > 0)
        {
            // An empty list file fails the filter, and its XmlException reaches Unpack, which
            // reports it as unreadable instead.
            throw PackArchiveException.BadContent(error);
        }

        // Checks each file name in the list, even of packs the manifest leaves out, so that a bad
        // one counts as refused content and Inflate can later join the names to a path.
        Refusing(() => list.FindAll(item => item.Value != "").ForEach(item => folder.PackFileOf(item)));
        var manifest = PackFile.Open(Inflate(ContentLayout.ManifestName)).LoadData(ContentLayout.ManifestName)
            ?? throw new InvalidDataException("The manifest is empty.");
        // Cannot meet a duplicate key, because CacheXml keeps one item to a name.
        var byName = list.Where(item => item.Value != "").ToDictionary(item => item.Name);
        return [.. Encoding.UTF8.GetString(manifest).Split('\n', StringSplitOptions.RemoveEmptyEntries).Distinct()
            .Select(name => byName.GetValueOrDefault(name) ?? throw new InvalidDataException($"The list has no file for {name}."))];
    }

    void Install(List<PackList.Item> packs)
    {
        var total = packs.Sum(pack => (float)(pack.Size ?? 0));
        foreach (var pack in packs)
        {
            if (!IsInPlace(pack))
                File.Move(Inflate(pack.Value), folder.PackFileOf(pack), overwrite: true);
            // Packs already in place count too: sizes 30 and 70 give 0.3, then 1. The floor of 1
            // avoids dividing by zero when no size is listed.
            Progress += (pack.Size ?? 0) / Math.Max(1, total);
        }
    }

    /// <summary>
    /// Compares lengths, not contents. A pack without a listed size never matches and is installed
    /// anew.
    /// </summary>
    bool IsInPlace(PackList.Item pack) => new FileInfo(folder.PackFileOf(pack)) is { Exists: true } file && file.Length == pack.Size;

    /// <summary>Inflates an unzipped entry into a file beside it.</summary>
    string Inflate(string name)
    {
        var entry = Path.Combine(folder.UnpackFolder, name + ContentLayout.PackExtension);
        var inflated = entry + ".inflated";
        using var content = new ZLibStream(File.OpenRead(entry), CompressionMode.Decompress);
        Copy(content, inflated);
        return inflated;
    }

    // The sizes that an archive states are not believed: the bytes are counted as they come.
    void Copy(Stream source, string path)
    {
        using var target = File.Create(path);
        var buffer = new byte[1 << 16];
        for (int count; (count = source.Read(buffer)) > 0;)
        {
            cancel.ThrowIfCancellationRequested();
            bytesWritten += count;
            // Tested before the write, so no file on disk grows past its limit.
            if (target.Position + count > MaxFileBytes || bytesWritten > MaxTotalBytes)
                throw PackArchiveException.BadContent(new InvalidDataException("The archive inflates beyond all reason."));
            target.Write(buffer, 0, count);
        }
    }
}
