using System.Net;
using SkiaSharp;

namespace Lantern.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Server">The game server to play on, or null for the embedded practice server.</param>
/// <param name="Size">The window's size at the start.</param>
/// <param name="DataFolder">Where preferences, packs and the log file live.</param>
/// <param name="EditionFile">The edition to run, or null for the default one.</param>
/// <param name="Seed">The seed of every random source, or null for a new one on each run.</param>
public sealed record Options(DnsEndPoint? Server, SKSizeI Size, string DataFolder, string? EditionFile, int? Seed);
