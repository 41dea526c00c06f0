using System.Text;
using Lantern.Engine.Assets;
using Lantern.Engine.Audio;
using Lantern.Packer.Pictures;
using Lantern.Packer.Sounds;

namespace Lantern.Packer.Packs;

/// <summary>Bakes each game that assets/games.csv names into an archive, and every other pack folder into a built-in pack.</summary>
sealed class PackStep(Workspace workspace)
{
    readonly BakeCache cache = new(workspace.CacheFolder);
    readonly SvgRenderer renderer = new(workspace.Fonts);

    public static IEnumerable<string> Run(Workspace workspace) => new PackStep(workspace).BakeAll();

    List<string> BakeAll()
    {
        var gameList = Path.Combine(workspace.Assets, "games.csv");
        var games = CsvRow.ReadAll(gameList).ToDictionary(row => row["pack"], row => row["templates"].Split(' '));
        var archives = Path.Combine(workspace.Content, ContentLayout.StreamingFolder, ContentLayout.ArchiveFolder);
        var packs = Directory.GetDirectories(workspace.Assets).Select(folder => Path.GetFileName(folder)).Union(games.Keys);
        var outputs = packs.Except([Bakery.TablesFolder, WebPictureStep.Folder]).AsParallel().Select(pack =>
        {
            if (games.TryGetValue(pack, out var templates))
            {
                var archive = Path.Combine(archives, ContentLayout.ArchiveFile(pack));
                var sources = workspace.Sources(pack).Append(gameList);
                Stamp.Refresh(workspace, archive, sources, read => GameArchive.Wrap(pack, Bake(pack, templates, read)));
                return archive;
            }

            var file = Path.Combine(workspace.Content, ContentLayout.BuiltInFolder, pack + ContentLayout.PackExtension);
            Stamp.Refresh(workspace, file, workspace.Sources(pack), read => Bake(pack, [], read));
            return file;
        }).ToList();

        var archiveList = Path.Combine(archives, ContentLayout.ArchiveListFile);
        Workspace.Write(archiveList, Encoding.UTF8.GetBytes(string.Join('$', games.Keys.Prepend($"{games.Count}"))));
        cache.Prune();
        return [archiveList, .. outputs];
    }

    byte[] Bake(string pack, string[] templates, ISet<string> filesRead)
    {
        var pages = PageLayout.Arrange(PictureSources.Load(workspace, pack, filesRead));
        var sounds = workspace.Sources(pack, RecipeParser.FilePattern);
        AssetNames.RequireUnique(sounds.Select(file => (Path.GetFileNameWithoutExtension(file), file)));

        var images = new byte[pages.Count][];
        var clips = new byte[sounds.Count][];
        Parallel.Invoke(
            () => Parallel.For(0, pages.Count, i => images[i] = cache.Get(pages[i].Describe(), () => pages[i].Encode(renderer))),
            () => Parallel.For(0, sounds.Count, i => clips[i] = cache.Get(File.ReadAllText(sounds[i]), () => BakeClip(sounds[i]))));

        var writer = new PackWriter();
        foreach (var (page, image) in pages.Zip(images))
        {
            writer.AddPage(image, page.Places);
        }

        foreach (var (file, clip) in sounds.Zip(clips))
        {
            writer.Add(Path.GetFileNameWithoutExtension(file), AssetKind.Sound, clip);
        }

        Array.ForEach(templates, writer.AddTemplate);
        return writer.ToArray();
    }

    static byte[] BakeClip(string file)
    {
        var sound = Synthesiser.Render(RecipeParser.Parse(file));
        return Clip.Encode(sound.Samples, sound.Channels);
    }
}
