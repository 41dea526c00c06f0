namespace Lantern.Games.Common.Pages;

/// <summary>One line of a table's menu.</summary>
/// <param name="Name">What scenes and tests call its button.</param>
/// <param name="Icon">One of the common icons.</param>
/// <param name="Text">Its caption.</param>
/// <param name="OnClick">What it does. The menu stays open unless this closes it.</param>
public sealed record MenuEntry(string Name, string Icon, Phrase Text, Action<UIGame4BackPage> OnClick)
{
    public bool IsSilent { get; init; }
}
