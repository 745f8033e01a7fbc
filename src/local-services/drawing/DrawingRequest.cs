using System.Text.Json.Serialization;

namespace MorrowGate.LocalServices;

/// <summary>The body of a drawing request. Style, gender and options come as the user read them, in any language.</summary>
/// <param name="Weights">Each option's emphasis.</param>
internal sealed record DrawingRequest(
    [property: JsonPropertyName("style")] string? Style,
    [property: JsonPropertyName("gender")] string? Gender,
    [property: JsonPropertyName("template_keys")] string?[]? Options,
    [property: JsonPropertyName("template_multipliers")] float[]? Weights
);
