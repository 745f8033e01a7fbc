namespace MorrowGate.GameState;

/// <summary>A state that works from its Init on objects of its scene. Those stay in place beneath whatever is pushed over it.</summary>
public abstract class DeveloperState : AbstractGameState
{
    public override IEnumerator OnLoad(IGame iGame) =>
        throw new NotImplementedException($"{GetType().Name} is entered by a synchronous change.");

    public override void Resume() { }

    public override IEnumerator OnResume()
    {
        yield break;
    }

    /// <summary>A piece placed in the scene, which from now on works for this visit as a page does for its state.</summary>
    protected T FindInScene<T>()
        where T : Component
    {
        var piece = InScene<T>();
        piece.Node.Owner = Lifetime;
        return piece;
    }

    /// <summary>A piece placed in the scene, as it is.</summary>
    protected static T InScene<T>()
        where T : Component => Runtime.Current.Scene.GetInChildren<T>().First();

    /// <summary>What an avatar needs: the configuration, the tables and the palettes.</summary>
    protected IEnumerator JobLoadAvatarData()
    {
        var info = AssetInfo.Running;
        info.Initialize(iGame);
        yield return info.Load(iUI);
        DataManager.Running.LoadAllData();
        iGame.GetWorld<IWorldData>().LoadColorPreset();
    }
}
