namespace MorrowGate.Engine;

/// <summary>The components that get frames, in the order in which they came alive.</summary>
internal sealed class LiveComponents(Runtime runtime)
{
    private readonly List<Component> listed = [];

    public void Add(Component component)
    {
        if (!component.IsListed)
            listed.Add(component);
        component.IsListed = true;
    }

    public void RunFrame()
    {
        // Hooks may disable components at any time, so the list is only ever shortened here.
        listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
        ForEach(static component => component.RunFrame(), Part.Frame);
    }

    public void RunLateFrame() => ForEach(static component => component.RunLateFrame(), Part.LateFrame);

    public void AnnounceFocus(bool focus) => ForEach(component => component.AnnounceFocus(focus), Part.Any);

    public void AnnounceQuit() => ForEach(static component => component.AnnounceQuit(), Part.Any);

    // Each hook works for the owner of its component's node.
    private void ForEach(Action<Component> hook, Part part)
    {
        var outer = runtime.Enter(null);
        for (var index = 0; index < listed.Count; index++)
        {
            if (listed[index] is not { IsLive: true } component || !Wants(component, part))
                continue;
            runtime.HookNode = component.Node;
            runtime.Guard(component, hook);
        }
        runtime.Leave(outer);
    }

    private static bool Wants(Component component, Part part) =>
        part switch
        {
            Part.Frame => component.WantsFrame,
            Part.LateFrame => component.WantsLateFrame,
            _ => true,
        };

    private enum Part
    {
        Any,
        Frame,
        LateFrame,
    }
}
