namespace Lantern.Client.Lobby.Records;

/// <summary>The frame of every history and record page: a scrolling list of rounds, the chosen round beside it, an empty state.</summary>
public abstract class RecordPage<TRound> : ScreenPage
{
    const float RowHeight = 60;
    const float ListWidth = 264;

    readonly RecyclingList<RecordRow> list;
    readonly Panel listSide = new Panel(Theme.Well with { Radius = 16 }).Padded(new Insets(0, Space.Small));
    readonly Stack sides = new Row(Space.Medium) { Align = Align.Stretch }.Fill().Hidden();

    // With no rounds the empty state lies on a sheet of its own, as the other lists' do, and not bare on the backdrop.
    readonly Panel empty = new Panel().Fill().Hidden().With(new EmptyState(enLanguage_Lantern.KEY_RECORDS_EMPTY).Named("Empty"));
    IReadOnlyList<TRound> rounds = [];
    int chosen;

    protected RecordPage(Phrase title)
        : base(title)
    {
        list = new RecyclingList<RecordRow>(RowHeight, () => new RecordRow(Choose) { Sound = RowSound }, ShowRow) { Name = "Rounds" };
        list.Gap = Space.Small;
        list.Padding = new Insets(Space.Small, 0);
        Content.Add(sides.With(listSide.With(list.Fill()), Detail), empty);
    }

    /// <summary>The side that shows the chosen round: about 820 x 500 in landscape, 570 x 720 in portrait.</summary>
    protected Panel Detail { get; } = new() { Name = "Detail" };

    protected string RowSound { get; init; } = SoundConfig.CLICK;

    /// <summary>Whether the first round's entry is marked as it is laid out, as against no entry until one is tapped.</summary>
    protected bool MarksFirstRound { get; init; } = true;

    /// <summary>How tall the chosen round is in portrait, for one drawn wider than it is tall; the list then takes the rest of the height.</summary>
    protected float? PortraitDetailHeight { get; init; }

    /// <summary>Replaces the list and shows its first round. Until the first call the page shows neither side.</summary>
    protected void ShowRounds(IReadOnlyList<TRound> newestFirst)
    {
        (rounds, chosen) = (newestFirst, MarksFirstRound ? 0 : -1);
        sides.Visible = rounds.Count > 0;
        empty.Visible = rounds.Count == 0;
        list.Count = rounds.Count;
        list.ScrollToRow(0);
        if (rounds.Count > 0)
            ShowRound(rounds[0]);
    }

    /// <summary>What the list says of a round.</summary>
    protected abstract RecordEntry Describe(TRound round);

    /// <summary>Lays a round out on the <see cref="Detail"/> side.</summary>
    protected abstract void ShowRound(TRound round);

    // In portrait the list lies under the round, within the thumb's reach.
    protected override void Arrange(bool portrait)
    {
        var isDetailFixed = portrait && PortraitDetailHeight is not null;
        sides.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        sides.Insert(portrait ? 1 : 0, listSide.Sized(portrait ? null : ListWidth, portrait && !isDetailFixed ? 256 : null));
        (listSide.Grow, Detail.Grow) = isDetailFixed ? (1, 0) : (0, 1);
        Detail.Tall(isDetailFixed ? PortraitDetailHeight : null);
        list.Lanes = portrait ? 2 : 1;
    }

    void ShowRow(RecordRow row, int index) => row.Show(index, Describe(rounds[index]), index == chosen);

    void Choose(int index)
    {
        chosen = index;
        list.Refresh();
        ShowRound(rounds[index]);
    }
}
