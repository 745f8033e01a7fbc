using System.Text.Json;
using System.Text.Json.Serialization;

namespace MorrowGate.LocalServices;

/// <summary>An entry of an avatar's save document: a part, and as JSON text its position, scale and colour.</summary>
internal sealed record WornPart(
    [property: JsonPropertyName("parts_key"), JsonRequired] long Key,
    [property: JsonPropertyName("property")] string Property
)
{
    private const int MaxParts = 64;
    private const int MaxPropertyLength = 1000;

    /// <returns>Null for anything but a save document.</returns>
    public static WornPart[]? Parse(string document)
    {
        try
        {
            var parts = JsonSerializer.Deserialize<WornPart[]>(document);
            return parts is { Length: <= MaxParts } && parts.All(IsSound) ? parts : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsSound(WornPart? part) =>
        part is { Property.Length: <= MaxPropertyLength }
        && JsonElement.Parse(part.Property).ValueKind == JsonValueKind.Object;
}
