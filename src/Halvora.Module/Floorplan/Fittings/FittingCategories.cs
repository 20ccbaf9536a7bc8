namespace Halvora.Module.Floorplan.Fittings;

/// <summary>What a slot holds. The name heads the option panel.</summary>
public enum FittingCategories
{
    CURTAIN,
    CABINET,
    DOOR,
}
