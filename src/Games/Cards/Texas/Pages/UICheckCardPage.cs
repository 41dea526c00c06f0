using Lantern.Games.Cards.Betting.Cloth;

namespace Lantern.Games.Cards.Texas.Pages;

/// <summary>The peek page: the two hole cards bend up under the pointer. A click, a finished peel or the time closes it.</summary>
public sealed class UICheckCardPage : Page
{
    public const string S_CHECKCARD = "Prefabs/UI/CheckCardPage";

    const float CLOSE_PAGE_SHOW_NORMALIZEDTIME = 0.5f;
    const float FullPeelTravel = 300;
    const float TapSeconds = 0.5f;
    const float LingerSeconds = 0.5f;

    readonly PeeledCards cards;
    double mTouchTime;
    bool isWillClosePage;

    UICheckCardPage(int[] holeCards, int milliseconds, Func<int> secondsLeft)
    {
        cards = new PeeledCards(holeCards).At(0, 56);
        var hint = new Label(Theme.Strong with { Color = Palette.Accent }, enLanguage_Table.KEY_PEEK_HINT).At(0, 232);
        var countdown = new PeekCountdown(enLanguage.KEY_GAME4_CHECK_CARD_TIME, secondsLeft).At(TexasLayout.Banner);
        var area = new PointerArea().Named("Peel").Fill();
        area.Pressed += _ => OnPointDown();
        area.Dragged += pointer => OnDrag(-pointer.Travel.Y);
        area.Released += _ => OnPointUp();
        Add(new Box(new Skin(Palette.Shade.Faded(0.93f))).Fill(), cards, countdown, hint, area);
        this.Faded(0).FadeTo(1, Motion.Quick);

        var mCloseTime = Stage.RealTime + (milliseconds / 1000.0);
        this.EachStep(() =>
        {
            if (Stage.RealTime > mCloseTime)
                Close();
        });
    }

    /// <summary>How far the cards are peeled, from 0 to 1.</summary>
    public float mMoveNormalizedTime { get; private set; }

    public static void OpenCheckCardPage(int[] holeCards, int milliseconds, Func<int> secondsLeft)
    {
        UGUITools.Pop(UGUITools.S_HISTORYPAGE);
        UGUITools.Push(S_CHECKCARD, () => new UICheckCardPage(holeCards, milliseconds, secondsLeft));
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    void OnPointDown()
    {
        if (isWillClosePage)
            return;

        cards.KillTweens();
        mTouchTime = Stage.RealTime;
    }

    void OnDrag(float rise)
    {
        if (!isWillClosePage)
            Peel(Math.Clamp(rise / FullPeelTravel, 0, 1));
    }

    void OnPointUp()
    {
        if (isWillClosePage)
            return;

        if (Stage.RealTime - mTouchTime < TapSeconds)
        {
            Close();
            return;
        }

        // Let go, the cards run on or fall back at one whole peel a second.
        isWillClosePage = mMoveNormalizedTime > CLOSE_PAGE_SHOW_NORMALIZEDTIME;
        var goal = isWillClosePage ? 1 : 0;
        var seconds = Math.Abs(goal - mMoveNormalizedTime);
        cards.Tween(mMoveNormalizedTime, goal, seconds, Peel).Eased(Ease.Linear);
        if (isWillClosePage)
            this.After(seconds + LingerSeconds, Close);
    }

    void Peel(float progress) => cards.Scaled(1 + (progress / 10)).Peel(mMoveNormalizedTime = progress);
}
