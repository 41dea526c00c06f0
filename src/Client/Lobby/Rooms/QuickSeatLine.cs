namespace Lantern.Client.Lobby.Rooms;

/// <summary>One filter of the quick seat: a caption over the tabs that exist.</summary>
public sealed class QuickSeatLine : Column
{
    readonly Tabs tabs;
    readonly Label none = new Label(Theme.Quiet, enLanguage_Lantern.KEY_ROOMS_NONE_OPEN).Hidden();

    public QuickSeatLine(Phrase caption, IEnumerable<Phrase> choices, Action<int> onChosen)
        : base(Space.Tight)
    {
        Align = Align.Stretch;
        tabs = new Tabs([.. choices.Select(choice => new Tab(choice))]) { none };
        tabs.Clicked += onChosen;
        Add(new Label(Theme.Heading with { Size = 16, Color = Palette.Accent }, caption) { Align = TextAlign.Left });
        Add(tabs.Tall(Space.Control));
    }

    /// <summary>Gives every tab a game's own click.</summary>
    public void UseClick(string sound)
    {
        foreach (var tab in tabs.Items)
            tab.Sound = sound;
    }

    /// <summary>Marks the chosen tab, and shows only the open ones; all of them while nobody knows which are.</summary>
    public void Show(int chosen, IReadOnlyList<int>? open = null)
    {
        tabs.Selected = chosen;
        for (var i = 0; i < tabs.Items.Count; i++)
            tabs.Items[i].Visible = open?.Contains(i) ?? true;
        none.Visible = open is [];
    }
}
