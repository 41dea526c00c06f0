using Lantern.Client.Lobby.Rooms;
using Lantern.Protocol.ClientProto;
using static Lantern.Protocol.ClientProto.enQueryBankType;

namespace Lantern.Client.Bank;

/// <summary>The money-changer's stall: the tabs, and a counter on which one panel lies at a time.</summary>
sealed class CashierScreen : ScreenPage
{
    const float SideWidth = 256;

    readonly CashierProfile profile;
    readonly Action onClose;
    readonly Tabs tabs;
    readonly Tabs subTabs = new(new Tab(default, "bank/tab_bank"), new Tab(default, "bank/tab_qr")) { Name = "SubTabs", Visible = false };
    readonly Panel counter = new();
    readonly Image stall = new("bank/stall") { Fit = ImageFit.Contain };
    readonly Image banner = new("bank/stall_wide") { Fit = ImageFit.Contain };
    readonly Image closedStall = new Image("bank/stall").Tall(480);
    readonly Column side = new(Space.Medium) { Align = Align.Stretch };
    readonly Row floor = new(Space.Medium) { Align = Align.Stretch, Visible = false };
    readonly UITakeCoinInputNumPage mInputNumPage;
    Action<long>? onInputOk;

    public CashierScreen(CashierProfile profile, bool isFromGameIn, Action onClose)
        : base(enLanguage.KEY_BANK_TITLE)
    {
        (this.profile, this.onClose) = (profile, onClose);
        tabs = new Tabs([.. profile.Tabs.Select(query => TabOf(query, isFromGameIn))]).Named("Tabs");
        tabs.Clicked += index => TabPressed?.Invoke(profile.Tabs[index]);
        subTabs.Clicked += index => SubTabPressed?.Invoke(index);
        tabs.Visible = tabs.Items.Any(tab => tab.Visible);
        if (isFromGameIn)
            tabs.Skin = null;

        var desk = new Column(Space.Medium) { Align = Align.Stretch }.With(subTabs, counter.Padded(Space.Large).Growing());
        Content.Add(closedStall, floor.Fill().With(side.With(banner, tabs, stall.Growing()), desk.Growing()));
        Add(mInputNumPage = new UITakeCoinInputNumPage(amount => onInputOk?.Invoke(amount)));
    }

    public event Action<enQueryBankType>? TabPressed;

    public event Action<int>? SubTabPressed;

    /// <summary>What lies on the counter.</summary>
    public Node? Panel { get; private set; }

    /// <summary>Opens the stall: the tabs and an empty counter take the closed stall's place.</summary>
    public void Open() => (closedStall.Visible, floor.Visible) = (false, true);

    /// <summary>Lights a tab, and a sub-tab if the tab has any. Until the first call the stall is closed, unless opened.</summary>
    public void ShowTabs(enQueryBankType tab, int? subTab)
    {
        Open();
        tabs.Selected = profile.Tabs.ToList().IndexOf(tab);
        (subTabs.Visible, subTabs.Selected) = (subTab is not null, subTab ?? 0);
        (subTabs.Items[0].Text, subTabs.Items[1].Text) = tab == enQueryBankType_DEPOSIT
            ? (enLanguage.KEY_QR_TAB_1_TITLE, enLanguage.KEY_QR_PAGE1_TITLE)
            : (enLanguage.KEY_QR_W_TAB_1_TITLE, enLanguage.KEY_QR_W_TITLE);
    }

    /// <summary>Ends the panel on the counter, and with it any polling, and lays another there.</summary>
    public void ShowPanel(Node? panel)
    {
        mInputNumPage.Visible = false;
        counter.DestroyChildren();
        Panel = panel;
        if (panel is not null)
        {
            counter.Add(panel.Fill());
            panel.Faded(0).FadeTo(1, Motion.Quick);
            return;
        }

        // Late, so that an answer which is on its way does not make it flash.
        var unanswered = new EmptyState(enLanguage_Bank.KEY_NO_ANSWER);
        counter.Add(unanswered);
        unanswered.Faded(0).FadeTo(1, Motion.Calm).Delayed(Motion.Slow);
    }

    /// <summary>Opens the keypad that all the panels share.</summary>
    public void AskAmount(Action<long> onOk)
    {
        onInputOk = onOk;
        mInputNumPage.OpenPage();
    }

    protected override void OnClose() => onClose();

    protected override bool OnBack() => RoomPages.TakeBackKeyOver(BackButton.Click) || base.OnBack();

    protected override void Arrange(bool portrait)
    {
        floor.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        tabs.Axis = portrait ? Axis.Horizontal : Axis.Vertical;
        foreach (var tab in tabs.Items)
            tab.AlignLeft(!portrait);
        side.Wide(portrait ? null : SideWidth).Gap = portrait ? 0 : Space.Medium;
        (banner.Visible, stall.Visible) = (portrait, !portrait);
        banner.Height = profile.IsCloseQR ? 200 : 128;
    }

    Tab TabOf(enQueryBankType query, bool isFromGameIn)
    {
        var tab = query switch
        {
            enQueryBankType_DEPOSIT => new Tab(
                profile.IsQrOnly ? enLanguage.KEY_QR_PAGE1_TITLE : enLanguage.KEY_BANK_TITLE_DEPOSIT, "bank/tab_deposit").Named("Deposit"),
            enQueryBankType_WITHDRAW => new Tab(
                profile.IsQrOnly ? enLanguage.KEY_QR_W_TITLE : enLanguage.KEY_BANK_TITLE_WITHDRAW, "bank/tab_withdraw").Named("Withdraw"),
            _ => new Tab(enLanguage.KEY_BANK_TITLE_HISTORY, "bank/tab_history").Named("History"),
        };
        tab.Visible = !isFromGameIn || query == enQueryBankType_DEPOSIT;
        return tab.Tall(Space.Control);
    }
}
