namespace Halvora.Module.Bags;

/// <summary>The bag row of the wet work that comes with a unit: its price in ringgit.</summary>
public sealed class ShoppingBag_WetStructure : Component
{
    public Text priceTxt = null!;

    public void updateUI(double? priceIn)
    {
        Log.Debug("Wet Work price : " + priceIn);
        priceTxt.Value = Shown(priceIn);
    }

    /// <summary>"RM" and the price with two decimals; "RM" alone when there is no price.</summary>
    public static string Shown(double? price) =>
        "RM" + (price is { } known ? string.Format(URLManager.culture, "{0:N2}", known) : "");
}
