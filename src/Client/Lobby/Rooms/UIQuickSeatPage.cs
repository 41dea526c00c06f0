using System.Globalization;
using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Rooms;

/// <summary>Asks the server for any free seat at the chosen stakes, table size and speed. A game hides the lines that it lacks.</summary>
[Page(UGUITools.S_QUICKSEATPAGE)]
public class UIQuickSeatPage : DialogPage
{
    const float SecondsBetweenSearches = 1;

    readonly QuickSeatLine stakesLine;
    readonly TextButton searchButton;
    string gameId = "";

    // When the search may be tapped again, on the real clock, which runs on while the client stands still; none while it may.
    double? searchesAgainAt;

    public UIQuickSeatPage()
        : base(enLanguage.KEY_QUICKSEAT_TITLE)
    {
        var sizes = Enumerable.Range(QuickSeatChoice.LeastSeats, QuickSeatChoice.PlayerTabCount)
            .Select(seats => (Phrase)seats.ToString(CultureInfo.InvariantCulture));
        Phrase[] speeds = [enLanguage.KEY_QUICKSEAT_SPEED_NORMAL, enLanguage.KEY_QUICKSEAT_SPEED_FAST];
        stakesLine = new(enLanguage.KEY_QUICKSEAT_TABLELIMIT_PRE, RoomTexts.TypeNames, tab => Choose(Choice with { TableTab = tab }));
        PlayersLine = new(enLanguage.KEY_QUICKSEAT_PLAYERLIMIT_PRE, sizes, tab => Choose(Choice with { PlayerTab = tab }));
        SpeedLine = new(enLanguage.KEY_QUICKSEAT_SPEEDLIMIT_PRE, speeds, tab => Choose(Choice with { SpeedTab = tab }));
        searchButton = new TextButton(ButtonKind.Gold, enLanguage.KEY_QUICKSEAT_BTN_SEARCH, HandleSearchEvent, "bolt");
        EnterButton = searchButton;

        Body.Add(
            new Label(Theme.Quiet, enLanguage.KEY_QUICKSEAT_NOTICE) { Fit = TextFit.Wrap },
            stakesLine.Named("Stakes"),
            PlayersLine.Named("Seats"),
            SpeedLine.Named("Speed"),
            new Node { searchButton.Named("FindSeat").Sized(288, 60) }.Margined(new Insets(0, Space.Small, 0, 0)));
        this.On(GlobalEventDef.EVENT_CMD_QUERY_QUICKSEAT_INFO, () => Choose(Choice));
        this.EachStep(FollowSearchRest);
    }

    protected QuickSeatLine PlayersLine { get; }

    protected QuickSeatLine SpeedLine { get; }

    /// <summary>The table sizes, by tab, that a game's page always offers; none where the server's options decide them.</summary>
    protected IReadOnlyList<int>? OwnPlayerTabs { get; init; }

    /// <summary>The filters last chosen, kept for the client's whole run; a game that keeps its own says so here.</summary>
    protected virtual QuickSeatChoice Remembered { get => QuickSeatMemory.GetInstance().Choice; set => QuickSeatMemory.GetInstance().Choice = value; }

    QuickSeatChoice Choice { get => Remembered; set => Remembered = value; }

    /// <summary>Gives the tabs and the search a game's own click.</summary>
    protected void UseClick(string sound)
    {
        foreach (var line in new[] { stakesLine, PlayersLine, SpeedLine })
            line.UseClick(sound);
        searchButton.Sound = sound;
    }

    /// <summary>Called right after the push.</summary>
    public void OpenQuickSeatPage(string id)
    {
        gameId = id;
        var hub = LobbyManager.GetInstance();
        if (hub.mQuickSeatInfo is not null && hub.mQuickSeatGameId == id)
        {
            Choose(Choice);
            return;
        }

        ShowChoice(OwnPlayerTabs, speeds: null);
        LobbyManager.SendQueryQuickSeatInfo(id);
        hub.mQuickSeatGameId = id;
    }

    protected virtual void Search(string id, QuickSeatChoice choice) =>
        LobbyManager.SendAutoSeat(id, choice.RoomType, choice.Seats, choice.SpeedTab);

    // Where the back key closes the room list, the lobby takes this page away with it.
    protected override bool OnBack() => !RoomPages.TakeBackKey && base.OnBack();

    void Choose(QuickSeatChoice wish)
    {
        var options = OwnPlayerTabs is null ? LobbyManager.GetInstance().mQuickSeatInfo?.openThings : null;
        Choice = options is null ? wish : wish.Within(options);
        ShowChoice(OwnPlayerTabs ?? (options is null ? null : Choice.PlayerTabs(options)), options is null ? null : Choice.SpeedTabs(options));
    }

    void ShowChoice(IReadOnlyList<int>? sizes, int[]? speeds)
    {
        stakesLine.Show(Choice.TableTab);
        PlayersLine.Show(Choice.PlayerTab, sizes);
        SpeedLine.Show(Choice.SpeedTab, speeds);
    }

    void HandleSearchEvent()
    {
        searchButton.Enabled = false;
        searchesAgainAt = Stage.RealTime + SecondsBetweenSearches;
        Search(gameId, Choice);
    }

    void FollowSearchRest()
    {
        if (searchesAgainAt is not { } at || Stage.RealTime <= at)
            return;
        searchesAgainAt = null;
        searchButton.Enabled = true;
    }
}
