namespace MorrowGate;

/// <summary>The kinds of row in the settings. A row's title is the text of "Setting_" and its kind's name.</summary>
public enum eSettingMenus
{
    None = 0,
    LoginInfo = 1,
    WriterInfo = 2,
    PersonalVerify = 3,
    Notices = 4,
    VersionInfo = 5,
    KakaoRequest = 6,
    FAQ = 7,
    Terms = 8,
    PersonalInfo = 9,
    PaymentTerms = 10,
    Policy = 11,
    Logout = 12,
    Platform = 13,
    Nickname = 14,
    DeleteAccount = 15,
    PushNoti = 16,
    RealName = 17,
    IdCode = 18,
    EMail = 19,
    PhoneNumber = 20,
    BankAccount = 21,
    DeviceSettings = 22,
    Language = 23,
    ImagePolicy = 24,
}
