/*
 * Checks a nickname's length and sends it, while the HeadPicker beside the form sends a chosen
 * head by itself. Neither result is handled where it is sent: both come back through
 * EVENT_CMD_CHANGE_HEAD, and the handler looks at the account to tell whether there is a name yet.
 * Only then does the page close.
 */
using Lantern.Protocol.ClientProto;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby.Profile;

/// <summary>Asks a new player for a nickname and a head. It goes away only when the server has accepted a name.</summary>
[Page(UGUITools.S_INPUTNAMEPAGE)]
public sealed class UIInputNamePage : DialogPage
{
    /// <summary>
    /// Both limits are allowed lengths: 3 and 12 characters pass, 2 and 13 do not.
    /// </summary>
    const int ShortestName = 3;
    const int LongestName = 12;

    readonly Avatar head = new(152);
    /// <summary>
    /// Capitals become small letters, so the name is sent in lower case.
    /// </summary>
    readonly Field name = new(KEY_GAME4_INPUTNAME_INPUT_NOTICE, "user") { Name = "Nickname", Convert = char.ToLowerInvariant };
    readonly TextButton submit;

    public UIInputNamePage()
        : base(KEY_GAME4_INPUTNAME_TITLE)
    {
        Frame.CloseButton.Visible = false;
        head.Show(Account.icon);
        submit = new TextButton(ButtonKind.Gold, KEY_GAME4_INPUTNAME_SUBMIT, HandleSubmitEvent).Named("Submit");
        var form = new Column(Space.Medium)
        {
            new Spotlight(head, 256).Tall(186),
            new Captioned(KEY_GAME4_INPUTNAME_NAME_LENGTH_MAX, name).FillWidth(),
            submit.FillWidth(),
        };
        Body.Gap = Space.Large;
        Body.Add(new HeadPicker(), form.Growing());
        this.On(GlobalEventDef.EVENT_CMD_CHANGE_HEAD, HandleChangeHeadEvent);
    }

    /// <summary>
    /// Looked up at each use, so the event handler sees the account as it is then.
    /// </summary>
    static AccountBaseInfo Account => LoginManager.GetInstance().mAccountBaseInfo;

    protected override void Start() => name.Focus();

    protected override void Arrange(bool portrait)
    {
        Frame.Wide(portrait ? PortraitWidth : 840);
        Body.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
    }

    /// <summary>
    /// Enter submits wherever the focus is, and goes through the button like a click. Other keys
    /// keep the base behaviour.
    /// </summary>
    protected override bool OnShortcut(KeyPress key)
    {
        if (key.Key != Key.Enter)
            return base.OnShortcut(key);

        submit.Click();
        return true;
    }

    void HandleSubmitEvent()
    {
        // The empty case must come before the one for short names, which would also match 0.
        enLanguage? complaint = name.Text.Length switch
        {
            0 => KEY_GAME4_INPUTNAME_CHECK_NAME_NOT_NULL,
            < ShortestName => KEY_GAME4_INPUTNAME_CHECK_NAME_LENGTH_MIN,
            > LongestName => KEY_GAME4_INPUTNAME_CHECK_NAME_LENGTH,
            _ => null,
        };
        if (complaint is { } text)
            GameManager.ShowMessageTips(text);
        else
            LobbyManager.SendChangeName(name.Text);
    }

    void HandleChangeHeadEvent()
    {
        // Still no name means that only the head changed: show it, and lead the player back to the
        // name field.
        if (Account.name.Length == 0)
        {
            head.Show(Account.icon);
            head.PopIn();
            name.Focus();
            return;
        }

        SoundManager.PlaySound(SoundConfig.CLOSE);
        LobbyManager.SendQueryMailRead();
        Close();
    }
}
