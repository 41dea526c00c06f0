
namespace Lantern.Client.Resources.Screens;

/// <summary>The badge that fills a game's tile: shows that the game must be downloaded, starts that, and follows it.</summary>
public sealed class UIDoItemDownScp : Node
{
    const float FailureTipSeconds = 3;

    readonly GameConfig.enGameName m_EnGameName;
    readonly Node m_DownloadNeedRootGo;
    readonly Node m_DownLoadingRootGo;
    readonly ProgressBar m_DownloadProgressImg = new();
    readonly Label m_DownloadProgressText = new(Theme.Amount) { Name = "DownloadPercent" };
    bool isDownloadInitiator;

    /// <param name="gameId">The game's id, 1017 and 1018 for the second editions, or the name of its pack.</param>
    public UIDoItemDownScp(string gameId)
    {
        var isGame = Enum.TryParse(gameId, out GameConfig.enGameName id) && id is > 0 and < GameConfig.enGameName.End;
        m_EnGameName = isGame ? id : GameConfig.enGameName.End;
        if (!isGame)
            Log.Error($"A download badge names no game: {gameId}");

        m_DownloadNeedRootGo = new Box(Theme.Lacquer(Palette.Jade, Skin.Round)) { new Icon("download").Tinted(Palette.Text) }
            .Sized(Space.Target).At(Anchor.TopRight, -Space.Medium, Space.Medium).Named("NeedsDownload");
        m_DownLoadingRootGo = new Panel(Theme.Plate) { new Column(Space.Tight) { m_DownloadProgressText, m_DownloadProgressImg.Wide(112) } }
            .Padded(new Insets(Space.Medium, Space.Small, Space.Medium, Space.Medium));
        IgnoresPointer = true;
        Visible = isGame;
        this.Fill().Add(m_DownloadNeedRootGo.Hidden(), m_DownLoadingRootGo.Hidden());
    }

    /// <summary>Draws the badge at its own size on a tile drawn at this one.</summary>
    public void KeepSize(float tileScale)
    {
        m_DownloadNeedRootGo.Scaled(1 / tileScale);
        m_DownLoadingRootGo.Scaled(1 / tileScale);
    }

    /// <summary>The state has been shown anew; a tile plays its idle effect only while its game is installed.</summary>
    public event Action<enItemStatus>? StatusChanged;

    public enum enItemStatus
    {
        HavenDownload,
        NeedDownload,
        StartDownload,
    }

    public enItemStatus Status { get; private set; } = enItemStatus.NeedDownload;

    /// <summary>Makes the copy of the tile that the progress page shows.</summary>
    public Func<Node>? Display { get; set; }

    /// <summary>Whether a download opens the progress page; otherwise it shows on the tile alone.</summary>
    public bool ShowsPage { get; init; } = true;

    /// <summary>Whether the tile is marked while its game is missing.</summary>
    public bool ShowsNeed { get; init; } = true;

    /// <summary>Whether success is told as well as failure, and also for a download that this badge did not start.</summary>
    public bool AnnouncesEnd { get; init; }

    string GameName => m_EnGameName.ToString();

    /// <summary>Shows the game's present state, and joins its download if one runs. A badge does this when it comes on the stage.</summary>
    public void Init()
    {
        if (TrySyncDownloadProgress())
            SetItemStatus(enItemStatus.StartDownload);
        else
            SetItemStatus(AssetBundleManager.IsInstalled(GameName) ? enItemStatus.HavenDownload : enItemStatus.NeedDownload);
    }

    /// <summary>Whether the game cannot be entered yet.</summary>
    public bool CheckDownload() => Status != enItemStatus.HavenDownload;

    /// <summary>Starts the download if one is needed, and then calls back. True keeps the player from entering the game.</summary>
    public bool TryDownload(Action? callBack = null)
    {
        if (Status != enItemStatus.NeedDownload)
            return CheckDownload();

        // The download may end inside the request, so the badge is made ready before it.
        isDownloadInitiator = true;
        SetItemStatus(enItemStatus.StartDownload);
        var downloadBase = LoginManager.GetInstance().DownloadURL;
        AssetBundleManager.InitlizeAssetBundle(GameName, downloadBase, OnAssetBundleFinish, OnAssetBundleProgress);
        callBack?.Invoke();
        return true;
    }

    /// <summary>Follows the game's download; false when none runs.</summary>
    public bool TrySyncDownloadProgress() => AssetBundleManager.HaveDownLoadProgress(GameName, OnAssetBundleFinish, OnAssetBundleProgress);

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        AssetBundleManager.RemoveEvent(GameName, OnAssetBundleFinish, OnAssetBundleProgress);

        // Nobody else might be left to close the page; a badge that still watches opens it again.
        if (Status == enItemStatus.StartDownload)
            UIDoItemDownPageScp.Close();
    }

    void SetItemStatus(enItemStatus status)
    {
        Status = status;
        m_DownloadNeedRootGo.Visible = ShowsNeed && status == enItemStatus.NeedDownload;
        m_DownLoadingRootGo.Visible = status == enItemStatus.StartDownload;
        if (status == enItemStatus.StartDownload)
            ShowProgress(0);
        else
            UIDoItemDownPageScp.Close();
        StatusChanged?.Invoke(status);
    }

    void ShowProgress(float progress)
    {
        var percent = (int)MathF.Ceiling(Math.Clamp(progress, 0, 1) * 100);
        if (percent != (int)MathF.Ceiling(m_DownloadProgressImg.Value * 100) || m_DownloadProgressText.ShownText.Length == 0)
            m_DownloadProgressText.Text = $"{percent}%";
        m_DownloadProgressImg.Value = progress;
        if (!ShowsPage)
            return;

        if (Display is not null)
            UIDoItemDownPageScp.SetItemDisplay(Display);
        UIDoItemDownPageScp.SetProcess(progress);
    }

    void OnAssetBundleProgress(float progress)
    {
        if (Status != enItemStatus.StartDownload)
            SetItemStatus(enItemStatus.StartDownload);
        ShowProgress(progress);
    }

    void OnAssetBundleFinish(bool succeeded, string error)
    {
        SetItemStatus(succeeded ? enItemStatus.HavenDownload : enItemStatus.NeedDownload);
        if (succeeded && AnnouncesEnd)
            GameManager.ShowMessageTips("game download success!!!");
        else if (!succeeded && (AnnouncesEnd ? error.Length > 0 : isDownloadInitiator))
            UGUITools.Push<UITipsPage>().OpenTipsPage("Sorry. Game download failed. Please try again.", FailureTipSeconds);
        isDownloadInitiator = false;
    }
}
