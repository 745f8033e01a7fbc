namespace MorrowGate.TVPool;

/// <summary>The misuse that every pool refuses in the same words.</summary>
internal static class PoolErrors
{
    public static void ThrowIfDisposed(bool isDisposed)
    {
        if (isDisposed)
            throw new ObjectDisposedException(null, "ObjectPool was already disposed.");
    }
}
