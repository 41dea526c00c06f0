using static Lantern.Client.Resources.enLanguage;

namespace Lantern.Client.Lobby;

/// <summary>Switches the music and the sounds, chooses the language, and logs out. Every choice takes effect at once.</summary>
[Page(UGUITools.S_SETTINGPAGE)]
public class UISettingPage : DialogPage
{
    public UISettingPage()
        : base(KEY_SETTING_TITLE)
    {
        Body.Gap = Space.Small;
        Body.Add(
            Line("music", KEY_SETTING_MUSIC, SwitchOf(GameConfig.SETTING_MUSIC, HandleMusicEvent).Named("Music")),
            Line("sound", KEY_SETTING_SOUND, SwitchOf(GameConfig.SETTING_SOUND).Named("Sound")),
            Line("chat", KEY_SETTING_LANGUAGE, new LanguageChooser().Wide(256)),
            new TextButton(ButtonKind.Ruby, KEY_SETTING_LOG_OUT, HandleLogoutEvent, "logout")
                .Named("LogOut").Margined(new Insets(0, Space.Medium, 0, 0)));
    }

    static void HandleMusicEvent(bool isOn)
    {
        if (isOn)
            SoundManager.PlayBG(SoundConfig.BGM, isInGame: false);
        else
            SoundManager.StopBG();
    }

    /// <summary>One setting: its icon and caption, and the control that changes it.</summary>
    protected static Panel Line(string icon, Phrase caption, Node control)
    {
        var label = new Label(Theme.Strong with { Size = 20 }, caption) { Align = TextAlign.Left };
        var line = new Row(Space.Medium) { new Box(Theme.Pill) { new Icon(icon) }.Sized(Space.Target), label.Growing(), control };
        return new Panel(Theme.Row) { line.Fill() }.Padded(new Insets(Space.Medium, 0)).Tall(80);
    }

    static void HandleLogoutEvent() =>
        UIMessageBoxPage.Show(enMessageBoxType.enMessageBoxType_OK_CACNEL, KEY_NOTICE_TITLE, KEY_REGISTER_LOCAL_TIPS_9, onOk: () =>
        {
            LobbyManager.SendLoginOut();
            CStateMachine.ChangeState(CStateLogin.s_stateName);
        });

    Switch SwitchOf(string setting, Action<bool>? apply = null)
    {
        var preferences = Stage.Platform.Preferences;
        var toggle = new Switch { IsOn = preferences.GetInt(setting, GameConfig.VAL_TRUE) < GameConfig.VAL_FALSE, Sound = null };
        toggle.Changed += isOn =>
        {
            preferences.SetInt(setting, isOn ? GameConfig.VAL_TRUE : GameConfig.VAL_FALSE);
            apply?.Invoke(isOn);

            // The click comes last, so that it obeys the new setting.
            SoundManager.PlaySound(SoundConfig.CLICK);
        };
        return toggle;
    }
}
