namespace MorrowGate.GameState;

/// <summary>Releases everything that the start-up loaded and loads the main scene anew, so that the start-up runs again.</summary>
public sealed class StateReset : StartupState
{
    private const float EmptySceneSeconds = 0.5f;

    public override EGameState GameState => EGameState.Reset;

    public override void Init(IGame iGame)
    {
        base.Init(iGame);
        // On a host of its own, which neither a second Stop nor the scene load ends; the reset is the application's.
        var host = new Node(nameof(StateReset), Runtime.Current.Persistent).Add<Host>();
        host.StartRoutine(JobReset(host), Lifetime.Application);
    }

    private IEnumerator JobReset(Host host)
    {
        iUI.HideLoadingUI();
        yield return ShowWhiteFade().JobFadeOut(FadeSeconds);

        // The pages go first: they may still run, and would find their assets gone.
        host.Runtime.LoadScene(ReleaseAll);
        yield return Wait.Seconds(EmptySceneSeconds);
        MainScene.Load();
        host.Node.Destroy();
    }

    private void ReleaseAll()
    {
        Runtime.Current.Scene.Name = "Scene_Reset";
        HttpConnector.UnInitialize();
        DamageNotice.Forget();
        TxtMgr.Clear();
        if (AssetInfo.TryGet(out var info))
            info.Unload();
        if (AssetManager.TryGet(out var assets))
        {
            assets.UnloadAssetBundleInfo();
            assets.UnloadAllAssetBundles(unloadAllLoadedObjects: true);
        }
        if (DataManager.TryGet(out var tables))
            tables.ClearAll();
        iStorage.DestroyAll();
    }

    private sealed class Host : Component;
}
