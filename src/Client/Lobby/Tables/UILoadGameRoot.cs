using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby.Tables;

/// <summary>The loading screen: it builds and starts a game's table behind its cover, then fills its bar and goes.</summary>
public sealed class UILoadGameRoot : Node
{
    /// <summary>The least time for which the cover stays up.</summary>
    const float MustLoadingTime = 1;

    /// <summary>The share of the bar that a second of waiting fills.</summary>
    const float LoadingStep = 0.2f;

    const float WaitingMark = 0.8f;

    /// <summary>The bar is full when less than a sixty-fourth of a unit of the window's width is missing.</summary>
    const float FullWithin = 0.0156f / ReferenceCanvas.Long;

    readonly string gameId;
    readonly GameModule? game;
    readonly Action<Node> place;
    readonly LoadingCover cover;
    double startLoadingTime;

    /// <param name="gameId">The game of the room that was entered.</param>
    /// <param name="place">Puts the table's root on the stage, behind this screen.</param>
    internal UILoadGameRoot(string gameId, Action<Node> place)
    {
        (this.gameId, this.place) = (gameId, place);
        game = GameModules.Find(gameId);
        cover = new LoadingCover(game?.Tile, GameConfig.GetGameNameByGameId(gameId));
        this.Named("Loading").Fill().Add(cover);
        TakesPointer = IsOpaque = true;
    }

    /// <summary>Whether the table has been started.</summary>
    public bool IsLoadingSuccess { get; private set; }

    protected override void Start()
    {
        startLoadingTime = Stage.RealTime;
        this.Run(Load());
        this.Run(MoveBar());
        if (game is { LoadsAsNumberGame: true, UsesRealWhirl: false })
            this.EachStep(() => GameManager.GetInstance().mCurNumberSceneIsHorizontal = !Stage.IsPortrait);
    }

    // The table must not take the back key before the player can see it.
    protected override bool OnShortcut(KeyPress key) => true;

    static bool HasTemplate(GameModule game) =>
        AssetBundleManager.BuiltInPacks.Contains(game.Pack)
        || AssetBundleManager.GetAssetObject(enResType.enResType_Prefab, game.Template, game.Pack) is not null;

    IEnumerable<Wait> Load()
    {
        yield return Wait.Seconds(0.5f);
        if (game?.TableRoot is not { } template || !HasTemplate(game))
        {
            GiveUp();
            yield break;
        }

        foreach (var pack in game.SoundPacks)
        {
            SoundManager.LoadSoundFromAssetBundle(pack);
            SoundManager.DecodeEffects(pack);
        }

        yield return Wait.Seconds(0.3f);

        var root = template();
        place(root);
        yield return Wait.Seconds(0.1f);

        (root as ITableRoot)?.MyStart();
        IsLoadingSuccess = true;
    }

    IEnumerable<Wait> MoveBar()
    {
        while (!IsLoadingSuccess || Stage.RealTime - startLoadingTime < MustLoadingTime)
        {
            cover.Progress = Math.Min(WaitingMark, cover.Progress + (LoadingStep * Stage.DeltaTime));
            yield return Wait.Frame;
        }

        while (1 - cover.Progress > FullWithin)
        {
            cover.Progress = (cover.Progress + 1) / 2;
            yield return Wait.Frame;
        }

        Destroy();
    }

    void GiveUp()
    {
        Log.Warn($"There is no table for game {gameId}");
        NetworkManager.Send(new CS_CMD_ROOM_BACKLOBBY());
        LobbyManager.GetInstance().mBackLobbyInfo = GameManager.TextAboutGame(enLanguage.KEY_LOAD_SCENE_ERROR, gameId);
        CStateMachine.ChangeState(CStateLobby.s_stateName);
    }
}
