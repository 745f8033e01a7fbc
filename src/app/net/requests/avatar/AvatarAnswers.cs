using System.Text.Json.Serialization;

namespace MorrowGate.Message;

// The user's avatar slots, their parts and pictures, and the public feed and ranking.
// Members carry the server's key names; those ending in _Mod are the application's own.

/// <summary>A drawing style. Its name is a text key and its picture an asset name.</summary>
public sealed class StyleStructure
{
    public int style_key;
    public string style_nm = "";
    public string img_url = "";

    [JsonIgnore]
    public bool isSelected;
}

/// <summary>One of the user's slots, or a public avatar.</summary>
public sealed class AvatarSlotStructure
{
    public enum eType
    {
        None,
        Empty,

        /// <summary>Offered for watching an advertisement.</summary>
        AdSlot,

        /// <summary>The cell that adds a slot.</summary>
        Add,
    }

    public int character_key;
    public int qx_user_key;
    public int user_key;
    public string character_nm = "";
    public int style_key;
    public string img_url = "";
    public int sort;
    public int parts_cnt;
    public int like_cnt;
    public int like_status;
    public int show_yn;
    public int block_type;

    [JsonIgnore]
    public eType slotType_Mod;

    [JsonIgnore]
    public int item_key_Mod;

    [JsonIgnore]
    public bool isSelectMode_Mod;

    [JsonIgnore]
    public bool isSelected_Mod;

    [JsonIgnore]
    public int rank_Mod;
}

/// <summary>A stored part; the property is JSON of its position, scale and colour.</summary>
public sealed class AvatarPartsStructure
{
    public int character_key;
    public long parts_key;
    public string property = "";
}

public sealed class AvatarListStructure : ListStructureBase_Ack
{
    public AvatarSlotStructure[] data = [];
}

public sealed class StyleList_Ack : Default_Ack
{
    public StyleStructure[] style = [];
}

public sealed class AvatarSlotList_Ack : Default_Ack
{
    public AvatarSlotStructure[] character = [];
}

public sealed class AvatarPartsList_Ack : Default_Ack
{
    public AvatarPartsStructure[] character = [];
    public QX_User qx_user = new();
}

public sealed class AvatarAdd_Ack : Default_Ack
{
    public int character_key;
}

/// <summary>Names the item that blocked the save, in the server's spelling.</summary>
public sealed class AvatarUpdate_Ack : Default_Ack
{
    public int itme_key;
}

public sealed class ImageUpload_Ack : Default_Ack
{
    public string img_url = "";
}

public sealed class Like_Ack : Default_Ack
{
    public int status;
    public int like_cnt;
}

public sealed class AvatarList_Ack : Default_Ack
{
    public AvatarListStructure character = new();
}
