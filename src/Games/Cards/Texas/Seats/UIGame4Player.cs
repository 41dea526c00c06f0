/*
 * Extends the shared betting seat with two hole cards and a word for winners. The overrides reset
 * these parts, lay out a past hand and place them for the orientation, each together with the base
 * seat's own work where it has some. The table deals, turns and mucks through HoleCards directly,
 * and announces a win through ResultShowWinAnimation.
 */
using Lantern.Games.Cards.Betting;
using Lantern.Games.Cards.Betting.Seats;
using Lantern.Protocol.TexaspokerProto;

namespace Lantern.Games.Cards.Texas.Seats;

/// <summary>One chair of the hold'em table, with its two hole cards beside the head.</summary>
public sealed class UIGame4Player : BettingPlayer
{
    const float OwnWordRoom = 120;

    readonly UIGame4PlayerResult winWord = new UIGame4PlayerResult().At(0, -58);

    public UIGame4Player(int chair)
        : base(chair, Look, new UIGame4PlayerChip())
    {
        Holding.Add(HoleCards);
        Effects.Add(winWord);
    }

    public UIGame4SendCardAnimation HoleCards { get; } = new();

    static SeatLook Look => new(
        TexasProfile.Betting.Texts,
        UISpecialChangeImgScp.Picture(TexasModule.GameId, "chair"),
        "4/dealer_button",
        "4/allin_glow",
        "4/win_burst");

    public override void InitStatus()
    {
        HoleCards.InitDate();
        base.InitStatus();
    }

    public void ResultShowWinAnimation(enwinNoticeType type)
    {
        PlayWinBurst();
        winWord.PlaySingleWin(type);
    }

    public override void InitPlayerWin()
    {
        base.InitPlayerWin();
        winWord.InitPlayerWin();
    }

    protected override void ShowPastHand(int[] cards, bool isWinner)
    {
        HoleCards.ShowImmediately(cards);
        // The flag also sets the visibility, so a loser's word is hidden here.
        winWord.PlayJustSetWinWord(isWinner);
    }

    /// <summary>
    /// For the player's own seat, Lean(-1, 4) puts the word at x = 4 with a pivot of (1 + 1) / 2 =
    /// 1, so it grows leftwards.
    /// </summary>
    protected override void Arrange(bool portrait)
    {
        base.Arrange(portrait);
        HoleCards.Place(Spot.SideIn(portrait), IsOwn);
        // Upright, the player's own word has only the gap between the next seat and the cards.
        winWord.Lean(IsOwn ? -1 : Lean, IsOwn ? 4 : 46, IsOwn && portrait ? OwnWordRoom : null);
        if (IsOwn)
            Note.At(64, 52).Pivoted(Anchor.Left);
    }
}
