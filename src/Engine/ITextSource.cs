namespace Lantern.Engine;

/// <summary>Turns a text key into words of the player's language.</summary>
public interface ITextSource
{
    string Translate(Enum key);
}
