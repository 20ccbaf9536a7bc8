namespace Halvora.Desktop.Host.Screens;

/// <summary>Fills the host's lists, which are short enough to be built anew.</summary>
internal static class Children
{
    public static void ReplaceChildren(this SceneObject parent, IEnumerable<SceneObject> children)
    {
        foreach (var old in parent.Transform.Children.ToList())
            old.SceneObject.DestroyImmediate();
        foreach (var child in children)
            parent.AddChild(child);
    }
}
