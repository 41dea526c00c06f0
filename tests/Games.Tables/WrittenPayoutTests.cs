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

    static (string Kind, string Value)[] Lines(Player player, string page) =>
        [.. player.Find<Node>($"{page}Lines").Children.Select(line => line.Descendants().OfType<Label>().ToArray()).Select(labels => (labels[0].ShownText, labels[1].ShownText))];

    [Fact]
    public void The_thirty_six_wheel_opens_on_its_payouts_each_one_to_its_odds_and_its_limits_short_by_kind()
    {
        const string Lists = """blindMinLists":[500,1000,1000,1000,1000,1000,0,0,0],"blindMaxLists":[1000000,50000,50000,50000,30000,30000,0,0,0],"odds":[35,1,1,1,2,2,0,0,0]""";
        using var player = Room301.Enter("7", lists: Lists);
        string[] five = [.. new Enum[] { KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_REDBLACK, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_DOZEN }
            .Select(kind => LocManager.GetText(kind).ToString())];

        Assert.Equal((true, 0), (player.Sees("PayoutLines"), player.Find<Tabs>("DataButtons").Selected));
        Assert.Equal([.. five.Zip(["1 : 35", "1 : 1", "1 : 1", "1 : 1", "1 : 2"])], Lines(player, "Payout"));

        player.OpenData("Limit");
        Assert.Equal([.. five.Zip(["500 - 1,000k", "1k - 50k", "1k - 50k", "1k - 50k", "1k - 30k"])], Lines(player, "Limit"));
    }

    [Fact]
    public void The_fifty_wheel_pays_its_numbers_halves_parities_heads_and_the_halves_by_parity()
    {
        using var player = Room301.Enter("7", lists: Room301.RouletteLists, roomType: 4);

        player.OpenData("Payout");

        Enum[] six = [KEY_GAME7_PAYOUT_TYPE_STRAIGHTSINGLE, KEY_GAME7_PAYOUT_TYPE_SMALLBIG, KEY_GAME7_PAYOUT_TYPE_EVENODD, KEY_GAME7_PAYOUT_TYPE_HEAD, KEY_GAME7_PAYOUT_TYPE_BIGEVENODD, KEY_GAME7_PAYOUT_TYPE_SMALLEVENODD];
        Assert.Equal([.. six.Select(LocManager.GetText)], Kinds(player, "Payout"));
    }
}
