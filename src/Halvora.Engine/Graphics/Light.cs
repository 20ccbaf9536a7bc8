namespace Halvora.Engine.Graphics;

/// <summary>Lights whatever has no light map. It casts no shadows, and does not stop at walls.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Linear light on a surface that faces it; at 1 that surface shows its own colour.</summary>
    public float Intensity { get; set; } = 0.6f;

    /// <summary>How far a point light reaches, in metres.</summary>
    public float Range { get; set; } = 4;

    protected override void OnEnable() => World.Current.Get<Stage>().Lights.Add(this);

    protected override void OnDisable() => World.Current.Get<Stage>().Lights.Remove(this);
}

public enum LightKind
{
    /// <summary>Shines along its object's forward axis. The last one enabled replaces the built-in key light.</summary>
    Sun,
    Point,
}
