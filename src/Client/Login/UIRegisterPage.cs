using System.Globalization;
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Login;

/// <summary>Opens an account. Nothing is sent until every field passes its check.</summary>
[Page(UGUITools.S_REGISTERPAGE)]
public sealed class UIRegisterPage : DialogPage
{
    const int ShortestName = 5;

    static readonly TextStyle CodeStyle = Theme.Title with { Size = 28, LetterSpacing = 4, Slant = 0.18f };

    readonly UserNameField userName = new(KEY_REGISTER_USERNAME_DES);
    readonly Field password = new(KEY_REGISTER_PASSWORD_DES) { IsPassword = true, Name = "Password" };
    readonly Field confirmation = new(KEY_REGISTER_CONFIEM_PASSWORD_DES) { IsPassword = true, Name = "Confirmation" };
    readonly Field email = new(KEY_REGISTER_EMAIL_DES) { Name = "Email" };
    readonly Field phone = new(KEY_REGISTER_PHONE_DES) { Name = "Phone" };
    readonly Field typedCode = new(KEY_REGISTER_CODE_DES) { Name = "TypedCode" };
    readonly Grid form = new(2, Space.Medium);
    readonly TextButton create;
    readonly string code;

    public UIRegisterPage()
        : base(KEY_REGISTER_TITLE)
    {
        code = Stage.Random.Next(1000, 9999).ToString(CultureInfo.InvariantCulture);
        var shownCode = new Box(Theme.Lacquer(Palette.Ruby) with { Gloss = 0 }) { new Label(CodeStyle, code).Named("Code") };
        Node[] lines =
        [
            new Captioned(KEY_REGISTER_USERNAME, userName),
            new Captioned(KEY_REGISTER_EMAIL, email),
            new Captioned(KEY_REGISTER_PASSWORD, password),
            new Captioned(KEY_REGISTER_CONFIEM_PASSWORD, confirmation),
            new Captioned(KEY_REGISTER_PHONE, phone),
            new Captioned(KEY_REGISTER_CODE, new Row(Space.Small) { typedCode.Growing(), shownCode.Sized(128, Space.Control) }),
        ];

        create = new TextButton(ButtonKind.Gold, KEY_REGISTER_CREATE, HandleCreateEvent).Named("Create");
        var cancel = new TextButton(ButtonKind.Plain, KEY_REGISTER_CANCEL, Close) { Sound = SoundConfig.CLOSE, Name = "Cancel" };
        Body.Add(
            form.With(lines.Select(line => line.FillWidth())),
            new Row(Space.Medium) { cancel.Growing(), create.Growing() }.Margined(new Insets(0, Space.Medium, 0, 0)));
    }

    protected override void Arrange(bool portrait)
    {
        Frame.Wide(portrait ? PortraitWidth : 840);
        form.Columns = portrait ? 1 : 2;
    }

    protected override bool OnShortcut(KeyPress key)
    {
        if (key.Key != Key.Enter)
            return base.OnShortcut(key);
        create.Click();
        return true;
    }

    void HandleCreateEvent()
    {
        if (FirstComplaint() is { } complaint)
            UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK, KEY_NOTICE_TITLE, complaint);
        else
            LoginManager.SendRegisterReq(userName.UserName, password.Text, email.Text, phone.Text);
    }

    enLanguage? FirstComplaint() =>
        userName.Text.Length == 0 ? KEY_REGISTER_LOCAL_TIPS_1
        : password.Text.Length == 0 ? KEY_REGISTER_LOCAL_TIPS_2
        : email.Text.Length == 0 ? KEY_REGISTER_LOCAL_TIPS_3
        : phone.Text.Length == 0 ? KEY_REGISTER_LOCAL_TIPS_4
        : confirmation.Text.Length == 0 ? KEY_REGISTER_LOCAL_TIPS_5
        : typedCode.Text.Length == 0 ? KEY_REGISTER_LOCAL_TIPS_6
        : confirmation.Text != password.Text ? KEY_REGISTER_LOCAL_TIPS_10
        : typedCode.Text != code ? KEY_REGISTER_LOCAL_TIPS_8
        : userName.Text.Length < ShortestName ? KEY_REGISTER_LOCAL_TIPS_11
        : null;
}
