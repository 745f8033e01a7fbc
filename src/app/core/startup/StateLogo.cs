/*
 * Shows the logo page and then, from OnChangedState, runs JobLoad: it checks the bundles, asks
 * before a download, fetches and loads them, and hands over to Delay for the tables and the
 * log-in. The routine and the popup's buttons meet in isWait, which holds JobLoad until the user
 * agrees. The size check fills totalSize, which decides whether to ask at all and feeds the
 * question and the progress display.
 */
namespace MorrowGate.GameState;

/// <summary>Shows the logo page while it gets the bundles, loads what is in them and signs the stored user in.</summary>
public sealed partial class StateLogo : StartupState
{
    private UI_Page_Logo uiLogo = null!;
    /// <summary>
    /// In bytes. At zero there is no question and no size display.
    /// </summary>
    private long totalSize;
    /// <summary>
    /// True from the start, so that JobLoad stops at the question; only a yes clears it.
    /// </summary>
    private bool isWait = true;

    public override EGameState GameState => EGameState.Logo;

    /// <summary>A size in the largest unit that it exceeds, such as "1.5 KB".</summary>
    public static string FormatBytes(long bytes)
    {
        (string Name, long Size)[] units = [("GB", 1L << 30), ("MB", 1 << 20), ("KB", 1 << 10), ("bytes", 1)];
        // The units run from large to small, so the first match is the largest. The comparison is
        // strict: 1536 gives "1.5 KB", but exactly 1024 stays "1024 bytes". Dividing as decimal
        // keeps the fraction.
        return units
            .Where(unit => bytes > unit.Size)
            .Select(unit => string.Format(TxtMgr.Culture, "{0:##.##} {1}", (decimal)bytes / unit.Size, unit.Name))
            .FirstOrDefault("0 bytes");
    }

    public override IEnumerator OnLoad(IGame iGame)
    {
        Set(iGame);
        var page = new Answer<UI_Page_Logo?>();
        iUI.GetUIAsyc<UI_Page_Logo>(page.Set);
        yield return page;
        uiOwn = uiLogo = page.Value!;
        uiLogo.onClickContinue = OnClickContinue;
        if (HasCommand(FIRST_SIBLING))
            uiLogo.Node.SetAsFirstSibling();
        // This default serves until ChooseBackend finds a configured address to put in its place.
        Transaction.SERVER_ADDRESS = AssetInfo.DefaultAddress("SERVER_ADDRESS").TrimEnd('/');

        uiLogo.Show();
        yield return ShowWhiteFade().JobFadeIn(FadeSeconds);
        iUI.DestroyUI<UI_Top_FadeInOut>();
    }

    // The loading starts only here, when the change to this state is over and cannot swallow the next one.
    public override void OnChangedState()
    {
        base.OnChangedState();
        iGame.SurrogateMono.StartRoutine(JobLoad());
    }

    private IEnumerator JobLoad()
    {
        yield return JobCheckBundles();
        if (totalSize > 0)
        {
            AskToDownload(isFirstTime: true);
            // A no leaves the routine waiting here for as long as it takes; a click on the page
            // asks again through OnClickContinue.
            yield return Wait.While(() => isWait);
        }
        // Runs even when there is nothing to download, because it also loads the asset
        // information.
        yield return JobDownloadBundles();
        yield return JobLoadBundles();
        uiLogo.SetLoadingText("", isAniLoadingText: false);
        yield return Delay();
    }

    private IEnumerator JobCheckBundles()
    {
        var assets = AssetManager.Running;
        ShowStep("Checking_Asset_Info");
        yield return null;
        yield return assets.LoadOrDownloadAssetPack();
        yield return assets.LoadAssetBundleInfo(iUI);
        ShowStep("Checking_Download_Assets");
        yield return assets.CheckDownloadableAssetBundlesSize_FullBuild(size => totalSize = size);
    }

    private IEnumerator JobDownloadBundles()
    {
        var assets = AssetManager.Running;
        ShowStep("Downloading_Assets", hasBar: true, hasSize: totalSize > 0);
        yield return assets.DownloadAssetBundles_FullBuild(iUI, ShowProgress);
        yield return AssetInfo.Running.LoadAssetInfo_Internal(assets.Request);
        // One of one fills the bar, and the frame yielded next lets it be drawn full before the
        // next step empties it.
        ShowProgress(1, 1);
        yield return null;
    }

    private IEnumerator JobLoadBundles()
    {
        var assets = AssetManager.Running;
        ShowStep("Loading_Assets", hasBar: true);
        // The bundles have to be loaded before the pools are created and the colour presets and
        // item types are read.
        assets.SetAssetBundleInfo_Internal();
        yield return assets.LoadAllAssetBundles(iUI, ShowProgress);
        iGame.TrackWithoutUser("qx_asset_download_complete");
        ShowStep("Loading_Assets");
        yield return iStorage.CreatePoolAll();
        iGame.GetWorld<IWorldData>().LoadColorPreset();
        iGame.GetWorld<IWorldData>().LoadItemTypes();
        yield return null;
    }

    private void OnClickContinue() => AskToDownload(isFirstTime: false);

    private void AskToDownload(bool isFirstTime)
    {
        var text = TxtMgr.Get("Popup_Download_Assets_Desc", FormatBytes(totalSize));
        iUI.AskEmbedded(
            "Popup_Download_Assets_Title",
            text,
            "popup_yes",
            "popup_no",
            () => Decide(true),
            () => Decide(false)
        );

        void Decide(bool agrees)
        {
            // A no puts the page on standby with a prompt to press a key, and a later yes ends
            // that standby and releases JobLoad. Only the answer to the first question is tracked,
            // so repeated refusals don't add events.
            isWait = !agrees;
            uiLogo.SetStandby(isWait);
            if (isWait)
                uiLogo.SetLoadingText(TxtMgr.Get("Press_Any_Key"), isAniLoadingText: false);
            if (isFirstTime)
                iGame.TrackWithoutUser(agrees ? "qx_asset_download_yes" : "qx_asset_download_no");
        }
    }

    private void ShowStep(string key, bool hasBar = false, bool hasSize = false)
    {
        uiLogo.SetLoadingText(TxtMgr.Get(key), isAniLoadingText: true);
        uiLogo.SldLoadingBar.SetActive(hasBar);
        uiLogo.SetActiveDownloadSize(hasSize);
        // Each step starts with an empty bar; the count of 1 keeps the division away from zero.
        ShowProgress(1, 0);
    }

    private void ShowProgress(int count, int index)
    {
        // The cast comes before the division, so 3 of 4 gives 0.75, where whole numbers would give
        // 0.
        uiLogo.SldLoadingBar.Value = (float)index / count;
        // At index 0 the size shows 0 whatever DownloadedBytes holds, so a new step doesn't open
        // with an earlier figure.
        uiLogo.SetDownloadSize(index == 0 ? 0 : AssetManager.Running.DownloadedBytes, totalSize);
    }
}
