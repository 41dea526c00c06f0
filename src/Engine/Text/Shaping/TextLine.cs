namespace Lantern.Engine.Text.Shaping;

/// <summary>The characters of one line, its width in ems, and whether it ends in an ellipsis.</summary>
readonly record struct TextLine(int Start, int End, float Width, bool IsCut = false);
