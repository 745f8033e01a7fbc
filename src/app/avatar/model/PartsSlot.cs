namespace MorrowGate;

/// <summary>A place on the avatar where one part can be worn, with that part's position, scale and colour.</summary>
public sealed class PartsSlot
{
    private readonly Parts_Binder binder;
    private readonly IWorldData iWorldData;
    private readonly Vector3 defaultPos;
    private float scaleZ = 1;

    public PartsSlot(Parts_Binder binder, IGame iGame)
    {
        this.binder = binder;
        iWorldData = iGame.GetWorld<IWorldData>()!;
        defaultPos = Position;
    }

    public PartsData? Data { get; private set; }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Data))]
    public bool HasParts => Data is not null;

    public bool IsRemovable { get; private set; } = true;

    /// <summary>Relative to the avatar; z is the <see cref="Depth"/>.</summary>
    public Vector3 Position
    {
        get => new(binder.Node.LocalPosition, binder.Node.Depth);
        set => (binder.Node.LocalPosition, binder.Node.Depth) = (value.AsVector2(), value.Z);
    }

    public Vector3 Scale
    {
        get => new(binder.Node.Scale, scaleZ);
        set => (binder.Node.Scale, scaleZ) = (value.AsVector2(), value.Z);
    }

    /// <summary>Among the parts of one type, the smaller depth is in front.</summary>
    public float Depth => Position.Z;

    /// <summary>The middle of the part's picture in the world.</summary>
    public Vector2 WorldPosition => Layer.Bounds.Center;

    public Vector2 Size => Layer.Bounds.Size;

    /// <summary>White for a part that cannot be tinted; setting it then does nothing.</summary>
    public Color Color
    {
        get => Layer.Tint;
        set
        {
            if (Data?.color_type > 0)
                Layer.Tint = value;
        }
    }

    private SpriteLayer Layer => binder.SpriteRenderer;

    /// <summary>Wears a part in its palette's default colour.</summary>
    public void SetData(PartsData data, bool isResetTransform)
    {
        Data = data;
        IsRemovable = data.PartsType is not (ePartsType.head or ePartsType.upper_body or ePartsType.background);
        (Layer.Sprite, Layer.Mask) = (AssetManager.Running.LoadAsset<Sprite>(data.img_name), null);
        if (data.color_type > 0)
            ChangeColor(DefaultColor(data.PartsType));
        else
            Layer.Tint = Color.White;
        if (isResetTransform)
            ResetTransform();
    }

    public void ResetData(bool isReleaseEquip)
    {
        if (isReleaseEquip)
            Data?.isEquiped_Mod = false;
        Data = null;
        Layer.Sprite = Layer.Mask = null;
    }

    public void ChangeColor(Color color)
    {
        if (Data is { ColorType: eColorType.Mask } && Layer.Mask is null)
        {
            Layer.Mask = AssetManager.Running.LoadAsset<Sprite>(Data.img_name + "_mask");
            if (Layer.Mask is null)
                Debug.LogError("cannot find mask texture! - " + Data.img_name);
        }
        Color = color;
    }

    public void ChangePosition(Vector3 delta) => Position += delta;

    public void ChangeScale(Vector3 delta) => Scale += delta;

    public void ResetTransform() => (Position, Scale) = (defaultPos, Vector3.One);

    public void AdjustDepth(float zPos) => binder.Node.Depth = zPos;

    public void Hide() => binder.SetActive(false);

    private Color DefaultColor(ePartsType type)
    {
        var preset = iWorldData.GetColorPreset(type);
        if (preset?.colorInfos.FirstOrDefault(info => info.colorKey == preset.defaultColorKey) is { } found)
            return found.color;
        Debug.LogError($"cannot find default color!!!!:[{preset?.defaultColorKey}]");
        return Color;
    }
}
