namespace MorrowGate;

/// <summary>An avatar part, with what the application knows of it in this run.</summary>
public sealed class PartsData : PARTS_DATA, IComparable<PartsData>
{
    /// <summary>The background that shows nothing. Each style has its own row of the same picture.</summary>
    public const long TransparentBackgroundKey = 1900012;

    /// <summary>Worn by the avatar being edited.</summary>
    public bool isEquiped_Mod;

    /// <summary>Owned: bought, or unlocked by an advertisement.</summary>
    public bool isPaid_Mod;

    /// <summary>Listed on the checkout page.</summary>
    public bool isPaidList_Mod;

    public ePartsType PartsType => (ePartsType)type;
    public ePayType PayType => (ePayType)pay_type;
    public eColorType ColorType => (eColorType)color_type;

    public bool IsTransparentBackground =>
        DataManager.Running.PartsData.GetValueOrDefault(TransparentBackgroundKey)?.img_name == img_name;

    public int CompareTo(PartsData? other) => other is null ? 1 : key.CompareTo(other.key);
}
