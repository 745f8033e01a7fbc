namespace MorrowGate.Engine;

/// <summary>
/// Work reached what had already ended, such as a service after the run quit. It says where in one line: the work that
/// went on too long is in the way of nothing else, so its trace would only bury what matters in the log.
/// </summary>
public class CallTooLateException(string message) : InvalidOperationException(message);
