namespace MorrowGate;

/// <summary>The application object as a host of routines and as the way to the world.</summary>
public interface IGame
{
    /// <summary>The host of routines that must outlive a page.</summary>
    Component SurrogateMono { get; }

    /// <summary>Looks at the avatar stage. It is off unless a screen shows the avatar.</summary>
    Camera MainCamera { get; }

    /// <summary>Whether the language is Korean, which unlocks the home market's features.</summary>
    bool IsInternalMarket { get; }

    /// <summary>A facet of the world, such as <c>IWorldUser</c>; null for a type that is not one.</summary>
    T GetWorld<T>()
        where T : class;

    /// <summary>Tells the user about a server result code that the caller has no answer of its own to.</summary>
    void HandleCommonError(int error);
}
