using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zindle.Engine;

/// <summary>
/// Maps JSON onto the public fields of a record, by name. Absent members and null strings, lists and records
/// keep their defaults, unknown members are ignored, and properties are never touched.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    /// <summary>The record, or null when the text is absent or cannot be read.</summary>
    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The record without spaces or line breaks, its members in declaration order.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    private static void FieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo field || field.IsDefined(typeof(JsonIgnoreAttribute)))
                type.Properties.Remove(member);
            else if (member.Set is { } set)
                member.Set = (record, value) => SetIfSound(set, record, value);
        }
    }

    private static void SetIfSound(Action<object, object?> set, object record, object? value)
    {
        if (value is System.Collections.IList list && list.Cast<object?>().Contains(null))
            throw new JsonException("A list holds null.");
        if (value is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity)
            throw new JsonException("A number is out of range.");
        if (value is not null)
            set(record, value);
    }
}
