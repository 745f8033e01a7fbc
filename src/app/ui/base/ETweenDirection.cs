namespace MorrowGate.UI;

/// <summary>The way in which a piece slides onto the screen.</summary>
public enum ETweenDirection
{
    None,
    Right_Left,
    Left_Right,
    Top_Bottom,
    Bottom_Top,
}
