using Lantern.Engine.Platform;

namespace Lantern.Scenes.Headless;

/// <summary>A window that shows nothing and remembers what it was asked.</summary>
public sealed class HeadlessWindow : IWindow
{
    public event Action<bool>? FocusChanged;

    public string Clipboard { get; set; } = "";

    public bool IsMinimised { get; set; }

    /// <summary>False for a window in full screen, or sized by the player.</summary>
    public bool CanTurn { get; set; } = true;

    /// <summary>Where the caret is while typing is on.</summary>
    public SKRect? Caret { get; private set; }

    public bool HasQuit { get; private set; }

    public void StartTextInput(SKRect caret) => Caret = caret;

    public void StopTextInput() => Caret = null;

    /// <summary>What turns the stage, when the client asks for the shape that it has not.</summary>
    public Action<bool>? Turning { get; set; }

    public void TurnTo(bool portrait) => Turning?.Invoke(portrait);

    public void Quit() => HasQuit = true;

    /// <summary>The player leaves the window for another, or comes back to it.</summary>
    public void ChangeFocus(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    public void ReleaseTextures()
    {
    }
}
