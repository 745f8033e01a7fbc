/*
 * Begin attaches or reuses the component on the image's node, SetSprites shows the first sprite,
 * and OnFrame then steps through the row in a loop.
 */
namespace MorrowGate;

/// <summary>Shows a row of sprites in turn in the image on its node.</summary>
public sealed class ImageAnimation : Component
{
    public const float DefaultGap = 0.25f;

    private float m_frameGap = DefaultGap;
    private bool m_autoNativeSize;
    private Sprite[] m_sprites = [];
    private int m_curFrame;
    private double m_lastTime;

    public Image image => Node.Get<Image>()!;

    public static ImageAnimation Begin(Image image, Sprite?[] sprites, float frameGap, bool autoNativeSize)
    {
        // Reused, so a second Begin restarts the one animation instead of adding a rival on the
        // same image.
        var animation = image.Node.GetOrAdd<ImageAnimation>();
        animation.SetSprites(sprites, frameGap, autoNativeSize);
        animation.Enabled = true;
        return animation;
    }

    /// <summary>The row ends at its first missing sprite.</summary>
    public void SetSprites(Sprite?[] sprites, float frameGap, bool autoNativeSize)
    {
        // For example, [a, b, null, c] plays only a and b.
        m_sprites = [.. sprites.TakeWhile(sprite => sprite is not null)!];
        (m_frameGap, m_autoNativeSize) = (frameGap, autoNativeSize);
        // An empty row leaves the image's present sprite in place.
        if (m_sprites.Length > 0)
            ShowFrame(0);
    }

    protected override void OnFrame()
    {
        // At most one step is taken per frame, and the gap is counted anew from it, so a long
        // stall delays the row without skipping sprites.
        if (m_sprites.Length > 0 && Runtime.Clock.Time - m_lastTime > m_frameGap)
            ShowFrame((m_curFrame + 1) % m_sprites.Length);
    }

    private void ShowFrame(int frame)
    {
        (m_curFrame, m_lastTime, image.Sprite) = (frame, Runtime.Clock.Time, m_sprites[frame]);
        if (m_autoNativeSize)
            Node.SizeDelta = m_sprites[frame].Size;
    }
}
