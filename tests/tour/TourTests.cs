using System.Text.RegularExpressions;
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
            faults.AddRange(Examine(app, stop));
            unvisited.ExceptWith(app.Canvas.Subtree().Where(node => node.ActiveInHierarchy).Select(node => node.Name));
        }
    }

    [Fact]
    public void NoDeveloperSceneOpensWithABlemish()
    {
        var options = new AppOptions
        {
            Language = language,
            Device = device => device with { WebViewBrowser = "no-such-browser" },
        };
        List<string> faults = [];
        foreach (var scene in DeveloperScenes.ByName.Keys)
        {
            using var app = DevTools.SceneSteps.Start(scene, options);
            faults.AddRange(Examine(app, "scene-" + scene));
        }
        // These scenes show names of files and cells as they are, and a text that drifts because it is too long.
        faults.RemoveAll(fault => Regex.IsMatch(fault, "cel_|export_images|terms_|Scroll_Unit_|^scene-text: spills"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private List<string> Examine(AppDriver app, string stop)
    {
        app.Screenshot($"{language}/{stop}");
        List<string> faults = [.. Blemishes.On(app).Distinct().Select(blemish => $"{stop}: {blemish}")];
        app.Log.Lines.Clear();
        return faults;
    }

    public sealed class Korean() : TourTests("ko");

    public sealed class English() : TourTests("en");

    public sealed class Japanese() : TourTests("ja");
}
