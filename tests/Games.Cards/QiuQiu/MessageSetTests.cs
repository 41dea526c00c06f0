/*
 * Checks two messages on their own: the online check, echoed from the lobby under cmd 11, and a
 * very large pot, read once while it counts and once at rest.
 */
using System.Text.Json.Nodes;
using static Lantern.Games.Cards.Tests.QiuQiu.WrittenTable;

namespace Lantern.Games.Cards.Tests.QiuQiu;

public class MessageSetTests
{
    [Fact]
    public void The_online_check_is_answered_in_the_lobby_with_the_same_id()
    {
        using var player = Player.InLobby(new PlayerSetup { Account = "ana" });
        player.SentFrames.Clear();

        player.Receive(Game(15, """{"uniqueId":555}""")).Wait(0.3);

        var echo = Assert.Single(player.SentFrames.Select(frame => JsonNode.Parse(frame)!), frame => (int?)frame["cmd"] == 11);
        Assert.Equal(("5", 15), ((string?)echo["gameid"], (int)echo["subcmd"]!));
        // privatedata is a string that holds JSON, so it is parsed a second time.
        Assert.True(JsonNode.Parse((string)echo["body"]!["privatedata"]!)!.Is("""{"uniqueId":555}"""));
    }

    [Fact]
    public void A_pot_past_nine_digits_counts_under_nine_nines_and_ends_at_its_amount()
    {
        using var player = Enter().Wait(0.5);

        // At 0.3 s the count is still under way; the final amount has ten digits and is shown
        // whole.
        player.Receive(Game(12, """{"potList":[1500000000],"potShow":[1500000000],"logicSeq":51}""")).Wait(0.3);
        var during = player.TextOf("Pot");
        player.Wait(2);

        Assert.True(during.Length <= 9, during);
        Assert.Equal("1500000000", player.TextOf("Pot"));
    }
}
