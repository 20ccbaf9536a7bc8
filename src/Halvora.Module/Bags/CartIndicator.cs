namespace Halvora.Module.Bags;

/// <summary>Shows the cart's count on a badge, which is hidden while the cart is empty.</summary>
public sealed class CartIndicator : Component
{
    public SceneObject cartCounter = null!;
    public Text? counterText;

    private int shown = -1;

    protected override void FixedUpdate()
    {
        var count = CartManager.Instance.ItemCountQuantity;
        if (count == shown)
            return;
        shown = count;
        counterText ??= cartCounter.GetInChildren<Text>(includeInactive: true);
        counterText?.Value = count < 100 ? $"{count}" : "99+";
        cartCounter.SetActive(count != 0);
    }
}
