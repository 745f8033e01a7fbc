namespace MorrowGate.LocalServices;

/// <summary>Another program listens on the port that the services were given.</summary>
public sealed class PortInUseException(int port, Exception cause)
    : Exception($"Port {port} is in use by another program.", cause)
{
    public int Port => port;
}
