using Lantern.Games.Cards.Betting.Seats;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>A seat's two hole cards: dealt from the dealer's hand, held beside the head, turned up, or mucked.</summary>
public sealed class UIGame4SendCardAnimation : Node
{
    static readonly Pose[] Held = [new(new(40, -10), 0.46f, 6), new(new(54, -6), 0.46f, 20)];
    static readonly Pose[] Shown = [new(new(57, -12), 0.64f, 0), new(new(91, -12), 0.64f, 0)];
    static readonly Pose[] Own = [new(new(82, -22), 1, -6), new(new(138, -22), 1, 7)];

    readonly PlayingCard[] cards = [new PlayingCard().Hidden(), new PlayingCard().Hidden()];
    readonly Node[] slots;
    int side = 1;
    bool isOwn;
    bool isTurnedUp;

    public UIGame4SendCardAnimation()
    {
        slots = [.. cards.Select(card => new Node { card })];
        Add(slots);
    }

    public IReadOnlyList<PlayingCard> Cards => cards;

    /// <param name="cardSide">1 to hold the cards to the right of the head, -1 to the left.</param>
    /// <param name="own">The player's own cards are large.</param>
    public void Place(int cardSide, bool own)
    {
        (side, isOwn) = (cardSide, own);
        TakePose(0);
    }

    /// <summary>Takes the cards away, whatever they were doing.</summary>
    public void InitDate() => ShowImmediately([]);

    /// <summary>Lays cards down at rest: a face or <see cref="PlayingCard.FaceDown"/> for each.</summary>
    public void ShowImmediately(IReadOnlyList<int> codes)
    {
        PlayingCard.LayOut(cards, codes);
        isTurnedUp = codes.Any(code => code != PlayingCard.FaceDown);
        TakePose(0);
    }

    /// <summary>Has one card thrown from the deck, face down, after a delay.</summary>
    public void Play(int index, float delay, Node deck)
    {
        cards[index].Reset();
        cards[index].ThrowFrom(deck, delay, startScale: isOwn ? 0.25f : 0.5f);
    }

    public void PlayFold(Node deck)
    {
        foreach (var card in cards)
            card.MuckTo(deck);
    }

    /// <summary>Turns the cards face up; without faces, they go.</summary>
    public void TurnUp(int[] codes)
    {
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].Reset();
            cards[i].Visible = i < codes.Length;
            cards[i].Flip(codes.ElementAtOrDefault(i));
        }

        isTurnedUp = true;
        TakePose(PlayingCard.FlipSeconds);
    }

    /// <summary>Greys the cards that are no part of a pot's winning hands, and lights its key cards.</summary>
    public void ProcessResultPokerInfo(CmpPlayer? winner, int[] keyCards)
    {
        foreach (var card in cards)
            (card.IsGray, card.IsLit) = (winner?.cardList.Contains(card.Code) != true, winner is not null && keyCards.Contains(card.Code));
    }

    public void AllGray() => ProcessResultPokerInfo(null, []);

    void TakePose(float seconds)
    {
        var poses = isOwn ? Own : isTurnedUp ? Shown : Held;
        for (var i = 0; i < slots.Length; i++)
        {
            // The second card lies to the right on either side, so that it leaves the first one's corner free.
            var pose = poses[side > 0 ? i : poses.Length - 1 - i];
            slots[i].MoveTo(pose.Offset with { X = side * pose.Offset.X }, seconds);
            slots[i].ScaleTo(pose.Scale, seconds);
            slots[i].RotateTo(side * pose.Degrees, seconds);
            if (seconds == 0)
                slots[i].KillTweens(complete: true);
        }
    }

    readonly record struct Pose(Vector2 Offset, float Scale, float Degrees);
}
