namespace MorrowGate.Message;

/// <summary>The server's result block.</summary>
public sealed class Common_Ack
{
    /// <summary>0 is success; the others are in <see cref="ResultCode"/>.</summary>
    public int err;
    public string msg = "";
}
