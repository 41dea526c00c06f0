using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lantern.Protocol.Json;

/// <summary>Keeps a peer's nulls out of the records, but for the few fields that are declared nullable.</summary>
static class EmptyValues
{
    public static void ReplaceNulls(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            // A message's body, being generic, counts as nullable whatever it declares.
            if (property.Set is { } set && (property.IsRequired || !property.IsSetNullable)
                && !property.PropertyType.IsValueType && property.PropertyType != typeof(string))
            {
                property.Set = (record, value) => set(record, value is null && property.IsRequired
                    ? throw new JsonException($"'{property.Name}' is null.")
                    : OrEmpty(value, property.PropertyType));
            }
        }
    }

    // A null element becomes an empty one instead of being left out: arrays are often indexed by chair.
    static object? OrEmpty(object? value, Type type)
    {
        if (type.GetElementType() is not { } elementType)
        {
            return value ?? Activator.CreateInstance(type);
        }

        if (value is object?[] elements)
        {
            for (int i = 0; i < elements.Length; i++)
            {
                elements[i] = OrEmpty(elements[i], elementType);
            }
        }

        return value ?? Array.CreateInstanceFromArrayType(type, 0);
    }
}
