/*
 * Lists the bets of one period in a dialogue, with the drawn dice above them where they apply.
 * OpenHistroyItem fixes the period and the record type, and the dialogue stays without bets until
 * SetData is called. SetData picks the title, the faces and the bets, then sizes the list. ShowRow
 * fills the rows from those stored bets, and Cells gives headings and rows the same columns.
 */
using System.Globalization;
using Lantern.Client.Lobby.Records;

namespace Lantern.Games.Tables.Pages;

/// <summary>The single bets of one period of any dealer game: all that were placed, or those that won.</summary>
public sealed class UIGame12DataHistroyItem : TableDialog
{
    /// <summary>
    /// This lies about 28 hours before the last instant that DateTimeOffset can hold, which leaves
    /// room for the shift to the house zone.
    /// </summary>
    const long LastMillisecond = 253_402_200_000_000;

    /// <summary>
    /// One growth share per column, in the order of the headings; the last belongs to the win
    /// column.
    /// </summary>
    static readonly float[] Shares = [1.9f, 0.9f, 1.4f, 0.7f, 1, 1.4f];

    readonly int CurProide;
    readonly bool IsShowWinValue;
    readonly FaceRow result = new FaceRow().Tall(48).Named("ResultFaces").Hidden();
    readonly EmptyState empty = new EmptyState(KEY_GAME7_EMPTY_HISTORY).Hidden();
    readonly RecyclingList<Box> list;
    readonly Node rows;
    HistoryBet[] bets = [];
    string gameId = "";

    UIGame12DataHistroyItem(int proide, string type, DealerSounds sounds)
        : base(default, sounds)
    {
        CurProide = proide;
        // Must be set before the headings are built, since Cells reads it to choose between five
        // and six columns.
        IsShowWinValue = type is RecordType.HISTORY_SPECIAL_TYEP_WIN or RecordType.HISTORY_SPECIAL_TYEP_VOID;
        list = new(Space.Control, () => new Box(Theme.Row), ShowRow) { Gap = Space.Tight };
        Enum[] headings =
        [
            KEY_GAME7_COLUMN_TIME, KEY_GAME7_COLUMN_PERIODE, KEY_GAME7_COLUMN_BET, KEY_GAME7_TEXT_ODDS, KEY_GAME7_COLUMN_AMOUNT,
            KEY_GAME7_TEXT_WINLOSE,
        ];
        Body.Gap = Space.Small;
        var head = Cells(headings.Select(text => new Label(Theme.Caption with { Color = Palette.Accent }, text)));
        rows = new Node { list.Fill(), empty };
        Body.Add(result, head, rows);
    }

    public static UIGame12DataHistroyItem OpenHistroyItem(int proide, string type, DealerSounds sounds) =>
        UGUITools.Push(nameof(UIGame12DataHistroyItem), () => new UIGame12DataHistroyItem(proide, type, sounds));

    public void SetData(SC_SUBS_QUERY_HISTORY_Detail detail)
    {
        gameId = detail.gameId;
        // Faces need a winning or void record, a full set of dice and a game that has faces;
        // otherwise the row above the bets is hidden.
        var faces = IsShowWinValue && detail.ball.Length == DiceLayout.Dice ? BetNames.FacesOf(gameId) : null;
        result.Visible = faces is not null;
        if (faces is not null)
            result.Showing(faces, detail.ball);

        Frame.Title = (IsShowWinValue, gameId, detail.ball) switch
        {
            (false, _, _) => KEY_GAME7_HISTORY_DETAIL_BETTITLE,
            (_, RouletteModule.GameId, [var number]) => LocManager.Format(KEY_GAME7_HISTORY_DETAIL_WINTITLE, Digits(number)),
            _ when faces is not null => enLanguage_OGLOK.KEY_GAME12_HISTORY_DETAIL_WINTITLE,
            _ => default(Phrase),
        };
        // A record without a ball lists no wins, even if a bet carries a win amount.
        bets = IsShowWinValue ? [.. detail.betLists.Where(bet => bet.win > 0 && detail.ball.Length > 0)] : detail.betLists;
        (list.Count, empty.Visible) = (bets.Length, bets.Length == 0);
        // Comes last, as the height depends on both the bets and whether the faces are visible.
        FitRows(IsPortrait);
    }

    protected override void Arrange(bool portrait)
    {
        Frame.Wide(portrait ? ReferenceCanvas.Short - Space.Wide : 900);
        FitRows(portrait);
    }

    // The dialogue is as tall as its bets, up to the most that the window holds; a longer list scrolls.
    void FitRows(bool portrait)
    {
        // The faces take 56 from the limit: portrait falls from 600 to 544, landscape from 380 to
        // 324.
        var most = (portrait ? 600 : 380) - (result.Visible ? 56 : 0);
        // There is one gap fewer than there are rows, hence the subtraction; an empty list takes a
        // fixed height for its note.
        var tallest = bets.Length == 0 ? EmptyHeight : (bets.Length * (Space.Control + Space.Tight)) - Space.Tight;
        rows.Tall(Math.Min(tallest, most));
    }

    const float EmptyHeight = 240;

    /// <summary>
    /// The clamp keeps out-of-range times from throwing, and the invariant culture keeps the
    /// slashes and colons as written.
    /// </summary>
    static string TimeOf(long milliseconds) => DateTimeOffset.FromUnixTimeMilliseconds(Math.Clamp(milliseconds, 0, LastMillisecond))
        .ToOffset(RecordEntry.HouseZone)
        .ToString("dd/MM/yyyy  HH:mm:ss", CultureInfo.InvariantCulture);

    static Label Cell(string name, Phrase text) => new(Theme.Figure with { Size = 16 }, text) { Name = name };

    Row Cells(IEnumerable<Node> cells) => new Row(6)
        .With(cells.Take(Shares.Length - (IsShowWinValue ? 0 : 1)).Select((cell, column) => cell.Growing(Shares[column])))
        .Padded(new Insets(Space.Small, 0));

    void ShowRow(Box row, int index)
    {
        var bet = bets[index];
        var time = Cell("Time", TimeOf(IsShowWinValue ? bet.winTime : bet.time));
        var (words, faces) = BetNames.Describe(gameId, bet.bet);
        var win = Cell("Win", LocManager.Format(KEY_GAME7_HISTORY_STR_WIN, ("WIN", MoneyConvert.GetThousandsSeparator(bet.win))));
        (time.Fit, win.Color) = (TextFit.Wrap, Palette.Good);
        // The order must match the headings and Shares. The win cell is made in any case, and
        // Cells drops it when only placed bets are shown.
        Node[] cells =
        [
            time,
            Cell("Period", Digits(CurProide)),
            faces.Length > 0 ? new FaceRow().Showing(BetNames.FacesOf(gameId)!, faces).Tall(32).Named("Bet") : Cell("Bet", words),
            Cell("Odds", bet.odds),
            Cell("Amount", MoneyConvert.GetThousandsSeparator(bet.bet.betCount)),
            win,
        ];
        // Rows are reused, so the cells of the bet shown before must go first.
        row.DestroyChildren();
        row.Named($"Bet{index}").Add(Cells(cells).Fill());
    }
}
