/*
 * Checks where the engine's layout puts nodes, by building small trees on a test stage and
 * comparing world rectangles with exact numbers. Rectangles are left, bottom, width and height,
 * with y running upwards. Stacks, grids and flows are read after a step of the stage.
 */
using MorrowGate.Engine;

namespace MorrowGate.Tests.EngineLayer;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheCanvasAtAnyDensity()
    {
        var panel = new Node("Panel", stage.Canvas);
        panel.Stretch(new Padding(10, 20, 30, 40));
        var corner = new Node("Corner", panel) { SizeDelta = new(50) };
        corner.Pin(Alignment.TopRight, new(-5));

        stage.Runtime.ScreenSize = new(780, 1200);

        // 780 by 1200 pixels make a canvas of 390 by 600 here: 390 - 10 - 30 = 350 wide and 600 -
        // 20 - 40 = 540 high.
        Assert.Equal(new Rect(10, 40, 350, 540), panel.WorldRect);
        Assert.Equal(new Rect(305, 525, 50, 50), corner.WorldRect);
    }

    [Fact]
    public void NestedStacksShareOutRoomAndRefitWhenAChildChanges()
    {
        var column = new Node("Column", stage.Canvas) { SizeDelta = new(200, 0) };
        column.Pin(Alignment.BottomLeft);
        column.Add(new ColumnLayout { Spacing = 10, Padding = new(5) });
        column.Add(new SizeFitter { FitsHeight = true });
        var header = new Node("Header", column) { PreferredHeight = 30 };
        var row = new Node("Row", column);
        row.Add(new RowLayout { Spacing = 10 });
        var icon = new Node("Icon", row) { SizeDelta = new(20) };
        var picture = new Node("Picture", row) { Grow = 1 };
        picture.Add(new AspectFitter { Ratio = 2 });

        stage.Step();
        // The picture gets 190 - 20 - 10 = 160 of the width and so 80 of height; the column is 5 +
        // 30 + 10 + 80 + 5 = 130 high.
        Assert.Equal(new Rect(35, 5, 160, 80), picture.WorldRect);
        Assert.Equal(new Rect(5, 35, 20, 20), icon.WorldRect);
        Assert.Equal(new Rect(5, 95, 190, 30), header.WorldRect);

        icon.SetActive(false);
        stage.Step();
        // Without icon and gap the picture is 190 wide and 95 high: 5 + 30 + 10 + 95 + 5.
        Assert.Equal(145, column.Height);
    }

    [Fact]
    public void GridsAndFlowsBreakIntoLines()
    {
        var grid = Filled(new GridLayout { Columns = 2, Spacing = new(10) });
        var flow = Filled(new FlowLayout { Spacing = new(10) });
        stage.Step();

        // Cells are (140 - 10) / 2 = 65 wide. In the flow three items of 40 and two gaps fill 140
        // exactly, so the fourth starts a line.
        Assert.Equal(new Rect(0, 50, 65, 20), grid.Children[2].WorldRect);
        Assert.Equal(new Rect(100, 80, 40, 20), flow.Children[2].WorldRect);
        Assert.Equal(new Rect(0, 50, 40, 20), flow.Children[3].WorldRect);
    }

    private Node Filled(LayoutGroup layout)
    {
        var group = new Node("Group", stage.Canvas) { SizeDelta = new(140, 100) };
        group.Pin(Alignment.BottomLeft);
        group.Add(layout);
        for (var item = 0; item < 4; item++)
            _ = new Node("Item", group) { SizeDelta = new(40, 20) };
        return group;
    }
}
