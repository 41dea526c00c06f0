/*
 * Takes the old password and the new one twice, checks them, and sends the old and the new through
 * LobbyManager. Enter moves from field to field, and in the last one it clicks the submit button,
 * so both ways of sending pass the same check.
 */
using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby.Profile;

/// <summary>The side of the profile page that changes the password.</summary>
sealed class PasswordForm : Panel
{
    readonly Field oldPassword = new(KEY_PROFILE_OLD_PASSWORD_DES) { IsPassword = true, Name = "OldPassword" };
    readonly Field newPassword = new(KEY_PROFILE_NEW_PASSWORD_DES) { IsPassword = true, Name = "NewPassword" };
    readonly Field confirmation = new(KEY_PROFILE_CONFIRM_PASSWORD_DES) { IsPassword = true, Name = "Confirmation" };

    public PasswordForm()
        : base(Theme.Row)
    {
        var submit = new TextButton(ButtonKind.Gold, KEY_PROFILE_SUBMIT, HandleSubmitEvent).Named("Submit");
        var heading = new Label(Theme.Heading, enLanguage_Lantern.KEY_PROFILE_CHANGE_PASSWORD) { Align = TextAlign.Left };
        var lines = new Column(Space.Medium) { Align = Align.Stretch, Justify = Align.Stretch }.With(
            new Row(Space.Small) { new Icon("lock"), heading.Growing() },
            new Captioned(KEY_PROFILE_OLD_PASSWORD, oldPassword),
            new Captioned(KEY_PROFILE_NEW_PASSWORD, newPassword),
            new Captioned(KEY_PROFILE_CONFIRM_PASSWORD, confirmation),
            submit);
        this.Padded(Space.Large).Add(lines.Fill());

        oldPassword.Submitted += _ => newPassword.Focus();
        newPassword.Submitted += _ => confirmation.Focus();
        confirmation.Submitted += _ => submit.Click();
    }

    /// <summary>
    /// The confirmation is only compared here and is not sent. Whether the old password is right is
    /// not checked on this side.
    /// </summary>
    void HandleSubmitEvent()
    {
        if (FirstComplaint() is { } complaint)
            GameManager.ShowMessageTips(complaint);
        else
            LobbyManager.SendModidyPassword(oldPassword.Text, newPassword.Text);
    }

    /// <summary>
    /// Gives the first complaint in the order of the fields, or null when all is well. With "a",
    /// "b1" and "b2" nothing is empty, but the last two differ, so the result is
    /// KEY_PROFILE_CHECK_OLD_AND_NEW. Nothing is trimmed: spaces count as characters, and the
    /// comparison heeds case.
    /// </summary>
    enLanguage? FirstComplaint() =>
        oldPassword.Text.Length == 0 ? KEY_PROFILE_CHECK_OLDPASS
        : newPassword.Text.Length == 0 ? KEY_PROFILE_CHECK_NEWPASS
        : confirmation.Text.Length == 0 ? KEY_PROFILE_CHECK_CONFIRMPASS
        : confirmation.Text != newPassword.Text ? KEY_PROFILE_CHECK_OLD_AND_NEW
        : null;
}
