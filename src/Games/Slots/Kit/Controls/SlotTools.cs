/*
 * Builds the corner buttons once, in a layout fixed by hasMenu: either all stand in the two corner
 * rows, or leave, music, cashier and rules move into a PopupMenu and only refresh stays out beside
 * the menu button. Clicks go to the session, the sound manager or the actions passed in. Show
 * reads the session and the music state back into the buttons, so the owner has to call it when
 * the session changes; only the music toggle calls it by itself.
 */
using Lantern.Client.Lobby;

namespace Lantern.Games.Slots.Kit.Controls;

/// <summary>The buttons in a machine's top corners: leave, music, rules, cashier and refresh, in the open or in a drop-down menu.</summary>
public sealed class SlotTools : Node
{
    const float Inset = Space.Small;

    readonly SlotSession session;
    readonly SlotSkin skin;
    readonly PopupMenu? menu;
    readonly Icon musicIcon = new("music");
    readonly Node cashier;
    readonly Node refresh;
    readonly Row left = new Row(Space.Small).At(Anchor.TopLeft, Inset, Inset);

    public SlotTools(SlotSession session, Action leave, Action openRules, bool hasMenu = false)
    {
        (this.session, skin) = (session, session.Profile.Skin);
        // Has to be set before the first call of Tool, which looks at it to choose between a round
        // icon and a captioned menu line.
        menu = hasMenu ? new PopupMenu(skin, 216).Named("Tools") : null;
        var music = Tool("Music", musicIcon, enLanguage.KEY_SETTING_MUSIC, ToggleMusic);
        // Takes back the click that Tool gives every button, so that switching the music makes no
        // click.
        music.Sound = null;
        var exit = Tool("Leave", new Icon("logout"), enLanguage_SlotTable.KEY_LEAVE, Closing(leave));
        var rules = Tool("Rules", new Icon("help"), enLanguage_SlotTable.KEY_RULES, Closing(openRules));
        cashier = Tool("Cashier", new Icon("cashier"), enLanguage.KEY_BANK_TITLE, Closing(OpenCashier));
        refresh = skin.IconButton("refresh", session.SendRefreshBalanceReq);

        var right = new Row(Space.Small) { refresh }.At(Anchor.TopRight, -Inset, Inset);
        this.Fill().Add(left, right);
        if (menu is null)
        {
            left.Add(exit, music, rules);
            right.Add(cashier);
            return;
        }

        left.Add(skin.IconButton("menu", menu.Toggle));
        menu.Items.Add(exit, music, cashier, rules);
        // The offset adds the inset above the row, a button's height and one more inset, which
        // opens the menu below the menu button.
        Add(menu.At(Anchor.TopLeft, Inset, Space.Target + (2 * Inset)));
    }

    /// <summary>Sets a machine's own button after the others in the top left corner.</summary>
    public void Append(Node tool) => left.Add(tool);

    public void Show()
    {
        refresh.Visible = session.IsMyPlayNow && (session.IsInMainGame || session.IsInFreeGames);
        // Reads the flag set just above, so the order matters: the cashier shows only when refresh
        // does and a cashier page exists.
        cashier.Visible = refresh.Visible && Cashier.HasPage;
        musicIcon.Show(IsMusicOn ? "music" : "music_off");
    }

    /// <summary>
    /// The profile decides what counts as on: the saved setting, which is taken as on when nothing
    /// was saved, or whether background music is playing now.
    /// </summary>
    bool IsMusicOn => session.Profile.StoresMusicSetting
        ? Stage.Current.Platform.Preferences.GetInt(GameConfig.SETTING_MUSIC, GameConfig.VAL_TRUE) == GameConfig.VAL_TRUE
        : SoundManager.IsBGPlaying();

    static void OpenCashier() => Cashier.Open(new CashierVisit(IsFromGameIn: true, IsLobby: true));

    ThemedButton Tool(string name, Icon icon, Phrase caption, Action onClick)
    {
        var button = new ThemedButton(menu is null ? skin.Buttons.Rounded() : ButtonKind.Bare, onClick) { Name = name, Sound = skin.Click };
        icon.Tint = skin.Buttons.Ink;
        if (menu is null)
            button.Sized(Space.Target).Face.Add(icon);
        else
            button.Tall(48).Face.Add(new Row(Space.Medium) { icon, new Label(Theme.ButtonText, caption) }.At(Anchor.Left, Space.Small));
        return button;
    }

    /// <summary>
    /// Folds the menu before the action runs, so that it does not stay open when a page is opened.
    /// Without a menu only the action runs.
    /// </summary>
    Action Closing(Action action) => () =>
    {
        menu?.IsOpen = false;
        action();
    };

    void ToggleMusic()
    {
        if (session.Profile.StoresMusicSetting)
        {
            // IsMusicOn reads this same setting, so writing its opposite flips the state.
            Stage.Current.Platform.Preferences.SetInt(GameConfig.SETTING_MUSIC, IsMusicOn ? GameConfig.VAL_FALSE : GameConfig.VAL_TRUE);
            SoundManager.BGMude();
        }
        else if (SoundManager.IsBGPlaying())
            SoundManager.PauseBG();
        else
            SoundManager.UnPauseBG();
        // The icon does not follow the music by itself and has to be read anew after the change.
        Show();
    }
}
