using System.Collections.Concurrent;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>Takes the place of the facilities through which something leaves the application, and keeps what left.</summary>
public sealed class RecordingFacilities : ISystemBrowser, IAnalytics, IUserReports
{
    /// <summary>The addresses opened in the system's browser.</summary>
    public List<string?> Opened { get; } = [];

    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];
    public ConcurrentQueue<UserReport> Reports { get; } = new();
    public bool CollectionEnabled { get; set; }

    public IEnumerable<string> EventNames => Events.Select(logged => logged.Name);

    public bool Open(string? address)
    {
        Opened.Add(address);
        return true;
    }

    public void LogEvent(string name, IEnumerable<(string Name, object Value)> parameters) =>
        Events.Add((name, parameters.ToDictionary()));

    public Task InitializeAsync(string environment) => Task.CompletedTask;

    public Task<bool> SendAsync(UserReport report)
    {
        Reports.Enqueue(report);
        return Task.FromResult(true);
    }
}
