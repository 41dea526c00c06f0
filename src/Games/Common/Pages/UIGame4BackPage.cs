namespace Lantern.Games.Common.Pages;

/// <summary>A table's menu. It closes by itself when the server answers a stand-up.</summary>
public sealed class UIGame4BackPage : DrawerPage
{
    public const string S_GAMEBACKPAGE = "Prefabs/UI/Game4BackPage";

    UIGame4BackPage(Phrase title, ButtonSounds sounds, IEnumerable<MenuEntry> entries, MenuClosing? closing = null)
        : base(title, Anchor.TopLeft, sounds)
    {
        if (closing is { } own)
            (ClosingDelay, LandscapeClosingSeconds) = (own.Delay, own.LandscapeSeconds);
        Body.Gap = Space.Small;
        Body.Add(entries.Select(entry => Line(entry, sounds)));
        this.On(GlobalEventDef.EVENT_CMD_ROOM_STANDUP, Dismiss);
    }

    public static void Open(Phrase title, ButtonSounds sounds, params IEnumerable<MenuEntry> entries) =>
        UGUITools.Push(S_GAMEBACKPAGE, () => new UIGame4BackPage(title, sounds, entries));

    /// <summary>Opens a menu that leaves in its game's own way.</summary>
    public static void Open(Phrase title, ButtonSounds sounds, MenuClosing closing, params IEnumerable<MenuEntry> entries) =>
        UGUITools.Push(S_GAMEBACKPAGE, () => new UIGame4BackPage(title, sounds, entries, closing));

    ListRow Line(MenuEntry entry, ButtonSounds sounds)
    {
        var line = new ListRow(() => entry.OnClick(this)) { Sound = entry.IsSilent ? null : sounds.Click };
        var caption = new Label(Theme.ButtonText, entry.Text) { Align = TextAlign.Left };
        line.Face.Add(new Row(Space.Medium) { new Icon(entry.Icon, 28), caption.Growing() }.Fill());
        return line.Named(entry.Name).Tall(60);
    }
}

/// <summary>How a menu leaves: after a pause, sliding out in these seconds lying wide; upright it takes as long as it took to come in.</summary>
public readonly record struct MenuClosing(float Delay, float LandscapeSeconds);
