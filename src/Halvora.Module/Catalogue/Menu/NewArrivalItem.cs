/*
 * Shows a product's thumbnail and hands the whole product to Setup's callback when pressed; before
 * Setup, a press does nothing.
 */
namespace Halvora.Module.Catalogue.Menu;

/// <summary>A menu card for a newly arrived product.</summary>
public sealed class NewArrivalItem : Component
{
    public RemoteImage FurnitureIcon = null!;

    [Transient]
    private Action? clicked;

    public void Setup(Product p, Action<Product>? callback)
    {
        FurnitureIcon.Load(p.thumbnail);
        clicked = () => callback?.Invoke(p);
    }

    public void Clicked() => clicked?.Invoke();
}
