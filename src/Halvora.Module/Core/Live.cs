namespace Halvora.Module.Core;

/// <summary>
/// Holds a component's static instance, one to a world, so that worlds on different threads share nothing:
/// <c>public static Minimap? instance { get => Live&lt;Minimap&gt;.Instance; set => … }</c>.
/// </summary>
public static class Live<T>
    where T : Component
{
    /// <summary>A true null once the instance has been destroyed, and on a thread without a world.</summary>
    public static T? Instance
    {
        get => World.CurrentOrNone?.Get<Slot>().Value.OrNone();
        set => World.Current.Get<Slot>().Value = value;
    }

    /// <summary>Registers the first component to wake. A later one has its object destroyed, and gets false.</summary>
    public static bool Claim(T candidate, bool keepAcrossLoads = false)
    {
        if (Instance is { } holder && holder != candidate)
        {
            // It lives until the end of the frame, and must not start or update meanwhile.
            candidate.Enabled = false;
            candidate.SceneObject.Destroy();
            return false;
        }
        Instance = candidate;
        if (keepAcrossLoads)
            candidate.SceneObject.KeepAcrossLoads();
        return true;
    }

    /// <summary>Like <see cref="Claim"/>, but a later component removes only itself and leaves its object.</summary>
    public static bool ClaimOrLeave(T candidate)
    {
        if ((Instance ??= candidate) == candidate)
            return true;
        candidate.Enabled = false;
        candidate.DestroyComponent();
        return false;
    }

    private sealed class Slot : WorldSystem
    {
        public T? Value { get; set; }
    }
}
