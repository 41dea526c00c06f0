/*
 * Shows one page of a day's rounds in a list, with buttons for the pages before and after. Show
 * stores the answer in a field that the row callback and both buttons read later, so a click asks
 * for the neighbour of the page on display. The request goes out through the owner's action, and
 * its answer comes back to Show.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bank;

namespace Lantern.Client.Bank.Records;

/// <summary>One page of a day's rounds.</summary>
sealed class WinLoseWindow : DialogPage
{
    readonly RecyclingList<WinLoseRow> list;
    readonly Row headings = WinLoseRow.Headings();
    readonly EmptyState empty = new(default, "bank/empty_records") { Name = "NoRounds" };
    readonly Label pageShowText = new(Theme.Figure) { Name = "PageNumber" };
    readonly TextButton preBtn;
    readonly TextButton nextBtn;
    /// <summary>
    /// Starts as an empty body, so the callbacks never meet null before the first answer.
    /// </summary>
    SC_CMD_QUERY_TRANS_WINLOSE_body page = new();

    public WinLoseWindow(Action<string, int> ask)
        : base(default)
    {
        list = new(0, () => new WinLoseRow(), (row, index) => row.Named($"Entry{index}").Show(page.info[index])) { Name = "Rounds" };
        preBtn = new TextButton(ButtonKind.Outline, enLanguage.KEY_TRANSACTION_INPAGE_PRE_PAGE, () => ask(page.queryDate, page.hal - 1));
        nextBtn = new TextButton(ButtonKind.Outline, enLanguage.KEY_TRANSACTION_INPAGE_NEXT_PAGE, () => ask(page.queryDate, page.hal + 1));
        var pager = new Node
        {
            preBtn.Named("PreviousPage").Sized(160, Space.Target).At(Anchor.Left),
            pageShowText.Wide(208),
            nextBtn.Named("NextPage").Sized(160, Space.Target).At(Anchor.Right),
        };
        Body.Gap = Space.Small;
        Body.Add(headings, new Box(Theme.Well) { list.Fill(1).Padded(Space.Small), empty }.Growing(), pager.Tall(Space.Target));
    }

    public void Show(SC_CMD_QUERY_TRANS_WINLOSE_body answer)
    {
        // Must come before the list's count is set, since the rows read their entries from this
        // field by index.
        page = answer;
        var (hasEntries, pages) = (page.info.Length > 0, RecordFigures.PageCount(page.totalrec));
        Frame.Title = Phrase.Of(() => $"{LocManager.GetText(enLanguage.KEY_TRANSACTION_WIN_LOSE)} · {answer.queryDate}");
        list.Count = page.info.Length;
        // The list is kept from page to page, so without this a new page could open at the old
        // scroll position.
        list.ScrollTo(0);
        empty.Visible = !hasEntries;
        empty.Text = RecordLooks.WhyEmpty(page.result, page.errmsg, enLanguage_Bank.KEY_NO_ROUNDS);
        preBtn.Visible = hasEntries && page.hal != 1;
        // On page 2 of 3 both buttons show, on page 3 only the previous one, and on page 1 of 1
        // neither. A page without entries hides both, whatever its number.
        nextBtn.Visible = hasEntries && page.hal < pages;
        pageShowText.Text = Phrase.Of(() =>
            FormattableString.Invariant($"{LocManager.GetText(enLanguage.KEY_TRANSACTION_INPAGE_PAGE_TEXT_PRE)}{answer.hal}/{pages}"));
    }

    protected override void Arrange(bool portrait)
    {
        // Leaves a margin of Space.Medium on each side of the reference canvas.
        Frame.Sized(ReferenceCanvas.SizeOf(portrait) - new Vector2(2 * Space.Medium));
        // In portrait each row is a card whose cells carry their own captions.
        headings.Visible = !portrait;
        (list.RowLength, list.Gap) = portrait ? (208, Space.Small) : (Space.Target, Space.Tight);
    }
}
