using System.Globalization;

namespace Halvora.Module.Pages.Shopping;

/// <summary>
/// The cart kept with the account (a guest's with the guest, on this computer), for the menus that have no host app around them: the lines that the shop and the
/// rooms added, by seller. Checking out is the host app's, so the page only shows what it will check out.
/// </summary>
public sealed class CartPage : Component
{
    public Text PageTitle = null!;
    public SceneObject Lines = null!;
    public SceneObject EmptyState = null!;
    public SceneObject Summary = null!;
    public Text Total = null!;
    public Text Note = null!;

    /// <summary>A member's cart goes with the account; a guest's stays with the guest on this computer.</summary>
    public const string MemberNote =
        "Your cart is kept with your account. You check out and pay in the Halvora app, which shows these same lines.";

    public const string GuestNote =
        "As a guest, your cart is kept on this computer only. It does not move to an account that you sign in to or create.";

    private string Requester => GetType().Name;

    protected override void OnEnable()
    {
        Note.Value = AccountManager.Instance.isGuest ? GuestNote : MemberNote;
        StartRoutine(PageFetch.Run(Requester, URLManager.GetCartRoute, CreateCart));
    }

    public void CreateCart(string resp)
    {
        if (new Reply(resp).Data?.ToObject<CartDataModel>() is not { } cart)
            return;
        // What the page shows is what the badge counts.
        (DataContainer.Instance.cart_item, DataContainer.Instance.CartRdy) = (cart, true);
        CartManager.Instance.RefreshCart(cart);
        Lines.Transform.ClearChildren();
        var groups = cart.products?.Where(group => group.items is { Count: > 0 }).ToList() ?? [];
        foreach (var group in groups)
        {
            Lines.AddChild(ShoppingPagesLayout.CartSeller(group.seller ?? ""));
            foreach (var item in group.items!)
                Lines.AddChild(ShoppingPagesLayout.CartRow()).Require<CartLineItem>().Setup(item);
        }
        var count = groups.Sum(group => group.items!.Sum(item => item.qty));
        PageTitle.Value = string.Format(CultureInfo.InvariantCulture, "Your cart ({0})", count);
        PageTitle.SceneObject.SetActive(count > 0);
        EmptyState.SetActive(count == 0);
        Summary.SetActive(count > 0);
        Total.Value = Style.PriceFormat(groups.Sum(group => group.items!.Sum(item => item.single_price * item.qty)));
    }
}

/// <summary>One line of the cart: the product's picture, name, quantity and what the line costs.</summary>
public sealed class CartLineItem : Component
{
    public RemoteImage Picture = null!;
    public Text Title = null!;
    public Text Quantity = null!;
    public Text Price = null!;

    public void Setup(Item item)
    {
        Title.Value = item.title ?? "";
        Quantity.Value = string.Format(CultureInfo.InvariantCulture, "Quantity {0}", item.qty);
        Price.Value = Style.PriceFormat(item.single_price * item.qty);
        Picture.Placeholder = LoadingUI.Instance.defaultLoading;
        Picture.Load(string.IsNullOrEmpty(item.thumbnail) ? null : item.thumbnail);
    }
}
