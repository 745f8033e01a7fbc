/*
 * Lets the player spend a shared pool of points on the weight of one option at a time. Init binds
 * the pool once and must run before Show, which takes the cell to work on and slides the sheet in.
 * A tap on plus or minus goes through CanAdd or CanTake to Move, which changes the cell's weight
 * and the pool in opposite directions. Every step is applied at once, so the confirm button only
 * hides the sheet.
 */
namespace MorrowGate.UI;

/// <summary>Moves emphasis points between the page's pool and one chosen option.</summary>
public sealed class UI_Contents_AIimage_Make_Modal : SlidingSheet
{
    private const float ValueWidth = 72;

    private static readonly Color COLOR_DISABLE = Theme.Disabled;

    private Label txtTitle = null!,
        txtValue = null!,
        txtAvaliablePoint = null!;
    private ImageButton btnPlus = null!,
        btnMinus = null!;
    private Button btnDone = null!;
    private ReactiveProperty<int> reactiveWeightPoint = null!;
    private Abstract_UI_ContentsUnit_Making? targetUnit;

    /// <summary>
    /// The same two tests guard the taps and colour the icons, so what looks disabled also does
    /// nothing. Without a target both are false.
    /// </summary>
    private bool CanAdd => targetUnit is { Weight: < AIimageSaveStructure.MaxWeight } && reactiveWeightPoint.Value > 0;
    private bool CanTake => targetUnit is { Weight: > 0 };

    public void Init(ReactiveProperty<int> weightPoint)
    {
        // The field is set before subscribing because ShowPoints reads it, and a ReactiveProperty
        // hands its current value to a new subscriber at once.
        reactiveWeightPoint = weightPoint;
        weightPoint.Subscribe(_ => ShowPoints()).AddTo(this);
    }

    public void Show(Abstract_UI_ContentsUnit_Making unit)
    {
        targetUnit = unit;
        txtTitle.Text = unit.Data?.value ?? "";
        ShowPoints();
        SlideIn();
    }

    public override void Hide()
    {
        // AddWeight leaves the badge's visibility alone, so an option brought down to 0 would go
        // on showing "+0" if it were not hidden here.
        if (targetUnit is { Weight: <= 0 })
            targetUnit.SetActiveTag(false);
        targetUnit = null;
        base.Hide();
    }

    protected override void Build() =>
        AsSheet(
            Column(
                    txtTitle = Heading().Centered(),
                    Caption("AIimage_Emphasis_Guide").Centered(),
                    Row(
                            btnMinus = Stepper("icon_minus").Named(nameof(btnMinus)),
                            txtValue = Display().Tinted(Theme.Accent).Centered().Wide(ValueWidth),
                            btnPlus = Stepper("icon_plus").Named(nameof(btnPlus))
                        )
                        .Aligned(Alignment.Center)
                        .Padded(0, Theme.CardPadding),
                    txtAvaliablePoint = Body().Centered()
                )
                .Spaced(Theme.SmallGap)
                .Padded(Theme.Margin, Theme.Gap),
            Footer(btnDone = MainButton("popup_confirm"))
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        btnDone.WhenClicked(Hide);
        btnPlus.WhenClicked(OnClickPlus);
        btnMinus.WhenClicked(OnClickMinus);
    }

    private static ImageButton Stepper(string icon) =>
        IconButton(icon).Sized(Theme.ButtonHeight, Theme.ButtonHeight).Filled(Theme.Surface, Theme.Round);

    private void OnClickPlus()
    {
        if (CanAdd)
            Move(1);
    }

    private void OnClickMinus()
    {
        if (CanTake)
            Move(-1);
    }

    private void Move(int points)
    {
        // The weight changes first, so that the ShowPoints set off by the pool already reads it.
        // With weight 1 and pool 2, plus gives weight 2 and pool 1.
        targetUnit!.AddWeight(points);
        reactiveWeightPoint.Value = Math.Min(reactiveWeightPoint.Value - points, AIimageSaveStructure.MaxWeight);
        ShowPoints();
    }

    private void ShowPoints()
    {
        txtAvaliablePoint.Text = $"남은 강조 포인트: {reactiveWeightPoint.Value}";
        // The pool can change while the sheet is closed, and then only the remaining points are
        // written.
        if (targetUnit is null)
            return;
        txtValue.Text = $"+{targetUnit.Weight}";
        ChangeButtonColor();
    }

    private void ChangeButtonColor()
    {
        btnMinus.Icon.Color = CanTake ? Color.Black : COLOR_DISABLE;
        btnPlus.Icon.Color = CanAdd ? Color.Black : COLOR_DISABLE;
    }
}
