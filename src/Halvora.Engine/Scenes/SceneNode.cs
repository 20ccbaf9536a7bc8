namespace Halvora.Engine.Scenes;

/// <summary>What objects, their transforms and their components share: each can search from where it stands.</summary>
public abstract class SceneNode : EngineObject
{
    private protected SceneNode() { }

    /// <summary>The scene object that this is, or belongs to.</summary>
    [field: Transient]
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The first component of that type on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{SceneObject.Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in SceneObject.Transform.ChildList)
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}"/>, adding to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
            if (component is T match)
                found.Add(match);
        foreach (var child in SceneObject.Transform.ChildList)
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class
    {
        for (var at = SceneObject.Transform; at is not null; at = at.Parent)
            if (at.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Calls the method of that name on every component of this object that has one.</summary>
    public void SendMessage(string method, object? argument = null) => Messages.Send(SceneObject, method, argument);

    /// <summary>Sends a message to this object and every active one below it.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        foreach (var target in SceneObject.SelfAndDescendants().ToList())
            Messages.Send(target, method, argument);
    }

    /// <summary>Sends a message to this object and every one above it.</summary>
    public void SendMessageUpwards(string method, object? argument = null)
    {
        for (var at = SceneObject.Transform; at is not null; at = at.Parent)
            Messages.Send(at.SceneObject, method, argument);
    }
}
