namespace Lantern.Games.Slots.Kit.Rooms;

/// <summary>A row of tabs for numbers that the server names, such as "x10" and "x100". Each tab is named by its number.</summary>
public sealed class NumberTabs(string prefix, string click, Action<int> onClick) : Node
{
    const int MostTabs = 12;

    Tabs? tabs;

    public IReadOnlyList<int> Values { get; private set; } = [];

    /// <summary>Shows a tab for each of these numbers, and no others.</summary>
    public void Offer(IEnumerable<int> numbers)
    {
        int[] values = [.. numbers.Take(MostTabs)];
        if (values.SequenceEqual(Values))
            return;

        Values = values;
        tabs?.Destroy();
        tabs = new Tabs([.. values.Select(value => new Tab($"{prefix}{value}") { Name = $"{value}", Sound = click })]);
        tabs.Clicked += index => onClick(values[index]);
        tabs.Visible = values.Length > 0;
        Add(tabs.FillWidth());
    }

    /// <summary>Lights the tab of a number, if it has one.</summary>
    public void Light(int? value) => tabs?.Selected = Values.ToList().FindIndex(offered => offered == value);
}
