using Lantern.Protocol.ClientProto;

namespace Lantern.Protocol.Tests;

public sealed class ClientProtoTests
{
    /// <summary>Each line of the file is a record's name and the text that a new record of it must give.</summary>
    [Fact]
    public void Every_lobby_record_has_its_keys_in_order_with_empty_values()
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "ClientProto.txt"));

        var written = expected.Select(line => line.Split(' ')[0]).Select(name => $"{name} {Wire.Write(New(name))}");

        Assert.Equal(expected, written);
    }

    static object New(string name) => Activator.CreateInstance(typeof(Message).Assembly.GetType($"{typeof(Message).Namespace}.{name}")!)!;
}
