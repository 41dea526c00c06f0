namespace Lantern.Games.Slots.Kit;

/// <summary>What the kit's widgets need to look and sound like one machine.</summary>
/// <param name="Pack">The pack with the machine's pictures, among them the nine-slices "panel", "plate" and "bar".</param>
/// <param name="ClickKey">The sound of its buttons.</param>
public sealed record SlotSkin(string Pack, Enum ClickKey)
{
    /// <summary>The start of the names of its digit pictures.</summary>
    public string Digits { get; init; } = UIGame17ImageNumberText.Gold;

    /// <summary>The metal of its titles and large amounts.</summary>
    public Gradient Metal { get; init; } = Palette.Gold;

    /// <summary>The look of its lesser buttons.</summary>
    public ButtonKind Buttons { get; init; } = ButtonKind.Outline;

    public SKColor SheetColor { get; init; } = Palette.Ink;

    /// <summary>The ground of its lists, records and rule sheets, rimmed in the machine's metal so that even an empty list has a frame.</summary>
    public Skin Sheet => Theme.Panel with { Fill = SheetColor.Faded(0.94f), Edge = Metal.Faded(0.85f), EdgeWidth = 2 };

    /// <summary>The look of the entries in its bet and auto menus.</summary>
    public ButtonKind Choices { get; init; } = ButtonKind.Plain;

    public string Click => LocManager.GetSoundName(ClickKey);

    /// <summary>How its figures show the running value of a count.</summary>
    public CountSteps Counts { get; init; }

    /// <summary>The sound of the button that enters one of its machines; by default that of entering a room elsewhere in the lobby.</summary>
    public Enum EnterClickKey { get; init; } = enSound_SevenPoker.SevenPoker_CLICK;

    public TextStyle Title => Theme.Title with { Color = Metal.Top, GradientTo = Metal.Middle, Outline = Palette.Ink, OutlineWidth = 2 };

    public string Picture(string name) => $"{Pack}/{name}";

    /// <summary>The picture of a symbol; none for one that the machine's symbol table does not know.</summary>
    public string? SymbolPicture(string tables, string symbol) => SymbolTable.Find(tables, symbol) is { } row ? Picture(row.MIconSprite) : null;

    /// <summary>The pictures "name_01" and onwards.</summary>
    public IEnumerable<string> Frames(string name, int count) => Enumerable.Range(1, count).Select(frame => Picture($"{name}_{frame:00}"));

    /// <summary>A round button. Its name is that of its icon unless one is given.</summary>
    public IconButton IconButton(string icon, Action onClick, string? name = null)
    {
        var button = new IconButton(icon, onClick, Buttons) { Sound = Click };
        return name is null ? button : button.Named(name);
    }

    public TextButton TextButton(string name, Phrase text, Action onClick, ButtonKind? kind = null) =>
        new(kind ?? Buttons, text, onClick) { Name = name, Sound = Click };
}
