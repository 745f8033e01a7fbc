namespace MorrowGate.Engine;

/// <summary>Where the lines of one run go. Any thread may write.</summary>
public interface ILog
{
    void Write(string line);

    void Write(Exception exception);
}
