using System.Text.Json;
using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>A part in a colour, where it was drawn on the rig and at its natural size.</summary>
internal sealed record Layer(PartRow Part, SKColor Color)
{
    public WornPart ToWorn()
    {
        var color = (SKColorF)Color;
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
                x = 1,
                y = 1,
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

    /// <summary>Reads back what <see cref="ToWorn"/> wrote.</summary>
    public static Layer From(PartRow part, string property)
    {
        var color = JsonElement.Parse(property).GetProperty("color");
        float Channel(string name) => color.GetProperty(name).GetSingle();
        return new(part, (SKColor)new SKColorF(Channel("r"), Channel("g"), Channel("b")));
    }
}
