namespace MorrowGate.UI;

/// <summary>A cell of a <see cref="PagedScrollView{TItemData, TContext}"/>. It places itself, from a position between 0 and 1.</summary>
public abstract class PagedScrollCell<TItemData, TContext> : Base
    where TContext : class, new()
{
    public int Index { get; set; } = -1;

    public virtual bool IsVisible => Node.ActiveSelf;

    protected TContext Context { get; private set; } = null!;

    public virtual void SetContext(TContext context) => Context = context;

    public virtual void Initialize() { }

    public virtual void SetVisible(bool visible)
    {
        if (!visible)
            OnInvisible();
        SetActive(visible);
    }

    public virtual void OnInvisible() { }

    public abstract void UpdateContent(TItemData itemData);

    public abstract void UpdatePosition(float position);
}

/// <summary>A cell that shares nothing with its view.</summary>
public abstract class PagedScrollCell<TItemData> : PagedScrollCell<TItemData, NullContext>;
