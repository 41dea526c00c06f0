using static Lantern.Games.Cards.Tests.Gaple.Room501;

namespace Lantern.Games.Cards.Tests.Gaple;

public class WrittenProfileTests
{
    public static TheoryData<int[], string, string, string?> Taps => new()
    {
        // The own card tells the chips at the table and the whole chips; another player's the chips at the table only.
        { [1], "ana", "45,000", "600,000" },
        { [0], "budi", "80,000", null },
        // A tap on a head while the card is open fills the same card with that player; a second tap keeps it open.
        { [0, 3], "cici", "70,000", null },
        { [0, 3, 3], "cici", "70,000", null },
        { [3, 1], "ana", "45,000", "600,000" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_head_opens_one_card_of_its_player_and_further_taps_fill_it_again(int[] chairs, string name, string chips, string? all)
    {
        using var player = Table();

        foreach (var chair in chairs)
            player.HeadOf(chair).Click();
        player.Wait(0.8);

        Assert.Single(player.FindAll<UIGame4ProfilePage>());
        Assert.Equal((name, chips), (player.TextOf("PlayerName"), player.TextOf("Chips")));
        Assert.Equal(all is not null, player.Sees("ChipsAll"));
        if (all is not null)
            Assert.Equal(LocManager.GetText(enLanguage_Lantern.KEY_PROFILE_ALL_CHIPS) + all, player.TextOf("ChipsAll"));
        else
            Assert.DoesNotContain(player.Texts, text => text.Contains("300,000", StringComparison.Ordinal) || text.Contains("250,000", StringComparison.Ordinal));
    }
}
