namespace MorrowGate.UI;

/// <summary>A cell of the option editor: one option, and the badge of its emphasis points.</summary>
public abstract class Abstract_UI_ContentsUnit_Making : Component
{
    private const float TagHeight = 18;

    private Node objTag = null!;
    private Label txtTag = null!;

    public AIimageData? Data { get; private set; }

    public int Weight => Data?.weight ?? 0;

    public bool Holds(AIimageDataStructure entry) => Data?.key == entry.table_id;

    public virtual void SetData(AIimageData option)
    {
        Data = option;
        SetActiveTag(Weight > 0);
    }

    public void Load(AIimageDataStructure entry)
    {
        if (Holds(entry) && entry.weight > 0)
        {
            Data!.weight = entry.weight;
            SetActiveTag(true);
        }
        SetSelected(Holds(entry));
    }

    public void SetActiveTag(bool isActive)
    {
        objTag.SetActive(isActive);
        txtTag.Text = $"+{Data?.weight}";
    }

    public void AddWeight(int points)
    {
        Data?.weight = Math.Clamp(Weight + points, 0, AIimageSaveStructure.MaxWeight);
        SetActiveTag(objTag.ActiveSelf);
    }

    public void ClearWeight()
    {
        Data?.weight = 0;
        SetActiveTag(false);
    }

    /// <summary>Selects or deselects without handing any points back: the page refills its pool afterwards.</summary>
    public void SetForceSelect(bool isSelected)
    {
        if (!isSelected)
            ClearWeight();
        SetSelected(isSelected && Data is not null);
    }

    public abstract void SetSelected(bool isSelected);

    /// <summary>The badge, hidden, for the template to place.</summary>
    protected Node Tag() =>
        objTag = Badge(txtTag = Tiny().Tinted(Theme.Paper), Theme.Accent)
            .Padded(Theme.SmallGap + 1, 0)
            .Tall(TagHeight)
            .Hidden();
}
