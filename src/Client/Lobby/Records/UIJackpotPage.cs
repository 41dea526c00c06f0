/*
 * Shows jackpot winners by game and prize, one query per game. Choosing a game tab sends the
 * query; its answer holds the groups for the prizes, so switching prize tabs only re-reads the
 * stored groups. Rows are drawn on demand from the current winners and the selected prize tab, so
 * both must be set before the list is refreshed. The spinner's visibility doubles as the waiting
 * state that the empty notice and the board's size depend on.
 */
using Lantern.Protocol.ClientProto;
using Lantern.Rules.Rooms;

namespace Lantern.Client.Lobby.Records;

/// <summary>The latest jackpot winners of each game that has a jackpot, prize by prize.</summary>
[Page(UGUITools.S_JACKPOTPAGE)]
public sealed class UIJackpotPage : ScreenPage
{
    const int PrizeCount = 4;

    /// <summary>
    /// Tab order equals array order, so the selected game tab's index is also the index into this
    /// array.
    /// </summary>
    readonly GameModule[] games = [.. GameModules.All.Where(game => game.JackpotPrizes.Count > 0)];
    readonly Tabs gameTabs;
    readonly Tabs prizeTabs = new([.. Enumerable.Range(0, PrizeCount).Select(_ => new Tab(default))]) { Name = "Prizes" };
    readonly RecyclingList<WinnerRow> rows;
    readonly Spinner waitCircle = new Spinner().Named("Waiting").Hidden();
    readonly EmptyState empty = new EmptyState(enLanguage_Lantern.KEY_WINNERS_EMPTY).Named("Empty").Hidden();
    readonly Column side = new(Space.Medium) { Align = Align.Stretch };
    readonly Stack halves = new Row(Space.Medium) { Align = Align.Stretch }.Fill();
    readonly Node trophy;
    readonly Panel board;
    IReadOnlyList<JackPotGroup>? groups;
    IReadOnlyList<JackPotItem> winners = [];

    public UIJackpotPage()
        : base(enLanguage.KEY_JACKPOTPAGE_TITLE_WINNER)
    {
        gameTabs = new Tabs([.. games.Select(game => new Tab(Phrase.Of(() => GameConfig.GetGameNameByGameId(game.Id))))]).Named("Games");
        gameTabs.Clicked += _ => Query();
        prizeTabs.Clicked += SelectBar;
        rows = new RecyclingList<WinnerRow>(Space.Control, () => new WinnerRow(), ShowRow) { Gap = Space.Tight, Name = "WinnerList" };

        var rays = new Image("common/ray_burst").Sized(280).Tinted(Palette.Accent.Faded(0.35f));
        trophy = new Node { rays, new Image("lobby/jackpot").Tall(168) }.Tall(176);
        var table = new Column { Align = Align.Stretch }.Fill().With(WinnerRow.Heading().Tall(40), rows.Growing());
        board = new Panel { table, empty, waitCircle }.Padded(Space.Small);
        Content.Add(halves.With(side.With(trophy, gameTabs, prizeTabs), board.Growing()));
    }

    protected override void Start()
    {
        this.On<SC_CMD_QUERY_JACKPOT_WINLIST>(GlobalEventDef.EVENT_CMD_QUERY_JACKPOT_WINLIST, HandleQueryJackpotWinList);
        // Without games there is no entry for Query to index, so nothing is asked.
        if (games.Length == 0)
            return;

        NamePrizes();
        Query();
    }

    protected override void Arrange(bool portrait)
    {
        halves.Axis = portrait ? Axis.Vertical : Axis.Horizontal;
        gameTabs.Axis = prizeTabs.Axis = portrait ? Axis.Horizontal : Axis.Vertical;
        side.Width = portrait ? null : 264;
        trophy.Grow = portrait ? 0 : 1;
        rows.RowLength = portrait ? 60 : 44;
        FitBoard();
    }

    /// <summary>
    /// Earlier groups and rows stay until the answer replaces them; only the spinner and the
    /// board's size mark the wait.
    /// </summary>
    void Query()
    {
        waitCircle.Visible = true;
        empty.Visible = false;
        FitBoard();
        LobbyManager.SendQueryJackpotWinlist(games[gameTabs.Selected].Id);
    }

    void NamePrizes()
    {
        // Zip ends with the shorter list, so a fifth prize would get no tab. With no games the
        // fallback is an empty list, and no tab is renamed.
        foreach (var (tab, prize) in prizeTabs.Items.Zip(games.ElementAtOrDefault(gameTabs.Selected)?.JackpotPrizes ?? []))
            tab.Text = prize;
    }

    void HandleQueryJackpotWinList(SC_CMD_QUERY_JACKPOT_WINLIST answer)
    {
        groups = answer.body.jackpotGroupList;
        // Must precede SelectBar, which reads the spinner to decide on the empty notice and the
        // board's size.
        waitCircle.Visible = false;
        NamePrizes();
        SelectBar(0);
    }

    void SelectBar(int index)
    {
        // Before the first answer there is nothing to choose from, so a click falls back to the
        // first prize.
        prizeTabs.Selected = groups is null ? 0 : index;
        if (groups is null)
            return;

        // Replaced before the count changes, because ShowRow indexes this list by row number.
        winners = JackpotWinners.NewestFirst(groups, index);
        empty.Visible = winners.Count == 0 && !waitCircle.Visible;
        rows.Count = winners.Count;
        rows.ScrollTo(0);
        FitBoard();
    }

    // The board is as long as its winners, up to all of the room; waiting, or with nobody to show, it takes all of it.
    void FitBoard()
    {
        var isShort = rows.Count > 0 && !waitCircle.Visible;
        // Height is the cross axis in landscape, so alignment shortens the board there; in
        // portrait it is the main axis, so growth does.
        halves.Align = isShort && !IsPortrait ? Align.Start : Align.Stretch;
        board.Grow = isShort && IsPortrait ? 0 : 1;
    }

    void ShowRow(WinnerRow row, int index) => row.Show(winners[index], prizeTabs.Items[prizeTabs.Selected].Text, isLatest: index == 0);
}
