namespace Halvora.Module.Catalogue.MenuShop;

/// <summary>A row of the sort page: lists the shop again in its order.</summary>
public sealed class SortChoice : Component
{
    /// <summary>The backend's sort key; empty for its own order.</summary>
    public string Key = "";

    public void Choose() => ShopMenu.instance?.SortClickCallback(Key);
}
