namespace MorrowGate.Engine;

/// <summary>Carries plain records from whoever publishes them to whoever listens for their type.</summary>
public sealed class MessageBroker
{
    private readonly Dictionary<Type, object> subjects = [];

    public void Publish<T>(T message) => SubjectOf<T>().OnNext(message);

    public Observable<T> Receive<T>() => SubjectOf<T>();

    private Subject<T> SubjectOf<T>()
    {
        if (!subjects.TryGetValue(typeof(T), out var subject))
            subjects[typeof(T)] = subject = new Subject<T>();
        return (Subject<T>)subject;
    }
}
