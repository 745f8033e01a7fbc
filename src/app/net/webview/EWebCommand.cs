namespace MorrowGate;

/// <summary>The kind of page that a web view shows. It decides what is read from the page and what is reported.</summary>
public enum EWebCommand
{
    Nothing = 0,
    CheckURL = 1,
    CheckInputGet = 2,
    CheckInputPost = 3,
    CheckText = 4,
    SocialLogin = 5,
    SocialLogin_With_Custom_UA = 6,
    SocialLogin_Kakao = 7,
    SocialLogin_Naver = 8,
    Setting = 10,
    PassAuth = 11,
    Viewer = 12,
    Empty = 13,
}
