namespace Lantern.Engine.Text;

/// <summary>Where each line lies across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
