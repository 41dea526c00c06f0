namespace Lantern.Engine.Input;

/// <summary>A key with its modifiers. On macOS the command key counts as control.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);
