namespace Halvora.Engine.Scenes;

/// <summary>Shows and hides several objects at once.</summary>
public static class ObjectGroups
{
    /// <summary>Skips the ones that are absent or destroyed.</summary>
    public static void SetActive(this IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var member in objects)
            member?.SetActive(active);
    }

    public static void SetChildrenActive(this SceneObject parent, bool active)
    {
        foreach (var child in parent.Transform.ChildList.ToArray())
            child.SceneObject.SetActive(active);
    }
}
