using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>A line of an order: its picture, brand, title, quantity and subtotal.</summary>
public sealed class CheckoutPrefabItem : Component
{
    public const string labelTemplate = "<size=30>{0}</size>\n" + Style.MontserratSemiBold + "{1}</font><pos=90%>x{2}";

    public RemoteImage FurnitureIcon = null!;
    public Text FurnitureLabel = null!;
    public Text ItemSubTotal = null!;

    [Transient]
    public CartProduct product = new();

    public void Setup(CartProduct line)
    {
        product = line;
        FurnitureLabel.Value = string.Format(
            CultureInfo.InvariantCulture,
            labelTemplate,
            "Brand Name",
            line.title,
            line.quantity
        );
        // A price that is not a number has no subtotal to show.
        ItemSubTotal.Value = float.TryParse(
            line.retail_price,
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var price
        )
            ? "RM" + (price * line.quantity).ToString(CultureInfo.InvariantCulture)
            : "";
        FurnitureIcon.Placeholder = LoadingUI.Instance.defaultLoading;
        FurnitureIcon.Load(string.IsNullOrEmpty(line.thumbnail) ? null : line.thumbnail);
    }
}

/// <summary>Whom to call about an order.</summary>
public sealed class ContactPrefabItem : Component
{
    public Text labelname = null!;
    public Text labelphone = null!;

    public void Setup(string? name, string? phone) => (labelname.Value, labelphone.Value) = (name ?? "", phone ?? "");

    public void Dialer()
    {
        var account = AccountManager.Instance;
        if (account.isGuest)
            account.ForceLogin(null, isVR: false);
        else if (account.isVerifiedUser)
            OrderLinks.Open("tel://" + Uri.EscapeDataString(labelphone.Value));
        else
            account.RefreshUserAccountStatus(null, isVR: false);
    }
}

/// <summary>Where an order goes, with a button that opens the place on a map.</summary>
public sealed class AddressPrefabItem : Component
{
    public Text address = null!;
    public string latitude = "";
    public string longtitude = "";

    public void Setup(string text, string? latitude, string? longtitude) =>
        (address.Value, this.latitude, this.longtitude) = (text, latitude ?? "", longtitude ?? "");

    public void OpenMap() =>
        OrderLinks.Open($"geo:{Uri.EscapeDataString(latitude)},{Uri.EscapeDataString(longtitude)}");
}

internal static class OrderLinks
{
    /// <summary>Hands a link to the platform, which opens the kinds it knows and logs the others.</summary>
    public static void Open(string link)
    {
        Log.Debug("Open link: " + link);
        Application.Platform.OpenLink(link);
    }
}
