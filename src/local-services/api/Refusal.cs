namespace MorrowGate.LocalServices;

/// <summary>Ends an operation with a result code and undoes whatever it has changed.</summary>
internal sealed class Refusal(ResultCode code, string reason, object? members = null) : Exception(reason)
{
    public ResultCode Code => code;

    /// <summary>What the answer holds beside its result.</summary>
    public object? Members => members;

    public static Refusal Invalid(string field) => new(ResultCode.InvalidField, $"Missing or invalid field: {field}");
}
