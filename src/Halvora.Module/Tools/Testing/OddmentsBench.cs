using System.Globalization;

namespace Halvora.Module.Tools.Testing;

/// <summary>Feeds a typed price to the wet-work row.</summary>
public sealed class OddmentsBench : Component
{
    public ShoppingBag_WetStructure WetWork = null!;
    public Text? Status;

    public void ShowPrice(string text)
    {
        var isPrice = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price);
        WetWork.updateUI(isPrice ? price : null);
        Status?.Value = isPrice ? "Shown" : "Not a price: the row shows none";
    }
}
