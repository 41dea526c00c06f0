namespace Lantern.Engine.Platform;

/// <summary>What a client may ask of the window that shows it.</summary>
public interface IWindow
{
    /// <summary>The window gained the focus (true) or lost it (false).</summary>
    event Action<bool>? FocusChanged;

    string Clipboard { get; set; }

    bool IsMinimised { get; }

    /// <summary>Turns typing on, and tells the input method where the caret is, in pixels.</summary>
    void StartTextInput(SKRect caret);

    void StopTextInput();

    /// <summary>Whether the window may be turned without the player: not in full screen, nor at a size the player set.</summary>
    bool CanTurn { get; }

    /// <summary>Asks for a window of this shape; one that already has it stays as it is.</summary>
    void TurnTo(bool portrait);

    /// <summary>Gives back the graphics memory of all the pictures drawn so far; those that are drawn again are uploaded again.</summary>
    void ReleaseTextures();

    void Quit();
}
