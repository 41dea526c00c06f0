namespace Lantern.Client.Login;

/// <summary>The login scene: it starts the music and the connection, and asks before the back key ends the program.</summary>
[Page(CStateLogin.s_sceneName)]
public sealed class UILogin : Page
{
    readonly Badge testMode = new Badge("Test Mode").Hidden();

    public UILogin()
    {
        var version = new Label(Theme.Caption, $"1.0.{LoginManager.version}{(LoginManager.isDownLoadFromWebSite ? "p" : "")}");
        Add(
            new Backdrop("common/backdrop_login"),
            new UILoginPage(),
            new LoginLogos().At(Anchor.TopLeft, Space.Medium, Space.Medium),
            new LanguageChooser(showsTag: true).Sized(232, Space.Target).At(Anchor.TopRight, -Space.Medium, Space.Medium),
            new Panel(Theme.Pill) { new Row(Space.Small) { new UINetPing(), version.Named("Version"), testMode } }
                .Padded(new Insets(Space.Medium, 0)).Tall(36).At(Anchor.BottomLeft, Space.Medium, -Space.Medium));
    }

    /// <summary>A tip stands above the form and, upright, under the choice of language, where it covers only the backdrop.</summary>
    public override float? TipTop(bool portrait) => portrait ? 76 : Space.Medium;

    protected override void Start()
    {
        if (LoginManager.IsNameInPackageName)
            SoundManager.OverrideLobbyMusic(SoundConfig.BGM);

        // The login page leaves music that is switched off unstarted; the lobby starts it, muted, so that the switch is heard at once.
        if (SoundManager.IsMusicOn)
            SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        DoConnect();
        ShowBackReason();
        Boot.GetInstance().TellIfNothingIsKept();
    }

    protected override bool OnBack()
    {
        var quit = Stage.Platform.Window.Quit;
        var question = UIMessageBoxPage.Show(
            enMessageBoxType.enMessageBoxType_OK_CACNEL, enLanguage.KEY_NOTICE_TITLE, enLanguage.KEY_ESCAPE_GAME, quit);
        question.OnBackKey = quit;
        return true;
    }

    static void ShowBackReason()
    {
        var session = LoginManager.GetInstance();
        if (session.mBackLoginReason.Length > 0)
            UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, enLanguage.KEY_NOTICE_TITLE, session.mBackLoginReason);
        session.mBackLoginReason = "";
    }

    void DoConnect()
    {
        if (GameManager.GetInstance().josnConfigData.ip_data is not [var server, ..])
            return;

        testMode.Visible = server.ip.Length > 0;
        UGUITools.Push(UGUITools.S_NETWORKPAGE);
        NetworkManager.Connect(server.ip, server.port);
    }
}
