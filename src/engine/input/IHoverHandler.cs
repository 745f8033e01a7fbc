namespace MorrowGate.Engine;

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}
