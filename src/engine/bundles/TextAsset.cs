using System.Text;

namespace MorrowGate.Engine;

/// <summary>An asset that is a plain file, such as a table or a settings document.</summary>
public sealed record TextAsset(string Name, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
