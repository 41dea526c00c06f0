/*
 * Lets the player peel the hole cards within a fixed time. OpenCheckCardPage is the way in: it
 * pushes the page, whose PeelGesture passes its progress on to PeeledCards. The page's own
 * deadline and the displayed secondsLeft are separate inputs, so the caller has to pass a pair
 * that agrees.
 */
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Games.Cards.Betting.Cloth;

namespace Lantern.Games.Cards.Texas.Pages;

/// <summary>The peek page: the two hole cards bend up under the pointer. A click, a finished peel or the time closes it.</summary>
public sealed class UICheckCardPage : Page
{
    public const string S_CHECKCARD = "Prefabs/UI/CheckCardPage";

    const float LingerSeconds = 0.5f;

    readonly PeelGesture area;

    UICheckCardPage(int[] holeCards, int milliseconds, Func<int> secondsLeft)
    {
        var cards = new PeeledCards(holeCards).At(0, 56);
        var hint = new Label(Theme.Strong with { Color = Palette.Accent }, enLanguage_Table.KEY_PEEK_HINT).At(0, 232);
        var countdown = new PeekCountdown(enLanguage.KEY_GAME4_CHECK_CARD_TIME, secondsLeft).At(TexasLayout.Banner);
        // As progress runs from 0 to 1, the cards also grow from 1 to 1.1.
        area = new PeelGesture(progress => cards.Scaled(1 + (progress / 10)).Peel(progress)) { OnTap = Close };
        area.Opened += () => this.After(LingerSeconds, Close);
        Add(new Box(new Skin(Palette.Shade.Faded(0.93f))).Fill(), cards, countdown, hint, area);
        this.Faded(0).FadeTo(1, Motion.Quick);

        // Dividing by 1000.0 keeps the fraction: 2500 gives 2.5 seconds, counted from the building
        // of the page.
        var mCloseTime = Stage.RealTime + (milliseconds / 1000.0);
        this.EachStep(() =>
        {
            if (Stage.RealTime > mCloseTime)
                Close();
        });
    }

    public static void OpenCheckCardPage(int[] holeCards, int milliseconds, Func<int> secondsLeft)
    {
        // The history page goes first, so that the peek page does not open over it.
        UGUITools.Pop(UGUITools.S_HISTORYPAGE);
        UGUITools.Push(S_CHECKCARD, () => new UICheckCardPage(holeCards, milliseconds, secondsLeft));
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }
}
