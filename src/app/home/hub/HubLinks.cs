namespace MorrowGate;

/// <summary>The screens that the hub and its cards lead to.</summary>
internal static class HubLinks
{
    public static void OpenSettings(this IGameState states) => states.Push<StateSetting>();

    public static void OpenAvatarList(this IGameState states) =>
        throw new NotImplementedException("states.Push<StateAvatarList>()");

    public static void OpenDrawingStyle(this IGameState states, DrawingStyleStateParam param) =>
        throw new NotImplementedException("states.Push<StateDrawingStyle>(param)");
}
