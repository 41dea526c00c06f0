namespace Lantern.Client.Ui;

/// <summary>One column of a <see cref="TableView{T}"/>.</summary>
/// <param name="Name">The name of its cells.</param>
/// <param name="Heading">What stands over it.</param>
/// <param name="Text">What an entry shows in it.</param>
/// <param name="Share">Its part of the table's width.</param>
public sealed record TableColumn<T>(string Name, Phrase Heading, Func<T, string> Text, float Share = 1)
{
    public TextAlign Align { get; init; } = TextAlign.Left;

    public Func<T, SKColor> Color { get; init; } = _ => Palette.Text;

    /// <summary>Makes the cells buttons.</summary>
    public Action<T>? OnClick { get; init; }

    public bool IsUnderlined { get; init; }
}
