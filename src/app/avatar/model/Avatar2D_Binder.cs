namespace MorrowGate;

/// <summary>Builds the layers of an avatar, from back to front, and knows them by part type.</summary>
/// <param name="layers">One entry a layer; a type that occurs several times has that many slots.</param>
public sealed class Avatar2D_Binder(IReadOnlyList<ePartsType> layers) : Component
{
    private readonly Dictionary<ePartsType, List<Parts_Binder>> partsPerTypeBinder = Enum.GetValues<ePartsType>()
        .ToDictionary(type => type, _ => new List<Parts_Binder>());

    public IReadOnlyDictionary<ePartsType, List<Parts_Binder>> PartsPerTypeBinder => partsPerTypeBinder;

    protected override void Build()
    {
        foreach (var (place, type) in layers.Index())
        {
            // The slots of one type share an order, so that their depths decide among them.
            var binders = partsPerTypeBinder[type];
            var layer = new Node(type.ToString(), Node).Add(
                new SpriteLayer { Order = binders.FirstOrDefault()?.SpriteRenderer.Order ?? place }
            );
            binders.Add(layer.Node.Add(new Parts_Binder(type, layer)));
        }
    }
}
