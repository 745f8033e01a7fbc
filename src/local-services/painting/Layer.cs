using System.Text.Json;
using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>A part where it was drawn on the rig.</summary>
/// <param name="Color">Null for its natural colour.</param>
/// <param name="Scale">About its own middle.</param>
/// <param name="Turn">In degrees, about the neck.</param>
internal sealed record Layer(PartRow Part, SKColor? Color, float Scale = 1, float Turn = 0)
{
    public WornPart ToWorn()
    {
        var color = (SKColorF)(Color ?? SKColors.White);
        var property = new
        {
            position = new
            {
                x = 0,
                y = 0,
                z = 0,
            },
            scale = new
            {
                x = Scale,
                y = Scale,
                z = 1,
            },
            color = new
            {
                r = color.Red,
                g = color.Green,
                b = color.Blue,
                a = color.Alpha,
            },
        };
        return new(Part.Key, JsonSerializer.Serialize(property));
    }

    /// <summary>Reads back the colour that <see cref="ToWorn"/> wrote.</summary>
    public static Layer From(PartRow part, string property)
    {
        var color = JsonElement.Parse(property).GetProperty("color");
        float Channel(string name) => color.GetProperty(name).GetSingle();
        return new(part, (SKColor)new SKColorF(Channel("r"), Channel("g"), Channel("b")));
    }
}
