using System.Collections.Concurrent;
using MorrowGate.Engine;

namespace MorrowGate.Tests;

/// <summary>
/// Lies between the application and the services: it records every request and spoils the ones a test picks. A request
/// is picked by a part of its path, the empty text picking all, and by its fault's own test, if it has one.
/// </summary>
public sealed class Wire() : DelegatingHandler(Platform.Network.NewHandler())
{
    public const int Always = int.MaxValue;

    private readonly ConcurrentQueue<SentRequest> sent = new();

    // The keys under which a request has reached the services.
    private readonly ConcurrentDictionary<string, bool> passedOn = new();
    private readonly List<Rule> rules = [];
    private TaskCompletionSource? gate;

    /// <summary>Cleared for a long run, whose memory the record would fill.</summary>
    public bool Records { get; set; } = true;

    /// <summary>The requests so far whose path holds a text, oldest first.</summary>
    public List<SentRequest> Sent(string pathPart = "") => [.. sent.Where(request => request.Matches(pathPart))];

    /// <summary>Spoils the next <paramref name="times"/> matching requests, after letting <paramref name="skip"/> of them through.</summary>
    public void Fail(string pathPart, Fault fault, int times = 1, int skip = 0)
    {
        lock (rules)
            rules.Add(new Rule(pathPart, fault) { Times = times, Skip = skip });
    }

    /// <summary>
    /// Keeps the next <paramref name="times"/> matching requests waiting until <see cref="Mend"/>, and then answers them
    /// as <paramref name="then"/> says, or truly. Frames do not wait for a held request meanwhile, and still wait for
    /// every other one.
    /// </summary>
    public void Hold(string pathPart, Fault? then = null, int times = Always)
    {
        var opened = (gate ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
        Fail(
            pathPart,
            new Fault(async send =>
            {
                await Runtime.HoldBack(opened);
                return await (then?.Apply(send) ?? send());
            }),
            times
        );
    }

    /// <summary>Ends every fault and lets held requests go.</summary>
    public void Mend()
    {
        lock (rules)
            rules.Clear();
        gate?.SetResult();
        gate = null;
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var authorization = request.Headers.TryGetValues("Authorization", out var values) ? values.First() : null;
        var key = request.Headers.TryGetValues("Idempotency-Key", out var keys) ? keys.First() : null;
        var record = new SentRequest(request.Method, request.RequestUri!, authorization, body)
        {
            Accept = $"{request.Headers.Accept}",
            ContentType = request.Content?.Headers.ContentType?.MediaType,
            IdempotencyKey = key,
            IsRepeat = key is not null && passedOn.ContainsKey(key),
        };
        // Recorded once its fault is taken, so that a request seen on the wire is held whatever is mended next.
        var fault = TakeFault(record);
        if (Records)
            sent.Enqueue(record);
        return await (fault?.Apply(Send) ?? Send());

        Task<HttpResponseMessage> Send()
        {
            if (key is not null)
                passedOn.TryAdd(key, true);
            return base.SendAsync(request, cancellationToken);
        }
    }

    private Fault? TakeFault(SentRequest request)
    {
        lock (rules)
        {
            foreach (var rule in rules.Where(rule => rule.Picks(request)))
            {
                if (rule.Skip-- > 0)
                    continue;
                rule.Times--;
                return rule.Fault;
            }
            return null;
        }
    }

    private sealed record Rule(string PathPart, Fault Fault)
    {
        public int Times { get; set; }
        public int Skip { get; set; }

        public bool Picks(SentRequest request) => Times > 0 && request.Matches(PathPart) && Fault.Meets(request);
    }
}
