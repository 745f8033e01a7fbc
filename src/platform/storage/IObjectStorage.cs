namespace MorrowGate.Platform;

/// <summary>Buckets of objects by key. Each operation throws when it fails.</summary>
public interface IObjectStorage
{
    Task PutAsync(string bucket, string key, byte[] data);

    Task<byte[]> GetAsync(string bucket, string key);

    Task<List<string>> ListAsync(string bucket, string keyPrefix);
}
