/*
 * Presents the result of one pot as a banner that unfolds with a sound and sparks. OpenResultPage
 * takes the rank from the first listed winner, hides the banner when that number is outside the
 * known ranks, and otherwise fills in the picture, name and key cards before it starts the
 * effects. Nothing here closes an opened banner on a timer, so whoever opens it also has to hide
 * it.
 */
using Lantern.Engine.Effects;
using Lantern.Games.Cards.Texas.Model;
using Lantern.Protocol.TexaspokerProto;
using Lantern.Rules.Poker;
using static Lantern.Protocol.TexaspokerProto.enTPCardType;

namespace Lantern.Games.Cards.Texas.Cloth;

/// <summary>The banner that names a pot's winning hand and spells its key cards; the higher the rank, the grander.</summary>
public sealed class UIGame4ResultPage : Node
{
    const float UnfoldSeconds = 0.25f;
    const float PlateMiddle = 7.5f;

    readonly Image banner = new Image().Sized(450, 135);
    readonly Label rankName = new(Theme.Title with { Size = 24, Color = Palette.Paper, GradientTo = Palette.Gold.Top }) { Name = "Rank" };
    readonly Label letters = new(Theme.Amount with { Size = 15 }) { Name = "KeyCards" };
    readonly Image mFlushImage = new Image().Sized(18);
    readonly Box keyCards = new Box(Theme.Plate with { Radius = Skin.Round }).Tall(22).Padded(new Insets(12, 0)).At(0, PlateMiddle + 28);
    readonly ParticleEmitter mPaticObj = new ParticleEmitter(TableEffects.Sparks).Sized(320, 40);

    public UIGame4ResultPage()
    {
        keyCards.Add(new Row(6) { mFlushImage, letters });
        this.Hidden().Add(mPaticObj, banner, rankName.Sized(208, 36).At(0, PlateMiddle), keyCards);
    }

    /// <summary>The clip of a hand type; empty for none.</summary>
    public Func<int, string> Fanfare { get; init; } = static type => FanfareOf((enTPCardType)type);

    public void OpenResultPage(PotCmpRes pot)
    {
        // The pot must list at least one winner, since the index throws on an empty list.
        var rank = (enTPCardType)pot.CmpPlayerList[0].cardType;
        Visible = rank is >= CT_SINGLE and <= CT_5STRAIGHT_FLUSH_RROYAL;
        if (!Visible)
            return;

        // A split pot lists the other winners' key cards after the first one's five.
        int[] keys = [.. pot.ShowKeyCard.Where(CardCode.IsCard).Take(TexasHand.BoardSize)];
        (banner.Source, rankName.Text) = ($"4/banner_{(int)rank}", HandNames.Of((int)rank));
        (keyCards.Visible, letters.Text) = (keys.Length > 0, string.Join("  ", keys.Select(CardCode.Letter)));
        // Without keys this looks up 0, but the box around the picture is hidden then.
        mFlushImage.Source = UIGame4Config.GetPokerColor(keys.FirstOrDefault());
        // One suit can stand for the whole hand only when its five cards share it.
        mFlushImage.Visible = rank is CT_5FLUSH or >= CT_5STRAIGHT_FLUSH;
        SoundManager.PlaySound(Fanfare((int)rank));
        mPaticObj.Play();
        // Full width and no height, so that the banner unfolds vertically.
        Scale = Vector2.UnitX;
        this.ScaleTo(1, UnfoldSeconds);
    }

    /// <summary>
    /// Ranks without a clip give an empty string, which OpenResultPage still hands to PlaySound.
    /// </summary>
    static string FanfareOf(enTPCardType rank) => rank switch
    {
        CT_3T_1DOUBLE => TexasSounds.TEXAS_cardtype_fullhouse,
        CT_4T_SINGLE => TexasSounds.TEXAS_cardtype_fourofakind,
        CT_5STRAIGHT_FLUSH => TexasSounds.TEXAS_cardtype_straightflush,
        CT_5STRAIGHT_FLUSH_RROYAL => TexasSounds.TEXAS_cardtype_royalflush,
        _ => "",
    };
}
