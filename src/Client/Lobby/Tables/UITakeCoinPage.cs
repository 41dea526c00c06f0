using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Tables;

/// <summary>Chooses the chips to bring to a seat. Above the balance its main button leads to the cashier instead.</summary>
[Page(UGUITools.S_TAKECOINPAGE)]
public class UITakeCoinPage : DialogPage
{
    /// <summary>The picture grows with the amount, from a purse to a chest.</summary>
    const int LargestHoard = 3;

    readonly Label balanceText = new(Theme.LargeAmount) { Name = "FreeBalance" };
    readonly Label boundsText = new(Theme.Quiet) { Name = "Bounds" };
    readonly Image hoard = new();
    readonly AmountPicker picker = new();
    readonly TextButton mainButton;
    TakeInOffer offer = new(TakeInType.OPENTYPE_ENTER_ROOM, "", "", 0, 0);
    long balance;

    public UITakeCoinPage()
        : base(enLanguage.KEY_TAKECOIN_TITLE)
    {
        mainButton = new TextButton(ButtonKind.Gold, default, HandleBuyEvent).Named("Bring").Sized(288, 60);
        EnterButton = mainButton;
        picker.Changed += UpdateSetIsBuy;

        Body.Add(Holding(hoard, enLanguage.KEY_TAKECOIN_MONEY_NOTICE, balanceText), picker, boundsText, new Node { mainButton });
        Add(picker.Keypad);
    }

    /// <summary>The heap of chips beside the balance, as every page that takes chips to a seat shows them.</summary>
    public static Row Holding(Image hoard, Phrase caption, Label balance) =>
        new Row(Space.Large) { Justify = Align.Center }.With(
            hoard.Sized(128, 112),
            new Column { Align = Align.Start }.With(new Label(Theme.Quiet with { Size = 18 }, caption), balance).Wide(200));

    /// <summary>Whether chips beyond the balance can be fetched from the cashier.</summary>
    protected virtual bool CanBuy => TakesDeposits && Cashier.HasPage;

    static bool TakesDeposits => LoginManager.GetIsShowCashier() && !LoginManager.GetInstance().IsShowStore;

    bool IsBuyNow => picker.Amount > balance;

    /// <summary>Called right after the push. The page closes at once when the bounds leave no amount, or a top-up nothing to add.</summary>
    public void OpenTakeCoinPage(TakeInOffer takeIn)
    {
        offer = takeIn;
        balance = LoginManager.GetInstance().mAccountBaseInfo.coin;
        var addsChips = offer.OpenType == TakeInType.OPENTYPE_ADDCHIPS;
        var mayExceedBalance = TakesDeposits && !addsChips && !LoginManager.IsLiveBuild;
        var range = TakeInRange.For(offer.TableMin, offer.TableMax, addsChips ? offer.SeatChips : 0, mayExceedBalance ? null : balance);
        // A seat to take or a room to enter offers a single amount too; chips can only be added where the seat holds less than the most.
        if (addsChips ? !range.HasChoice : range.Min > range.Max)
        {
            Close();
            return;
        }

        var bounds = $"{MoneyConvert.GetKg(offer.TableMin)}/{MoneyConvert.GetKg(offer.TableMax)}";
        boundsText.Text = Phrase.Of(() => LocManager.GetText(enLanguage.KEY_TAKEMONEY_MIN_MAX_NOTICE) + bounds);
        balanceText.Text = MoneyConvert.GetThousandsSeparator(balance - offer.SeatChips);
        picker.Offer(range, first: balance);
        if (offer.OpenType == TakeInType.OPENTYPE_SITDOWN)
            NetworkManager.Send(new CS_OPEN_INPUT_MONEY { gameid = offer.GameId, sitNum = offer.ChairId });
    }

    /// <summary>Sends the request that the page was opened for.</summary>
    protected virtual void Send(TakeInOffer takeIn, long amount)
    {
        switch (takeIn.OpenType)
        {
            case TakeInType.OPENTYPE_ENTER_ROOM:
                LobbyManager.SendRoomEnter(takeIn.GameId, takeIn.RoomId, amount);
                break;
            case TakeInType.OPENTYPE_SITDOWN:
                (GameScene.Table as ISeatedTable)?.WillSitDown();
                NetworkManager.Send(new CS_CMD_ROOM_SITDOWN
                {
                    body = { roomid = takeIn.RoomId, chair = takeIn.ChairId, takeInJetton = amount },
                });
                break;
            case TakeInType.OPENTYPE_ADDCHIPS:
                LobbyManager.SendAddChips(takeIn.GameId, amount);
                break;
        }
    }

    void UpdateSetIsBuy()
    {
        var leadsToCashier = IsBuyNow && CanBuy;
        mainButton.Kind = leadsToCashier ? ButtonKind.Jade : ButtonKind.Gold;
        mainButton.Text = leadsToCashier ? enLanguage.KEY_TAKECOIN_BTN_BUY : enLanguage.KEY_TAKECOIN_BTN_ADD;
        mainButton.Enabled = !IsBuyNow || leadsToCashier;
        hoard.Source = $"lobby/pack_{(int)MathF.Round(picker.Share * LargestHoard)}";
        balanceText.Color = IsBuyNow ? Palette.Bad : Palette.Accent;
    }

    void HandleBuyEvent()
    {
        if (IsBuyNow)
        {
            Cashier.Open(CashierVisit.FromTable(offer.RoomId));
            return;
        }

        Close();
        if (GameScene.Table is ISeatedTable table && table.IsHavePlayer(offer.ChairId))
            table.ShowTips(enLanguage.KEY_SEAT_HAVE_PLAYER);
        else
            Send(offer, picker.Amount);
    }
}
