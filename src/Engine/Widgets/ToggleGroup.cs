namespace Lantern.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> members)
    {
        foreach (var toggle in members)
        {
            var index = toggles.Count;
            toggles.Add(toggle);
            toggle.Group = this;
            toggle.Clicked += () => Clicked?.Invoke(index);
        }
    }

    /// <summary>The player has clicked the toggle of this index, also if it was on already.</summary>
    public event Action<int>? Clicked;

    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowsNone { get; init; }

    /// <summary>The index of the toggle that is on; -1, or any index without a toggle, for none.</summary>
    public int Selected
    {
        get => toggles.FindIndex(toggle => toggle.IsOn);
        set
        {
            for (var i = 0; i < toggles.Count; i++)
                toggles[i].IsOn = i == value;
        }
    }

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var toggle in toggles.Where(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
