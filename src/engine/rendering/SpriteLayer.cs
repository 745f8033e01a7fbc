namespace MorrowGate.Engine;

/// <summary>
/// One picture in a camera's view, such as a layer of a figure. It keeps the place it had on its canvas, moves with
/// its node and scales about its own middle.
/// </summary>
public sealed class SpriteLayer : Component, ICopyable
{
    public const float PixelsPerUnit = 100;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Multiplies the picture or, with a <see cref="Mask"/>, replaces the colour of the masked regions.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public Sprite? Mask
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Higher orders are drawn in front; within one, the node's depth decides.</summary>
    public int Order
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The picture's place and size in the world.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite is null)
                return new Rect(Node.WorldPosition, default);
            var size = Sprite.Size / PixelsPerUnit * Vector2.Abs(Node.Scale);
            var middle = Node.LocalPosition + Sprite.Offset / PixelsPerUnit;
            return new Rect(middle - size / 2, size).Transformed(Node.Parent?.WorldMatrix ?? Matrix3x2.Identity);
        }
    }

    public Component Copy() => CopySettings();
}
