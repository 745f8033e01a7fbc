namespace MorrowGate;

/// <summary>Pictures that differ by language, given as one sprite name for each language index.</summary>
public static class LocalePictures
{
    // English, which is also what an unknown language reads.
    private const int Fallback = 1;

    /// <summary>The current language's picture; past the end of the list, the English one.</summary>
    public static Sprite? Of(string[] names)
    {
        var index = (int)TxtMgr.CurrentLanguage;
        if (index < 0 || index >= names.Length)
        {
            Debug.LogError("Invalid Logo index!!!");
            index = Fallback;
        }
        return names.ElementAtOrDefault(index) is { } name ? AssetManager.Running.LoadAsset<Sprite>(name) : null;
    }
}
