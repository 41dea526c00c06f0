/*
 * Checks that the payments page skips a null entry in the server's answer and lists the rest from
 * last to first: 1, 2, null, 4, 5 becomes 5, 4, 2, 1 with no blank row.
 */
namespace Lantern.Games.Tables.Tests;

public class WrittenPaymentTests
{
    static string Entry(int period, int id) =>
        $$"""{"gameId":"12","periode":{{period}},"type":"BET","roomType":5,"amount":3000,"ball":[1,2,3],"finalJetton":597000,"historyUniqueId":{{id}}}""";

    [Fact]
    public void A_payment_answer_with_a_missing_entry_shows_the_others_newest_first()
    {
        using var player = Room301.Enter("12");
        player.OpenData("Payment");

        player.Hears("12", 14, $$"""{"his":[{{Entry(1, 901)}},{{Entry(2, 902)}},null,{{Entry(4, 904)}},{{Entry(5, 905)}}]}""").Wait(0.3);

        Assert.Equal(["5", "4", "2", "1"], Enumerable.Range(0, 4).Select(row => player.TextOf($"Row{row}/Period")));
    }
}
