/*
 * Checks how StorageAgent retries a put and what it hands back for objects that are not there.
 * Flaky wraps the stage's real object storage, fails the first puts and counts them, while reads
 * and listings pass straight through. It has to be in Facilities.Current before the agent is
 * created.
 */
using MorrowGate.Platform;

namespace MorrowGate.Tests.Net;

public sealed class StorageAgentTests
{
    /// <summary>
    /// With 2 failures the third put succeeds, so 3 are counted; with 9 the agent gives up after
    /// the fifth and reports false.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(9, 5, false)]
    public void APutIsTriedFiveTimesAtMostAndWhatIsMissingReadsAsEmpty(int failures, int attempts, bool isStored)
    {
        using var stage = new ShellStage();
        var storage = new Flaky(stage.Facilities.ObjectStorage, failures);
        Facilities.Current = stage.Facilities with { ObjectStorage = storage };
        StorageAgent.Create();
        List<object> results = [];

        StorageAgent.Running.PostObject("notes/a", "글"u8.ToArray(), done => results.Add(done));
        // The put and its retries must be over before the reads start, or these would find nothing
        // and the results would come in another order.
        stage.Pass(1);
        StorageAgent.Running.GetObject("notes/a", results.Add);
        StorageAgent.Running.GetObjects("notes/", keys => results.Add(keys.Count));
        stage.Step();

        Assert.Equal(attempts, storage.Puts);
        Assert.Equal(isStored ? [true, "글", 1] : [false, "", 0], results);
    }

    private sealed class Flaky(IObjectStorage real, int failures) : IObjectStorage
    {
        public int Puts { get; private set; }

        public Task PutAsync(string bucket, string key, byte[] data) =>
            ++Puts <= failures ? throw new IOException() : real.PutAsync(bucket, key, data);

        public Task<byte[]> GetAsync(string bucket, string key) => real.GetAsync(bucket, key);

        public Task<List<string>> ListAsync(string bucket, string keyPrefix) => real.ListAsync(bucket, keyPrefix);
    }
}
