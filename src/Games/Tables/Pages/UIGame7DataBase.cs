namespace Lantern.Games.Tables.Pages;

/// <summary>
/// The data pages and their buttons. A page stands above the board in landscape; in portrait it lies over the board, a list
/// only as long as its rows, and a tap on the board round it puts it away.
/// </summary>
public sealed class UIGame7DataBase : Node
{
    readonly Box sheet = new(Theme.Panel) { TakesPointer = true };
    readonly DealerModel table;
    readonly IReadOnlyList<DataPage> pages;
    readonly Label title = new(Theme.Title with { Size = 26 });
    readonly Node head;
    DataPage? CurShowingPage;
    bool isUnmarked;

    public UIGame7DataBase(DealerProfile profile, DealerModel table)
    {
        (this.table, TakesPointer) = (table, true);
        pages = profile.CreatePages(table);
        List<Tab> tabs = [.. pages.Select(page => CreateTab(page.Key, page.Title))];
        if (profile.RulesOf(table).Count > 0)
            tabs.Add(CreateTab("Rules", KEY_GAME7_PAGE_RULE));
        Buttons = new Tabs(tabs) { Name = "DataButtons", Skin = Theme.Plate };
        Buttons.Clicked += index =>
        {
            if (index < pages.Count)
                Press(pages[index]);
            else
                UIGame12DataRule.Open(profile.RulesOf(table), profile.Sounds);
            MarkButton();
        };

        head = new Node { title, IconButton.Close(Dismiss).At(Anchor.Right) }.Tall(Space.Control);
        var body = new Node().With(pages.Select(page => page.Fill())).Growing();
        sheet.Add(new Column(Space.Small) { Align = Align.Stretch }.With(head, body).Fill());
        this.Named("DataPanel").Add(sheet);
        table.Restored += () => Ask(Moments.Entry);
        table.ResultCame += _ => Ask(Moments.Result);
        table.Bets.Confirmed += () =>
        {
            Ask(Moments.Confirm);
            if (CurShowingPage is { ClosesOnConfirm: true })
                Dismiss();
        };

        Tab CreateTab(string name, Phrase text) => new(text) { Name = name, Sound = profile.Sounds.ClickClip };
    }

    public Tabs Buttons { get; }

    /// <summary>Uncovers the board, where a page lies over it.</summary>
    public void Dismiss()
    {
        if (IsPortrait)
            ShowDataPage(null);
    }

    /// <summary>
    /// Upright the panel is itself a dialogue over the board, so a dialogue opened from it takes its place while it is open,
    /// rather than standing on it.
    /// </summary>
    public void StepBackWhile(Page page)
    {
        if (!IsPortrait)
            return;
        Visible = false;
        page.WhenDestroyed(() => Visible = CurShowingPage is not null);
    }

    protected override void Arrange(bool portrait)
    {
        head.Visible = portrait;
        sheet.Padding = portrait ? new Insets(Space.Medium, Space.Small, Space.Medium, Space.Medium) : Space.Small;
        ShowDataPage(portrait ? null : pages[0]);
    }

    protected override void LayOutChildren()
    {
        var room = InnerSize;
        var height = IsPortrait && CurShowingPage is { IsAsLongAsItsRows: true } ? Math.Min(room.Y, sheet.DesiredSize(room).Y) : room.Y;
        sheet.Place(Padding.Start, new Vector2(room.X, height));
    }

    protected override void OnClick(Pointer pointer) => Dismiss();

    void Press(DataPage page)
    {
        if (IsPortrait && page == CurShowingPage)
        {
            ShowDataPage(page.StaysOpen ? page : null);
            isUnmarked = page.UnmarksWhenKept;
            return;
        }

        ShowDataPage(page);
        page.OnOpened();
        page.Faded(0).FadeTo(1, Motion.Quick);
        SendDataRequest(page);
    }

    void ShowDataPage(DataPage? shown)
    {
        (CurShowingPage, Visible, title.Text, isUnmarked) = (shown, shown is not null, shown?.Title ?? default, false);
        foreach (var page in pages)
            page.Visible = page == shown;
        MarkButton();
    }

    void MarkButton() => Buttons.Selected = isUnmarked ? -1 : pages.ToList().IndexOf(CurShowingPage!);

    void Ask(Moments moment)
    {
        foreach (var page in pages.Where(page => page.AsksAt.HasFlag(moment) && (page.AsksWhileClosed || page == CurShowingPage)))
            SendDataRequest(page);
    }

    void SendDataRequest(DataPage page)
    {
        if (page.Request is var (subcmd, record))
            table.Send(subcmd, record);
    }
}
