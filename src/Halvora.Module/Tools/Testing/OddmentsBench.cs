using System.Globalization;
using Halvora.Module.Viewer.Helpers;

namespace Halvora.Module.Tools.Testing;

/// <summary>Feeds a typed price to the wet-work row, and typed lines to the box that sizes itself by them.</summary>
public sealed class OddmentsBench : Component
{
    public ShoppingBag_WetStructure WetWork = null!;
    public Text? Status;
    public lineSizeFitter? Fitter;
    public SceneObject? Follower;

    /// <summary>"|" starts a new line, which a one-line field cannot type.</summary>
    public void FitLines(string text) => Fitter?.textUpdate(text.Replace('|', '\n'));

    /// <summary>The follower takes its model's width each time it is shown again.</summary>
    public void Refit()
    {
        Follower?.SetActive(false);
        Follower?.SetActive(true);
    }

    public void ShowPrice(string text)
    {
        var isPrice = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price);
        WetWork.updateUI(isPrice ? price : null);
        Status?.Value = isPrice ? "Shown" : "Not a price: the row shows none";
    }
}
