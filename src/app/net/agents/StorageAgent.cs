using System.Text;

namespace MorrowGate;

/// <summary>Puts, gets and lists the objects of one bucket. Results arrive on the main thread.</summary>
public sealed class StorageAgent : SingletonBase<StorageAgent>
{
    private const int TRY_MAX_COUNT = 5;

    private string bucket = "";

    private static IObjectStorage Client => Facilities.Current.ObjectStorage;

    public static void Create() => Running.bucket = TxtMgr.Get("bucket");

    public static void Destroy()
    {
        if (TryGet(out var agent))
            agent.Node.Destroy();
    }

    /// <summary>Stores an object, whoever is left to hear of it: the caller hears only while its screen lasts.</summary>
    public void PostObject(string path, byte[] data, Action<bool>? onCompleted) =>
        StartRoutine(JobPostObject(path, data, Lifetime.ForActing(onCompleted)), Lifetime.Application);

    /// <summary>The empty text when there is no such object.</summary>
    public void GetObject(string path, Action<string> onCompleted) =>
        GetBytes(path, bytes => onCompleted(Encoding.UTF8.GetString(bytes ?? [])));

    public void GetBytes(string path, Action<byte[]?> onCompleted) =>
        Runtime.Await(() => Client.GetAsync(bucket, path), got => onCompleted(got.Value));

    public void GetObjects(string path, Action<List<string>> onCompleted) =>
        Runtime.Await(() => Client.ListAsync(bucket, path), listed => onCompleted(listed.Value ?? []));

    private IEnumerator JobPostObject(string path, byte[] data, Action<bool>? onCompleted)
    {
        var isSuccess = false;
        for (var tryCount = 0; tryCount < TRY_MAX_COUNT && !isSuccess; tryCount++)
        {
            var put = Runtime.Await(async () =>
            {
                await Client.PutAsync(bucket, path, data);
                return true;
            });
            yield return put;
            isSuccess = put.Value;
        }
        onCompleted?.Invoke(isSuccess);
    }
}
