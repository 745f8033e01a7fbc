namespace MorrowGate;

/// <summary>Names the build, when a release pipeline has put such a settings asset among the built-in resources.</summary>
public class BuildRuntimeInfoSettings
{
    public string BuildId = "";

    public static BuildRuntimeInfoSettings? Instance => Load<BuildRuntimeInfoSettings>();

    protected static T? Load<T>()
        where T : class
    {
        var settings = AssetManager.Running.LoadResource<T>(nameof(BuildRuntimeInfoSettings));
        if (settings is null)
            Debug.LogError(
                "You need create asset file before build from context menu \"Assets/Create/Build runtime info settings\""
            );
        return settings;
    }
}
