namespace Halvora.Engine.Scenes;

/// <summary>
/// Deep copies of object trees. Every field is copied, public or not, except <see cref="TransientAttribute"/> ones,
/// events and closures. Collections and our own plain records are copied; assets are shared; references into the tree
/// point at the copy, and references out of it stay.
/// </summary>
public static class Cloning
{
    /// <summary>A detached copy of the object that <paramref name="source"/> is or belongs to, under the same name.</summary>
    public static T CloneDetached<T>(this T source)
        where T : SceneNode
    {
        var cloner = new Cloner();
        cloner.CloneTrees([source.SceneObject]);
        return cloner.CopyOf(source);
    }

    /// <summary>A live copy named "…(Clone)", at the same local pose under the parent or in the active scene.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null)
        where T : SceneNode => Launch(source, parent, null);

    /// <summary>A live copy named "…(Clone)", which stands at that world pose before it wakes.</summary>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneNode => Launch(source, parent, (position, rotation));

    private static T Launch<T>(T source, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : SceneNode
    {
        var copy = source.CloneDetached();
        var root = copy.SceneObject;
        root.Name += "(Clone)";
        BuiltInTemplate.ExpandAll([root]);
        if (pose is var (position, rotation))
        {
            root.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            root.Transform.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * rotation;
        }
        if (parent == null)
            root.Spawn();
        else
            parent.SceneObject.AddChild(root);
        return copy;
    }
}
