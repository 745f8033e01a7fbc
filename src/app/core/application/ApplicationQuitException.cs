namespace MorrowGate;

/// <summary>
/// A manager was asked for after the application quit, when there is none: the caller should have ended first. The log
/// gets one line that names the manager.
/// </summary>
public sealed class ApplicationQuitException(Type manager)
    : CallTooLateException($"{manager.Name} was asked for after the application quit.");
