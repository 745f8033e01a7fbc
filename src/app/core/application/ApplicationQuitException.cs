namespace MorrowGate;

/// <summary>A manager was asked for after the application quit, when there is none: the caller should have ended first.</summary>
public sealed class ApplicationQuitException(Type manager)
    : InvalidOperationException($"{manager.Name} was asked for after the application quit.");
