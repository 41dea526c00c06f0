namespace Lantern.Games.Slots.Vashkel;

/// <summary>A round button that turns a stored sound setting off and on, and shows which it is. It makes no click of its own.</summary>
sealed class SettingSwitch : Node
{
    readonly Icon icon;
    readonly string setting;
    readonly string iconName;
    readonly Action apply;

    SettingSwitch(SlotSkin skin, string name, string setting, string iconName, Action apply)
    {
        (this.setting, this.iconName, this.apply, icon) = (setting, iconName, apply, new Icon(iconName) { Tint = skin.Buttons.Ink });
        var button = new ThemedButton(skin.Buttons.Rounded(), Toggle) { Name = name, Sound = null }.Sized(Space.Target);
        button.Face.Add(icon);
        Add(button);
        this.Sized(Space.Target);
        Show();
    }

    /// <summary>The sound effects; whatever plays stops at once when they are turned off.</summary>
    public static SettingSwitch Effects(SlotSkin skin) => new(skin, "Effects", GameConfig.SETTING_SOUND, "sound", () => SoundManager.StopSound());

    public static SettingSwitch Music(SlotSkin skin) => new(skin, "Music", GameConfig.SETTING_MUSIC, "music", SoundManager.BGMude);

    bool IsOn => Stage.Current.Platform.Preferences.GetInt(setting, GameConfig.VAL_TRUE) == GameConfig.VAL_TRUE;

    void Toggle()
    {
        Stage.Current.Platform.Preferences.SetInt(setting, IsOn ? GameConfig.VAL_FALSE : GameConfig.VAL_TRUE);
        apply();
        Show();
    }

    void Show() => icon.Show(IsOn ? iconName : $"{iconName}_off");
}
