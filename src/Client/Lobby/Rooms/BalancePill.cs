namespace Lantern.Client.Lobby.Rooms;

/// <summary>The player's balance in a page's bar. It counts to each new amount.</summary>
public sealed class BalancePill : Box
{
    /// <param name="chips">Gives the amount, for a page that has a figure of its own.</param>
    public BalancePill(Func<long>? chips = null)
        : base(Theme.Pill)
    {
        chips ??= () => LoginManager.GetInstance().mAccountBaseInfo.coin;
        var counter = new ChipCounter(Theme.Amount) { Amount = chips(), Name = "Chips" };
        this.Tall(Space.Target).Padded(new Insets(Space.Small, 0, Space.Medium, 0));
        Add(new Row(Space.Small) { new Image("common/coin").Sized(30), counter });
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () => counter.CountTo(chips()));
    }
}
