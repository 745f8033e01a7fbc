namespace MorrowGate.Engine;

/// <summary>
/// Carries plain records from whoever publishes them to whoever listens for their type. A listener's handler runs for
/// the listener, whoever publishes, and its subscription ends with it (<see cref="Subscribers.ForSubscribers{T}"/>).
/// </summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> subjects = [];

    public void Publish<T>(T message) => SubjectOf<T>().Subject.OnNext(message);

    public Observable<T> Receive<T>() => SubjectOf<T>().Listeners;

    private Channel<T> SubjectOf<T>()
    {
        if (!subjects.TryGetValue(typeof(T), out var channel))
            subjects[typeof(T)] = channel = new Channel<T>();
        return (Channel<T>)channel;
    }

    private sealed class Channel<T>
    {
        public Channel() => Listeners = Subject.ForSubscribers();

        public Subject<T> Subject { get; } = new();

        public Observable<T> Listeners { get; }
    }
}
