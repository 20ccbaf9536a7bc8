namespace Halvora.Module.Content.Products;

/// <summary>The app's own shader and template materials, which furniture is switched to as it is loaded.</summary>
public sealed class AssetBundle_ShaderManager : Component
{
    public const string litShader = "Halvora/Lit";

    public Material glassMat = Template("Glass", BlendMode.Fade);
    public Material alphaCliping = Template("Alpha Clipping", BlendMode.CutOut);

    /// <summary>The look of the box around an item that cannot stand where it is.</summary>
    public Material invalidBoxMat = new()
    {
        Name = "Invalid Box",
        Color = new Color(0.9f, 0.2f, 0.15f, 0.35f),
        Blend = BlendMode.Fade,
        Unlit = true,
    };

    public static AssetBundle_ShaderManager? instance => Live<AssetBundle_ShaderManager>.Instance;

    /// <summary>A see-through lit material remade on the matching template, keeping its name and look; any other as it is.</summary>
    public Material Adapt(Material loaded)
    {
        if (loaded.ShaderName != litShader || loaded.Blend == BlendMode.Opaque)
            return loaded;
        var template = loaded.Blend == BlendMode.CutOut ? alphaCliping : glassMat;
        var remade = loaded.Copy();
        remade.Queue ??= template.EffectiveQueue;
        return remade;
    }

    protected override void Awake() => Live<AssetBundle_ShaderManager>.Claim(this, keepAcrossLoads: true);

    private static Material Template(string name, BlendMode blend) =>
        new()
        {
            Name = name,
            Blend = blend,
            ShaderName = litShader,
        };
}
