using Lantern.Client.Lobby.Tables;
using Lantern.Games.Bandar.Table;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Bandar;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;
using CS_SUBS_ADD_CHIPS = Lantern.Protocol.BandarQProto.CS_SUBS_ADD_CHIPS;
using SUBS_ADD_CHIPS = Lantern.Protocol.BandarQProto.command;

namespace Lantern.Games.Bandar.Pages;

/// <summary>The chips to bring to a seat, or to add to it: from the room's smallest stake to all that the player has.</summary>
public sealed class BandarBuyPage : DialogPage
{
    readonly BandarProfile profile;
    readonly AmountPicker picker;
    readonly Label availableText = new(Theme.Amount) { Name = "Available" };
    readonly Label minText = new(Theme.Amount with { Color = Palette.Text }) { Name = "MinStake" };
    readonly Label bandarText = new(Theme.Amount with { Color = Palette.Text }) { Name = "BandarBuyIn" };
    string roomId = "";
    long available;
    int chair;
    bool isTopUp;

    public BandarBuyPage(BandarProfile profile)
        : base(KEY_GAME8BDDADU_BUY_IN)
    {
        this.profile = profile;
        picker = BandarPages.Picker(profile, () => available, clicksOnTrack: false);
        Frame.CloseButton.Sound = profile.Buttons.Close;
        var buy = new TextButton(ButtonKind.Gold, KEY_GAME8BDDADU_BUY_IN, Buy) { Name = "Buy", Sound = profile.Buttons.Click };
        Body.Add(
            new Row(Space.Medium)
            {
                BandarPages.Figure(enLanguage.KEY_TAKECOIN_MONEY_NOTICE, availableText),
                BandarPages.Figure(KEY_GAME8BDDADU_MIN, minText),
                BandarPages.Figure(KEY_GAME8BDDADU_BANDAR_BUY_IN, bandarText),
            },
            picker,
            new Node { buy.Sized(288, 60) });
        Add(picker.Keypad);
        EnterButton = buy;
    }

    /// <summary>Called right after the push: the chips beyond the table, the room's limits, and the chair counted from 0.</summary>
    public void OpenTakeCoinPage(long available, long minCoin, long bandarBuyIn, string room, int chairId, bool topUp)
    {
        (this.available, roomId, chair, isTopUp) = (available, room, chairId, topUp);
        availableText.Text = MoneyConvert.GetThousandsSeparator(available);
        minText.Text = MoneyConvert.GetThousandsSeparator(minCoin);
        bandarText.Text = MoneyConvert.GetThousandsSeparator(bandarBuyIn);
        // The page offers all that the player has, even when that falls short of the smallest stake; with nothing, the slider has nothing to give.
        picker.SliderHolds = available == 0;
        picker.Offer(BandarAmounts.ForBuyIn(minCoin, available), available, keepsFirst: true);
    }

    void Buy()
    {
        Close();
        var table = GameScene.Table as ISeatedTable;
        if (!isTopUp && table?.IsHavePlayer(chair) == true)
            Refuse(table, enLanguage.KEY_SEAT_HAVE_PLAYER);
        else if (!isTopUp && GameScene.Table is Table.BandarRoot root && root.BandarEngh(picker.Amount))
            Refuse(root, KEY_GAME8BDDADU_BTHTIPS_NotBANDAR);
        else if (isTopUp)
            NetworkManager.SendGameMessageReq(profile.GameId, SUBS_ADD_CHIPS.SUBS_ADD_CHIPS, new CS_SUBS_ADD_CHIPS { addToJetton = picker.Amount });
        else
            NetworkManager.Send(new CS_CMD_ROOM_SITDOWN { body = { roomid = roomId, chair = chair, takeInJetton = picker.Amount } });
    }

    // A refused seat also takes away the general take-in page, should one be open.
    static void Refuse(ISeatedTable table, Phrase reason)
    {
        table.ShowTips(reason);
        UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
    }
}
