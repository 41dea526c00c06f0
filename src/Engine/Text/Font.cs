namespace Lantern.Engine.Text;

/// <summary>A family and weight; each falls back to a Thai face of like weight and to the symbols.</summary>
public enum Font
{
    Sans,
    SansMedium,
    SansBold,
    Display,
}
