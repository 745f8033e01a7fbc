namespace MorrowGate.Engine;

/// <summary>A picture that can be drawn at any size. What was drawn at a size is kept, so drawing it again is a copy.</summary>
public abstract class Sprite : IDisposable
{
    public string Name { get; set; } = "";

    /// <summary>The natural size, in the picture's own pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>For a picture cropped from a larger canvas: its centre's distance from the canvas's, y upwards.</summary>
    public virtual Vector2 Offset => default;

    /// <summary>For a mask: the colour that the masked regions have in the untinted picture.</summary>
    public virtual Color BaseColor => Color.White;

    public float AspectRatio => Size.Y > 0 ? Size.X / Size.Y : 1;

    /// <summary>An image that still holds a disposed sprite shows it as none.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Moves on when the picture changes.</summary>
    protected internal virtual int Revision => 0;

    /// <summary>Draws the whole picture into a box, without keeping anything.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box);

    /// <summary>Frees the picture. Whoever made it calls this; assets belong to their bundle.</summary>
    public virtual void Dispose() => IsDisposed = true;
}
