namespace MorrowGate.TVPool;

/// <summary>A picture from the web. Its key is the folder of its address, and its name the file's, without extension.</summary>
public sealed class PoolSpriteUnit(string key, string name) : AbstractPoolUnit(key, name)
{
    /// <summary>Null until downloaded. The pool owns it.</summary>
    public Texture? texture;
    public Exception? exception;
}
