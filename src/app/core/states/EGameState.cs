/*
 * Numbers the screen states; each state reports its id through GameState, and the state machine
 * compares ids and records them in StateStack.
 */
namespace MorrowGate.GameState;

/// <summary>The id of each screen state.</summary>
public enum EGameState
{
/// <summary>
/// The values are written out, so adding or moving a name does not shift the others; 28 and 29 are
/// unassigned.
/// </summary>
None = 0, Init = 1, Reset = 2, Logo = 3, Login = 4, SignUp = 5, Main = 6, AvatarList = 7, DrawingStyle = 8, AvatarMaking = 9, PaidParts = 10, AvatarDownload = 11, Setting = 12, SettingLoginInfo = 13, SettingWriterInfo = 14, SettingDevice = 15, SettingNotice = 16, SettingFAQ = 17, SettingWebView = 18, SettingPushNotification = 19, SettingLanguage = 20, Notification = 21, Report = 22, Shop = 23, ShopCoins = 24, ShopSlot = 25, ShopPackage = 26, CoinHistory = 27, ShopEnergy = 30, AIimageIntro = 31, AIimageStyle = 32, AIimageMaking = 33, AIimageLoading = 34, AIimageResult = 35, AIimagePhotoCard = 36, Rank = 37, AvatarDetail = 38, WorldMailbox = 39, Webview = 40, UITest = 41, APITest = 42, Avatar2DTest = 43, ImageExport = 44,
}
