using Lantern.Engine.Video;

namespace Lantern.Games.Common.Video;

/// <summary>The live video of any table: the stream, a waiting picture before it, a notice while it is off, and its buttons.</summary>
public sealed class UIGame7LiveStream : Node
{
    const float WaitTipsShowTime = 3;
    const float Corner = 12;

    readonly VideoStyle style;
    readonly MediaPlayer player = new();
    readonly Image waiting = new Image("common/video_waiting") { Fit = ImageFit.Cover }.Fill().Named("VideoWaiting");
    readonly Box liveOff = LiveOffNotice();
    readonly Box netTip = NetTip();
    readonly IconButton play;
    readonly VideoBar bar;
    Activity? netTipTimer;
    bool wasMinimised;

    // Whether the video is wanted: set at the start and by play, refresh and the window's return, cleared by a stop and a pause.
    bool awaits = true;

    public UIGame7LiveStream(VideoStyle style)
    {
        this.style = style;
        play = BarButton("play", "VideoPlay", HandleVedioPlayButtonClick);
        bar = new VideoBar(style.BarHiddenAt) { play, BarButton("refresh", "VideoRefresh", HandleVedioRefreshButtonClick) };
        var menu = new IconButton("video", bar.Toggle) { Name = "VideoMenu", Sound = null };
        Add(
            new Node { Clips = true, ClipRadius = Corner }.Fill().With(waiting, liveOff, player.Fill(), Overlay, netTip, bar),
            new Box(new Skin(SKColors.Transparent, Corner) { Edge = Palette.Gold.Faded(0.8f), EdgeWidth = 2 }).Fill(),
            menu.At(Anchor.TopRight, -Space.Tight, Space.Tight));
        player.StateChanged += ShowState;
        this.EachStep(FollowWindow);
    }

    /// <summary>Raised when <see cref="IsShowLiveOffText"/> changes.</summary>
    public event Action? LiveOffChanged;

    /// <summary>Holds what a table shows over the picture, below the tip and the buttons.</summary>
    public Node Overlay { get; } = new Node().Fill();

    public bool IsPlaying => player.State == PlaybackState.Playing;

    /// <summary>Whether the notice is up: no video plays, and none is awaited.</summary>
    public bool IsShowLiveOffText => liveOff.Visible;

    /// <summary>Plays the stream at an address, unless that is the current one: a table may repeat it every round.</summary>
    public void OnPathPrepared(string address)
    {
        if (address == player.Path)
            return;
        if (style.TipsNewAddress)
            ShowNetTips();
        player.Open(address);
    }

    /// <summary>Starts the panel afresh: its buttons hidden and no network tip.</summary>
    public void MyStart()
    {
        awaits = true;
        bar.Hide();
        netTipTimer?.Stop();
        netTip.Visible = false;
    }

    public void Pause()
    {
        awaits = false;
        player.Stop();
        ShowState();
    }

    public void Resume()
    {
        awaits = true;
        player.Play();
        ShowState();
    }

    static Box LiveOffNotice() => new Box(new Skin(Palette.Night)).Fill().Named("LiveOff").Hidden().With(
        new Column(Space.Tight) { new Icon("video", 36).Tinted(Palette.Quiet), new Label(Theme.Quiet, enLanguage_Table.KEY_VIDEO_OFF) });

    static Box NetTip() => new Box(Theme.Pill with { Radius = Corner })
        .At(Anchor.TopLeft)
        .Margined(new Insets(Space.Tight, Space.Tight, Space.Target + Space.Small, 0))
        .Padded(Space.Small)
        .Named("NetTip")
        .Hidden()
        .With(new Label(Theme.Caption with { Color = Palette.Text }, enLanguage_Table.KEY_VIDEO_NETWORK_TIP) { Fit = TextFit.Wrap });

    IconButton BarButton(string icon, string name, Action onClick) =>
        new(icon, onClick, ButtonKind.Plain) { Name = name, Sound = style.Click is { } key ? LocManager.GetSoundName(key) : null };

    void HandleVedioPlayButtonClick()
    {
        if (IsPlaying)
        {
            Pause();
            return;
        }

        ShowNetTips();
        Resume();
    }

    void HandleVedioRefreshButtonClick()
    {
        ShowNetTips();
        awaits = true;
        player.Restart();
        ShowState();
    }

    void ShowNetTips()
    {
        netTipTimer?.Stop();
        netTip.Visible = true;
        netTipTimer = this.After(WaitTipsShowTime, () => netTip.Visible = false);
    }

    void ShowState()
    {
        var wasOff = IsShowLiveOffText;
        var isOff = style.WaitsOnFailure ? !awaits && !IsPlaying : player.State == PlaybackState.Stopped;
        waiting.Visible = style.WaitsOnFailure ? !isOff && !IsPlaying : player.State == PlaybackState.Opening;
        liveOff.Visible = isOff;
        play.Icon.Show(IsPlaying ? "stop" : "play");
        if (wasOff != IsShowLiveOffText)
            LiveOffChanged?.Invoke();
    }

    // A panel that its page has hidden stays paused when the window comes back.
    void FollowWindow()
    {
        if (wasMinimised == Stage.Platform.Window.IsMinimised)
            return;
        wasMinimised = !wasMinimised;
        if (wasMinimised)
            Pause();
        else if (IsShown)
            Resume();
    }
}
