namespace Lantern.Games.Common.Pages;

/// <summary>A table's menu. It closes by itself when the server answers a stand-up.</summary>
public sealed class UIGame4BackPage : DrawerPage
{
    public const string S_GAMEBACKPAGE = "Prefabs/UI/Game4BackPage";

    UIGame4BackPage(Phrase title, ButtonSounds sounds, IEnumerable<MenuEntry> entries)
        : base(title, Anchor.TopLeft, sounds)
    {
        Body.Gap = Space.Small;
        Body.Add(entries.Select(entry => Line(entry, sounds)));
        this.On(GlobalEventDef.EVENT_CMD_ROOM_STANDUP, Dismiss);
    }

    public static void Open(Phrase title, ButtonSounds sounds, params IEnumerable<MenuEntry> entries) =>
        UGUITools.Push(S_GAMEBACKPAGE, () => new UIGame4BackPage(title, sounds, entries));

    ListRow Line(MenuEntry entry, ButtonSounds sounds)
    {
        var line = new ListRow(() => entry.OnClick(this)) { Sound = entry.IsSilent ? null : sounds.Click };
        var caption = new Label(Theme.ButtonText, entry.Text) { Align = TextAlign.Left };
        line.Face.Add(new Row(Space.Medium) { new Icon(entry.Icon, 28), caption.Growing() }.Fill());
        return line.Named(entry.Name).Tall(60);
    }
}
