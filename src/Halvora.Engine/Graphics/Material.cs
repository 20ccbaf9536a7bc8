namespace Halvora.Engine.Graphics;

/// <summary>How a surface looks. Light is kept apart, on the renderer, so that a repainted wall keeps it.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>Multiplies the mesh's coordinates. Floors, walls and ceilings are mapped in metres.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Texture? NormalMap { get; set; }

    public Texture? OcclusionMap { get; set; }

    /// <summary>Green is roughness and blue metalness, each scaling <see cref="Roughness"/> and <see cref="Metallic"/>.</summary>
    public Texture? MetallicRoughnessMap { get; set; }

    public float Metallic { get; set; }

    public float Roughness { get; set; } = 0.9f;

    public Color Emission { get; set; } = Color.Black;

    /// <summary>Shows the colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>The alpha under which a cut-out surface is not drawn.</summary>
    public float AlphaCutoff { get; set; } = 0.5f;

    /// <summary>Lower draws first. Null takes the blend mode's usual place.</summary>
    public int? Queue { get; set; }

    /// <summary>The name that content knows the shader by. Drawing depends only on the other properties.</summary>
    public string ShaderName { get; set; } = "";

    public int EffectiveQueue =>
        Queue
        ?? Blend switch
        {
            BlendMode.Opaque => 2000,
            BlendMode.CutOut => 2450,
            _ => 3000,
        };

    public Material Copy() => (Material)MemberwiseClone();
}

public enum BlendMode
{
    Opaque,
    CutOut,
    Fade,
    Multiply,
}
