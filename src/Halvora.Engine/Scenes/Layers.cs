namespace Halvora.Engine.Scenes;

/// <summary>The project's layers. Bundles store the numbers, so they never change.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Floor = 8;
    public const int Furniture = 9;
    public const int SelectedFurniture = 10;
    public const int Wall = 11;
    public const int Ceiling = 12;
    public const int Glass = 14;
    public const int Window = 15;
    public const int Door = 16;
    public const int Stair = 17;
    public const int EnvCollider = 18;
    public const int Minimap = 19;
    public const int Skirt = 20;
    public const int Paintable = 21;
    public const int Fitting = 22;
    public const int Exterior = 23;
    public const int HideBEV = 24;
    public const int ShowBEV = 25;

    /// <summary>The faces that the older editor stacks things on: tops, sides and undersides of furniture.</summary>
    public const int SurfaceUp = 26;

    public const int SurfaceSide = 27;
    public const int SurfaceDown = 28;

    public const int EveryLayerMask = ~0;

    /// <summary>What a cast hits when it names no mask.</summary>
    public const int DefaultCastMask = ~(1 << IgnoreRaycast);

    private static readonly Dictionary<string, int> Numbers = typeof(Layers)
        .GetFields()
        .Where(constant => !constant.Name.EndsWith("Mask", StringComparison.Ordinal))
        .ToDictionary(constant => constant.Name, constant => (int)constant.GetRawConstantValue()!);

    /// <summary>The layer's number, or -1 when there is none of that name.</summary>
    public static int NumberOf(string name) => Numbers.GetValueOrDefault(name, -1);

    /// <summary>The layer's name, or "" when it has none.</summary>
    public static string NameOf(int layer) => Numbers.FirstOrDefault(entry => entry.Value == layer).Key ?? "";

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
