namespace MorrowGate.LocalServices;

/// <summary>How an account is opened; the protocol's <c>sns_type</c>.</summary>
internal enum AccountKind
{
    /// <summary>The owner of a sample avatar. No request can name this kind, so nothing opens it.</summary>
    Sample = -1,
    Guest,
    Kakao,
    Naver,
    Google,
    Apple,
}
