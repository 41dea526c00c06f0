namespace Lantern.Client.Ui;

/// <summary>Tabs of equal width in one groove, or one under the other. Give it a width, or let it fill one.</summary>
public sealed class Tabs : Box
{
    readonly Stack strip = new Row(Space.Tight) { Align = Align.Stretch }.Fill();
    readonly ToggleGroup group;

    public Tabs(params IReadOnlyList<Tab> tabs)
        : base(Theme.Well with { Radius = 14 })
    {
        Items = tabs;
        group = new ToggleGroup(tabs) { Selected = 0 };
        this.Padded(Space.Tight).Add(strip.With(tabs));
        Axis = Axis.Horizontal;
        for (var i = 0; i < tabs.Count; i++)
            tabs[i].Name ??= $"Tab{i}";
    }

    /// <summary>The player has clicked the tab of this index, also if it was the chosen one already.</summary>
    public event Action<int> Clicked { add => group.Clicked += value; remove => group.Clicked -= value; }

    public IReadOnlyList<Tab> Items { get; }

    /// <summary>The chosen tab; an index without a tab lights none. Setting it raises nothing.</summary>
    public int Selected { get => group.Selected; set => group.Selected = value; }

    public Axis Axis
    {
        get => strip.Axis;
        set
        {
            strip.Axis = value;
            foreach (var tab in Items)
                tab.Grow = value == Axis.Horizontal ? 1 : 0;
        }
    }
}
