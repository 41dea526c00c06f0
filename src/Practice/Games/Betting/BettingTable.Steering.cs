namespace Lantern.Practice.Games.Betting;

// How a test or a scene sets a hand up.
public abstract partial class BettingTable
{
    Dictionary<int, int[]> promisedCards = [];

    /// <summary>The chair that gets the button in the next hand, or else the first taken one after it.</summary>
    public int? NextButton { get; set; }

    /// <summary>What a bot does once its script has run out; null lets it think for itself.</summary>
    public Move? UnscriptedMove { get; set; }

    /// <summary>Adds to the moves that the bot on this chair makes on its coming turns.</summary>
    public void Script(int chair, params Move[] moves)
    {
        var seat = SeatAt(chair) ?? throw new InvalidOperationException($"Chair {chair} of room {Id} is empty.");
        Array.ForEach(moves, seat.Script.Enqueue);
    }

    /// <summary>Fixes the first cards that a chair, or <see cref="Deck.Board"/>, gets in the next hand.</summary>
    public void Promise(int place, params int[] cards) => promisedCards[place] = cards;

    /// <summary>Shuffles for a new hand, and uses the promises up.</summary>
    protected Deck NewDeck(IEnumerable<int> cards)
    {
        var deck = new Deck(Shuffle(cards), promisedCards);
        promisedCards = [];
        return deck;
    }
}
