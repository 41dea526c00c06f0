/*
 * Shows a table with one line for each day and sums its three money columns below. The owner
 * passes in what happens on a click and on closing, so the screen sends no request itself. Show
 * takes one answer and renews the rows, the text for an empty list and the totals together, so
 * that they describe the same days. Amounts arrive as text, and RecordFigures reads them as
 * numbers for sums and colours.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bank;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Bank.Records;

/// <summary>A ledger with a line for each day, and the totals under it.</summary>
sealed class DaysScreen : ScreenPage
{
    readonly TableView<transAllInfo> table;
    readonly Label deposits = Total("deposit");
    readonly Label withdrawals = Total("withdraw");
    readonly Label winnings = Total("winlose");
    readonly Action onClose;

    /// <summary>
    /// Clicking either the date or the win/lose cell of a line hands that day's record to openDay.
    /// </summary>
    public DaysScreen(Action<transAllInfo> openDay, Action onClose)
        : base(Phrase.Of(() =>
            LocManager.Format(KEY_TRANSACTION_TRANSACTION_FOR, ("NAME", LoginManager.GetInstance().mAccountBaseInfo.name))))
    {
        this.onClose = onClose;
        // Only the captions depend on the build; both pairs head the same dep and wd figures.
        var (moneyIn, moneyOut) = LoginManager.IsLiveBuild
            ? (KEY_BANK_TITLE_TRANSFER_IN, KEY_BANK_TITLE_TRANSFER_OUT)
            : (KEY_TRANSACTION_DEPOSIT, KEY_TRANSACTION_WITHDRAW);
        table = new(
            new EmptyState(default, "bank/empty_records"),
            new("time", KEY_TRANSACTION_TIME, day => day.transdate) { OnClick = openDay, IsUnderlined = true, Color = _ => Palette.Accent },
            new("deposit", moneyIn, day => day.dep) { Align = TextAlign.Right },
            new("withdraw", moneyOut, day => day.wd) { Align = TextAlign.Right },
            new("winlose", KEY_TRANSACTION_WIN_LOSE, day => day.wl)
            {
                Align = TextAlign.Right,
                OnClick = openDay,
                Color = day => RecordLooks.ColorOfChange(day.wl),
            });
        // The cells follow the order of the table's columns: the caption under the date, then
        // deposit, withdrawal and win/lose. A column added or moved above needs the same change
        // here.
        var totals = table.Line([new Label(Theme.Heading with { Size = 20 }, KEY_TRANSACTION_TOTAL), deposits, withdrawals, winnings]);
        table.Add(new Box(Theme.LitPlate) { totals.Fill() }.Named("Totals").Tall(56));

        var stall = new Image { Fit = ImageFit.Contain }.Arranged((picture, portrait) =>
            picture.Sized(portrait ? null : 256, portrait ? 200 : null).Source = portrait ? "bank/stall_wide" : "bank/stall");
        // The ledger is as long as its days, with the totals right under the last, and scrolls once they outrun the screen.
        var ledger = new Panel { table.Fill() }.At(Anchor.Top);
        ledger.FillsWidth = true;
        Content.Add(new Row { Align = Align.Stretch }.With(stall, new Node { ledger }.Growing()).Fill()
            .Arranged((floor, portrait) => (floor.Axis, floor.Gap) = portrait ? (Axis.Vertical, 0) : (Axis.Horizontal, Space.Medium)));
    }

    /// <summary>
    /// The totals cover the days in this answer only; nothing is carried over from an earlier one.
    /// </summary>
    public void Show(SC_CMD_QUERY_TRANS_ALL_body answer)
    {
        // A refusal whose reason has a text shows that text; otherwise the usual words for no days
        // stand here.
        table.Empty.Text = RecordLooks.WhyEmpty(answer.result, answer.errmsg, enLanguage_Bank.KEY_NO_DAYS);
        table.Show(answer.info);
        (deposits.Text, withdrawals.Text, winnings.Text) = (Sum(day => day.dep), Sum(day => day.wd), Sum(day => day.wl));
        // The colour is read back from the label, so this must follow the line that sets the
        // totals. A sum below zero turns bad, one above zero good, and zero stays neutral.
        winnings.Color = RecordLooks.ColorOfChange(winnings.ShownText);

        string Sum(Func<transAllInfo, string> amount) =>
            MoneyConvert.GetThousandsSeparator(RecordFigures.Total(answer.info.Select(amount)));
    }

    protected override void OnClose() => onClose();

    /// <summary>
    /// Static because field initialisers call it, and they cannot use the instance. The "0" stands
    /// until the first answer arrives.
    /// </summary>
    static Label Total(string name) => new Label(Theme.Amount with { Size = 20 }, "0").Named(name);
}
