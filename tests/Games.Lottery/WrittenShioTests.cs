using static Lantern.Games.Lottery.Tests.Rooms;

namespace Lantern.Games.Lottery.Tests;

/// <summary>SHIO on rooms of its own writing: the signs in the order of their first numbers, a sign's odds and figures, and a new order.</summary>
public class WrittenShioTests
{
    // Three signs listed, first numbers 5 (TIGER), 1 (DRAGON) and 9 (MOUSE); a second market may list them the other way round.
    static string Shio(bool isReversed = false) =>
        Room(7, Odds((503, 110_000), (505, 95_000), (501, 95_000)), Disc(normal: 1000), 1000, 100_000,
            special: string.Join(',', Numbers(503, ("5,17,29", 0)), Numbers(505, (isReversed ? "10,22" : "1,13", 0)), Numbers(501, (isReversed ? "2" : "9", 0))));

    [Fact]
    public void The_listed_signs_stand_by_their_first_number_and_a_sign_lowers_the_keypad_and_goes_out()
    {
        using var player = Panel(7, true, [Shio()]).Play("1=4");
        player.Click("Panel7/Row0/Choice0").Wait(0.3);
        Assert.Equal(
            new[] { enLanguage_Lottery.KEY_GAMETYPE_DRAGON, enLanguage_Lottery.KEY_GAMETYPE_TIGER, enLanguage_Lottery.KEY_GAMETYPE_MOUSE }.Select(key => LocManager.GetText(key)),
            Enumerable.Range(1, 3).Select(option => player.TextOf($"Option{option}")));
        Assert.False(player.Sees("Option4"));

        player.Click("Option2").Wait(0.8);
        Assert.Equal(("11x", "400", "3,600", false), (player.TextOf("Panel7/Row0/TextOdds"), player.TextOf("Panel7/Row0/TextDis"), player.TextOf("Panel7/Row0/TextSubtotal"), player.Sees("Keypad/KeyConfirm")));
        Assert.Equal([Request(Bet(7, 503, "0", 4_000))], player.ConfirmKey().Ok().BetRequests());
    }

    [Fact]
    public void A_stake_without_a_sign_is_told()
    {
        using var player = Panel(7, true, [Shio()]).Play("2=3").ConfirmKey();

        Assert.Equal(("Line 2 has the wrong type", null), (player.TextOf("Tip"), player.Box()));
    }

    // The lists follow the new order, and the sign that a row holds stays the one it shows.
    [Fact]
    public void A_new_order_of_signs_keeps_the_sign_each_row_holds()
    {
        using var player = Panel(7, true, [Shio()]).Play("1#0=1;1=2");
        player.Receive(Enter(player, true, Shio(isReversed: true))).Wait(0.5);

        Assert.Equal(LocManager.GetText(enLanguage_Lottery.KEY_GAMETYPE_DRAGON), player.Find<UIDropDown>("Panel7/Row0/Choice0").CurText);
        Assert.Equal([Request(Bet(7, 505, "0", 2_000))], player.ConfirmKey().Ok().BetRequests());
    }
}
