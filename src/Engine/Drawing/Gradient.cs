/*
 * Holds three colour stops and applies a blend or fade to each of them alike, so a flat gradient
 * stays flat.
 */
namespace Lantern.Engine.Drawing;

/// <summary>Colours from top to bottom. One colour converts to a flat gradient.</summary>
public readonly record struct Gradient(SKColor Top, SKColor Middle, SKColor Bottom)
{
    public Gradient(SKColor top, SKColor bottom)
        : this(top, top.Mix(bottom, 0.5f), bottom)
    {
    }

    public bool IsFlat => Top == Middle && Middle == Bottom;

    /// <summary>
    /// Stops that are fully transparent but differ in red, green or blue do not count as clear.
    /// </summary>
    public bool IsClear => IsFlat && Top.Alpha == 0;

    public static implicit operator Gradient(SKColor color) => new(color, color, color);

    public Gradient Mix(SKColor color, float amount) => new(Top.Mix(color, amount), Middle.Mix(color, amount), Bottom.Mix(color, amount));

    public Gradient Faded(float alpha) => new(Top.Faded(alpha), Middle.Faded(alpha), Bottom.Faded(alpha));
}
