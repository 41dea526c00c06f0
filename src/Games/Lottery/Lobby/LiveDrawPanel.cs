namespace Lantern.Games.Lottery.Lobby;

/// <summary>The live draws: a button for each market that has one, and its video, or a still with the draw times.</summary>
public sealed class LiveDrawPanel : Node
{
    readonly UIGame7LiveStream stream = new(VideoStyle.Lottery) { Name = "LiveStream" };
    readonly Image still = new Image { Fit = ImageFit.Cover }.Fill().Named("Still");
    readonly Label times = new(Theme.Heading with { Size = 26 }) { Name = "DrawTimes" };
    readonly Row buttons = new(Space.Small);
    readonly Panel frame;
    readonly Node screen;

    /// <summary>The height of the screen upright: the draw's wide picture across the frame.</summary>
    const float ScreenHeight = 320;

    const float Emblem = 96;

    public LiveDrawPanel()
    {
        screen = new Node { stream.Fill(), still, new Box(Theme.Pill).At(Anchor.Bottom, 0, -Space.Small).Padded(new Insets(Space.Medium, Space.Tight)).With(times) };
        var close = IconButton.Close(Close);
        (close.Name, close.Sound) = ("CloseVideo", null);
        var head = new Row(Space.Small) { new Label(Theme.Heading, enLanguage_LotteryPages.KEY_LOTTERY_LIVE_DRAW) { Align = TextAlign.Left }.Growing(), close };
        frame = new Panel(Theme.Dialog).Padded(Space.Medium);
        frame.Add(new Column(Space.Small) { Align = Align.Stretch }.With(head, screen, buttons).Fill());
        Add(new Box(Theme.Scrim).Fill(), frame);
        this.Fill().Hidden().TakesPointer = true;

        // Until a draw is opened there is no address to wait for.
        stream.Pause();
    }

    /// <summary>The entries of the last market list; with none, there is nothing to open.</summary>
    public oneVeido[] Entries { get; set; } = [];

    /// <summary>The live draws of the last market list that the lottery's lobby took, which a market's screen offers as well.</summary>
    public static oneVeido[] Latest
    {
        get => Kept.GetInstance().Entries;
        set => Kept.GetInstance().Entries = value;
    }

    public void Open()
    {
        if (Entries.Length == 0)
            return;

        Visible = true;
        stream.MyStart();
        buttons.DestroyChildren();
        foreach (var (index, entry) in Entries.Take(2).Index())
        {
            var name = entry.countryName.Length > 0 ? entry.countryName : WriteAllCoinData.JudgeCountry(entry.countryType);
            var button = new TextButton(ButtonKind.Plain, name, () => Toggle(index)) { Name = $"Live{index}", Sound = null };
            button.Face.Add(new Image($"Lottery/market_{entry.countryType}") { Name = "Emblem" }.Sized(Emblem).At(Anchor.Top, 0, Space.Small));
            buttons.Add(button.Growing());
        }

        ArrangeButtons(IsPortrait);
        Toggle(0);
    }

    public void Close()
    {
        stream.Pause();
        Visible = false;
    }

    // Upright the frame is as narrow as the window, and its screen keeps the draw's wide shape so that the draw is not cut at its
    // sides; under it the markets stand as two tall plates with their emblems, where the wide frame has a row of buttons.
    protected override void Arrange(bool portrait)
    {
        frame.Sized(portrait ? 600 : 760, portrait ? 584 : 560);
        screen.Tall(portrait ? ScreenHeight : null).Growing(portrait ? 0 : 1);
        ArrangeButtons(portrait);
    }

    void ArrangeButtons(bool portrait)
    {
        buttons.Tall(portrait ? 168 : null);
        foreach (var button in buttons.Children.OfType<TextButton>())
        {
            button.Height = portrait ? 168 : Space.Control;
            button.Face.Children.OfType<Image>().First().Visible = portrait;
            var caption = button.Caption.Parent!;
            if (portrait)
                caption.At(Anchor.Bottom, 0, -Space.Medium);
            else
                caption.At(Anchor.Center);
        }
    }

    // A panel opened again on the same address plays once more; a failed stream shows the live-off notice. The panel opens, switches
    // and closes in silence.
    void Toggle(int index)
    {
        var entry = Entries[index];
        foreach (var (at, button) in buttons.Children.OfType<TextButton>().Index())
            button.Kind = at == index ? ButtonKind.Gold : ButtonKind.Plain;
        if (entry.videoStatus == enVedioButtonType.haveVideo)
        {
            (still.Visible, times.Parent!.Visible, stream.Visible) = (false, false, true);
            stream.OnPathPrepared(entry.timeVedioAddress);
            if (!stream.IsPlaying)
                stream.Resume();
        }
        else if (entry.videoStatus == enVedioButtonType.haveImage)
        {
            stream.Pause();
            (still.Visible, stream.Visible, times.Parent!.Visible) = (true, false, true);
            still.Source = entry.countryType == (int)enCountryType.CHINA4D ? "Lottery/still_china" : "Lottery/still_indo";
            times.Text = string.Join("   ", entry.timeVedioTime.Take(2));
        }
    }

    sealed class Kept : QxMonoSingleton<Kept>
    {
        public oneVeido[] Entries { get; set; } = [];
    }
}
