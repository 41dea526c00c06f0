/*
 * Lays the tiles open and covers them with a row of face-down ones; the drag only moves the covers
 * and never turns a tile. OpenCheckCardPage is the way in, as the constructor is private, and the
 * button and the back key both leave through Close.
 */
using Lantern.Games.Cards.Betting.Pages;

namespace Lantern.Games.Cards.QiuQiu3D.Pages;

/// <summary>The squeeze page: an upward drag slides the covers off two tiles.</summary>
public sealed class UIPointCheckCardPage : Page
{
    const string S_POINTGAME_CHECKCARDPAGE = "PointGameCheckCardPage";
    const float TileWidth = 140;

    /// <summary>How far up the covers slide, as a share of their greatest travel.</summary>
    const float OPEN_A = 0.75f;

    UIPointCheckCardPage(int[] holeCard)
    {
        var covers = DominoTile.RowOf(holeCard.Select(_ => DominoTile.FaceDown), TileWidth).Named("Covers");
        var mRoot = new Node { DominoTile.RowOf(holeCard, TileWidth), covers }.At(0, 80);
        // At a progress of 1 the covers stand 370 * 0.75 = 277.5 higher, and both rows, being
        // children of mRoot, are scaled to 1.1.
        var gesture = new PeelGesture(progress => (covers.Y, mRoot.Scale) = (-370 * progress * OPEN_A, new Vector2(1 + (progress / 10))));
        var hint = new Icon("up", 40).Tinted(Palette.Accent).At(0, 272);
        var close = new IconButton("close", Close).At(Anchor.TopRight, -Space.Medium, Space.Medium);
        Add(new Box(new Skin(Palette.Shade.Faded(0.93f))).Fill(), mRoot, hint, gesture, close);
    }

    public static void OpenCheckCardPage(int[] holeCard)
    {
        UGUITools.Pop(UIPointHistoryPage.S_POINTGAME_HISTORYPAGE);
        UGUITools.Push(S_POINTGAME_CHECKCARDPAGE, () => new UIPointCheckCardPage([.. holeCard.Take(2)]));
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }
}
