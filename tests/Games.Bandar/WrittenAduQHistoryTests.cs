/*
 * Opens the AduQ history at a table whose server stays deaf, hands it a written answer of two
 * games and checks how an extreme loss is drawn.
 */
using System.Text.Json;
using static Lantern.Games.Bandar.Tests.WrittenRooms;

namespace Lantern.Games.Bandar.Tests;

/// <summary>The AduQ history led by written answers.</summary>
public class WrittenAduQHistoryTests
{
    const string Running = """{"uniqueId":58,"roomType":4,"roomId":3,"mxPlayer":9,"time":0,"Button":0,"dice":[],"memList":[],"isVoid":false}""";

    [Fact]
    public void The_least_thirty_two_bit_result_is_written_whole_small_and_red()
    {
        // The loss is int.MinValue: its positive, 2,147,483,648, does not fit in an int, so
        // dropping the sign in 32 bits would fail.
        const string Lost = """{"uniqueId":57,"roomType":4,"roomId":3,"mxPlayer":9,"time":0,"Button":0,"dice":[],"memList":[{"name":"zed","iChairId":3,"bet":500,"winJetton":-2147483648,"feeJetton":0,"totalJetton":0}],"isVoid":false}""";
        using var player = Written.At(ThreeAtAduQ(), Balance, "ana").Click("History").Wait(0.5);
        // Each record travels as JSON text inside the list, hence strings serialized again.
        player.Receive(JsonSerializer.Serialize(new { cmd = 100, body = new { hisList = new[] { Running, Lost } } })).Wait(0.3).Click("Round0").Wait(0.3);

        // Last throws when no shown label matches, so this line also checks the text.
        var amount = player.FindAll<Label>().Last(label => label.ShownText == "-2,147,483,648" && label.IsShown);
        Assert.Equal((14f, new SKColor(255, 0, 0)), (amount.Style.Size, amount.Style.Color));
    }
}
