namespace Lantern.Client.Lobby.Tables;

/// <summary>What the take-in page asks of the live table's root.</summary>
public interface ISeatedTable
{
    /// <summary>Whether someone sits on the chair; false for -1.</summary>
    bool IsHavePlayer(int chair);

    void ShowTips(Phrase text);

    /// <summary>The player's request to sit down is about to go out.</summary>
    void WillSitDown()
    {
    }
}
