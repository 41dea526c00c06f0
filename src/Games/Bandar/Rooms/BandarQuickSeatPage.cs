using Lantern.Client.Lobby.Rooms;
using Lantern.Games.Bandar.Table;
using Lantern.Rules.Rooms;

namespace Lantern.Games.Bandar.Rooms;

/// <summary>
/// The quick seat of a banker game: the stakes and the table's size; a banker table has no speeds. The sizes are the game's
/// own, whatever the server's options say, and a search goes also before they come.
/// </summary>
public sealed class BandarQuickSeatPage : UIQuickSeatPage
{
    const int AnySpeed = -1;

    readonly BandarProfile profile;

    public BandarQuickSeatPage(BandarProfile profile)
    {
        this.profile = profile;
        OwnPlayerTabs = [.. profile.QuickSeatCounts.Select(seats => seats - QuickSeatChoice.LeastSeats)];
        SpeedLine.Visible = false;
        UseClick(profile.Buttons.Click);
        Frame.CloseButton.Sound = profile.Buttons.Close;
    }

    protected override QuickSeatChoice Remembered
    {
        get => Memory.GetInstance().Chosen.GetValueOrDefault(profile.GameId, new(0, OwnPlayerTabs![0], 0));
        set => Memory.GetInstance().Chosen[profile.GameId] = value;
    }

    // The size marked is the size asked for, also when it was marked on an earlier visit.
    protected override void Search(string id, QuickSeatChoice choice) => LobbyManager.SendAutoSeat(id, choice.RoomType, choice.Seats, AnySpeed);

    /// <summary>Each banker game's last choice, apart from the other games', for the client's whole run.</summary>
    sealed class Memory : QxMonoSingleton<Memory>
    {
        public Dictionary<string, QuickSeatChoice> Chosen { get; } = [];
    }
}
