/*
 * Describes the account calls as data: a class passes its path, and a token where it has one, to
 * Common_Req, and Transaction.FormOf reads its fields by reflection when an attempt is sent.
 * Renaming, reordering or adding a public field therefore changes what the server receives. A
 * field left null is still sent, with an empty value.
 */
namespace MorrowGate.Message;

// Signing up, in and out, identity checks, terms and the device token.
// Each record's public fields are its form fields, in the order sent.

public sealed class CheckNickName_Req() : Common_Req("nicknmcheck")
{
    public string? nick_nm;
}

public sealed class Register_Req() : Common_Req("register")
{
    public int type = 1;
    public string? nick_nm;
}

public sealed class SocailRegister_v4_Req() : Common_Req("register4")
{
    public int type = 1;
    /// <summary>
    /// Fetched once, when the object is made, so repeated attempts with this object send the same
    /// key.
    /// </summary>
    public string snsauth = Globals.GetVerifyKey();
    public int snstype;
    public string? snsid;
    public string? accessToken;
    public string? nicknm;
    public string? birth;
    public int marketing_agree;
    public int ctype;
}

/// <summary>
/// The token goes to the Authorization header through the base class. It is a constructor parameter
/// and no public field, so it stays out of the form.
/// </summary>
public sealed class Login_Req(string token) : Common_Req("login", token)
{
    public int type = 1;
    public string? nick_nm;
    public int os = 1;
}

public sealed class GuestLogin_Req() : Common_Req("guestlogin")
{
    public string? nick_nm;
}

public sealed class SocailLogin_Req() : Common_Req("login2")
{
    public int type = 1;
    public string snsauth = Globals.GetVerifyKey();
    public int snstype;
    public string? snsid;
    public int os = 1;
    public int ctype;
}

public sealed class SocialGetToken_Req() : Common_Req("snsgettoken")
{
    public string snsauth = Globals.GetVerifyKey();
    public string? token_key;
}

/// <summary>
/// As a GET without a file it is sent without a body, so a public field added here would not reach
/// the server.
/// </summary>
public sealed class UserInfo_Req(string token) : Common_Req("userinfo", token)
{
    public override HttpMethod HttpType => HttpMethod.Get;
}

public sealed class Logout_Req(string token) : Common_Req("logout", token);

public sealed class Signout_Req(string token) : Common_Req("signout", token)
{
    public int type = 1;
}

public sealed class PassURL_Req(string token) : Common_Req("getpassurl", token)
{
    public int mode;
}

/// <summary>
/// Differs from PassURL_Req only in its path.
/// </summary>
public sealed class GLPassURL_Req(string token) : Common_Req("getglpassurl", token)
{
    public int mode;
}

public sealed class ParentEmail_Req(string token) : Common_Req("item/updateparent", token)
{
    public string? parents_email;
}

public sealed class SendParentEmail_Req(string token) : Common_Req("send-mail", token)
{
    public int type;
    public int key;
}

public sealed class PassRewardCoin_Req(string token) : Common_Req("rewardcoin", token)
{
    public int coin_key;
}

public sealed class ViewTerms_Req(string token) : Common_Req("viewterms", token)
{
    public int service_type = 1;
    public int terms_type;
    public int os_type = 1;
    /// <summary>
    /// Taken at construction; a later change of country needs a new request.
    /// </summary>
    public string countrycode = TxtMgr.GetCountryCode();
}

/// <summary>
/// Two tokens travel here: the user's in the header and the device's in the form.
/// </summary>
public sealed class SetDeviceToken_Req(string token) : Common_Req("qx/devicetoken", token)
{
    public string? device_token;
    public string lang = TxtMgr.CurrentLanguage.ToString();
}

public sealed class RemoveDeviceToken_Req(string token) : Common_Req("qx/removedevicetoken", token)
{
    public string? device_token;
}
