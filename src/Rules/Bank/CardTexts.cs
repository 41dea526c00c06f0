namespace Lantern.Rules.Bank;

/// <summary>Turns the hands of a win/lose record into what the player reads. A text too short for its game comes back unchanged.</summary>
public static class CardTexts
{
    const string SuitLetters = "HCDS";
    const string SuitSigns = "♥♣♦♠";
    const string BoardSeat = "0";

    /// <summary>The detail of an entry, in the notation of the game that its reference begins with.</summary>
    public static string Describe(string refStr, string card, string chair) => refStr switch
    {
        _ when card.Length == 0 => "",
        ['Q', 'Q', ..] => WriteInfoForQQ(card),
        ['M', 'M', ..] => WriteInfoForSevenPoker(card),
        ['P', 'K', ..] => WriteInfoForHoldem(card, chair),
        _ => card,
    };

    public static string WriteInfoForQQ(string card)
    {
        var text = card.Replace(",", "]\t").Replace("-", "").Replace(';', ',').Replace("[", "")
            .Replace("]", "; ").Replace(":", ":[").Replace("; ;", "]");
        return text.Length < 2 ? card : text[..^2] + "]";
    }

    public static string WriteInfoForSevenPoker(string card) =>
        card.Length < 2 ? card : GetPokerString((card[1] == ':' ? card[2..] : card).Replace("-", "").Split('[', ']'));

    /// <summary>The board and the cards of one chair, in the same words in every language; the other seats' cards are left out.</summary>
    public static string WriteInfoForHoldem(string card, string chair)
    {
        string board = "", hole = "";
        foreach (var group in card.Replace("[", "").Replace("]", "").Split(','))
        {
            if (group.Split(':') is not [var seat, var cards, ..])
                continue;
            if (seat == BoardSeat)
                board = $"Community Cards: [{Hand(cards)}]   ";
            else if (seat == chair)
                hole = $"Hold Cards: [{Hand(cards)}] ";
        }

        return board + hole;
    }

    public static string GetPokerString(string[]? cards) =>
        WithTens(string.Join('-', (cards ?? []).Where(card => card.Length > 0).Select(card => Signed(card) ?? card))).TrimEnd('-');

    static string Hand(string cards) => WithTens(string.Join(',', cards.Split('-').Select(Signed).OfType<string>()));

    static string? Signed(string card) =>
        card.Length > 0 && SuitLetters.IndexOf(card[^1]) is >= 0 and var suit ? $"{SuitSigns[suit]}{card[0]}" : null;

    static string WithTens(string cards) => cards.Replace("0", "10");
}
