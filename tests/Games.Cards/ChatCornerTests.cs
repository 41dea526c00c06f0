using Lantern.Scenes.Big2;
using Lantern.Scenes.Gaple;
using Lantern.Scenes.QiuQiu;
using Lantern.Scenes.QiuQiu3D;
using Lantern.Scenes.Texas;

namespace Lantern.Games.Cards.Tests;

public class ChatCornerTests
{
    /// <summary>Where each card table shows a seated player the chat button, wide and, where the table turns, tall.</summary>
    static readonly (string Game, Func<Player> Seat, bool Turns, bool HasFootBar)[] Tables =
    [
        ("texas", () => TexasScenes.Seated(), true, true),
        ("qiuqiu", () => QiuQiuScenes.Seated(), true, true),
        ("qiuqiu3d", PointScenes.Seated, false, false),
        ("gaple", GapleScenes.Seated, true, false),
        ("big2", Big2Scenes.Seated, true, false),
    ];

    [Fact]
    public void The_chat_button_sits_in_the_same_corner_at_every_card_table()
    {
        var wide = new Dictionary<string, SKRect>();
        var tall = new Dictionary<string, SKRect>();
        foreach (var (game, seat, turns, _) in Tables)
        {
            using var player = seat();
            wide[game] = player.Find("Chat").CanvasBounds;
            if (turns)
                tall[game] = player.Turn().Settle(1).Find("Chat").CanvasBounds;
        }

        Assert.Single(wide.Values.Distinct());
        Assert.Single(tall.Values.Select(place => place.Left).Append(wide["texas"].Left).Distinct());

        // Tall, a table without a bar along its foot keeps the wide distance from the foot; one with a bar keeps it from the bar.
        var fromFoot = ReferenceCanvas.Short - wide["texas"].Bottom;
        Assert.All(Tables.Where(table => table.Turns && !table.HasFootBar), table => Assert.Equal(fromFoot, ReferenceCanvas.Long - tall[table.Game].Bottom));
        Assert.Single(Tables.Where(table => table.HasFootBar).Select(table => tall[table.Game]).Distinct());
    }
}
