using Lantern.Protocol.Big2Proto;

namespace Lantern.Games.Cards.Big2.Model;

/// <summary>What a line of the moves tells.</summary>
public enum Big2MoveKind
{
    GameStart,
    Play,
    Pass,
    Result,
    SitDown,
    StandUp,
}

/// <summary>
/// One line of what happened at the table. Names travel as they are, whatever they hold; the page that shows a line builds its words.
/// </summary>
/// <param name="Kind">What happened.</param>
/// <param name="Icon">The head picture of the player, if the line has one.</param>
/// <param name="Name">The player's name.</param>
/// <param name="PlayType">The kind of a play.</param>
/// <param name="Cards">The server codes of a play.</param>
/// <param name="Amount">A result's win or loss.</param>
/// <param name="Number">The game's number at its start; the cards left in a result.</param>
public sealed record Big2MoveRow(
    Big2MoveKind Kind,
    string Icon = "",
    string Name = "",
    enTPCardType PlayType = enTPCardType.CT_INVALID,
    int[]? Cards = null,
    long Amount = 0,
    int Number = 0)
{
    public int[] Cards { get; init; } = Cards ?? [];
}

/// <summary>The table's moves, oldest first, at most <see cref="MAX_HISTOYR_STR_COUNT"/> lines.</summary>
public sealed class Big2Moves
{
    public const int MAX_HISTOYR_STR_COUNT = 100;

    readonly Queue<Big2MoveRow> rows = [];

    public event Action? Changed;

    public IReadOnlyCollection<Big2MoveRow> Rows => rows;

    public void AddGameStart(int gameNumber) => Add(new(Big2MoveKind.GameStart, Number: gameNumber));

    /// <summary>A play has cards or a kind; anything else that a chair does is a pass.</summary>
    public void AddSendCard(string icon, string name, SC_SUBS_SEND_BET action) =>
        Add(action.cardList.Length > 0 || action.playCardType != enTPCardType.CT_INVALID
            ? new(Big2MoveKind.Play, icon, name, action.playCardType, [.. action.cardList])
            : new(Big2MoveKind.Pass, icon, name));

    public void AddWinHistory(string icon, string name, long win, int cardsLeft) =>
        Add(new(Big2MoveKind.Result, icon, name, Amount: win, Number: Math.Max(0, cardsLeft)));

    public void AddSitdownHistory(string icon, string name) => Add(new(Big2MoveKind.SitDown, icon, name));

    public void AddStandUpHistory(string icon, string name) => Add(new(Big2MoveKind.StandUp, icon, name));

    void Add(Big2MoveRow row)
    {
        if (rows.Count >= MAX_HISTOYR_STR_COUNT)
            rows.Dequeue();
        rows.Enqueue(row);
        Changed?.Invoke();
    }
}
