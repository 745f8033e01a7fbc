namespace MorrowGate;

/// <summary>What a row of the mailbox holds.</summary>
public enum eMailboxSendType
{
    Item,

    /// <summary>A finished drawing.</summary>
    Divor,
}
