namespace Lantern.Games.Common.Video;

/// <summary>How one family's video panel differs from another's.</summary>
/// <param name="BarHiddenAt">Where the button bar waits, from where it shows.</param>
/// <param name="Click">The sound of the play and refresh buttons; null for none.</param>
/// <param name="TipsNewAddress">Whether a new address shows the network tip, as a refresh does.</param>
/// <param name="WaitsOnFailure">
/// Whether a stream that ends or fails by itself leaves the waiting picture up, the notice coming only when the player stops the
/// video or the window is put away.
/// </param>
public sealed record VideoStyle(Vector2 BarHiddenAt, Enum? Click = null, bool TipsNewAddress = false, bool WaitsOnFailure = false)
{
    public static VideoStyle Banker { get; } = new(new Vector2(60, 0), WaitsOnFailure: true);

    public static VideoStyle Lottery { get; } = Banker with { TipsNewAddress = true, WaitsOnFailure = false };

    public static VideoStyle Dealer(Enum click) => new(new Vector2(0, 50), click);
}
