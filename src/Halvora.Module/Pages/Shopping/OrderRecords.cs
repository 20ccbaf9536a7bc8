namespace Halvora.Module.Pages.Shopping;

/// <summary>An order as the list shows it.</summary>
public sealed class OrderSummary
{
    public string? id;
    public string? orderNumber;
    public string? status;
    public string? createdAt;
    public int itemCount;
    public string? thumbnail;
}

/// <summary>An order in full: its lines, the seller to call and where it goes.</summary>
public sealed class OrderDataModel
{
    public string? id;
    public string? orderNumber;
    public string? status;
    public string? createdAt;
    public List<CartProduct> items = [];
    public OrderContact? contact;
    public OrderPlace? address;
}

public sealed class OrderContact
{
    public string? name;
    public string? phone;
}

/// <summary>A delivery address with the point that a map opens at.</summary>
public sealed class OrderPlace
{
    public string? name;
    public string? phone;
    public string? addressLine1;
    public string? addressLine2;
    public string? postcode;
    public string? city;
    public string? state;
    public string? latitude;
    public string? longtitude;

    public string Text =>
        string.Join(
            "\n",
            new[] { addressLine1, addressLine2, $"{postcode} {city}".Trim(), state }.Where(part =>
                !string.IsNullOrWhiteSpace(part)
            )
        );
}

/// <summary>A line of an order: the product's own fields that it shows, with how many and by whom it was recommended.</summary>
public sealed class CartProduct
{
    public string? uniId;
    public string? title;
    public string? retail_price;
    public string? thumbnail;
    public string? id;
    public int quantity;
    public float price;
    public string? recommendBy;
}

/// <summary>One of the user's ideas books.</summary>
public sealed class IdeabookDataModel
{
    public string? id;
    public string? title;
}
