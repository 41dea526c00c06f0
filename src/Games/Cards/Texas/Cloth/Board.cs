using Lantern.Games.Cards.Betting.Cloth;
using Lantern.Games.Cards.Texas.Model;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The five places of the community cards.</summary>
public sealed class Board : Row
{
    const int Flop = 3;
    const float SlideSeconds = 0.28f;

    readonly PlayingCard[] cards = [.. Enumerable.Range(0, TexasHand.BoardSize).Select(_ => new PlayingCard().Hidden())];

    public Board()
        : base(6) => Add(cards.Select(card => new Node { new Image("4/card_slot"), card }));

    /// <summary>The cards that lie on the cloth.</summary>
    public IEnumerable<PlayingCard> Cards => cards.Where(card => card.Visible);

    /// <summary>Lays exactly these cards out, face up, at once.</summary>
    public void Show(IReadOnlyList<int> codes) => PlayingCard.LayOut(cards, codes);

    /// <summary>Greys all but the cards of a pot's winning hands, and lights its key cards.</summary>
    public void ShowWinners(PotCmpRes pot)
    {
        foreach (var card in Cards)
        {
            card.IsGray = !pot.CmpPlayerList.Any(winner => winner.cardList.Contains(card.Code));
            card.IsLit = pot.ShowKeyCard.Contains(card.Code);
        }
    }

    /// <summary>Deals the flop's cards a second apart, or the turn's or the river's one card.</summary>
    internal void Reveal(int[] codes, Dealer dealer)
    {
        var firstNew = codes.Length == Flop ? 0 : codes.Length > Flop ? codes.Length - 1 : codes.Length;
        var sound = codes.Length == Flop ? TexasSounds.TEXAS_flop_flip : TexasSounds.TEXAS_turnriver_flip;
        Show(codes[..firstNew]);
        for (var i = firstNew; i < codes.Length; i++)
            cards[i].Run(Deal(cards[i], codes[i], i - firstNew));

        IEnumerable<Wait> Deal(PlayingCard card, int code, float delay)
        {
            yield return Wait.Seconds(delay);
            SoundManager.PlaySound(sound);
            dealer.DealBoardCard();
            card.Visible = true;
            card.Scaled(0.3f).ScaleTo(1, SlideSeconds);
            yield return card.MoveFrom(dealer.Deck, SlideSeconds);
            card.Flip(code);
        }
    }
}
