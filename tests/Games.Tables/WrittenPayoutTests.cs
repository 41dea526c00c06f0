using static Lantern.Games.Tables.Roulette.enLanguage_CasinoRoulette;

namespace Lantern.Games.Tables.Tests;

public class WrittenPayoutTests
{
    static string[] Kinds(Player player, string page) =>
        [.. player.Find<Node>($"{page}Lines").Children.Select(line => line.Descendants().OfType<Label>().First().ShownText)];

    [Fact]
    public void The_thirty_six_wheel_pays_five_kinds_and_writes_its_limits_short()
    {
        const string Lists = """blindMinLists":[500,1000,1000,1000,1000,1000,1000,1000,1000],"blindMaxLists":[1000000,50000,50000,50000,50000,50000,50000,50000,50000],"odds":[35,1,1,1,2,2,5,3,3]""";
        using var player = Room301.Enter("7", lists: Lists);

        player.OpenData("Payout");
        Enum[] five = [KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_REDBLACK, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_DOZEN];
        Assert.Equal([.. five.Select(LocManager.GetText)], Kinds(player, "Payout"));

        player.OpenData("Limit");
        Assert.Contains(player.Find<Node>("LimitLines").Children[0].Descendants().OfType<Label>(), label => label.ShownText == "500 - 1,000k");
    }

    [Fact]
    public void The_fifty_wheel_has_no_colours_and_no_dozens()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: 4);

        player.OpenData("Payout");

        Assert.DoesNotContain(LocManager.GetText(KEY_GAME7_PAYOUT_TYPE_REDBLACK), Kinds(player, "Payout"));
        Assert.DoesNotContain(LocManager.GetText(KEY_GAME7_PAYOUT_TYPE_DOZEN), Kinds(player, "Payout"));
    }
}
