namespace MorrowGate.Tests.Tours;

/// <summary>The tour, in a class for each language so that the three run side by side.</summary>
public abstract class TourTests(string language)
{
    [Fact]
    public void EveryPieceIsVisitedAndNoneHasABlemish()
    {
        var tour = new Tour(language);

        tour.Walk();

        string[] faults = [.. tour.Findings, .. tour.Unvisited.Select(name => $"The tour has no stop at {name}.")];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    public sealed class Korean() : TourTests("ko");

    public sealed class English() : TourTests("en");

    public sealed class Japanese() : TourTests("ja");
}
