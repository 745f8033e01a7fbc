namespace MorrowGate.Message;

/// <summary>How a user signs in.</summary>
public enum SNS_Type
{
    Guest,
    Kakao,
    Naver,
    Google,
    Apple,
}
