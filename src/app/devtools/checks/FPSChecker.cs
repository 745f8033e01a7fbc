/*
 * Shows a running average of the frame time, and the frame rate derived from it, in a label that
 * Build pins to the top. OnFrame updates the average even while the text is hidden, so it is
 * current when switched on.
 */
using System.Globalization;

namespace MorrowGate;

/// <summary>The smoothed frame time near the top of the screen, while the configuration's switch for it is on.</summary>
public sealed class FPSChecker : Component
{
    private const float Smoothing = 0.1f;

    /// <summary>In pixels, as is the box.</summary>
    private const float TopDistance = 70;

    private static readonly Vector2 AreaSize = new(100, 90);

    public bool m_bGUI = true;
    public Color m_Color = new(0, 1, 0, 1);

    private float m_fDeltaTime;
    private Label label = null!;

    protected override void Build()
    {
        // Dividing by the canvas scale turns pixels into canvas units: at scale 2, the distance of
        // 70 becomes 35 and the box 50 by 45.
        var scale = Runtime.Canvas!.ScaleFactor;
        Node.IgnoresLayout = true;
        Node.Pin(Alignment.Top, new(0, -TopDistance / scale));
        Node.SizeDelta = AreaSize / scale;
        label = Node.Add(
            new Label
            {
                Alignment = Alignment.TopLeft,
                FontSize = (int)Runtime.ScreenSize.Y * 2 / 100 / scale,
                Color = m_Color,
            }
        );
    }

    protected override void OnFrame()
    {
        // Each frame closes a tenth of the gap. From 0, steady frames of 0.02 s give 0.002, then
        // 0.0038, so the first readings are too low.
        m_fDeltaTime += (Runtime.Clock.DeltaTime - m_fDeltaTime) * Smoothing;
        label.Text =
            m_bGUI && AssetInfo.Running.IsFPSShowing
                ? string.Format(
                    CultureInfo.InvariantCulture,
                    "{0:0.0} ms ({1:0.} fps)",
                    m_fDeltaTime * 1000,
                    1 / m_fDeltaTime
                )
                : "";
    }
}
