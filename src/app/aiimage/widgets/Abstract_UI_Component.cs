namespace MorrowGate.UI;

/// <summary>A widget of the option editor: one group of options, a cell for each, and what the user chose of them.</summary>
public abstract class Abstract_UI_Component : Component
{
    protected IGameUI iUI = null!;
    protected Label txtTitle = null!;
    protected int activeUnitCount;

    private UI_Contents_AIimage_Make_Modal modal = null!;
    private ReactiveProperty<int> reactiveWeightPoint = null!;
    private bool isExpertMode;

    /// <summary>The values of an option's <c>ui_type</c>.</summary>
    public enum eType
    {
        Text_Toggle = 1,
        Color_Toggle,
        Image_Toggle,
        Text_Selection,
    }

    public abstract eType Type { get; }

    protected abstract IReadOnlyList<Abstract_UI_ContentsUnit_Making> Units { get; }

    /// <summary>Logged when a group has more options than the widget has cells.</summary>
    protected abstract string OverflowError { get; }

    /// <param name="weightPoint">The emphasis points left, which all widgets of a page share.</param>
    public virtual void Initialize(
        IGame iGame,
        AIimageSettings settings,
        UI_Contents_AIimage_Make_Modal modal,
        ReactiveProperty<int> weightPoint
    ) => (iUI, this.modal, reactiveWeightPoint) = ((IGameUI)iGame, modal, weightPoint);

    public virtual void SetData(IReadOnlyList<AIimageData> options)
    {
        txtTitle.Text = options.Count > 0 ? TxtMgr.Get(options[0].type + "_ui") : "";
        if (options.Count > Units.Count)
            Debug.LogError(OverflowError);
        activeUnitCount = Math.Min(options.Count, Units.Count);
        foreach (var (place, unit) in Units.Index())
        {
            unit.SetActive(place < activeUnitCount);
            if (place < activeUnitCount)
                unit.SetData(options[place]);
        }
    }

    /// <summary>Takes the entries of its own options and passes over the others.</summary>
    public void Load(AIimageDataStructure[] saved)
    {
        foreach (var entry in saved)
            Units.FirstOrDefault(unit => unit.Holds(entry))?.Load(entry);
    }

    public abstract void SetRandom();

    /// <summary>One entry for each choice that the widget allows; null where none was made.</summary>
    public abstract AIimageData?[] GetSelectedData();

    public void SetExpertMode(bool isOn)
    {
        isExpertMode = isOn;
        if (isOn)
            return;
        foreach (var unit in Units)
            unit.ClearWeight();
    }

    public void ResetUnits()
    {
        SetExpertMode(false);
        DeselectAll();
    }

    protected virtual void DeselectAll()
    {
        foreach (var unit in Units)
            unit.SetForceSelect(false);
    }

    /// <summary>Draws one cell. An excluded option is a blank: there is no second draw.</summary>
    protected void SelectAtRandom()
    {
        if (activeUnitCount == 0)
            return;
        var unit = Units[Runtime.Current.Random.Next(activeUnitCount)];
        if (!DataManager.Running.AiImageExcludeData.Values.Any(exclusion => exclusion.Matches(unit.Data!)))
            unit.SetForceSelect(true);
    }

    protected void OfferEmphasis(Abstract_UI_ContentsUnit_Making unit)
    {
        if (!isExpertMode)
            return;
        unit.SetActiveTag(true);
        modal.Show(unit);
    }

    protected void ReturnEmphasis(Abstract_UI_ContentsUnit_Making unit)
    {
        if (!isExpertMode || unit.Weight <= 0)
            return;
        reactiveWeightPoint.Value = Math.Min(reactiveWeightPoint.Value + unit.Weight, AIimageSaveStructure.MaxWeight);
        unit.ClearWeight();
    }
}
