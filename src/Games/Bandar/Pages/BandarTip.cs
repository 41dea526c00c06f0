/*
 * Asks whether to top up, and carries the buy-in figures from the caller to the buy page.
 * OpenTakeCoinPage must store them before the player answers, since BuyIn passes on whatever the
 * offer holds. Declining only closes the dialog.
 */
using Lantern.Games.Bandar.Table;
using static Lantern.Games.Bandar.enLanguage_BanderDaDu;

namespace Lantern.Games.Bandar.Pages;

/// <summary>Offers more chips when what lies on the seat no longer covers the smallest stake.</summary>
public sealed class BandarTip : DialogPage
{
    readonly BandarProfile profile;
    (long Available, long MinCoin, long BandarBuyIn, string RoomId, int Chair) offer;

    public BandarTip(BandarProfile profile)
        : base(KEY_GAME8BDDADU_TOP_UP_TITLE, 520)
    {
        this.profile = profile;
        Frame.CloseButton.Sound = profile.Buttons.Close;
        var buy = new TextButton(ButtonKind.Gold, KEY_GAME8BDDADU_BUY_IN, BuyIn) { Name = "BuyIn", Sound = profile.Buttons.Click };
        var no = new TextButton(ButtonKind.Plain, enLanguage.KEY_NO, Close) { Name = "No", Sound = profile.Buttons.Click };
        Body.Add(
            new Label(Theme.Body, KEY_GAME8BDDADU_TOP_UP) { Fit = TextFit.Wrap },
            Answers(no, buy));
    }

    /// <summary>Called right after the push, with the chips beyond the table.</summary>
    public void OpenTakeCoinPage(long available, long minCoin, long bandarBuyIn, string roomId, int chair) =>
        offer = (available, minCoin, bandarBuyIn, roomId, chair);

    /// <summary>
    /// Passing topUp as true makes the buy page add chips to the seat already held, rather than sit
    /// down, and skip its checks for a taken chair and for the Bandar.
    /// </summary>
    void BuyIn()
    {
        // Closes before the push, so the buy page is not opened over this question.
        Close();
        UGUITools.Push(BandarPages.Buy(profile), () => new BandarBuyPage(profile))
            .OpenTakeCoinPage(offer.Available, offer.MinCoin, offer.BandarBuyIn, offer.RoomId, offer.Chair, topUp: true);
    }
}
