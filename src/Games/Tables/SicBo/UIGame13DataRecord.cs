namespace Lantern.Games.Tables.SicBo;

/// <summary>The roads of Sic Bo's totals, as they stood when the page was opened.</summary>
sealed class UIGame13DataRecord : DataPage
{
    readonly RoadPair roads = new(SicBoLayout.IsBig);
    readonly Label empty = EmptyNote(KEY_GAME7_EMPTY_RESULTS);

    public UIGame13DataRecord(DealerModel table)
        : base("Record", KEY_GAME7_PAGE_RECORD)
    {
        (Request, StaysOpen) = ((SUBS_QUERY_HISTORY, new SC_SUBS_QUERY_HISTORY()), true);
        Add(roads.Fill(), empty.Hidden());
        table.Answered += answer =>
        {
            if (answer is not SC_SUBS_QUERY_HISTORY history)
                return;

            roads.Show(history.bigBallList);
            empty.Visible = history.bigBallList is { evenLists: [], bigLists: [] };
        };
    }

    public override void OnOpened() => roads.Show(new historyBallLists());
}
