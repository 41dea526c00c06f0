namespace Lantern.Games.Common.Tables;

/// <summary>A round button along a table's edges: menu, history, chat and the like, of one size and with one answer to a press in every game.</summary>
public static class TableButton
{
    public const float Size = 48;

    /// <summary>The button, named after its icon unless it is given a name; a press sends a ring out from it, with its click if it has one.</summary>
    public static IconButton Of(string icon, Action onClick, string? click, string? name = null)
    {
        var button = new IconButton(icon, onClick, size: Size) { Sound = click };
        button.Clicked += button.Ripple;
        return name is null ? button : button.Named(name);
    }
}
