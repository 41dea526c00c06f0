using System.Numerics;
using Lantern.Engine.Nodes;
using SkiaSharp;

namespace Lantern.Packer.Pictures;

/// <summary>One picture ready to draw: an SVG text that needs no other file, its size and border in canvas units, and its pixels.</summary>
sealed record PictureSource(string Name, string File, string Svg, Vector2 Size, Insets Border, SKSizeI Pixels)
{
    public bool IsSliced => Border != default;
}
