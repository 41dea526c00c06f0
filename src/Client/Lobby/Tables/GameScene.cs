namespace Lantern.Client.Lobby.Tables;

/// <summary>The scene of the game phase: the table of the room that was entered, under its loading screen until it is ready.</summary>
[Page(CStateGame.s_sceneName)]
public sealed class GameScene : Page
{
    Node? table;

    /// <summary>The root of the live table; none outside the game phase, and until the table is built.</summary>
    public static Node? Table => (Boot.GetInstance().Scene as GameScene)?.table;

    /// <summary>The live table, when it is a page of its own, says where a tip hides none of its play.</summary>
    public override float? TipTop(bool portrait) => (table as Page)?.TipTop(portrait);

    protected override void Start()
    {
        var gameId = LobbyManager.GetInstance().roomEnterBody!.gameid;
        var game = GameModules.Find(gameId);
        var floor = game is { IsHeldInLandscape: true } ? this.HoldInLandscape() : this;
        floor.Add(new UILoadGameRoot(gameId, root => floor.Insert(0, table = root)));
    }
}
