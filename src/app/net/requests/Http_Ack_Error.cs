namespace MorrowGate.Message;

/// <summary>What an error handler gets: the error answer's body, completed by the pipeline.</summary>
public sealed class Http_Ack_Error
{
    /// <summary>Only when the server gave a code of its own.</summary>
    public Common_Ack? result;

    /// <summary>The server's code, else the HTTP status.</summary>
    public int result_code;
    public string message = "";
    public string exception = "";
    public string file = "";

    /// <summary>The HTTP status message.</summary>
    public string ack_message = "";

    /// <summary>The local services' file that cannot be read, whose damage no retry mends; empty for any other error.</summary>
    public string damaged_file = "";

    /// <summary>The folder of the local services whose disk had no room for the change; empty for any other error.</summary>
    public string full_disk_folder = "";

    /// <summary>The folder of the local services that refused to be written; empty for any other error.</summary>
    public string unwritable_folder = "";
}
