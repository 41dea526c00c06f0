namespace Lantern.Games.Lottery.Lobby;

/// <summary>One market of the lottery's lobby: its emblem and name, and the time left to bet or the next opening.</summary>
public sealed class MarketCard : ThemedButton
{
    static readonly SKColor Open = Palette.Good;
    static readonly SKColor Closed = Palette.Bad;
    static readonly TextStyle TimeLeft = Theme.Figure with { Size = 22 };

    // A closed market's date stands a little larger than the time left of an open one.
    static readonly TextStyle OpeningDate = TimeLeft with { Size = 25 };

    /// <summary>A raised plate, lit from above and rimmed in gold, rather than a glossy button: a market or a family is a booth, not a key.</summary>
    public static readonly ButtonKind Plate = new(
        new Skin(new Gradient(Palette.Plum.Top, Palette.Panel.Bottom), 16)
        {
            Edge = new Gradient(Palette.Gold.Top.Faded(0.7f), Palette.Gold.Bottom.Faded(0.35f)),
            EdgeWidth = 1.5f,
            Shadow = Palette.Shade.Faded(0.55f),
            ShadowSpread = 10,
            ShadowDrop = 4,
        },
        Palette.Text);

    readonly Label name = new(Theme.Title with { Size = 22 }) { Fit = TextFit.Shrink };
    readonly Label time = new(TimeLeft) { Name = "TextTime" };
    readonly Label status = new(Theme.Caption) { Name = "TextTotal", Fit = TextFit.Shrink };
    readonly Box statusPanel;
    Activity? countdown;
    int secondsLeft;

    public MarketCard(int countryType, Action<int> onClick)
        : base(Plate, () => onClick(countryType))
    {
        (Name, Sound) = ($"Market{countryType}", null);
        name.Text = WriteAllCoinData.JudgeCountry(countryType);
        statusPanel = new Box(Theme.Pill).Named("Image").Padded(new Insets(Space.Small, 2)).With(new Column(0) { time, status });
        var emblem = new Spotlight(new Image($"Lottery/market_{countryType}").Sized(88), 176);
        Face.Padded(Space.Medium).Add(new Column(Space.Small) { emblem, name, statusPanel });
        this.FillWidth().Tall(216).Visible = false;
    }

    /// <summary>
    /// Under a dialog the card's words recede into the shade with it, so that no name reads half cut by the dialog's edge; the
    /// emblem keeps the market known.
    /// </summary>
    public void Cover(bool covered)
    {
        var alpha = covered ? 0.15f : 1;
        if (name.Alpha != alpha)
            name.Alpha = statusPanel.Alpha = alpha;
    }

    /// <summary>Shows a market as the list tells it, in place of whatever it showed before.</summary>
    public void Show(oneCountry? market)
    {
        Visible = true;
        if (market is null)
            return;

        countdown?.Stop();
        statusPanel.Visible = true;
        if (market.betIsOpen && market.openLeftSecond != 0)
        {
            secondsLeft = market.openLeftSecond;
            status.Text = market.openShowStr;
            Tick();
            countdown = this.Every(1, () =>
            {
                secondsLeft--;
                Tick();
            });
        }
        else if (market.notOpenShowStr.Length > 0)
        {
            (time.Text, time.Style, time.Color, status.Text) = (market.notOpenShowDate, OpeningDate, Closed, market.notOpenShowStr);
        }
        else
        {
            statusPanel.Visible = false;
        }
    }

    /// <summary>"hh:mm:ss", at most 99:59:59.</summary>
    public static string secToTime(int time) => time switch
    {
        < 1 => "00:00:00",
        > 359999 => "99:59:59",
        _ => $"{unitFormat(time / 3600)}:{unitFormat(time / 60 % 60)}:{unitFormat(time % 60)}",
    };

    public static string unitFormat(int value) => value is >= 0 and <= 9 ? $"0{value}" : value.ToString(CultureInfo.InvariantCulture);

    void Tick()
    {
        (time.Text, time.Style, time.Color) = (secToTime(secondsLeft), TimeLeft, Open);
        if (secondsLeft >= 1)
            return;

        statusPanel.Visible = false;
        countdown?.Stop();
    }
}
