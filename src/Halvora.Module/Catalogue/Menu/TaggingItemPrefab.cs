namespace Halvora.Module.Catalogue.Menu;

/// <summary>A tag that stands for a product.</summary>
public sealed class TaggingItemPrefab : Component
{
    [Transient]
    private Action? clicked;

    public void Setup(string productID, Action<string>? callback) => clicked = () => callback?.Invoke(productID);

    public void Click() => clicked?.Invoke();
}
