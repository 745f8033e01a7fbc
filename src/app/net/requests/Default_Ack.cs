namespace MorrowGate.Message;

/// <summary>The base of the answers that have a result block. One that lacks it never reads as a success.</summary>
public class Default_Ack
{
    public Common_Ack result = new() { err = ResultCode.NoResult };
    public string exception = "";
}
