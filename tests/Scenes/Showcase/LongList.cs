/*
 * Scrolls by itself through a ranking of a hundred thousand made-up players, in one lane upright
 * and two lanes wide.
 */
namespace Lantern.Scenes.Showcase;

/// <summary>A hundred thousand rows that roll by.</summary>
sealed class LongList : ScreenPage
{
    static readonly string[] Names = ["Malee", "Rizky", "สมชาย", "Putri", "Anan", "Dewi", "น้ำผึ้ง"];

    /// <summary>
    /// Rows are reused while scrolling, so Show must set everything that differs between players.
    /// </summary>
    readonly RecyclingList<PlayerRow> list = new(64, () => new PlayerRow(), Show) { Name = "List", Gap = Space.Small, Count = 100_000 };

    public LongList()
        : base(enLanguage.KEY_GAME4_WINNER)
    {
        Content.Add(new Box(Theme.Well) { list.Fill(1).Padded(Space.Small) }.Fill());
        this.EachStep(() => list.ScrollTo(list.Offset + 2));
    }

    protected override void Arrange(bool portrait) => list.Lanes = portrait ? 1 : 2;

    /// <summary>
    /// Amounts fall with the index, from 125,000,000 in the first row to 1,250 in the last.
    /// </summary>
    static void Show(PlayerRow row, int index) =>
        row.Show(index % UGUITools.HeadCount, Names[index % Names.Length], (100_000 - index) * 1_250L);
}
