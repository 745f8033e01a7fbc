namespace MorrowGate;

/// <summary>The screens that the hub and its cards lead to.</summary>
internal static class HubLinks
{
    public static void OpenSettings(this IGameState states) => states.Push<StateSetting>();

    public static void OpenShop(this IGameState states) =>
        throw new NotImplementedException("states.Push<StateShop>()");

    public static void OpenNotifications(this IGameState states) =>
        throw new NotImplementedException("states.Push<StateNotification>()");

    public static void OpenMailbox(this IGameState states) =>
        throw new NotImplementedException("states.Push<StateWorldMailbox>()");

    public static void OpenCoinHistory(this IGameState states) =>
        throw new NotImplementedException("states.Push<StateCoinHistory>()");

    public static void OpenAvatarList(this IGameState states) =>
        throw new NotImplementedException("states.Push<StateAvatarList>()");

    public static void OpenDrawingStyle(this IGameState states, DrawingStyleStateParam param) =>
        throw new NotImplementedException("states.Push<StateDrawingStyle>(param)");

    public static void OpenAvatarDetail(this IGameState states, AvatarDetailStateParam param) =>
        throw new NotImplementedException("states.Push<StateAvatarDetail>(param)");
}
