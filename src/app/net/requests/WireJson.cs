/*
 * Converts between JSON text and records, bending loose server values into the declared types.
 * Options joins three parts: converters for int and bool, number parsing from strings for the
 * other numeric types, and PassOverNulls, which wraps the member setters. Read turns a parse
 * failure of any member into null for the whole record, so callers must test for null.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace MorrowGate.Message;

/// <summary>
/// JSON of plain records with public fields. Reading is forgiving, so that a record never holds a null that its type
/// does not admit: a null member keeps its default, and null items are left out of arrays.
/// </summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new LenientNumber(), new LenientFlag() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PassOverNulls } },
    };

    /// <summary>Null when the text is not JSON of that shape.</summary>
    public static T? Read<T>(string? json)
        where T : class
    {
        try
        {
            // Null text becomes empty text, which is no JSON and so ends in the catch. The JSON
            // literal null also gives null.
            return JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    private static void PassOverNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            // A member without a setter is never written, so there is nothing to wrap.
            if (member.Set is not { } set)
                continue;
            member.Set = (record, value) =>
            {
                // Skipping the setter is what keeps the field's initial value. Arrays of value
                // types do not match object?[] and are set as they are.
                if (value is not null)
                    set(record, value is object?[] items ? WithoutNulls(items) : value);
            };
        }
    }

    private static Array WithoutNulls(object?[] items)
    {
        var kept = items.OfType<object>().ToArray();
        // The setter needs the member's own array type, and kept is an object[]. A three-item
        // array with one null comes out with length 2.
        var result = Array.CreateInstanceFromArrayType(items.GetType(), kept.Length);
        kept.CopyTo(result, 0);
        return result;
    }

    private sealed class LenientNumber : JsonConverter<int>
    {
        /// <summary>
        /// Fractions are cut off: 12.9 gives 12. The string "12" gives 12, but "12.5" throws, and
        /// Read then returns null.
        /// </summary>
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Null or JsonTokenType.False => 0,
                JsonTokenType.True => 1,
                JsonTokenType.Number when reader.TryGetDouble(out var number) => (int)number,
                JsonTokenType.String when int.TryParse(reader.ValueSpan, out var number) => number,
                _ => throw new JsonException("A number was expected."),
            };

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class LenientFlag : JsonConverter<bool>
    {
        /// <summary>
        /// Goes through LenientNumber by way of the same options, so 2 and "1" are true, while 0
        /// and null are false.
        /// </summary>
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<int>(ref reader, options) != 0;

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }
}
