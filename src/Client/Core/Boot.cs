using System.Reflection;
using Lantern.Protocol;
using Lantern.Protocol.Common;

namespace Lantern.Client.Core;

/// <summary>The one object that lives for a client's whole run: it starts the managers and drives their work of every step.</summary>
public sealed partial class Boot : QxMonoSingleton<Boot>
{
    readonly Node sceneLayer = new Node().Fill();

    public Edition Edition { get; private set; } = new();

    public GameModules Games { get; private set; } = new([]);

    /// <summary>The page of the current phase, under all pushed pages.</summary>
    public Page? Scene { get; private set; }

    /// <summary>Holds the timed sequences and subscriptions that outlive every page and scene.</summary>
    public Node Host { get; } = new Node().Hidden();

    internal PageTemplates Templates { get; private set; } = new([]);

    /// <summary>Starts a client on a stage; from here on the stage's steps run it.</summary>
    public static Boot Start(Stage stage, Edition edition, IReadOnlyList<GameModule> games)
    {
        stage.MakeCurrent();
        var boot = GetInstance();
        boot.Edition = edition;
        boot.Games = new GameModules(games);
        boot.Templates = new PageTemplates(AssembliesOf(games));
        stage.Assets = AssetBundleManager.GetInstance();
        stage.Root.Add(boot.Host, boot.sceneLayer, UGUITools.GetInstance().Layer);
        Log.Info($"Starting with the built-in data in {stage.Platform.BuiltInFolder} and the player's in {stage.Platform.DataFolder}");
        boot.mustTellNothingIsKept = !TakesFiles(stage.Platform.DataFolder);
        boot.Init();
        return boot;
    }

    /// <summary>Finds the pages of the client and its games, as a start does first; called beforehand on another thread, it spares
    /// the start that wait.</summary>
    public static void FindPages(IReadOnlyList<GameModule> games) => PageTemplates.LookThrough(AssembliesOf(games));

    /// <summary>Readies the reading of records, whose first use, by the logo page in the first step, costs tens of milliseconds;
    /// called beforehand on another thread, it spares the first frame that wait.</summary>
    public static void PrepareRecords() => Wire.TryRead<JosnConfigData>("{}", out _);

    /// <summary>Ends the current scene with all its pages and opens the one that is registered under a path.</summary>
    public void LoadScene(string path)
    {
        UGUITools.GetInstance().Layer.DestroyChildren();
        sceneLayer.DestroyChildren();
        Scene = Templates.Create(path);
        if (Scene is not null)
            sceneLayer.Add(Scene.Named(path));
    }

    // A page over the scene, a dialog or a celebration, is drawn again wherever it moves, and the scene under it with it. The
    // scene changes little while a page is up, so its kept picture is copied there instead.
    void KeepSceneUnderPages() => sceneLayer.KeepsPicture = UGUITools.GetInstance().Layer.Children.Count > 0;

    static IEnumerable<Assembly> AssembliesOf(IReadOnlyList<GameModule> games) =>
        games.Select(game => game.GetType().Assembly).Prepend(Assembly.GetExecutingAssembly());

    void Init()
    {
        CStateMachine.Init();
        GameManager.Init();
        AssetBundleManager.LoadDataFromLocal();
        ConnectionHandlers.Subscribe();
        Host.EachStep(CStateMachine.Update);
        Host.EachStep(KeepSceneUnderPages);
        Host.EachStep(LoginManager.GetInstance().KeepFocusTime);
        Stage.Current.Platform.Window.FocusChanged += LoginManager.GetInstance().OnApplicationFocus;
        Host.EachStep(LobbyManager.GetInstance().WatchRoomEntry);
        Host.EachStep(NetworkManager.UpdateNetwork);
    }
}
