using MorrowGate.UI;

namespace MorrowGate.Tests.Tours;

/// <summary>
/// Checks the screen at every stop of the tour and writes its picture to artifacts/screens/LANGUAGE/. There is a class
/// for each language, so that the three run side by side.
/// </summary>
public abstract class TourTests(string language)
{
    [Fact]
    public void EveryPieceIsVisitedAndNoneHasABlemish()
    {
        List<string> faults = [];
        HashSet<string> unvisited = [.. Templates.ByName.Keys];

        new Tour(new() { Language = language, PixelsPerUnit = 2 }, Inspect)
        {
            OnFailure = failure => faults.Add($"A leg broke off: {failure}"),
        }.Walk();

        faults.AddRange(unvisited.Select(name => $"The tour has no stop at {name}."));
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Inspect(AppDriver app, string stop)
        {
            app.Screenshot($"{language}/{stop}");
            faults.AddRange(Blemishes.On(app).Distinct().Select(blemish => $"{stop}: {blemish}"));
            app.Log.Lines.Clear();
            unvisited.ExceptWith(app.Canvas.Subtree().Where(node => node.ActiveInHierarchy).Select(node => node.Name));
        }
    }

    public sealed class Korean() : TourTests("ko");

    public sealed class English() : TourTests("en");

    public sealed class Japanese() : TourTests("ja");
}
