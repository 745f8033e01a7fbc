namespace MorrowGate;

/// <summary>Labels a node with the name of a class.</summary>
public sealed class CacheType(string className) : Component
{
    public string ClassName => className;
}
