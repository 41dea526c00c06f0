namespace Lantern.Engine.Text.Shaping;

/// <summary>A shaped glyph: the index of its first character, and its place in ems from the start of the text's baseline.</summary>
readonly record struct Glyph(Typeface Face, ushort Id, int Index, float X, float Y);
