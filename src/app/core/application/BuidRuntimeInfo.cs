namespace MorrowGate;

/// <summary>The earlier name of <see cref="BuildRuntimeInfoSettings"/>.</summary>
public sealed class BuidRuntimeInfo : BuildRuntimeInfoSettings
{
    public static new BuidRuntimeInfo? Instance => Load<BuidRuntimeInfo>();
}
