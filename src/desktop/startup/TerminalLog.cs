namespace MorrowGate.Desktop;

/// <summary>
/// The log of a run that only shows why the program cannot start, where the data folder cannot take a log: its
/// exceptions go to the terminal, and its lines, which tell how a run goes, are not kept.
/// </summary>
internal sealed class TerminalLog : ILog
{
    public void Write(string line) { }

    public void Write(Exception exception) => Console.Error.WriteLine(exception);
}
