using System.Collections.Concurrent;
using MorrowGate.Engine;

namespace MorrowGate.Tests;

/// <summary>Keeps what a run logs, for a test to look through.</summary>
public sealed class RecordingLog : ILog
{
    public ConcurrentQueue<string> Lines { get; } = new();
    public ConcurrentQueue<Exception> Exceptions { get; } = new();

    public void Write(string line) => Lines.Enqueue(line);

    public void Write(Exception exception) => Exceptions.Enqueue(exception);
}
