namespace Halvora.Engine.Graphics;

/// <summary>Content that objects share. It needs no world, and is freed once nothing refers to it.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>Makes the asset count as none at once; whatever still uses it is no longer drawn with it.</summary>
    public void Destroy() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
