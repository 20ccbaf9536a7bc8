using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>An order's status as a coloured pill; a status it does not know hides it.</summary>
public sealed class OrderStatusIndicator : Component
{
    public Image Indicator = null!;
    public Text Label = null!;
    public Color AwaitingPayment = new(0.95f, 0.6f, 0.16f, 1);
    public Color Shipped = new(0.2f, 0.5f, 0.85f, 1);
    public Color Processing = new(0.5f, 0.4f, 0.8f, 1);
    public Color Ongoing = new(0.25f, 0.65f, 0.6f, 1);
    public Color Closed = new(0.45f, 0.45f, 0.45f, 1);

    public void Setup(string? status)
    {
        var text = status ?? "";
        Label.Value = CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower(CultureInfo.CurrentCulture));
        Color? colour = text.ToLowerInvariant() switch
        {
            "awaiting payment" => AwaitingPayment,
            "shipped" => Shipped,
            "processing" => Processing,
            "ongoing" => Ongoing,
            "closed" => Closed,
            _ => null,
        };
        // A known status shows the pill again after an unknown one hid it.
        SceneObject.SetActive(colour is not null);
        if (colour is { } known)
            Indicator.Color = known;
    }
}
