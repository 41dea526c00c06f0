/*
 * Flips a sound setting that lives only in the platform's preferences, which the icon and each
 * press read afresh.
 */
namespace Lantern.Games.Slots.Vashkel;

/// <summary>The button that turns the sound effects off and on; what plays stops at once.</summary>
sealed class EffectsSwitch : Node
{
    readonly Icon icon = new("sound");

    public EffectsSwitch(SlotSkin skin)
    {
        var button = new ThemedButton(skin.Buttons.Rounded(), Toggle) { Name = "Effects", Sound = null }.Sized(Space.Target);
        icon.Tint = skin.Buttons.Ink;
        button.Face.Add(icon);
        Add(button);
        this.Sized(Space.Target);
        Show();
    }

    /// <summary>
    /// A setting not yet stored counts as on; a stored value other than VAL_TRUE counts as off.
    /// </summary>
    static bool IsOn => Stage.Current.Platform.Preferences.GetInt(GameConfig.SETTING_SOUND, GameConfig.VAL_TRUE) == GameConfig.VAL_TRUE;

    void Toggle()
    {
        Stage.Current.Platform.Preferences.SetInt(GameConfig.SETTING_SOUND, IsOn ? GameConfig.VAL_FALSE : GameConfig.VAL_TRUE);
        SoundManager.StopSound();
        // Must follow the write, since the icon is chosen by reading the preference back.
        Show();
    }

    void Show() => icon.Show(IsOn ? "sound" : "sound_off");
}
