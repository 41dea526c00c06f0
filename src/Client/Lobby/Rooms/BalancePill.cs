namespace Lantern.Client.Lobby.Rooms;

/// <summary>The player's balance in a page's bar. It counts to each new amount.</summary>
public sealed class BalancePill : Box
{
    public BalancePill()
        : base(Theme.Pill)
    {
        var counter = new ChipCounter(Theme.Amount) { Amount = Balance, Name = "Chips" };
        this.Tall(Space.Target).Padded(new Insets(Space.Small, 0, Space.Medium, 0));
        Add(new Row(Space.Small) { new Image("common/coin").Sized(30), counter });
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () => counter.CountTo(Balance));
    }

    static long Balance => LoginManager.GetInstance().mAccountBaseInfo.coin;
}
