namespace Halvora.Module.Core.Records;

/// <summary>One colour or material of the paint catalogue.</summary>
public sealed class ColorData
{
    /// <summary>The colour code of a tile or wallpaper.</summary>
    public const string NoColour = "NONE";

    public string? uid;
    public string? brand;
    public string? seriesName;
    public string? colorName;
    public string? productCode;
    public string? colorCode;
    public string? materialName;
    public string? type;
    public Color color;

    public bool IsMaterial() => colorCode == NoColour;

    public ColorData Copy() => (ColorData)MemberwiseClone();
}

/// <summary>The attributes of a paint product.</summary>
public sealed class ProductAttributes
{
    public string colorCode = "NONE";
    public string surfaces = "NONE";
    public string series = "NONE";
}

/// <summary>One option of a fitting slot; the resource name "NONE" stands for no fitting.</summary>
public sealed class FittingData
{
    public const string None = "NONE";

    public string? uid;
    public string? productTitle;
    public string? resourcesName;
}

/// <summary>The fittings that one fitting cannot stand beside.</summary>
public sealed class FittingData_Conflict
{
    public string? resourcesName;
    public bool isConflict;
    public List<string> mList = [];
}

/// <summary>One material change of a colour variant.</summary>
public sealed class FurnitureVariant_MaterialData
{
    public string? materialName;
    public int targetMeshIndex;
    public int materialIndex;
}

/// <summary>One model swap of a variant.</summary>
public sealed class FurnitureVariant_PrefabData
{
    public enum VariantType
    {
        NORMAL,
        SIZE,
        MIXnMATCH,
    }

    public VariantType variantType;
    public string? prefabName;
    public int objIndex;
}
