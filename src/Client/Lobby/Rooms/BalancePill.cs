namespace Lantern.Client.Lobby.Rooms;

/// <summary>The player's balance in a page's bar. It counts to each new amount, or shows it at once.</summary>
public sealed class BalancePill : Box
{
    /// <param name="chips">Gives the amount, for a page that has a figure of its own.</param>
    /// <param name="counts">Whether a new amount is counted to, rather than shown at once.</param>
    public BalancePill(Func<long>? chips = null, bool counts = true)
        : base(Theme.Pill)
    {
        chips ??= () => LoginManager.GetInstance().mAccountBaseInfo.coin;
        var counter = new ChipCounter(Theme.Amount) { Amount = chips(), Name = "Chips" };
        this.Tall(Space.Target).Padded(new Insets(Space.Small, 0, Space.Medium, 0));
        Add(new Row(Space.Small) { new Image("common/coin").Sized(30), counter });
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () =>
        {
            if (counts)
                counter.CountTo(chips());
            else
                counter.Amount = chips();
        });
    }
}
