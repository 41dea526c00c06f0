namespace Lantern.Games.Lottery.Tests;

/// <summary>What a confirm of the keypad came to, where nothing may have gone out yet.</summary>
static class Confirms
{
    /// <summary>The tip that the confirm gave; none where it asked first with its box. Either way nothing has gone out.</summary>
    public static string? Told(Player player)
    {
        Assert.Empty(player.BetRequests());
        return player.Box() is { Title: "Confirm" } ? null : player.TextOf("Tip");
    }
}
