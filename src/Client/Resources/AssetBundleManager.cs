using System.Text.RegularExpressions;
using Lantern.Client.Resources.Packs;
using Lantern.Engine.Assets;
using Lantern.Engine.Audio;

namespace Lantern.Client.Resources;

/// <summary>The packs of one client, those that are built in and the games in its data folder, and the objects loaded from them.</summary>
public sealed partial class AssetBundleManager : QxMonoSingleton<AssetBundleManager>, IAssetSource, IDisposable
{
    readonly Dictionary<string, IReadOnlyList<PackFile>> builtIn = [];
    readonly Dictionary<string, IReadOnlyList<PackFile>> installed = [];
    readonly Dictionary<(enResType Type, string Game, string Name), object> cachedObjects = [];
    readonly Dictionary<string, Picture> pictures = [];

    public AssetBundleManager()
    {
        var folder = Path.Combine(Stage.Current.Platform.BuiltInFolder, ContentLayout.BuiltInFolder);
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + ContentLayout.PackExtension) : [])
        {
            if (PackErrors.Try($"The built-in pack {file} cannot be read", () => PackFile.Open(file)) is { } pack)
                builtIn[Path.GetFileNameWithoutExtension(file)] = [pack];
        }
    }

    public static IEnumerable<string> BuiltInPacks => GetInstance().builtIn.Keys.Order(StringComparer.Ordinal);

    /// <summary>Registers the games that lie whole in the data folder and deletes the remains of the others.</summary>
    public static void LoadDataFromLocal()
    {
        var numbered = Enumerable.Range(9, (int)GameConfig.enGameName.End - 9).Select(id => ((GameConfig.enGameName)id).ToString());
        string[] gameNames =
            [GameConfig.GAME_NAME_NUMBERGAME, "Test", GameConfig.GAME_NAME_SEVENPOKER, GameConfig.GAME_NAME_BANDARDADU, .. numbered];
        foreach (var gameName in gameNames.Where(gameName => FolderOf(gameName).Exists))
            GetInstance().LoaclAssetLoad(gameName);
    }

    /// <summary>Whether a pack can be loaded from: it is built in, or its game is installed.</summary>
    public static bool IsInstalled(string gameName) => GetInstance().PacksOf(gameName).Count > 0;

    /// <summary>The ids of the installed games, as their table roots are named; the first two need no download.</summary>
    public static string[] GetCurAllGameIndex() =>
    [
        "4",
        "5",
        .. from packs in GetInstance().installed.Values
           from name in NamesIn(packs, AssetKind.Template)
           from match in TableRoot().Matches(name.ToLowerInvariant())
           select match.Groups[1].Value,
    ];

    /// <summary>Finds an object of a pack by its name in any case, and keeps it until the next unloading.</summary>
    public static object? GetAssetObject(enResType type, string assetName, string gameName) =>
        GetInstance().Load(type, assetName, gameName);

    public static Clip? GetClip(string clipName, string gameName) => (Clip?)GetAssetObject(enResType.enResType_Sound, clipName, gameName);

    public static IEnumerable<string> GetClipNames(string gameName) => NamesIn(GetInstance().PacksOf(gameName), AssetKind.Sound);

    /// <summary>Decodes now, as <see cref="GetClip"/> would when first asked, each clip of a pack whose data is at most the size given.</summary>
    public static void LoadClips(string gameName, int maxBytes)
    {
        foreach (var pack in GetInstance().PacksOf(gameName))
        {
            foreach (var entry in pack.Entries.Where(entry => entry.Kind == AssetKind.Sound && pack.SizeOf(entry) <= maxBytes))
                GetClip(entry.Name, gameName);
        }
    }

    /// <summary>
    /// Reads a clip into <paramref name="storage"/>, or into a new array that becomes the storage (<see cref="PackFile.LoadClip(string, ref byte[])"/>),
    /// and keeps no hold on it.
    /// </summary>
    public static Clip? ReadClip(string clipName, string gameName, ref byte[]? storage)
    {
        var buffer = storage;
        foreach (var pack in GetInstance().PacksOf(gameName))
        {
            if (PackErrors.Try($"{gameName}/{clipName} cannot be loaded", () => pack.LoadClip(clipName, ref buffer)) is { } clip)
            {
                storage = buffer;
                return clip;
            }
        }

        Log.Warn($"The pack {gameName} has no {clipName}");
        return null;
    }

    /// <summary>Whether a picture of the form "pack/name" exists, asked without a warning when it does not.</summary>
    public static bool HasPicture(string name) =>
        name.Split('/') is [var pack, var asset] && GetInstance().PacksOf(pack).Any(file => file.Find(AssetKind.Picture, asset) is not null);

    /// <summary>
    /// Lets go of every loaded object and of all decoded pixels, textures too, as a new scene begins: those of the last one would
    /// otherwise stay some seconds among the new scene's. A picture that is still shown decodes again.
    /// </summary>
    public static void ClearAssetBundle()
    {
        GetInstance().ForgetObjects();
        SKGraphics.PurgeResourceCache();
        Stage.Current.Platform.Window.ReleaseTextures();
    }

    /// <summary>Uninstalls a game: forgets its packs and deletes its folder.</summary>
    public static void DeleteDownload(string gameName)
    {
        var manager = GetInstance();
        if (manager.installed.Remove(gameName))
            manager.ForgetObjects();
        FolderOf(gameName).Delete();
    }

    public Picture? FindPicture(string name)
    {
        if (!pictures.TryGetValue(name, out var picture) && name.Split('/') is [var pack, var asset])
        {
            picture = (Picture?)Load(enResType.enResType_Texture, asset, pack);
            if (picture is not null)
                pictures[name] = picture;
        }

        return picture;
    }

    static GameFolder FolderOf(string gameName) => new(Stage.Current.Platform.GamesFolder, gameName);

    static IEnumerable<string> NamesIn(IEnumerable<PackFile> packs, AssetKind kind) =>
        packs.SelectMany(pack => pack.Entries).Where(entry => entry.Kind == kind).Select(entry => entry.Name);

    static object? LoadFrom(PackFile pack, enResType type, string name) => type switch
    {
        enResType.enResType_Texture => pack.LoadPicture(name),
        enResType.enResType_Bytes => pack.LoadData(name),
        enResType.enResType_Sound => pack.LoadClip(name),
        _ => pack.Find(AssetKind.Template, name)?.Name,
    };

    [GeneratedRegex("game([0-9]{1,2})root")]
    private static partial Regex TableRoot();

    void LoaclAssetLoad(string gameName)
    {
        if (PackErrors.Try($"The game {gameName} is not whole, and is removed", FolderOf(gameName).OpenPacks) is { } packs)
            installed[gameName] = packs;
        else
            DeleteDownload(gameName);
    }

    IReadOnlyList<PackFile> PacksOf(string gameName) => builtIn.GetValueOrDefault(gameName) ?? installed.GetValueOrDefault(gameName, []);

    object? Load(enResType type, string assetName, string gameName)
    {
        var key = (type, gameName, assetName.ToLowerInvariant());
        if (cachedObjects.TryGetValue(key, out var cached))
            return cached;

        foreach (var pack in PacksOf(gameName))
        {
            if (PackErrors.Try($"{gameName}/{assetName} cannot be loaded", () => LoadFrom(pack, type, assetName)) is { } loaded)
                return cachedObjects[key] = loaded;
        }

        Log.Warn($"The pack {gameName} has no {assetName}");
        return null;
    }

    void ForgetObjects()
    {
        cachedObjects.Clear();
        pictures.Clear();
    }
}
