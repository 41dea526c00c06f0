namespace Lantern.Games.Common.Pages;

/// <summary>A table's menu. It closes by itself when the server answers a stand-up.</summary>
public sealed class UIGame4BackPage : DrawerPage
{
    public const string S_GAMEBACKPAGE = "Prefabs/UI/Game4BackPage";

    UIGame4BackPage(Phrase title, ButtonSounds sounds, IEnumerable<MenuEntry> entries, MenuSlide? slide = null)
        : base(title, Anchor.TopLeft, sounds)
    {
        if (slide is { } own)
            (OpeningDelay, ClosingDelay, LandscapeClosingSeconds) = (own.OpeningDelay, own.ClosingDelay, own.LandscapeClosingSeconds);
        Body.Gap = Space.Small;
        Body.Add(entries.Select(entry => Line(entry, sounds)));
        this.On(GlobalEventDef.EVENT_CMD_ROOM_STANDUP, Dismiss);
    }

    public static void Open(Phrase title, ButtonSounds sounds, params IEnumerable<MenuEntry> entries) =>
        UGUITools.Push(S_GAMEBACKPAGE, () => new UIGame4BackPage(title, sounds, entries));

    /// <summary>Opens a menu that comes and goes in its game's own way.</summary>
    public static void Open(Phrase title, ButtonSounds sounds, MenuSlide slide, params IEnumerable<MenuEntry> entries) =>
        UGUITools.Push(S_GAMEBACKPAGE, () => new UIGame4BackPage(title, sounds, entries, slide));

    ListRow Line(MenuEntry entry, ButtonSounds sounds)
    {
        var line = new ListRow(() => entry.OnClick(this)) { Sound = entry.IsSilent ? null : sounds.Click };
        var caption = new Label(Theme.ButtonText, entry.Text) { Align = TextAlign.Left };
        line.Face.Add(new Row(Space.Medium) { new Icon(entry.Icon, 28), caption.Growing() }.Fill());
        return line.Named(entry.Name).Tall(60);
    }
}

/// <summary>
/// How a menu comes and goes: it slides in after the first pause; closed, it slides out after the second, in these seconds lying wide,
/// and upright in as long as it took to come in.
/// </summary>
public readonly record struct MenuSlide(float OpeningDelay, float ClosingDelay, float LandscapeClosingSeconds);
