/*
 * Tests the reading and writing that the protocol records share through Wire. One test finds the
 * records by reflection and writes a fresh instance of each, and another sends a nested game text
 * both ways. The rest mark the line between input that is repaired, such as nulls, missing keys
 * and numbers sent as strings, and input for which TryRead returns false.
 */
using System.Text.Json.Serialization;
using Lantern.Protocol.ClientProto;

namespace Lantern.Protocol.Tests;

public sealed class WireTests
{
    [Fact]
    public void Every_record_of_every_protocol_can_be_written_and_holds_no_null()
    {
        // Takes the public concrete classes of the assembly, so a new record is covered without a
        // change here but needs a public parameterless constructor. Serializer contexts are left
        // out because they are not messages.
        var records = typeof(Wire).Assembly.GetExportedTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false })
            .Where(type => !type.IsSubclassOf(typeof(JsonSerializerContext)));

        Assert.All(records, type => Assert.DoesNotContain(":null", Wire.Write(Activator.CreateInstance(type)!)));
    }

    [Fact]
    public void A_game_record_travels_as_an_escaped_string()
    {
        // The raw literal ends in two backslashes. As a string inside JSON, its quotes gain a
        // backslash and the two backslashes become four, while the Thai letters stay unescaped.
        // The cmd of 11 comes from the record itself.
        var message = new CS_CMD_GAME_MESSAGE { gameid = "40", subcmd = 2, body = { privatedata = """{"a":"ไทย\\"}""" } };

        string text = Wire.Write(message);

        Assert.Equal("""{"cmd":11,"gameid":"40","subcmd":2,"body":{"privatedata":"{\"a\":\"ไทย\\\\\"}"}}""", text);
        Assert.True(Wire.TryRead(text, out SC_CMD_GAME_MESSAGE? read));
        Assert.Equal(message.body.privatedata, read.body.privatedata);
    }

    [Fact]
    public void Nulls_and_missing_keys_are_read_as_empty_values()
    {
        // Mixes the repairs: "28" is read as an enum, the number 4 as the string "4", and "3" as a
        // number. The unknown key extra is skipped, and null strings, objects, lists and list
        // elements become empty ones.
        const string Text = """
            {"cmd":"28","extra":[1],"body":{"gameid":4,"roomType":"3","playerCount":null,"jackpotName":null,
            "roomList":{"maxMemberRoomId":[null,"7"],"minMax":[null,{"min":5000000000}],"blind":null}}}
            """;

        Assert.True(Wire.TryRead(Text, out SC_CMD_QUERY_ROOMLIST? read));

        var body = read.body;
        Assert.Equal((command.CMD_QUERY_ROOMLIST, "4", 3), (read.cmd, body.gameid, body.roomType));
        Assert.Equal(["", "", "", ""], [body.playerCount.count, body.jackpotName, body.willShowMessage, body.roomList.minMax[0].room]);
        Assert.Equal(["", "7"], body.roomList.maxMemberRoomId);
        Assert.Equal(5_000_000_000, body.roomList.minMax[1].min);
        Assert.Empty(body.roomList.blind);
    }

    /// <summary>
    /// The cases are an empty text, a null or list at the root, a cut-off object, a word or an
    /// oversized number for a numeric field, an object for a string, and half of a surrogate pair.
    /// They must give false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"cmd":55""")]
    [InlineData("""{"cmd":"kick"}""")]
    [InlineData("""{"cmd":55,"reason":1e99}""")]
    [InlineData("""{"cmd":55,"reasonStr":{}}""")]
    [InlineData("""{"cmd":55,"reasonStr":"\ud800"}""")]
    public void Rubbish_is_refused(string text) => Assert.False(Wire.TryRead<SC_CMD_KICK_RELOGIN>(text, out _));

    /// <summary>
    /// A null deeper in a message is read as empty, but a null or missing body refuses the whole
    /// message.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":81}""")]
    [InlineData("""{"cmd":81,"body":null}""")]
    public void A_message_without_its_body_is_refused(string text) => Assert.False(Wire.TryRead<SC_CMD_CHECK_BALANCE>(text, out _));
}
