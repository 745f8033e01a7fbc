namespace MorrowGate.Test;

/// <summary>A recycling list of sixty empty rows, the first four of which are fixed objects.</summary>
public sealed class Scroll_Test_Mono : Component
{
    private const int Rows = 60;

    private InfinityScrollView scrollView = null!;

    protected override void Build() =>
        this.AsScene(
            "Dev_List_Fixed",
            scrollView = RecyclingList<Scroll_Unit_Test>(
                    Piece<Scroll_Unit_Test_0>(),
                    Piece<Scroll_Unit_Test_1>(),
                    Piece<Scroll_Unit_Test_2>(),
                    Piece<Scroll_Unit_Test_9>()
                )
                .Spaced(Theme.SmallGap)
        );

    protected override void OnStart() =>
        scrollView.SetData(Enumerable.Range(0, Rows).Select(_ => new CellDataContainer()));
}
