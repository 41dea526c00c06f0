/*
 * Builds the banner anew for each pot: OpenResultPage empties the node, takes the first player of
 * the compare list as the winner, and adds the sparks, the panel and the fanfare.
 */
using Lantern.Engine.Effects;
using Lantern.Games.Cards.QiuQiu.Model;
using Lantern.Games.Cards.QiuQiu.Seats;
using Lantern.Protocol.DominoProto;
using PotCmpRes = Lantern.Protocol.TexaspokerProto.PotCmpRes;

namespace Lantern.Games.Cards.QiuQiu3D.Pages;

/// <summary>A banner that unfolds with the hand that won a pot: its name, or its points, and its key tiles.</summary>
public sealed class UIPointResultPage : Node
{
    const float UnfoldSeconds = 0.25f;

    public void OpenResultPage(PotCmpRes pot)
    {
        // Emptied before the check, so that a pot with no player, or with a card type out of
        // range, leaves no older banner standing.
        DestroyChildren();
        if (pot.CmpPlayerList is not [{ cardType: >= (int)enTPCardType.CT_SINGLE and <= (int)enTPCardType.CT_SIX_DEVIL } winner, ..])
            return;

        var name = HandNames.KeyOf(winner.cardType) is { } key ? key : (Phrase)HandNames.PointsOf(winner.cardList);
        var keyTiles = DominoTile.RowOf(QiuQiuTiles.Cut(pot.ShowKeyCard), 44);
        var row = new Row(Space.Large) { new Label(Theme.Banner with { Size = 40 }, name), keyTiles };
        var mRootImage = new Panel(Theme.Dialog) { row }.Sized(600, 128);
        Add(new ParticleEmitter(TableEffects.Sparks) { AutoPlay = true }.Sized(560, 96), mRootImage);
        // UnitX is full width and no height, so growing to 1 unfolds the panel vertically.
        mRootImage.Scale = Vector2.UnitX;
        mRootImage.ScaleTo(1, UnfoldSeconds);
        SoundManager.PlaySound(UIGame5PlayerResult.FanfareOf(winner.cardType));
    }
}
