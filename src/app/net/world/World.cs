namespace MorrowGate;

/// <summary>
/// What the screens share: the user, the catalogue, common actions, pools, web views and the drawing service. Nobody
/// holds it by its class; each asks <see cref="IGame.GetWorld{T}"/> for the one facet that it needs.
/// </summary>
public sealed partial class World(IGame iGame) : IWorld
{
    private IGameState iGameState => (IGameState)iGame;
    private IGameUI iGameUI => (IGameUI)iGame;
    private IGameApplication iApp => (IGameApplication)iGame;
    private IGameUGS iUGS => (IGameUGS)iGame;
}
