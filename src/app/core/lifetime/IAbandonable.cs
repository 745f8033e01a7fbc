namespace MorrowGate;

/// <summary>Something waited for that can be given up when its answer is dropped.</summary>
public interface IAbandonable
{
    void Abandon();
}
