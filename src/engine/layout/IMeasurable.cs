namespace MorrowGate.Engine;

/// <summary>A component that knows how large its node would like to be. Null means no opinion.</summary>
public interface IMeasurable
{
    float? MeasureWidth();

    float? MeasureHeight(float width);
}
