namespace Halvora.Module.Core;

/// <summary>A manager that exists once for the whole run: found in a scene or made on first use, and then kept.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private const string HolderName = "[SINGLETON SCRIPTS]";

    /// <summary>The live manager, or null; asking does not make one.</summary>
    public static T? instance => Live<T>.Instance;

    public static T Instance => instance ?? (Live<T>.Instance = SceneManager.FindComponent<T>() ?? Create());

    /// <summary>A second manager of the type destroys its own object. Overrides call this first.</summary>
    protected override void Awake() => Live<T>.Claim((T)this, keepAcrossLoads: true);

    // The holder is a scene's root: an object of the same name further down, such as a row of the staff inspector's
    // tree, may go at any time and take the manager with it.
    private static T Create()
    {
        var holder =
            SceneManager.ActiveScene.Roots.FirstOrDefault(root => root.Name == HolderName && !root.IsDestroyed)
            ?? SceneObject.Create(HolderName);
        return holder.AddChild(new SceneObject(typeof(T).Name)).Add<T>();
    }
}
