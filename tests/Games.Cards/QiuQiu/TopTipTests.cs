/*
 * Checks the banner that offers another table, at both kinds of table. The helper enters a table,
 * opens the banner by hand and waits until it is up; each test then clicks and counts the quick
 * seat requests among the sent frames.
 */
using System.Text.Json.Nodes;
using Lantern.Games.Cards.Betting.Pages;
using Lantern.Scenes.QiuQiu;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class TopTipTests
{
    /// <summary>The banner over the table: nothing of the table opens it, so whoever offers another table does.</summary>
    static Player WithTheBanner(bool isPointTable)
    {
        var player = Enter(isPointTable);
        UIGame4TopTipsPage.OpenTopTipsPage(Lantern.Games.Common.Dominoes.enLanguage_Domino.KEY_GAME5_ROOMID_PRE, player.QiuQiu.Table.Profile);
        return player.Wait(0.6);
    }

    /// <summary>
    /// Picks the requests out of the raw frames by command number 45, so other traffic does not
    /// disturb the counts.
    /// </summary>
    static List<JsonNode> QuickSeats(Player player) =>
        [.. player.SentFrames.Select(frame => JsonNode.Parse(frame)!).Where(frame => (int?)frame["cmd"] == 45)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_table_is_asked_for_once_the_banner_has_gone(bool isPointTable)
    {
        using var player = WithTheBanner(isPointTable);
        Assert.True(player.Sees<UIGame4TopTipsPage>());

        // The request must wait for the banner to leave: nothing is sent 0.3 s after the click,
        // and exactly one request is out by 0.8 s.
        player.Click("NewTable").Wait(0.3);
        Assert.Empty(QuickSeats(player));
        player.Wait(0.5);

        var ask = Assert.Single(QuickSeats(player));
        Assert.True(ask["body"]!.Is("""{"gameid":"5","roomType":3,"playerCount":-1,"isFast":-1}"""), ask.ToJsonString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_banner_asks_for_nothing(bool isPointTable)
    {
        using var player = WithTheBanner(isPointTable);

        player.Click($"{nameof(UIGame4TopTipsPage)}/Close").Wait(1);

        Assert.Empty(QuickSeats(player));
        Assert.False(player.Sees<UIGame4TopTipsPage>());
    }
}
