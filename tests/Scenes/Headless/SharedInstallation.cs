namespace Lantern.Scenes.Headless;

/// <summary>The built-in games, unpacked once for all the players of a process, who then start as on a second day.</summary>
static class SharedInstallation
{
    static readonly Lazy<string> Games = new(Unpack);

    public static string Folder => Games.Value;

    static string Unpack()
    {
        var folder = Path.Combine(Directory.CreateTempSubdirectory("lantern-games-").FullName, "games");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
        using var player = Player.Launch(new PlayerSetup { IsFirstStart = true, Modules = [] });
        player.WaitUntil(() => CStateMachine.s_curruntStateName == CStateLogin.s_stateName);
        Directory.Move(player.Stage.Platform.GamesFolder, folder);
        Directory.CreateDirectory(player.Stage.Platform.DataFolder);
        return folder;
    }
}
