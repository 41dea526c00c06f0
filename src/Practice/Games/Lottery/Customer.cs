namespace Lantern.Practice.Games.Lottery;

/// <summary>A player's visit to a market.</summary>
sealed class Customer(int playMode)
{
    /// <summary>The room type of the 4D/3D/2D bets that the player may place.</summary>
    public int PlayMode => playMode;

    /// <summary>Players hear nothing of each other, so each has a count of their own.</summary>
    public int Seq { get; set; } = 1;
}
