using Lantern.Protocol.ClientProto;

namespace Lantern.Client.Lobby;

/// <summary>The player's head, name and balance. A tap on the head opens the profile page.</summary>
public sealed class UIPlayerInfo : Row
{
    const float HeadSize = 60;
    const float TextWidth = 176;

    readonly Avatar head = new(HeadSize);
    readonly Label name = new(Theme.Heading with { Size = 17 }) { Name = "PlayerName", Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly ChipCounter chips = new(Theme.Amount with { Size = 20 }) { Name = "Balance", Align = TextAlign.Left };

    public UIPlayerInfo()
        : base(12)
    {
        var headButton = new ThemedButton(ButtonKind.Bare.Rounded(), HandleHeadEvent).Named("Head").Sized(HeadSize + Space.Small);
        headButton.Face.Add(head);
        var balance = new Row(6) { new Image("common/coin").Sized(24), chips.Growing() };
        Add(headButton, new Column(2) { Align = Align.Stretch }.Wide(TextWidth).With(name, balance));

        HandleChangeHeadEvent();
        chips.Amount = Account.coin;
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD, HandleChangeHeadEvent);
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD_CHIPS, () => chips.CountTo(Account.coin));
    }

    static AccountBaseInfo Account => LoginManager.GetInstance().mAccountBaseInfo;

    static void HandleHeadEvent() => UGUITools.Push(UGUITools.S_PRPFILEPAGE);

    void HandleChangeHeadEvent()
    {
        head.Show(Account.icon);
        name.Text = Account.name;
    }
}
