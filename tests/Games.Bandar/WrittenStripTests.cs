/*
 * Feeds one table two game starts, the second with a shorter history, and compares the first five
 * pictures of the strip afterwards.
 */
using static Lantern.Games.Bandar.Tests.Written;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The strip of past games as the written starts redraw it.</summary>
public class WrittenStripTests
{
    static IEnumerable<(bool, string?)> Marks(Player player) =>
        player.Find<Row>("Strip").Children.Cast<Image>().Take(5).Select(mark => (mark.Visible, mark.Source));

    [Fact]
    public void A_shorter_history_redraws_its_own_places_and_leaves_the_rest_as_they_stood()
    {
        using var player = At(Room9()).Hear(7, Start9(Chairs9)).Wait(0.3);
        // Four results leave the fifth place hidden, so its picture is read here and only has to
        // stay the same.
        var hidden = Marks(player).Last().Item2;

        // One result redraws the first place alone; places two to four keep the pictures of 1, 2
        // and 3 from the first start.
        player.Hear(7, Start9(Chairs9, seq: 42).Replace("[0,1,2,3]", "[2]", StringComparison.Ordinal)).Wait(0.3);

        Assert.Equal(
            [(true, "BandarDaDu/strip_players"), (true, "BandarDaDu/strip_both"), (true, "BandarDaDu/strip_players"), (true, "BandarDaDu/strip_none"), (false, hidden)],
            Marks(player));
    }
}
