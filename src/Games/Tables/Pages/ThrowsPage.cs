/*
 * Shows a dice table's recent throws in a recycling list beside the room's limits. The constructor
 * subscribes to the model: Restored refreshes the limits, and Answered passes each history record
 * to the subclass's Take, whose result becomes the list. Rows read the shared throws field by
 * index when they are shown. Arrange sets the page out for portrait or landscape.
 */
using Lantern.Protocol.SICBOProto;

namespace Lantern.Games.Tables.Pages;

/// <summary>A dice table's recent throws, beside its limits and whatever else the game says of them.</summary>
public abstract class ThrowsPage : DataPage
{
    readonly RecyclingList<ThrowRow> list;
    readonly Label empty = EmptyNote(KEY_GAME7_EMPTY_RESULTS);
    readonly Stack parts = new Row(Space.Small) { Align = Align.Stretch }.Fill();
    IReadOnlyList<BallGameHistory> throws = [];

    protected ThrowsPage(DealerModel table, FaceSet faces)
        : base("History", KEY_GAME7_PAGE_HISTORY)
    {
        (AsksAt, StaysOpen, IsAsLongAsItsRows) = (Moments.Entry | Moments.Result, true, true);
        // The lambda reads the throws field at the time a row is shown, so a reused row gets the
        // entry from the latest answer.
        list = new(0, () => new ThrowRow(), (row, index) => row.Named($"Throw{index}").Show(throws[index], faces)) { Gap = 3 };
        Label min = new(Theme.Amount) { Name = "Min" }, max = new(Theme.Amount) { Name = "Max" };
        Limits.With(Entry(KEY_GAME7_TEXT_MIN, min), Entry(KEY_GAME7_TEXT_MAX, max));
        // The limits go into Summary here, before a subclass's constructor body runs, so a
        // subclass that inserts at 0 comes above them.
        Add(parts.With(Summary.With(Limits), new Node { list.Fill(), empty }.Growing()));

        table.Restored += () => (min.Text, max.Text) = (GetKg(table.Limits.CurMinBlind), GetKg(table.Limits.CurMaxBlind));
        table.Answered += answer =>
        {
            // Answered carries the records of all data pages, so those of other types are passed
            // over.
            if (answer is not SC_SUBS_QUERY_BALL_HISTORY history)
                return;

            // The entries are stored before the count is set, because rows index into them.
            throws = Take(history.his);
            (list.Count, empty.Visible) = (throws.Count, throws.Count == 0);
            list.ScrollTo(0);
        };

        static Row Entry(Enum caption, Label value) => new(Space.Small) { new Label(Theme.Caption, caption), value };
    }

    /// <summary>What stands before the list; the limits are its last line.</summary>
    protected Column Summary { get; } = new(Space.Small) { Align = Align.Stretch, Justify = Align.Center };

    protected Stack Limits { get; } = new Row(Space.Large) { Justify = Align.Center };

    protected abstract (float SummaryWidth, int Lanes) InLandscape { get; }

    public override void OnOpened() => list.ScrollTo(0);

    /// <summary>Takes an answer in, and gives the entries to list, from the top.</summary>
    protected abstract IReadOnlyList<BallGameHistory> Take(BallGameHistory[] his);

    /// <summary>
    /// In portrait the summary lies above the list and loses its fixed width; in landscape it
    /// stands beside it at the subclass's width.
    /// </summary>
    protected override void Arrange(bool portrait)
    {
        parts.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        Summary.Wide(portrait ? null : InLandscape.SummaryWidth);
        (list.RowLength, list.Lanes) = portrait ? (Space.Control, 2) : (34, InLandscape.Lanes);
    }

    sealed class ThrowRow : Box
    {
        readonly Label period = new(Theme.Caption with { Size = 13, Tabular = true }) { Align = TextAlign.Left };
        readonly FaceRow dice = new FaceRow().Fill();
        readonly Label dashes = new(Theme.Quiet, "–  –  –");

        public ThrowRow()
            : base(Theme.Row with { Radius = 8 }) =>
            Add(new Row(Space.Tight) { Align = Align.Stretch }
                .With(period.Growing(2), new Node { dice, dashes }.Growing(3))
                .Fill(new Insets(8, 3)));

        public void Show(BallGameHistory entry, FaceSet faces)
        {
            period.Text = Digits(entry.periode);
            // Set before the dice, which depend on it: without a throw the dashes show, and the
            // faces left from the row's last use are cleared.
            dashes.Visible = !DiceLayout.IsThrow(entry.ball);
            dice.Showing(faces, dashes.Visible ? [] : entry.ball);
        }
    }
}
