namespace MorrowGate.Message;

// Signing up, in and out, identity checks, terms and the device token.
// Members carry the server's key names.

public sealed class Common_Register_Ack : Default_Ack
{
    public string access_token = "";
    public string nick_nm = "";
    public int slot_cnt;
}

public sealed class Login_Ack : Default_Ack, IReportsBalances
{
    public int user_key;
    public string access_token = "";
    public string nick_nm = "";
    public string profile_url = "";
    public string image_url = "";
    public int lv;
    public int exp;
    public int coin_user;
    public int minor;
    public string di = "";
    public int parental_chk;
    public int sns_type;
    public QX_User qx_user = new();
    public int? energy;
    public long? balances_ver;

    Balances IReportsBalances.Balances => new(coin_user, energy, qx_user.slot_cnt, balances_ver);
}

/// <summary>The user as the avatar service knows them.</summary>
public sealed class QX_User
{
    public int qx_user_key;
    public string nick_nm = "";
    public int slot_cnt;
}

/// <summary>The one answer without a result block.</summary>
public sealed class UserInfo_Ack : IReportsBalances
{
    public string nick_nm = "";
    public int lv;
    public int exp;
    public int coin_user;
    public int minor;
    public string di = "";
    public int parental_chk;
    public int user_key;
    public int qx_user_key;

    /// <summary>Given by the local services, not by every backend.</summary>
    public int? slot_cnt;
    public int? energy;
    public long? balances_ver;

    // An answer that could not be read comes with nothing filled in, not even the user.
    Balances IReportsBalances.Balances => user_key == 0 ? default : new(coin_user, energy, slot_cnt, balances_ver);
}

/// <summary>The identity that a sign-in in the browser left.</summary>
public sealed class SocialGetTokenStucture
{
    public string sns_id = "";
    public int sns_type;
    public string accesstoken = "";
}

public sealed class SocialGetToken_Ack : Default_Ack
{
    public SocialGetTokenStucture snstoken = new();
}

public sealed class PassURL_Ack : Default_Ack
{
    public string pass_url = "";
}

public sealed class PassReward_Ack : Default_Ack, IReportsBalances
{
    public int coin;
    public long? balances_ver;

    Balances IReportsBalances.Balances => new(coin, null, null, balances_ver);
}

public sealed class ViewTerms_Ack : Default_Ack
{
    public string URL = "";
}

public sealed class SetDeviceToken_Ack : Default_Ack;

public sealed class RemoveDeviceToken_Ack : Default_Ack;

/// <summary>What a sign-in page posts back from the web view.</summary>
public sealed class WebSocialLogin_Ack : Default_Ack
{
    public int snstype;
    public string snsid = "";
    public string accessToken = "";
}
