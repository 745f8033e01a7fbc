using System.Text.Json;
using System.Text.Json.Serialization;

namespace MorrowGate;

/// <summary>Reads a settings asset: JSON whose members are a record's fields, with colours written as "#rrggbb".</summary>
internal static class SettingsAsset
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Converters = { new ColorConverter(), new JsonStringEnumConverter() },
    };

    /// <summary>Null and a log line when the asset is not such a record.</summary>
    public static T? Read<T>(TextAsset asset)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(asset.Bytes, Format);
        }
        catch (JsonException damage)
        {
            Debug.LogError($"{asset.Name} is no {typeof(T).Name}: {damage.Message}");
            return null;
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Not a colour.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Settings assets are only read.");
    }
}
