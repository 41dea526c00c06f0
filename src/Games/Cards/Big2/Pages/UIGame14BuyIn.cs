using Lantern.Client.Lobby.Tables;
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>The chips to take to a Big2 seat: from 37 stakes, or the whole balance when it is less, up to the balance.</summary>
[Page(S_GAME14_BIG2BuyIn)]
public sealed class UIGame14BuyIn : DialogPage
{
    public const string S_GAME14_BIG2BuyIn = "Game14Buy";

    /// <summary>The least take-in, in stakes.</summary>
    public const int LeastStakes = 37;

    /// <summary>The + and - buttons and the slider move by this share of the balance.</summary>
    const int StepsInBalance = 2000;

    readonly AmountPicker picker = new() { Sound = UIGame14Config.Buttons.Click };
    readonly Label curMyMoney = new(Theme.LargeAmount) { Name = "Balance" };
    readonly Label curMinCoin = new(Theme.Quiet) { Name = "MinBuyIn" };
    string mRoomId = "";
    int mChairId;
    long minCoin;

    public UIGame14BuyIn()
        : base(enLanguage_Big2.KEY_GAME14_BUYIN_TITLE)
    {
        Frame.CloseButton.Sound = UIGame14Config.Buttons.Close;
        var buy = new TextButton(ButtonKind.Gold, enLanguage_Big2.KEY_GAME14_BUYIN_SIT, HandleBuyEvent, "sit")
        {
            Name = "Bring",
            Sound = UIGame14Config.Buttons.Click,
        };
        Body.Add(
            UITakeCoinPage.Holding(new Image("lobby/pack_2"), enLanguage_Big2.KEY_GAME14_BUYIN_BALANCE, curMyMoney),
            picker,
            curMinCoin,
            new Node { buy.Sized(288, 60) });
        Add(picker.Keypad);
    }

    /// <summary>What may be taken in with a balance at a table of a stake.</summary>
    public static TakeInRange RangeFor(long balance, long smallStake)
    {
        var max = Math.Max(balance, 0);
        return new(Math.Min(max, smallStake * LeastStakes), max, max / StepsInBalance);
    }

    /// <summary>Called right after the push. The amount starts at the whole balance.</summary>
    public void OpenTakeCoinPage(long lAllMoney, long lMinMoney, string roomId, int chairId)
    {
        (mRoomId, mChairId) = (roomId, chairId);
        var range = RangeFor(lAllMoney, lMinMoney);
        minCoin = range.Min;
        curMinCoin.Text = Phrase.Of(() => LocManager.Format(enLanguage_Big2.KEY_GAME14_MinBuyIn, ("FEE", MoneyConvert.GetThousandsSeparator(range.Min))));
        curMyMoney.Text = MoneyConvert.GetThousandsSeparator(lAllMoney);
        picker.Offer(range, lAllMoney);
    }

    void HandleBuyEvent()
    {
        Close();
        var table = GameScene.Table as ISeatedTable;
        if (table?.IsHavePlayer(mChairId) == true)
        {
            table.ShowTips(enLanguage.KEY_SEAT_HAVE_PLAYER);
            UGUITools.Pop(UGUITools.S_TAKECOINPAGE);
            return;
        }

        if (picker.Amount >= minCoin)
            table?.WillSitDown();
        NetworkManager.Send(new CS_CMD_ROOM_SITDOWN { body = { roomid = mRoomId, chair = mChairId, takeInJetton = picker.Amount } });
    }
}
