namespace Lantern.Engine.Input;

/// <summary>The shape of the mouse pointer.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
