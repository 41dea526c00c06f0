namespace Lantern.Client.Ui;

/// <summary>Where a widget is in one arrangement of a table. A size or a picture that is not given stays as it is.</summary>
public sealed record WhirlPlace(float X, float Y, float Scale = 1, float Rotation = 0, Vector2? Size = null, string? Picture = null);
