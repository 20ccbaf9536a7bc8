using System.Globalization;

namespace Halvora.Module.Viewer.Hud;

/// <summary>Keeps the labels that show how many items are in the cart.</summary>
public sealed class CartBadges : Component
{
    public List<Text> ShoppingListCount = [];

    /// <summary>What a badge says for the backend's count, or null when that is not a whole number.</summary>
    public static string? Caption(string? count) =>
        !long.TryParse(count, NumberStyles.Integer, CultureInfo.InvariantCulture, out var items) ? null
        : items >= 1000 ? "999+"
        : count;

    public void Refresh() =>
        WebRequestManager.Instance.GetRequest(URLManager.GetCartRoute, GetCartCount, showLoading: true);

    private void GetCartCount(string reply)
    {
        if (this == null)
            return;
        if (Caption(new Reply(reply).Data.Text("cartItemCount")) is not { } caption)
        {
            Log.Error("The cart's reply holds no item count.");
            return;
        }
        if (new Reply(reply).Data.As<CartDataModel>() is { } cart)
            CartManager.Instance.RefreshCart(cart);
        foreach (var badge in ShoppingListCount)
            badge.Value = caption;
    }
}
