using System.Collections.Concurrent;
using System.Reflection;

namespace MorrowGate.Engine;

/// <summary>
/// Which parts of a frame a kind of component has hooks of its own for. Most (pictures, texts, layouts) have none, and
/// a frame need not call them; a start counts, since it comes with the first frame.
/// </summary>
internal readonly record struct FrameHooks(bool Frame, bool LateFrame)
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> known = new();

    public static FrameHooks Of(Type kind) =>
        known.GetOrAdd(
            kind,
            static kind => new(Overrides(kind, "OnStart") || Overrides(kind, "OnFrame"), Overrides(kind, "OnLateFrame"))
        );

    private static bool Overrides(Type kind, string hook) =>
        kind.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
