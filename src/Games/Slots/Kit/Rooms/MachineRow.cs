using static Lantern.Games.Slots.Kit.enLanguage_SlotHall;

namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>One machine of the list. Its button enters it, to play or to watch.</summary>
sealed class MachineRow : Box
{
    public const float RowHeight = 56;

    const float ButtonWidth = 100;

    static readonly Skin Stripe = new(SKColors.White.Faded(0.06f), 10);

    // A list that stripes no rows sets each machine on a plate of its own, a little apart from the next.
    readonly Box plate = new Box(Stripe).Fill(new Insets(0, 2)).Named("RowPlate");
    readonly Label number = new(Theme.Heading with { Tabular = true });
    readonly Label player = new(Theme.Strong) { Fit = TextFit.Ellipsis };
    readonly Label[] pools;
    readonly TextButton button;
    ListedMachine? machine;

    public MachineRow(SlotSkin skin, int poolCount, Action<ListedMachine> enter)
        : base(null)
    {
        pools = [.. Enumerable.Range(0, poolCount).Select(_ => new Label(Theme.Amount with { Color = skin.Metal.Middle }))];
        button = skin.TextButton("Room", default, () => enter(machine!)).Tall(Space.Target);
        button.Sound = LocManager.GetSoundName(skin.EnterClickKey);
        Add(plate, Columns([number, player, .. pools], button).Fill());
    }

    /// <summary>Sets the cells of a row, or the headings, in their columns.</summary>
    public static Row Columns(IReadOnlyList<Node> cells, Node end)
    {
        var row = new Row(Space.Tight).Padded(new Insets(Space.Tight, 0, 12, 0));
        return row.With(cells.Select((cell, column) => cell.Growing(column switch { 0 => 3, 1 => 5, _ => 4 }))).With(end.Wide(ButtonWidth));
    }

    public void SetData(int index, ListedMachine shown, bool isStriped)
    {
        var isFree = shown.Player.Length == 0;
        machine = shown;
        Skin = isStriped && index % 2 == 0 ? Stripe : null;
        plate.Visible = !isStriped;
        number.Text = $"{shown.Number}";
        player.Text = isFree ? KEY_SLOTS_FREE : (Phrase)shown.Player;
        player.Color = isFree ? Palette.Good : Palette.Text;
        for (var i = 0; i < pools.Length; i++)
            pools[i].Text = MoneyConvert.GetThousandsSeparator(shown.Pools[i]);
        // A free machine's button is jade, as a free seat's is in the tables' lists, so that a long list is not a column of main actions.
        button.Named($"Room{shown.Number}").Kind = isFree ? ButtonKind.Jade : ButtonKind.Plain;
        button.Text = isFree ? "PLAY" : "VIEW";
    }
}
