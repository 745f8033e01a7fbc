namespace MorrowGate;

// Going back to the style's parts or to the stored ones. None of this makes undo records of its own.
public sealed partial class Avatar2D
{
    public AvatarData? DefualtStyleSettings { get; private set; }

    public void SetDefaultStyleSetting(AvatarData data) => DefualtStyleSettings = data;

    public void ToDefaultParts()
    {
        if (Defaults() is not { } defaults)
            return;
        Clear();
        var entries = defaults.HasServerData
            ? defaults.partsList_Server
            : defaults.partsList_Style.DistinctBy(entry => entry.partsType);
        foreach (var entry in entries)
            Wear(entry, defaults.HasServerData);
    }

    public ePartsRemoveResult ToDefaultParts(ePartsType type, bool useDrawingStyle)
    {
        if (Defaults() is not { } defaults)
            return ePartsRemoveResult.NotFoundParts;
        var source = useDrawingStyle ? defaults.partsList_Style : defaults.partsList_Server;
        if (Array.Find(source, entry => entry.partsType == type) is not { } found)
            return RemoveParts(type, 0, useSnapshot: false).Result;
        Wear(found, defaults.HasServerData && !useDrawingStyle);
        return ePartsRemoveResult.Succeed;
    }

    /// <summary>Takes off what an advertisement has not unlocked yet; a part that cannot come off gives way to the style's.</summary>
    public void RemoveAdParts()
    {
        foreach (var part in Unowned(ePayType.FreeForAd).ToList())
        {
            if (!TakeOffOrReset(part, useDrawingStyle: true))
                continue;
            part.isPaidList_Mod = false;
            iGameState?.SendMessage(new ChangeEquipedMessage(part.PartsType, part.key), includeCurrent: true);
        }
    }

    /// <summary>Takes a part off with an undo record or, when its type must wear something, puts the style's or the stored part on.</summary>
    public bool TakeOffOrReset(PartsData part, bool useDrawingStyle)
    {
        var (result, _) = RemoveParts(part.PartsType, part.key, useSnapshot: true);
        if (result != ePartsRemoveResult.NotRemovable)
            return result == ePartsRemoveResult.Succeed;
        if (ToDefaultParts(part.PartsType, useDrawingStyle) == ePartsRemoveResult.Succeed)
            return true;
        Debug.LogError("Error - ToDefaultParts");
        return false;
    }

    private AvatarData? Defaults()
    {
        if (DefualtStyleSettings is null)
            Debug.LogError("defualtStyleSettings is null!!!!!");
        return DefualtStyleSettings;
    }

    private void Wear(PartsInfo entry, bool asStored)
    {
        if (ChangeParts(entry.parts_key, useSnapshot: false).Slot is { } slot && asStored)
            (slot.Position, slot.Scale, slot.Color) = (entry.position, entry.scale, entry.color);
    }
}
