/*
 * Supplies the object pool with its template-specific steps: instantiating a copy, switching it on
 * when rented, parking it when returned and destroying it when cleared.
 */
namespace MorrowGate.TVPool;

/// <summary>The copies of one template, which rest inactive under a holder of their own.</summary>
public sealed class TemplatePool(Node parent, Template resourceObject, string key) : ObjectPool<PoolTemplateUnit>
{
    private readonly Node holder = new(resourceObject.Name, parent);
    private int count;

    public string Key => key;

    protected override Observable<PoolTemplateUnit> CreateInstanceAsync()
    {
        var copy = resourceObject.Instantiate(holder);
        // The counter only grows, so copies of this pool get distinct names, such as a suffix of
        // _1, then _2.
        copy.Name = $"{resourceObject.Name}_{++count}";
        return Observable.Return(new PoolTemplateUnit(Key, resourceObject.Name, holder, copy));
    }

    protected override void OnBeforeRent(PoolTemplateUnit instance) => instance.sceneObject.SetActive(true);

    protected override void OnBeforeReturn(PoolTemplateUnit instance)
    {
        instance.sceneObject.SetActive(false);
        // The renter may have moved the copy elsewhere in the tree, so it is brought back.
        instance.sceneObject.SetParent(holder);
    }

    protected override void OnClear(PoolTemplateUnit instance) => instance.sceneObject.Destroy();

    protected override void Dispose(bool disposing)
    {
        // The base clears the idle copies first, while their holder still exists. Rented copies
        // are not in the queue, so OnClear does not reach them.
        base.Dispose(disposing);
        holder.Destroy();
    }
}
