namespace Lantern.Scenes.Showcase;

/// <summary>A list row with a head, a name and an amount.</summary>
sealed class PlayerRow : ListRow
{
    readonly Avatar head = new(44);
    readonly Label name = new(Theme.Strong) { Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly ChipCounter chips = new(Theme.Amount);

    public PlayerRow() => Face.Add(new Row(12) { head, name.Growing(), new Image("common/coin").Sized(24), chips }.Fill());

    public void Show(int headId, string player, long amount)
    {
        head.Show(headId);
        name.Text = player;
        chips.Amount = amount;
    }
}
