/*
 * Switches the cart page between a status text, with or without a retry button, and the cart's
 * rows with their summary. Each public method starts from ShowStatus, which clears the previous
 * state, and then turns on what it needs. CheckoutPageLayout has to assign the fields before that.
 */
namespace Halvora.Desktop.Host.Screens;

/// <summary>The cart's lines and their total.</summary>
internal sealed class CheckoutPage : Component
{
    public SceneObject Lines = null!;
    public SceneObject Summary = null!;
    public Text Count = null!;
    public Text Total = null!;
    public Text Status = null!;
    public SceneObject Empty = null!;
    public SceneObject Retry = null!;

    public void ShowLoading() => ShowStatus("Fetching your cart…");

    public void ShowFailure(string reason)
    {
        ShowStatus(reason);
        Retry.SetActive(true);
    }

    public void Show(Cart cart)
    {
        // Set for a filled cart too: an empty one returns with this text showing, a filled one
        // hides it again below.
        ShowStatus("Your cart is empty.");
        if (cart.Lines.Count == 0)
            return;
        Empty.SetActive(false);
        Summary.SetActive(true);
        Lines.ReplaceChildren([
            .. cart.Lines.Select(CheckoutPageLayout.Line),
            .. cart.Rebates.Select(CheckoutPageLayout.Rebate),
        ]);
        Count.Value = cart.Count == 1 ? "1 item" : $"{cart.Count} items";
        Total.Value = Cart.Format(cart.Total);
    }

    private void ShowStatus(string status)
    {
        Lines.ReplaceChildren([]);
        Summary.SetActive(false);
        Retry.SetActive(false);
        Empty.SetActive(true);
        Status.Value = status;
    }
}
