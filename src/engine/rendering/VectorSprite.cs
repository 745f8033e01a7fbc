namespace MorrowGate.Engine;

/// <summary>A drawing that is sharp at every size. It is read when it is first shown.</summary>
public sealed class VectorSprite : Sprite
{
    private readonly SKRect bounds;
    private readonly Lazy<SKPicture> picture;

    /// <param name="bounds">The part of the drawing to show, in its own coordinates.</param>
    public VectorSprite(string name, SKRect bounds, Vector2 offset, Color baseColor, Func<SKPicture> load)
    {
        Name = name;
        Offset = offset;
        BaseColor = baseColor;
        this.bounds = bounds;
        picture = new(load);
    }

    public override Vector2 Size => new(bounds.Width, bounds.Height);
    public override Vector2 Offset { get; }
    public override Color BaseColor { get; }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / bounds.Width, box.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture.Value);
    }

    public override void Dispose()
    {
        if (!IsDisposed && picture.IsValueCreated)
            picture.Value.Dispose();
        base.Dispose();
    }
}
