namespace Lantern.Protocol.Tests;

public sealed class SlotRecordTests
{
    /// <summary>Each line of the file is a record's name and a text that must come out of it as it went in.</summary>
    [Fact]
    public void Every_slot_record_keeps_its_keys_and_their_order()
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "SlotRecords.txt"));

        var written = expected.Select(line => line.Split(' ', 2)).Select(line => $"{line[0]} {Wire.Write(Read(line[0], line[1]))}");

        Assert.Equal(expected, written);
    }

    static object Read(string name, string json)
    {
        object?[] arguments = [json, null];
        var tryRead = typeof(Wire).GetMethods().Single(method => method is { Name: nameof(Wire.TryRead), IsGenericMethod: true });
        tryRead.MakeGenericMethod(typeof(Wire).Assembly.GetType($"Lantern.Protocol.{name}", throwOnError: true)!).Invoke(null, arguments);
        return arguments[1]!;
    }
}
