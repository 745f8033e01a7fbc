using System.Text;

namespace MorrowGate.Engine;

/// <summary>An asset that is just bytes: a table, a string file, a list or settings in JSON.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name => name;
    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);
}
