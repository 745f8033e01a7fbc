namespace MorrowGate;

/// <summary>The legal documents, by the numbers that the backend gives them.</summary>
public enum eTermsType
{
    Service = 0,
    Payment = 1,
    Privacy = 2,
    Policy = 3,
}
