/*
 * Puts the head, the nickname and the HeadPicker beside a PasswordForm. The nickname line swaps a
 * label for a field while it is edited, and the end of the edit sends the name.
 * EVENT_CMD_CHANGE_HEAD then brings the display back in line with the account.
 */
namespace Lantern.Client.Lobby.Profile;

/// <summary>Changes the player's head, nickname and password.</summary>
[Page(UGUITools.S_PRPFILEPAGE)]
public sealed class UIProfilePage : DialogPage
{
    readonly Avatar head = new(88);
    readonly Label shownName = new(Theme.Heading with { Size = 26 }) { Name = "ShownName", Align = TextAlign.Left, Fit = TextFit.Ellipsis };
    readonly Field name = new Field(enLanguage.KEY_GAME4_INPUTNAME_INPUT_NOTICE).Named("Nickname").Hidden();

    public UIProfilePage()
        : base(enLanguage.KEY_PROFILE_TITLE)
    {
        var nameLine = new Row(Space.Small) { shownName.Growing(), name.Growing(), new IconButton("edit", HandleEditEvent) };
        var nickname = new Captioned(enLanguage.KEY_PROFILE_TOPLEFT_USERNAME, nameLine.Tall(Space.Control));
        var identity = new Row(Space.Medium) { head, nickname.Growing() };
        var looks = new Column(Space.Medium) { identity.FillWidth(), new HeadPicker().FillWidth() };
        Body.Gap = Space.Large;
        Body.Add(looks.Arranged((side, portrait) => side.Width = portrait ? null : 456), new PasswordForm().Growing());

        // Enter only drops the focus, and losing the focus ends the edit. Enter and a click
        // elsewhere thus share one path, and the name is sent once; sending here as well would
        // send it twice.
        name.Submitted += _ => name.Blur();
        name.FocusChanged += hasFocus =>
        {
            if (!hasFocus)
                HandleEndEditEvent();
        };
        // No event has come yet, so the first fill is done by hand.
        HandleChangeHeadEvent();
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD, HandleChangeHeadEvent);
    }

    protected override void Arrange(bool portrait)
    {
        Frame.Wide(portrait ? PortraitWidth : 920);
        Body.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
    }

    /// <summary>
    /// The field is made visible before it gets the focus, and its text is selected so that typing
    /// replaces the old name.
    /// </summary>
    void HandleEditEvent()
    {
        (name.Visible, shownName.Visible) = (true, false);
        name.Focus();
        name.SelectAll();
    }

    // Unlike a first nickname, this one goes out unchecked: the server decides.
    void HandleEndEditEvent()
    {
        (name.Visible, shownName.Visible) = (false, true);
        // Shows the typed name at once, without waiting for the server.
        shownName.Text = name.Text;
        LobbyManager.SendChangeName(name.Text);
    }

    /// <summary>
    /// Sets the field along with the label, so that the next edit starts from the account's name.
    /// </summary>
    void HandleChangeHeadEvent()
    {
        var account = LoginManager.GetInstance().mAccountBaseInfo;
        head.Show(account.icon);
        shownName.Text = name.Text = account.name;
    }
}
