namespace Lantern.Client.Login;

/// <summary>The login form beside the house's sign.</summary>
public sealed class UILoginPage : Stack
{
    readonly UserNameField userName = new(enLanguage.KEY_USERNAME, "user");
    readonly Field password = new(enLanguage.KEY_PASSWORD, "lock") { IsPassword = true, Name = "Password" };
    readonly CheckBox rememberMe = new(enLanguage.KEY_REMEMBER_ME) { IsOn = true, Name = "RememberMe" };
    readonly Label nameOnly = new Label(Theme.Caption, enLanguage_Lantern.KEY_REMEMBER_NAME_ONLY) { Fit = TextFit.Wrap }.Named("NameOnly").Hidden();
    readonly Image sign = new("common/logo");
    readonly Panel card = new Panel(Theme.Dialog).Padded(Space.Wide);

    /// <summary>Whether a press of the login button waits for the connection that it asked for.</summary>
    bool logsInOnConnect;

    public UILoginPage()
        : base(Axis.Horizontal)
    {
        var login = new TextButton(ButtonKind.Gold, enLanguage.KEY_LOG_IN, HandleLoginEvent) { Sound = null, Name = "Login" };
        var register = new TextButton(ButtonKind.Plain, enLanguage.KEY_REGISTER, HandleRegisterEvent) { Sound = null, Name = "Register" };
        register.Visible = !(LoginManager.IsLiveBuild || LoginManager.IsSkin11 || LoginManager.IsSkin11Copy
            || LoginManager.IsSkin12 || LoginManager.IsSkin24);

        var form = new Column(12) { new Label(Theme.Title, enLanguage.KEY_LOG_IN_TITLE).Tall(48), userName, password, rememberMe, nameOnly, login, register };
        form.Align = Align.Stretch;
        Add(sign, card.With(form.Fill()));
        card.SlideIn(new Vector2(0, Space.Large));
    }

    protected override void Start()
    {
        userName.Text = RememberedLogin.Username;
        password.Text = RememberedLogin.Password;

        // The tick stays, for the name is still remembered; the note says that the password is not.
        nameOnly.Visible = !RememberedLogin.KeepsPassword;
        LoginManager.GetInstance().Registered += willLogin;
        NetworkManager.mConnectEvent += OnConnectResult;
    }

    protected override void OnDestroy()
    {
        LoginManager.GetInstance().Registered -= willLogin;
        NetworkManager.mConnectEvent -= OnConnectResult;
    }

    protected override void Arrange(bool portrait)
    {
        Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        Gap = portrait ? Space.Wide : 104;
        Y = portrait ? 0 : Space.Medium;
        sign.Wide(portrait ? 400 : 420);
        card.Wide(portrait ? 520 : 416);
    }

    protected override bool OnShortcut(KeyPress key)
    {
        if (key.Key != Key.Enter || UGUITools.GetTopStackPage is { IgnoresPointer: false, TakesPointer: true })
            return false;
        HandleLoginEvent();
        return true;
    }

    /// <summary>Answers a press with its click, or, without a connection, with a new attempt to get one.</summary>
    static bool AcceptPress()
    {
        var isConnected = NetworkManager.GetNetStatus() == enConnectStatus.enConnectStatus_Connected;
        if (isConnected)
        {
            SoundManager.PlaySound(SoundConfig.CLICK);
        }
        else
        {
            UGUITools.Push(UGUITools.S_NETWORKPAGE);
            NetworkManager.ReConnect();
        }

        return isConnected;
    }

    void HandleRegisterEvent()
    {
        logsInOnConnect = false;
        if (AcceptPress())
            UGUITools.Push<UIRegisterPage>();
    }

    // Without a connection, the press asks for one and logs in once it opens: a player who has lost the line presses once.
    void HandleLoginEvent()
    {
        logsInOnConnect = !AcceptPress();
        if (logsInOnConnect)
            return;

        if (userName.Text.Length == 0 || password.Text.Length == 0)
        {
            UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, "NOTICE", enLanguage.KEY_LOGIN_USENAMENULL);
            return;
        }

        // A player who logs in without the tick wants the password gone from this device.
        if (rememberMe.IsOn)
            RememberedLogin.Store(userName.UserName, password.Text);
        else
            RememberedLogin.ForgetPassword();
        LoginManager.SendLoginReq(userName.UserName, password.Text, isLoginTwice: false);
    }

    // The press waits on the newest attempt: the failure of one that a newer attempt replaced leaves it waiting.
    void OnConnectResult(bool isOpen)
    {
        if (!logsInOnConnect || (!isOpen && NetworkManager.IsConnecting))
            return;

        logsInOnConnect = false;
        if (isOpen && Phase.IsLogin)
            HandleLoginEvent();
    }

    void willLogin(Credentials account)
    {
        (userName.Text, password.Text) = (account.Username, account.Password);
        UGUITools.Pop(UGUITools.S_REGISTERPAGE);
        UGUITools.Push(UGUITools.S_WAITPAGE);
        this.After(0, () =>
        {
            UGUITools.Pop(UGUITools.S_WAITPAGE);
            LoginManager.SendLoginReq(userName.UserName, password.Text, isLoginTwice: true);
        });
    }
}
