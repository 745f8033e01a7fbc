namespace MorrowGate;

/// <summary>A layered avatar: its slots by part type, and the wearing and taking off of parts.</summary>
public sealed partial class Avatar2D(Avatar2D_Binder binder) : Component
{
    public const float DEPTH_UNIT = 0.0001f;

    private readonly Dictionary<ePartsType, List<PartsSlot>> partsSlots = [];
    private ISnapshot? iSnapshot;
    private IGameState? iGameState;

    /// <summary>A list for every type, in type order. A type with one slot replaces its part; one with more adds to them.</summary>
    public IReadOnlyDictionary<ePartsType, List<PartsSlot>> PartsSlots => partsSlots;

    /// <summary>The slots that wear something, in the order of the slot table.</summary>
    public IEnumerable<PartsSlot> WornSlots =>
        partsSlots.Values.SelectMany(slots => slots).Where(slot => slot.HasParts);

    public bool HasTransparentBackground => WornParts.Any(part => part.IsTransparentBackground);

    private IEnumerable<PartsData> WornParts => WornSlots.Select(slot => slot.Data!);

    /// <param name="iSnapshot">Hears of the user's changes before they happen.</param>
    public void Init(ISnapshot? iSnapshot, IGame iGame)
    {
        this.iSnapshot = iSnapshot;
        iGameState = iGame as IGameState;
        foreach (var (type, binders) in binder.PartsPerTypeBinder.Where(pair => !partsSlots.ContainsKey(pair.Key)))
            partsSlots[type] = [.. binders.Select(layer => new PartsSlot(layer, iGame))];
    }

    public bool IsEquip(long partsKey) => FindPart(partsKey) is { } part && IsEquip(part.PartsType, partsKey);

    public bool IsEquip(ePartsType partsType, long partsKey) => SlotWearing(partsType, partsKey) is not null;

    public (bool IsRemovable, PartsSlot? Slot) IsRemovable(ePartsType type, long partsKey)
    {
        var slot = partsSlots[type] is [var only] ? only : SlotWearing(type, partsKey);
        return (slot?.IsRemovable ?? false, slot);
    }

    /// <returns>The key of the part that was replaced, or 0; the outcome; the slot that wears the part now.</returns>
    public (long PreviousKey, ePartsChangeResult Result, PartsSlot? Slot) ChangeParts(long partsKey, bool useSnapshot)
    {
        if (FindPart(partsKey) is not { } part)
            return (0, ePartsChangeResult.DataError, null);

        var slots = partsSlots[part.PartsType];
        if (slots is [var only])
        {
            var previousKey = only.Data?.key ?? 0;
            Replace(only, part, useSnapshot);
            return (previousKey, ePartsChangeResult.Succeed, only);
        }
        if (IsEquip(part.PartsType, partsKey))
        {
            Debug.LogError($"해당 파츠가 이미 적용되어 있습니다.[{partsKey}]");
            return (0, ePartsChangeResult.AlreadyEquiped, null);
        }
        if (slots.Find(slot => !slot.HasParts) is not { } free)
        {
            Debug.LogError($"적용할 파츠 공간이 부족합니다.[{partsKey}]");
            return (0, ePartsChangeResult.NotEnoughSlot, null);
        }

        var frontmost = slots.Where(slot => slot.HasParts).Select(slot => slot.Depth).Append(0).Min();
        Replace(free, part, useSnapshot);
        free.AdjustDepth(frontmost - DEPTH_UNIT);
        return (0, ePartsChangeResult.Succeed, free);
    }

    /// <param name="partsKey">0 stands for whatever the type wears.</param>
    public (ePartsRemoveResult Result, PartsSlot? Slot) RemoveParts(ePartsType type, long partsKey, bool useSnapshot)
    {
        if (partsSlots[type].Count != 1 && partsKey == 0)
        {
            partsSlots[type].ForEach(slot => slot.ResetData(isReleaseEquip: true));
            return (ePartsRemoveResult.Succeed, null);
        }

        var (isRemovable, target) = IsRemovable(type, partsKey);
        if (target is null)
            return (ePartsRemoveResult.NotFoundParts, null);
        if (!isRemovable)
            return (ePartsRemoveResult.NotRemovable, target);
        if (useSnapshot)
            ReportBefore(Snapshot.eType.RemovedParts, target);
        target.ResetData(isReleaseEquip: true);
        return (ePartsRemoveResult.Succeed, target);
    }

    public void Clear()
    {
        foreach (var slot in WornSlots)
            slot.ResetData(isReleaseEquip: true);
    }

    /// <summary>Sorts the slots of each type from back to front and numbers their depths from 0, as they are saved.</summary>
    public void AdjustDepth()
    {
        foreach (var slots in partsSlots.Values.Where(slots => slots.Count > 1))
        {
            PartsSlot[] backToFront = [.. slots.OrderByDescending(slot => slot.Depth)];
            slots.Clear();
            slots.AddRange(backToFront);
            var depth = 0f;
            foreach (var slot in slots)
            {
                slot.AdjustDepth(slot.HasParts ? depth : 0);
                depth -= slot.HasParts ? DEPTH_UNIT : 0;
            }
        }
    }

    /// <summary>The worn parts that are still to be paid for.</summary>
    public List<PartsData> GetPaidPartsData() => [.. Unowned(ePayType.Pay)];

    public int GetPaidPartCount() => Unowned(ePayType.Pay).Count();

    public bool HasAdParts() => Unowned(ePayType.FreeForAd).Any();

    public string GetState() => "";

    private static PartsData? FindPart(long partsKey)
    {
        if (!DataManager.Running.PartsData.TryGetValue(partsKey, out var part))
            Debug.LogError($"cannot find parts data!!!! : [{partsKey}]");
        return part;
    }

    private IEnumerable<PartsData> Unowned(ePayType payType) =>
        WornParts.Where(part => part.PayType == payType && !part.isPaid_Mod);

    private PartsSlot? SlotWearing(ePartsType type, long partsKey) =>
        partsSlots[type].Find(slot => slot.Data?.key == partsKey);

    private void Replace(PartsSlot slot, PartsData part, bool useSnapshot)
    {
        if (useSnapshot)
            ReportBefore(Snapshot.eType.ChangedParts, slot);
        slot.ResetData(isReleaseEquip: true);
        part.isEquiped_Mod = true;
        slot.SetData(part, isResetTransform: true);
    }
}
