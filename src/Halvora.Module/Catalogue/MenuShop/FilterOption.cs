namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>What a chip of the filter page stands for.</summary>
public sealed class FilterOption : Component
{
    public string Id = "";
}
