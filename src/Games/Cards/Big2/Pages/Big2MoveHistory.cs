using Lantern.Protocol.Big2Proto;

namespace Lantern.Games.Cards.Big2.Pages;

/// <summary>
/// One row of a Big2 table's moves: a game's start, a player's head beside a line, or the cards of a play under its line.
/// Names travel as they are, whatever characters they hold.
/// </summary>
public sealed record Big2Move
{
    Big2Move(int? icon, Phrase text, IReadOnlyList<int> cards) => (Icon, Text, Cards) = (icon, text, cards);

    /// <summary>The head beside the line; none for a game's start and for a row of cards.</summary>
    public int? Icon { get; }

    public Phrase Text { get; }

    /// <summary>The server codes of a play's cards, in the order played; empty for a line.</summary>
    public IReadOnlyList<int> Cards { get; }

    public bool IsGameStart => Icon is null && Cards.Count == 0;

    public static Big2Move GameStart(int gameNumber) =>
        new(null, Said(enLanguage_Big2.KEY_GAME14_MOVEHISTORY_GAME_STARTNEW, ("GAMENUM", gameNumber)), []);

    public static Big2Move SitDown(int icon, string name) => new(icon, Said(enLanguage_Big2.KEY_GAME14_MOVEHISTORY_SITDOWNNEW, ("NAME", name)), []);

    public static Big2Move StandUp(int icon, string name) => new(icon, Said(enLanguage_Big2.KEY_GAME14_MOVEHISTORY_STANDUPNEW, ("NAME", name)), []);

    public static Big2Move Pass(int icon, string name) => new(icon, Phrase.Of(() => $"{name}: {LocManager.GetText(enLanguage_Big2.KEY_GAME14_JustPass)}"), []);

    /// <summary>A result: the win, or the loss, and the cards that were left.</summary>
    public static Big2Move Result(int icon, string name, long win, int cardsLeft) => new(icon, Said(
        enLanguage_Big2.KEY_GAME14_MOVEHISTORY_WINNEW,
        ("NAME", name),
        ("FEE", MoneyConvert.GetThousandsSeparator(win)),
        ("CARD", Math.Max(cardsLeft, 0))), []);

    /// <summary>The two rows of a play: who played which kind, and the cards under it.</summary>
    public static IEnumerable<Big2Move> Play(int icon, string name, enTPCardType kind, IReadOnlyList<int> cards)
    {
        yield return new(icon, Phrase.Of(() => $"{name}: {LocManager.GetText(enLanguage_Big2.KEY_GAME14_JustPlay)} {KindName(kind)}"), []);
        if (cards.Count > 0)
            yield return new(null, default, [.. cards]);
    }

    /// <summary>The name of a play's kind; none for a kind that is no play.</summary>
    public static string KindName(enTPCardType kind) =>
        kind is >= enTPCardType.CT_SINGLE and <= enTPCardType.CT_5STRAIGHT_FLUSH
            ? LocManager.GetText(enLanguage_Big2.KEY_GAME14_Single + (int)kind - 1)
            : "";

    static Phrase Said(enLanguage_Big2 key, params (string Name, object? Value)[] values) => Phrase.Of(() => LocManager.Format(key, values));
}

/// <summary>The newest moves of a table, oldest first.</summary>
public sealed class Big2MoveHistory
{
    /// <summary>The most rows kept.</summary>
    public const int MAX_HISTOYR_STR_COUNT = 100;

    readonly Queue<Big2Move> rows = [];

    public event Action? Changed;

    public IReadOnlyCollection<Big2Move> Rows => rows;

    public void Add(Big2Move row) => Add([row]);

    public void Add(IEnumerable<Big2Move> added)
    {
        foreach (var row in added)
        {
            rows.Enqueue(row);
            if (rows.Count > MAX_HISTOYR_STR_COUNT)
                rows.Dequeue();
        }

        Changed?.Invoke();
    }
}
