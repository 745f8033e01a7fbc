namespace MorrowGate.Engine;

/// <summary>A picture multiplied by a colour or, without a picture, a plain box of that colour.</summary>
public class Image : Graphic
{
    /// <summary>A corner radius that makes any box a pill or a circle.</summary>
    public const float Round = 10_000;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }
    public ImageFit Fit
    {
        get;
        set => Change(ref field, value);
    }
    public float CornerRadius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws nothing, rather than a box, while there is no picture.</summary>
    public bool IsBlankWithoutSprite { get; init; }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float BorderWidth
    {
        get;
        set => Change(ref field, value);
    }

    public Color BorderColor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far a soft shadow reaches out from under the box.</summary>
    public float Shadow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The share of the width that is shown, from the left, as in a progress bar.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    protected internal override float Overhang => Shadow * 2;

    protected internal override bool HidesItsBox(Painter painter) =>
        Sprite is not { IsDisposed: false }
        && !IsBlankWithoutSprite
        && Color.A >= 1
        && FillAmount == 1
        && Radius(painter) == 0;

    protected internal override void Draw(Painter painter)
    {
        var box = painter.Box;
        var radius = Radius(painter);
        if (Shadow > 0)
            painter.DrawShadow(box, radius, Shadow * painter.Scale);

        var filled = box with { Right = box.Left + box.Width * FillAmount };
        if (Sprite is not { IsDisposed: false } sprite)
            painter.FillBox(filled, radius, IsBlankWithoutSprite ? Color.Clear : Color);
        else if (FillAmount == 1)
            painter.DrawSprite(sprite, box, Fit, radius, Color);
        else
        {
            using var restore = new SKAutoCanvasRestore(painter.Canvas);
            painter.Canvas.ClipRect(filled);
            painter.DrawSprite(sprite, box, Fit, radius, Color);
        }

        if (BorderWidth > 0)
            painter.StrokeBox(box, radius, Math.Max(1, MathF.Round(BorderWidth * painter.Scale)), BorderColor);
    }

    private float Radius(Painter painter) =>
        Math.Min(CornerRadius * painter.Scale, Math.Min(painter.Box.Width, painter.Box.Height) / 2);
}
