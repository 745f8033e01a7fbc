namespace MorrowGate.TVPool;

/// <summary>A pooled copy of a template.</summary>
public sealed class PoolTemplateUnit(string key, string name, Node parent, Node sceneObject)
    : AbstractPoolUnit(key, name)
{
    /// <summary>Where the copy rests while nobody has it.</summary>
    public readonly Node parent = parent;
    public readonly Node sceneObject = sceneObject;
}
