/*
 * Shows an icon beside the summed playerCount of the rooms last given to Show.
 */
namespace Lantern.Games.Tables.Rooms;

/// <summary>How many players some rooms hold together.</summary>
sealed class PlayerCount : Row
{
    readonly Label count = new(Theme.Figure) { Name = "Players" };

    public PlayerCount()
        : base(Space.Small)
    {
        Justify = Align.Center;
        Add(new Icon("users", 22).Tinted(Palette.Quiet), count);
    }

    /// <summary>
    /// Summed as long, since Sum over int throws on overflow.
    /// </summary>
    public void Show(IEnumerable<oneRoom> rooms) => count.Text = Digits(rooms.Sum(room => (long)room.playerCount));
}
