namespace MorrowGate.Engine;

// Text. Glyphs are rasterised at their final size in pixels, so they are sharp at any scale.
public sealed partial class Painter
{
    /// <summary>Draws a text from the left edge of the box, <paramref name="drop"/> units below its top.</summary>
    internal void DrawText(TextPicture text, float drop, Color color)
    {
        Canvas.Translate(Box.Left, Box.Top + drop * Scale);
        Canvas.Scale(Scale);
        text.Draw(Canvas, fill, color.ToSkia(Alpha));
    }
}
