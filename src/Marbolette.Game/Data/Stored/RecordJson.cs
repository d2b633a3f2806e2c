using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marbolette.Game.Data;

/// <summary>
/// Reads and writes records as compact JSON: the keys are the public fields' names, enumerations are numbers.
/// Whatever the text says, a field that is not nullable never becomes null and no list holds a null.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, _options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, _options) ?? throw new JsonException("It is null.");

    /// <summary>The record; null when the text is not one.</summary>
    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (!member.PropertyType.IsValueType && member.Set is { } set)
                member.Set = (record, value) => SetWithoutNulls(member, set, record, value);
        }
    }

    private static void SetWithoutNulls(JsonPropertyInfo member, Action<object, object?> set, object record, object? value)
    {
        if (value is object?[] array && array.Contains(null))
        {
            var kept = array.OfType<object>().ToArray();
            value = Array.CreateInstanceFromArrayType(array.GetType(), kept.Length);
            kept.CopyTo((Array)value, 0);
        }
        while (value is IList list && list.Contains(null))
            list.Remove(null);

        if (value is not null || member.IsSetNullable)
            set(record, value);
    }
}
