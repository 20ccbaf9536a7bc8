namespace Halvora.Samples.Furniture;

/// <summary>A covering or finish: its colour's name, what it is made of, and how it is drawn.</summary>
public sealed record Look(string Name, string Stuff, ColourFamily Family, Material Material)
{
    /// <summary>Stands for whichever colour option the shopper picks.</summary>
    public static Look Chosen { get; } = new("Chosen", "", ColourFamily.White, new Material());

    /// <summary>A copy of the material, under a name that no other look has.</summary>
    public Material ToMaterial()
    {
        var material = Material.Copy();
        material.Name = $"{Name} {Stuff}".Trim();
        material.ShaderName = "Halvora/Lit";
        return material;
    }
}

/// <summary>The colours that the shop can be filtered by.</summary>
public enum ColourFamily
{
    White,
    Beige,
    Brown,
    Grey,
    Black,
    Blue,
    Green,
    Yellow,
    Red,
}
