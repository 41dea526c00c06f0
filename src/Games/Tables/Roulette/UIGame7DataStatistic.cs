/*
 * Shows the latest results twice over, as a strip of balls and as a pair of roads, both drawn
 * again from the table's BigballList on Restored and on each ResultCame.
 */
namespace Lantern.Games.Tables.Roulette;

/// <summary>The last winning numbers in a strip, over the two roads.</summary>
sealed class UIGame7DataStatistic : DataPage
{
    const int StripLength = 20;
    const float BallSize = 26;

    public UIGame7DataStatistic(DealerModel table, RouletteLayout wheel)
        : base("Statistic", KEY_GAME7_PAGE_STATISTIC)
    {
        var strip = new Row(3) { Justify = Align.Center, Name = "Strip" }.Tall(BallSize);
        var roads = new RoadPair(wheel.IsBig);
        Add(new Column(2) { Align = Align.Stretch }.With(strip, roads.Growing()).Fill());
        table.Restored += Redraw;
        table.ResultCame += _ => Redraw();

        void Redraw()
        {
            strip.DestroyChildren();
            strip.Add(table.BigballList.balls.TakeLast(StripLength).Select(number => new NumberBall(wheel, number, BallSize)));
            // Counts this redraw's balls alone, as the strip was emptied above; the note is a
            // child too, so the next redraw clears it.
            if (strip.Children.Count == 0)
                strip.Add(EmptyNote(KEY_GAME7_EMPTY_RESULTS));
            roads.Show(table.BigballList);
        }
    }
}
