namespace Lantern.Games.Tables.SicBo;

/// <summary>The roads of Sic Bo's totals, as they stood when the page was opened.</summary>
sealed class UIGame13DataRecord : DataPage
{
    readonly RoadPair roads = new(SicBoLayout.IsBig);
    // The note lies over the grids, so it has a backing of its own; in portrait it keeps to the upper road, clear of the lower one's key.
    readonly Box empty = new Box(Theme.Pill)
        .Padded(new Insets(Space.Medium, Space.Small))
        .Hidden()
        .With(EmptyNote(KEY_GAME7_EMPTY_RESULTS))
        .Arranged((note, portrait) => note.At(new Vector2(0.5f, portrait ? 0.3f : 0.55f)));

    public UIGame13DataRecord(DealerModel table)
        : base("Record", KEY_GAME7_PAGE_RECORD)
    {
        (Request, StaysOpen) = ((SUBS_QUERY_HISTORY, new SC_SUBS_QUERY_HISTORY()), true);
        Add(roads.Fill(), empty);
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
