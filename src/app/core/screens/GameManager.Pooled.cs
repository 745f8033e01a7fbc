/*
 * Rents pieces from the world storage by class name and remembers each unit under its scene node,
 * so that PushUI can return it from the node alone. Nodes that were not rented here pass through
 * PushUI without effect.
 */
namespace MorrowGate;

// Pieces rented from the pools rather than kept in the catalogue.
public partial class GameManager
{
    private readonly Dictionary<Node, PoolTemplateUnit> units = [];

    private IWorldStorage Storage => GetWorld<IWorldStorage>();

    public void PopUIAsync<T>(Node parent, Action<T?> onComplete)
        where T : UI.Base =>
        PopNoneBaseUIAsync<T>(
            parent,
            piece =>
            {
                piece?.SetUp(this);
                onComplete(piece);
            }
        );

    public void PopNoneBaseUIAsync<T>(Node parent, Action<T?> onComplete)
        where T : Component =>
        Storage.RentAsync<PoolTemplateUnit>(
            typeof(T).Name,
            this,
            unit =>
            {
                // Recorded before the component is looked up, so a unit that lacks T can still be
                // returned by PushUIs.
                if (unit is not null)
                    units[unit.sceneObject] = unit;
                var component = unit?.sceneObject.Get<T>();
                component?.Node.SetParent(parent);
                component?.Node.ResetTransform();
                onComplete(component);
            }
        );

    public void PushUI(UI.Base uiBase) => PushUI(uiBase.Node);

    public void PushUI(Node go)
    {
        // Removing first makes a second push of the same node do nothing.
        if (units.Remove(go, out var unit))
            Storage.Return(unit);
    }

    public void PushUIs()
    {
        // PushUI removes from units, so the keys are copied before the walk.
        foreach (var go in units.Keys.ToArray())
            PushUI(go);
    }

    public List<T> AnyPoppedUiOn<T>()
        where T : Component =>
        [
            .. units
                .Values.Where(unit => unit.key == typeof(T).Name)
                .Select(unit => unit.sceneObject.Get<T>())
                .OfType<T>(),
        ];
}
