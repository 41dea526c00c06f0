using System.Text.Json.Nodes;

namespace Lantern.Client.Tests.Net;

/// <summary>Makes the JSON of any wire record, with awkward values throughout and now and then a piece that does not belong.</summary>
sealed class FrameMutator(Random random)
{
    static readonly long[] Numbers = [0, 1, 2, 3, 4, 7, 12, 100, 208, 209, -1, -2, int.MaxValue, int.MinValue];
    static readonly long[] Amounts = [.. Numbers, long.MaxValue, long.MinValue];

    static readonly string[] Texts =
    [
        "", "0", "4", "5", "6", "14", "17", "30", "329", "-1", "99999", "99999999999", "{NAME}^`", "<color=#f00>", "ไทย\0\n", "{}", "[",
        "../..", "file:///etc/passwd", "http://127.0.0.1/logo.png", new('x', 2000),
    ];

    static readonly string[] Strangers = ["null", "[]", "{}", "[null]", "true", "1e99", "0.5", "\"x\"", "[[[[]]]]"];

    public JsonNode? Make(Type type)
    {
        if (random.Next(25) == 0)
            return JsonNode.Parse(Pick(Strangers));

        type = Nullable.GetUnderlyingType(type) ?? type;
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => random.Next(3) > 0,
            TypeCode.String => Pick(Texts),
            TypeCode.Int64 => Pick(Amounts),
            not TypeCode.Object => Pick(Numbers),
            _ when type.IsArray => new JsonArray([.. Enumerable.Range(0, random.Next(7)).Select(_ => Make(type.GetElementType()!))]),
            _ => Record(type),
        };
    }

    /// <summary>A record with most of its keys.</summary>
    public JsonObject Record(Type type) =>
        new(type.GetFields().Where(_ => random.Next(12) > 0).Select(field => KeyValuePair.Create(field.Name, Make(field.FieldType))));

    /// <summary>Mostly the text as it is; sometimes cut short or with one character changed.</summary>
    public string Garble(string text)
    {
        var at = random.Next(text.Length);
        return random.Next(10) switch
        {
            0 => text[..at],
            1 => $"{text[..at]}{(char)random.Next(128)}{text[(at + 1)..]}",
            _ => text,
        };
    }

    T Pick<T>(T[] values) => values[random.Next(values.Length)];
}
