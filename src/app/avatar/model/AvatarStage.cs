namespace MorrowGate;

/// <summary>Puts avatars in front of the main camera.</summary>
public static class AvatarStage
{
    /// <summary>An avatar of a style, wearing its stored parts or, without any, the style's. Null when the style has no settings.</summary>
    public static Avatar2D? Build(
        IGame game,
        int avatar_key,
        int style_key,
        PartsInfo[]? stored,
        ISnapshot? undoSink = null
    )
    {
        var assets = AssetManager.Running;
        if (
            assets.LoadAsset<DrawingStyleSettings>($"DrawingStyleSettings_{style_key}") is not { } style
            || assets.LoadAsset<PartsOrderSettings>(style.avatar2d) is not { } template
        )
            return null;
        if (style.key != style_key)
            Debug.LogError($"Error: style key is not matched!!!! -> [{style_key}]x[{style.key}]");

        var root = new Node(nameof(Avatar2D), game.GetWorld<IWorldData>().MainSceneSettings.objAvatarPivot);
        var binder = root.Add(
            new Avatar2D_Binder([
                .. template.partsOrderInfos.OrderBy(layer => layer.order).Select(layer => layer.partsType),
            ])
        );
        var avatar = root.Add(new Avatar2D(binder));
        var known = style.partsEquipInfos.Where(entry => DataManager.Running.PartsData.ContainsKey(entry.partsKey));

        avatar.Init(undoSink, game);
        avatar.SetDefaultStyleSetting(
            new(
                avatar_key,
                style_key,
                [.. known.Select(entry => new PartsInfo(entry.partsKey, entry.partsType))],
                stored
            )
        );
        avatar.ToDefaultParts();
        return avatar;
    }

    /// <summary>Takes the avatar off the stage, and its parts' worn marks with it.</summary>
    public static void Dismiss(this Avatar2D avatar)
    {
        avatar.Clear();
        avatar.Node.Destroy();
    }
}
