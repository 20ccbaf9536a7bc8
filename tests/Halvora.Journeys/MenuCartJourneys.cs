/*
 * Follows one cart through a single run of the app, first as a guest and then signed in. The steps
 * build on each other: the empty cart is read before anything is added, the two additions give the
 * number that both the badge and the cart page must show, and the sign-in comes last because it
 * changes whose cart is on screen.
 */
namespace Halvora.Journeys;

public sealed class MenuCartJourneys
{
    [Journey]
    public void The_cart_count_opens_the_cart_which_holds_what_the_shop_added()
    {
        using var app = App.Launch(MenuVerbs.AppMenu);
        app.SkipWalkthrough().Tap("Look around").WaitForPage(MenuState.UnitPage);
        app.Tap("Cart", within: "AppTopBar").WaitForPage(MenuState.CartPage).Sees("Your cart is empty");
        // A guest has no account to keep the cart with.
        app.Sees("As a guest, your cart is kept on this computer only.").SeesNo("kept with your account");
        app.Shot("cart-empty").Back().WaitForPage(MenuState.UnitPage);

        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Sofas*");
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => app.Find("Products").ActiveInHierarchy).Settle();
        app.Tap("Views", within: "Products").WaitForPage(MenuState.ShopItemIndividualPage).Settle();
        // The same product is added twice, which must make one line with quantity 2. The badge and
        // the cart's title then show 2, so they count pieces and not lines.
        app.Tap("Add to cart").Sees("Added to your cart").Tap("Add to cart").Sees("Added to your cart");
        app.Back().WaitForPage(MenuState.ShopPage);
        var badge = app.Find("CartCounter");
        // The badge is looked up once, but its text is read again at each try, and only when the
        // badge is active.
        app.WaitFor(() => badge.ActiveInHierarchy && badge.GetInChildren<Text>()!.Value == "2");
        app.Settle().Shot("cart-badge");

        app.Tap("Cart", within: "AppTopBar").WaitForPage(MenuState.CartPage).Sees("Your cart (2)").Settle();
        app.Sees("Alva 3-Seater Sofa").Sees("Quantity 2").SeesNo("Your cart is empty").Shot("cart-lines");
        app.Back().WaitForPage(MenuState.ShopPage);

        // Signed in, the cart is the account's.
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage);
        app.SignIn(AccountVerbs.Shopper, AccountVerbs.ShopperPassword).WaitForPage(MenuState.ShopPage).Settle();
        app.Tap("Cart", within: "AppTopBar")
            .WaitForPage(MenuState.CartPage)
            .Sees("Your cart is kept with your account");
        app.SeesNo("As a guest").Shot("cart-member");
    }
}
