/*
 * Builds the labels around the table and fills them from the model. The constructor makes four
 * separate nodes, Heading, Player, Figures and VideoCaptions, for the table to place; Show then
 * writes the current figures into all their labels. Counters either run to their new amount or are
 * set at once, depending on isTween. The clock alone keeps itself up to date, on its own timer.
 */
using System.Globalization;

namespace Lantern.Games.Tables.Status;

/// <summary>The texts that frame the table, in four groups that the table places.</summary>
public sealed class UIGame7TextInfo
{
    static readonly TextStyle Small = Theme.Caption with { Size = 13 };
    static readonly TextStyle Figure = Theme.Figure with { Size = 16 };

    readonly Label period = new(Small) { Align = TextAlign.Left, Fit = TextFit.Ellipsis, Name = "Period" };
    /// <summary>
    /// The period again, for the video's corner; Show fills it even when the profile has no full
    /// status and it is not placed.
    /// </summary>
    readonly Label livePeriod = new(Small with { Color = Palette.Text, Size = 12 }) { Fit = TextFit.Ellipsis };
    readonly Label name = new(Theme.Caption) { Align = TextAlign.Left, Fit = TextFit.Ellipsis, Name = "PlayerName" };
    readonly ChipCounter chips = new(Theme.Amount) { Align = TextAlign.Left, Name = "Chips" };
    readonly ChipCounter unconfirmed = new(Figure with { Color = Palette.Accent }) { Name = "TotalBet" };
    readonly ChipCounter confirmed = new(Figure) { Name = "ConfirmBet" };
    readonly Label limits = new(Figure) { Name = "Limits" };
    readonly Label winLose = new(Figure) { Name = "WinLose" };

    public UIGame7TextInfo(DealerProfile profile, Phrase title, Action onLeave)
    {
        var leave = new IconButton("back", onLeave) { Name = "Leave", Sound = profile.Sounds.ClickClip };
        var heading = new Label(Theme.Title with { Size = 20 }, title) { Align = TextAlign.Left, Name = "Title" };
        var plate = new Box(Theme.Plate) { Lines(heading, period).FillWidth(12, 12) };
        Heading = new Row(6) { leave, plate.Growing().FillHeight() };

        var head = new Avatar(44, Avatar.HeadOf(LoginManager.GetInstance().mAccountBaseInfo.icon));
        Player = new Box(Theme.LitPlate) { new Row(Space.Small) { head, Lines(name, chips) }.Fill(new Insets(Space.Small, 0)) };

        var open = Entry(KEY_GAME7_TEXT_UNCONFIRMED, unconfirmed);
        var won = Entry(KEY_GAME7_TEXT_WINLOSE, winLose);
        Node[] entries = [Entry(KEY_GAME7_PAGE_LIMIT, limits), open, Entry(KEY_GAME7_TEXT_CONFIRMED, confirmed), won];
        // The unconfirmed entry is added in any case and only hidden below, so Show can write to
        // its counter without a check.
        Figures = new Box(Theme.Plate) { new Row(Space.Tight).With(entries).Fill(new Insets(Space.Small, 0)) };

        open.Visible = profile.HasFullStatus;
        if (profile.HasFullStatus)
            VideoCaptions.Add(Tag(livePeriod).At(Anchor.TopLeft, 6, 6), Tag(Clock()).At(Anchor.BottomLeft, 6, -6));
    }

    /// <summary>The leave button, the title and the period.</summary>
    public Node Heading { get; }

    /// <summary>The player's head, name and chips.</summary>
    public Node Player { get; }

    /// <summary>The limits, the bets, and the win or loss.</summary>
    public Node Figures { get; }

    /// <summary>
    /// Stays empty unless the profile has a full status, but is never null, so it can be placed
    /// either way.
    /// </summary>
    public Node VideoCaptions { get; } = new Node().Fill();

    /// <summary>
    /// The delay holds back the player's chips alone, and only when isTween is true; the bets,
    /// limits and win or loss change at once.
    /// </summary>
    public void Show(DealerModel table, bool isTween, float chipsDelay = 0)
    {
        var (id, bets) = (table.CurUniqueId, table.Bets);
        // The phrase wraps a function, and id is copied beforehand, so a later evaluation still
        // names the period of this call.
        period.Text = livePeriod.Text = Phrase.Of(() => LocManager.GetText(KEY_GAME7_TEXT_PERIODE) + id);
        name.Text = table.PlayerName;
        limits.Text = RangeText(table.Limits.CurMinBlind, table.Limits.CurMaxBlind);
        winLose.Text = MoneyConvert.GetThousandsSeparator(table.CurWinLose);
        winLose.Color = table.CurWinLose < 0 ? Palette.Bad : Palette.Good;
        Jump(unconfirmed, bets.CurUnConfirmChips);
        Jump(confirmed, bets.CurConfirmBetChips);

        // Cancels a delayed update left by an earlier call, which could otherwise start a second
        // count after this one.
        Player.StopAll();
        // The amount is read when the delay ends, not now, so chips that change in the meantime
        // are counted in.
        if (isTween && chipsDelay > 0)
            Player.After(chipsDelay, () => Jump(chips, bets.CurTotalJotten));
        else
            Jump(chips, bets.CurTotalJotten);

        void Jump(ChipCounter counter, long amount)
        {
            if (isTween)
                counter.CountTo(amount, TweenTime);
            else
                counter.Amount = amount;
        }
    }

    /// <summary>
    /// Growing makes the columns share the width of the row that they stand in.
    /// </summary>
    static Column Lines(Label first, Label second) => new Column { Align = Align.Stretch }.With(first, second).Growing();

    static Column Entry(Enum caption, Label value) => Lines(new Label(Small with { Size = 12 }, caption), value);

    static Box Tag(Label text) => new Box(Theme.Pill) { text }.Padded(new Insets(Space.Small, 2));

    static Label Clock()
    {
        var clock = new Label(Figure with { Size = 12 }) { Name = "Clock" };
        // Writes the time straight away; the timer alone would leave the label blank until its
        // first turn.
        Tick();
        clock.Every(1, Tick);
        return clock;

        // The invariant culture keeps the colons, which a custom format would otherwise replace
        // with the current culture's time separator.
        void Tick() => clock.Text = clock.Stage.Platform.Clock.GetLocalNow().ToString("HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
