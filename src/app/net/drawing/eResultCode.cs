namespace MorrowGate.DivorAI;

/// <summary>How a request to the image-generation service went.</summary>
public enum eResultCode
{
    /// <summary>The answer could not be read.</summary>
    UNKNOWN_ERROR = -2,

    /// <summary>The transfer failed, or the service refused.</summary>
    REQUEST_ERROR = -1,
    SUCCESS = 200,
    VALIDATION_ERROR = 422,
}
