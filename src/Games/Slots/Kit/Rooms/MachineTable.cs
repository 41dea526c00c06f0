/*
 * Keeps the last answer whole and, apart from it, the machines now shown, which the recycled rows
 * read by index. A search filters the whole answer afresh, whereas a heading reorders only what is
 * shown, so a sort keeps the search's choice. Both end in Refresh, which swaps the shown list and
 * sets the row count.
 */
using static Lantern.Games.Slots.Kit.enLanguage_SlotHall;

namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>The machines under their headings. An answer or a search restores the order received; a heading sorts them.</summary>
sealed class MachineTable : Column
{
    readonly SortHeader[] headers;
    readonly RecyclingList<MachineRow> rows;
    readonly EmptyState empty = new EmptyState(default).Named("Empty").Hidden();
    IReadOnlyList<ListedMachine> received = [];

    public MachineTable(SlotSkin skin, IReadOnlyList<Phrase> pools, Action<ListedMachine> enter)
        : base(Space.Tight)
    {
        headers =
        [
            Header("Number", KEY_SLOTS_NUMBER, machine => machine.Number),
            Header("Name", KEY_SLOTS_PLAYER, machine => machine.Player),
            .. pools.Select((name, pool) => Header($"Pool{pool}", name, machine => machine.Pools[pool])),
        ];
        rows = new RecyclingList<MachineRow>(
            MachineRow.RowHeight, () => new MachineRow(skin, pools.Count, enter), (row, index) => row.SetData(index, Shown[index], IsStriped));
        Align = Align.Stretch;
        Add(MachineRow.Columns(headers, new Node()), new Divider(), new Node { rows.Named("Rooms").Fill(), empty }.Growing());

        SortHeader Header<TKey>(string name, Phrase text, Func<ListedMachine, TKey> key)
        {
            var header = new SortHeader(text) { Name = $"SortBy{name}", Sound = skin.Click };
            header.Clicked += () => Sort(header, key);
            return header;
        }
    }

    public IReadOnlyList<ListedMachine> Shown { get; private set; } = [];

    /// <summary>Whether every other row has a stripe.</summary>
    public bool IsStriped { get; set; } = true;

    public void Show(IReadOnlyList<ListedMachine> machines)
    {
        received = machines;
        SetSortArrowToDefault();
        Search("");
    }

    /// <summary>Shows nothing, not even that there is nothing, until the next answer.</summary>
    public void Clear()
    {
        Show([]);
        empty.Visible = false;
    }

    /// <summary>
    /// Matches from the first digit: "1" keeps 1, 10 and 12 but not 21, and an empty text keeps
    /// every machine.
    /// </summary>
    public void Search(string start)
    {
        Refresh([.. received.Where(machine => $"{machine.Number}".StartsWith(start, StringComparison.Ordinal))]);
        empty.Visible = Shown.Count == 0;
        empty.Text = received.Count == 0 ? KEY_SLOTS_NO_MACHINES : KEY_SLOTS_NOT_FOUND;
    }

    void SetSortArrowToDefault()
    {
        foreach (var header in headers)
            header.Show(isDescending: false, isChosen: false);
    }

    void Sort<TKey>(SortHeader chosen, Func<ListedMachine, TKey> key)
    {
        // Must come before the sort, which reads the direction flipped here: a fresh heading goes
        // from false to true, so 1, 2, 3 becomes 3, 2, 1. Other headings keep their direction, and
        // machines with equal keys keep their present order.
        foreach (var header in headers)
            header.Show(header == chosen ? !header.IsDescending : header.IsDescending, header == chosen);
        Refresh([.. chosen.IsDescending ? Shown.OrderByDescending(key) : Shown.OrderBy(key)]);
    }

    void Refresh(IReadOnlyList<ListedMachine> machines)
    {
        // Set before the count, since rows are filled from this list by index and a count beyond
        // its end would fail.
        Shown = machines;
        rows.Count = machines.Count;
    }
}
