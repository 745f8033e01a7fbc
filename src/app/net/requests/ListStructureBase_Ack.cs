namespace MorrowGate.Message;

/// <summary>The base of a page of a long list.</summary>
public class ListStructureBase_Ack
{
    public int last_page;
}
