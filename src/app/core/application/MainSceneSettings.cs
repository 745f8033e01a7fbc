namespace MorrowGate;

/// <summary>The stage on which avatars are built and photographed, and the logos of each language.</summary>
public sealed class MainSceneSettings : Component
{
    private const int FallbackLogo = 1;

    // Inside the lower right corner of the narrowest export, which is 9 units wide.
    private static readonly Vector2 WatermarkPlace = new(2.6f, -5.3f);

    /// <summary>The names of the application's logo sprites, by language.</summary>
    public string[] spriteLogos = OwnLogos;

    /// <summary>The same for the sibling product.</summary>
    public string[] spriteLogos_BK = ["logo_brightkeld", "logo_brightkeld", "logo_brightkeld"];

    // The wordmark is in Latin letters in every language.
    internal static string[] OwnLogos => ["logo_morrowgate", "logo_morrowgate", "logo_morrowgate"];

    public Camera avatarCamera { get; private set; } = null!;

    /// <summary>The parent of the avatar on the stage.</summary>
    public Node objAvatarPivot { get; private set; } = null!;
    public Node objWatermark => sprWatermark;
    public SpriteLayer sprWatermark { get; private set; } = null!;

    public Sprite? LocaleLogo => LogoOf(spriteLogos);
    public Sprite? LocaleLogo_BK => LogoOf(spriteLogos_BK);

    /// <summary>Puts the current language's logo on the watermark.</summary>
    public void Localize()
    {
        sprWatermark.Sprite = LocaleLogo;
        float? scale = TxtMgr.CurrentLanguage switch
        {
            TxtMgr.eLanguageCode.ko => 1,
            TxtMgr.eLanguageCode.en => 0.9f,
            TxtMgr.eLanguageCode.ja => 0.4f,
            _ => null,
        };
        if (scale is null)
            Debug.LogErrorFormat("[{0}] is not managed!", TxtMgr.CurrentLanguage);
        else
            objWatermark.Scale = new(scale.Value);
    }

    protected override void Build()
    {
        avatarCamera = new Node("MainCamera", Node).Add(
            new Camera { Subject = Node, HalfHeight = MainScene.StageHeight / 2 }
        );
        objAvatarPivot = new Node("AvatarPivot", Node);
        sprWatermark = new Node("Watermark", Node) { AnchoredPosition = WatermarkPlace }.Add(
            new SpriteLayer { Order = int.MaxValue }
        );
    }

    protected override void OnCreate() => objWatermark.SetActive(false);

    internal static Sprite? LogoOf(string[] logos)
    {
        var index = (int)TxtMgr.CurrentLanguage;
        if (index < 0 || index >= logos.Length)
        {
            Debug.LogError("Invalid Logo index!!!");
            index = FallbackLogo;
        }
        return AssetManager.Instance?.LoadAsset<Sprite>(logos[index]);
    }
}
