/*
 * Builds one ChoiceButton per jackpot price and redraws them on the model's Changed event. A click
 * asks the ticket to buy at that level's price and shows a tip if it is refused; the tick itself
 * is set in Show, from Jackpot.Chosen.
 */
using Lantern.Games.Cards.Betting.Model;

namespace Lantern.Games.Cards.Betting.Controls;

/// <summary>The room's three jackpot levels, with a tick on the one that the player buys.</summary>
public sealed class UIGame4BuyJackpot : Box
{
    readonly BettingModel table;
    readonly ChoiceButton[] levels;

    public UIGame4BuyJackpot(BettingModel table, Action<Phrase> showTips)
        : base(Theme.Pill with { Radius = 16 })
    {
        this.table = table;
        // The buttons are made once, so later price lists need at least as many entries. Buy looks
        // its price up by index at the click, and so follows a new list.
        levels = [.. table.Jackpot.Prices.Select((_, level) => new ChoiceButton(default, () => Buy(level))
        {
            Name = $"JackpotLevel{level + 1}",
            Sound = table.Profile.Sounds.Buttons.Click,
        }.Sized(76, Space.Target))];
        var caption = new Label(Theme.Caption with { Color = Palette.Accent }, table.Profile.Texts.BuyJackpot);
        this.Padded(Space.Tight).Add(new Row(Space.Tight) { caption.Margined(new Insets(Space.Small, 0)) }.With(levels));
        table.Changed += Show;

        void Buy(int level)
        {
            if (!table.Jackpot.TryBuy(table.Jackpot.Prices[level]))
                showTips(table.Profile.Texts.JackpotTooDear);
        }
    }

    void Show()
    {
        var prices = table.Jackpot.Prices;
        // Zero must not be looked up, since an unused level also has price 0: with prices 100, 0,
        // 0 it would tick the second.
        var chosen = table.Jackpot.Chosen > 0 ? prices.ToList().IndexOf(table.Jackpot.Chosen) : -1;
        for (var i = 0; i < levels.Length; i++)
            (levels[i].Text, levels[i].Visible, levels[i].mIsSelected) = (MoneyConvert.GetKg(prices[i], 1), prices[i] > 0, i == chosen);
        Visible = prices.Any(price => price > 0);
    }
}
