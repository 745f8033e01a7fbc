/*
 * Maps a scene's name to a factory for its application object; nothing is built until that factory
 * is called. Holding serves the scenes made of one component, which it hangs on the page panel.
 * Where an EGameState is given, the application object also changes to that state, and the state
 * can find the component in the scene; without one the component runs by itself.
 */
using MorrowGate.Test;
using MorrowGate.UI.Test;

namespace MorrowGate;

/// <summary>The scenes that can be started in place of the main one. Each gives the application object that runs it.</summary>
public static class DeveloperScenes
{
    public static readonly IReadOnlyDictionary<string, Func<GameManager>> ByName = new OrderedDictionary<
        string,
        Func<GameManager>
    >
    {
        ["startup"] = () => new GameManagerForTest(EGameState.Init),
        ["capture"] = () => new GameManagerForTest(EGameState.UITest, _ => LoadContent()),
        ["console"] = Holding<UI_APITest>(EGameState.APITest),
        ["parts"] = Holding<UI_Page_Test>(EGameState.Avatar2DTest),
        ["export"] = Holding<ExportMonitor>(EGameState.ImageExport),
        ["keyboard"] = Holding<InputFieldTestScene>(),
        ["keyboard-web"] = Holding<InputFieldTestSceneWebView>(),
        ["web-views"] = Holding<UIWebViewTest.UI_Page_Common_Embedded>(),
        ["web-verify"] = Holding<WebViewTest>(),
        ["web-text"] = Holding<GetTextWebTest>(),
        ["list-fixed"] = Holding<Scroll_Test_Mono>(),
        ["list-expand"] = Holding<UI_ScrollView_TestMono>(),
        ["list-paged"] = Holding<PagedListScene>(),
        ["text"] = Holding<TextScene>(),
        ["crop"] = Holding<CropScene>(),
        ["cameras"] = Holding<CameraScene>(),
        ["checks"] = Holding<ChecksScene>(),
    };

    private static Func<GameManager> Holding<T>(EGameState? firstState = null)
        where T : Component, new() =>
        () =>
            new GameManagerForTest(
                firstState,
                game =>
                {
                    // Must come before Piece<T>: making a component may already need content, as
                    // CropScene paints from a named sprite and GetTextWebTest reads the current
                    // language in their initializers.
                    LoadContent();
                    Piece<T>().Node.SetParent(game.pagePanel);
                }
            );

    // Without the start-up nothing is downloaded: texts and pictures come from the shipped pack.
    private static void LoadContent()
    {
        TxtMgr.SetLanguage(StateInit.ChooseLanguage());
        AssetManager.Running.LoadShippedContent();
    }
}
