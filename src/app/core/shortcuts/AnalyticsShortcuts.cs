namespace MorrowGate;

/// <summary>An analytics event in one line. Each value is a text or a whole number.</summary>
public static class AnalyticsShortcuts
{
    /// <summary>With the user and the inflow route.</summary>
    public static void Track(this IGame game, string name, params (string, object)[] parameters) =>
        PushAnalyticsAgent.Running.LogEvent(name, [.. parameters, UserOf(game), ("qx_from", RouteOf(game))]);

    /// <summary>With the inflow route alone, for the steps before anyone is known.</summary>
    public static void TrackWithoutUser(this IGame game, string name) =>
        PushAnalyticsAgent.Running.LogEvent(name, ("qx_from", RouteOf(game)));

    /// <summary>For the AI studio and its energy, whose reports name the route differently.</summary>
    public static void TrackStudio(this IGame game, string name, params (string, object)[] parameters) =>
        PushAnalyticsAgent.Running.LogEvent(name, [UserOf(game), .. parameters, ("bk_from", RouteOf(game))]);

    private static (string, object) UserOf(IGame game) => ("user", game.GetWorld<IWorldUser>().NickNameForTracking);

    private static string RouteOf(IGame game) => ((IGameApplication)game).InflowRoute;
}
