namespace MorrowGate.UI;

/// <summary>The one way in which every control shows that it is hovered, pressed or disabled.</summary>
public static class ControlLooks
{
    private const float HoverVeil = 0.05f;
    private const float PressVeil = 0.12f;
    private const float DisabledAlpha = 0.4f;

    /// <summary>Veils <paramref name="face"/> under the pointer. Disabled, the control fades or, with <paramref name="greysOut"/>, its face turns grey.</summary>
    /// <param name="radius">The veil's corners; by default those of the face.</param>
    public static T ReactingOn<T>(this T control, Node face, float? radius = null, bool greysOut = false)
        where T : Control
    {
        var backing = face.Get<Image>();
        var fill = backing?.Color ?? Color.Clear;
        var veil = Box(Color.Clear, radius ?? backing?.CornerRadius ?? 0).Named("Veil").Covering();
        face.Holding(veil);

        var wasDisabled = false;
        control.States.Subscribe(state =>
        {
            veil.Color = Theme.Ink.WithAlpha(
                state switch
                {
                    ControlState.Hovered => HoverVeil,
                    ControlState.Pressed => PressVeil,
                    _ => 0,
                }
            );
            var disabled = state == ControlState.Disabled;
            if (disabled == wasDisabled)
                return;
            wasDisabled = disabled;
            if (greysOut)
                backing?.Color = disabled ? Theme.Disabled : fill;
            else
                control.Node.Alpha = disabled ? DisabledAlpha : 1;
        });
        return control;
    }
}
