namespace MorrowGate;

/// <summary>The screens of other features that the mailbox and the report sheet lead to.</summary>
internal static class PendingLinks
{
    public static void OpenDrawingResult(this IGameState states, AIimageResultStateParam param) =>
        throw new NotImplementedException("states.Push<StateAIimageResult>(param)");

    public static void OpenPolicy(this IGameState states) =>
        throw new NotImplementedException("states.OpenTerms(Policy)");
}
