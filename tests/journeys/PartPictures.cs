using MorrowGate.Engine;

namespace MorrowGate.Tests.Journeys;

/// <summary>What the cells of part lists must do with pictures that are not square.</summary>
internal static class PartPictures
{
    /// <summary>Each picture takes its own shape and stays inside its cell; at least one of them is not square.</summary>
    public static void AssertKeepTheirShape(IEnumerable<Component> cells)
    {
        var pictures = cells
            .SelectMany(
                cell => cell.Node.GetInChildren<Image>().Where(image => image.Sprite is not null),
                (cell, picture) => (cell, picture)
            )
            .ToList();
        Assert.Contains(pictures, shown => Math.Abs(shown.picture.Sprite!.AspectRatio - 1) > 0.1f);
        Assert.All(
            pictures,
            shown =>
            {
                var box = shown.picture.Node.WorldRect;
                Assert.Equal(shown.picture.Sprite!.AspectRatio, box.Width / box.Height, 0.02f);
                var cell = shown.cell.Node.WorldRect;
                Assert.True(
                    box.Left >= cell.Left - 0.5f
                        && box.Right <= cell.Right + 0.5f
                        && box.Bottom >= cell.Bottom - 0.5f
                        && box.Top <= cell.Top + 0.5f,
                    $"{shown.picture.Node} at {box} reaches out of its cell at {cell}."
                );
            }
        );
    }
}
