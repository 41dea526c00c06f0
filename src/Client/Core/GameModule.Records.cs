namespace Lantern.Client.Core;

// Where a game's record page plugs into the bank's win/lose records.
public abstract partial class GameModule
{
    /// <summary>Shows the record of one round. Called only while the game is installed; both texts are the server's, unchecked.</summary>
    /// <param name="roomId">The room in which the round was played.</param>
    /// <param name="round">The round's number; for the lottery, the ticket's reference.</param>
    public virtual void OpenRecordPage(string roomId, string round)
    {
    }
}
