namespace MorrowGate.GameState;

/// <summary>The screen that a reload or refresh is meant for.</summary>
public enum eMessageTarget
{
    None = 0,
    Main = 1,
    Main_Home = 2,
    Main_Feed = 3,
    SettingLogin = 4,
    WriterRegist = 6,
    AvatarList = 7,
    Rank = 8,
    Mailbox = 9,
}
