namespace MorrowGate;

/// <summary>Small operations on the objects of a scene.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this Node go)
        where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>The node's position tween, stopped, with a new start and end. One that it already had keeps its duration.</summary>
    public static TweenPosition GetOrAddTweenPosition(this Node go, Vector2 from, Vector2 to, float duration)
    {
        var tween = go.Get<TweenPosition>() ?? go.Add(new TweenPosition { Duration = duration });
        (tween.From, tween.To, tween.Enabled) = (from, to, false);
        return tween;
    }

    public static void SetLayerRecursively(this Node? go, string layerName) =>
        go.SetLayerRecursively(Utilities.ToEnum<SceneLayer.Kind>(layerName));

    /// <summary>Puts a node and its direct children on a layer. Deeper nodes keep theirs.</summary>
    public static void SetLayerRecursively(this Node? go, SceneLayer.Kind layer)
    {
        foreach (var node in go?.Children.Prepend(go) ?? [])
            node.GetOrAdd<SceneLayer>().Layer = layer;
    }
}
