namespace MorrowGate;

/// <summary>The text in which the server keeps an avatar: a JSON array of worn parts, each with its property as JSON in a string.</summary>
public static class AvatarDocument
{
    public static string Write(Avatar2D avatar) =>
        WireJson.Write(
            avatar.WornSlots.Select(slot => new PartsSaveStructure(slot.Data!.key, WriteProperty(slot))).ToList()
        );

    /// <summary>Parts that the table lacks, or whose property cannot be read, are logged and left out.</summary>
    public static PartsInfo[] Read(IEnumerable<AvatarPartsStructure> stored)
    {
        List<PartsInfo> parts = [];
        foreach (var entry in stored)
        {
            if (Read(entry.parts_key, entry.property) is { } part)
                parts.Add(part);
            else
                Debug.LogError($"cannot find parts!!!!!-[{entry.parts_key}]");
        }
        return [.. parts];
    }

    /// <summary>Null for an unknown part or an unreadable property.</summary>
    public static PartsInfo? Read(long partsKey, string property)
    {
        if (
            !DataManager.Running.PartsData.TryGetValue(partsKey, out var part)
            || WireJson.Read<PartsPropertyStructure>(property) is not ({ } position, { } scale, { } color)
        )
            return null;
        return new(
            partsKey,
            part.PartsType,
            position.ToVector(),
            scale.ToVector(),
            new(color.r, color.g, color.b, color.a)
        );
    }

    private static string WriteProperty(PartsSlot slot) =>
        WireJson.Write(
            new PartsPropertyStructure(
                new(slot.Position),
                new(slot.Scale),
                new(slot.Color.R, slot.Color.G, slot.Color.B, slot.Color.A)
            )
        );

    private sealed record PartsSaveStructure(long parts_key, string property);

    private sealed record PartsPropertyStructure(Xyz? position, Xyz? scale, Rgba? color);

    private sealed record Rgba(float r, float g, float b, float a);

    [method: System.Text.Json.Serialization.JsonConstructor]
    private sealed record Xyz(float x, float y, float z)
    {
        public Xyz(Vector3 vector)
            : this(vector.X, vector.Y, vector.Z) { }

        public Vector3 ToVector() => new(x, y, z);
    }
}
