namespace Halvora.Engine.Graphics;

/// <summary>A scene's ambient light and sky. A scene without one gets these defaults, which suit a bright room.</summary>
public sealed class SceneLighting : Component
{
    private static readonly SceneLighting Defaults = new();

    /// <summary>The last one enabled.</summary>
    public static SceneLighting Current => World.Current.Get<Stage>().Lightings is [.., var last] ? last : Defaults;

    /// <summary>The ambient light on a surface that faces up.</summary>
    public Color AmbientAbove { get; set; } = new(0.9f, 0.895f, 0.885f);

    /// <summary>The ambient light on a surface that faces down.</summary>
    public Color AmbientBelow { get; set; } = new(0.74f, 0.71f, 0.67f);

    /// <summary>The sky that the scene starts with; see <see cref="Graphics.Sky"/>.</summary>
    public Material? Sky { get; set; }

    protected override void OnEnable() => World.Current.Get<Stage>().Lightings.Add(this);

    protected override void OnDisable() => World.Current.Get<Stage>().Lightings.Remove(this);
}
