namespace MorrowGate;

/// <summary>Holds the place of an advertising agent for the other phone platform.</summary>
public sealed class IosAdsAgent : SingletonBase<IosAdsAgent>
{
    public static void Destroy()
    {
        if (TryGet(out var agent))
            agent.Node.Destroy();
    }
}
