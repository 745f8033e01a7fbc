/*
 * Describes the avatar calls as data, in the same way as the account requests: path and token go
 * to Common_Req, fields become the form. The two list requests choose their path by whether a
 * token is present, and the upload adds a file, which turns its body into a multipart form.
 */
namespace MorrowGate.Message;

// The user's avatar slots, their parts and pictures, and the public feed and ranking.
// Each record's public fields are its form fields, in the order sent.

public sealed class StyleList_Req(string token) : Common_Req("qx/stylelist", token);

public sealed class AvatarSlotList_Req(string token) : Common_Req("qx/charactelist", token);

public sealed class AvatarPartsList_Req(string token) : Common_Req("qx/charactepartlist", token)
{
    public int character_key;
}

public sealed class AvatarAdd_Req(string token) : Common_Req("qx/characteadd", token)
{
    public int style_key;
}

public sealed class AvatarUpdate_Req(string token) : Common_Req("qx/charactepartsupdate", token)
{
    public int character_key;
    public int style_key;
    public string? parts;
    public int subscribe_type = 1;
}

public sealed class AvatarImageUpdate_Req(string token) : Common_Req("qx/characteimageupdate", token)
{
    public int character_key;
    public string? img_url;
}

public sealed class AvatarDelete_Req(string token) : Common_Req("qx/charactedel", token)
{
    public int character_key;
}

public sealed class AvatarNameUpdate_Req(string token) : Common_Req("qx/charactenameupdate", token)
{
    public int character_key;
    public string? character_nm;
}

public sealed class Like_Req(string token) : Common_Req("qx/characte/likeclick", token)
{
    public int character_key;
}

public sealed class MakePublic_Req(string token) : Common_Req("qx/character/showyn", token)
{
    public int character_key;
    public int show_yn;
}

/// <summary>
/// The path is chosen once, at construction: a token gives "authlist", an empty one the public
/// "list". After signing in, a new request is needed to reach the other path.
/// </summary>
public sealed class AvatarList_Req(string token)
    : Common_Req(token.Length > 0 ? "qx/characte/authlist" : "qx/characte/list", token)
{
    public int page;
    public int paginate;
}

/// <summary>
/// Follows the same rule as AvatarList_Req, with the ranking paths.
/// </summary>
public sealed class AvatarRank_Req(string token)
    : Common_Req(token.Length > 0 ? "qx/characte/authranking" : "qx/characte/ranking", token)
{
    public int page;
    public int paginate;
}

public sealed class ImageUpload_Req(string token, byte[] png) : Common_Req("imgstore", token)
{
    public int type = 30;

    /// <summary>
    /// A property and no field, so FormOf leaves it out and AddForms sends it as "image", ahead of
    /// type. An empty array would send type alone, as a plain form.
    /// </summary>
    public override byte[] File => png;
}
