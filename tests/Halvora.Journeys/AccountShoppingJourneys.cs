/*
 * Follows a shopper through the parts of the app that depend on the account: cashback, cart badge
 * and cart prompt, shopping lists, orders and ideabooks. Most journeys begin with SignedIn, which
 * leaves the app on the account page; the cashback one starts as a guest and signs in halfway.
 * EnterUnit and LeaveUnit frame a visit to a unit, and Row measures a line of the cashback
 * details. Objects found early are kept and checked again later, while counts are read before an
 * action and compared after it.
 */
using Halvora.Module.Bags;

namespace Halvora.Journeys;

public sealed class AccountShoppingJourneys
{
    /// <summary>
    /// Gives an open app with the sample shopper signed in and the account page in front. The
    /// caller owns the app and must dispose of it.
    /// </summary>
    private static App SignedIn()
    {
        var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        // For a guest this button leads to the sign-in form. The same button, tapped again after
        // the sign-in, opens the account page.
        app.Tap("Account", within: "AppTopBar").Settle();
        SignInAsShopper(app);
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage);
        return app;
    }

    /// <summary>
    /// Needs the sign-in form in front, with its fields still showing their hints, since it finds
    /// them by those. It waits for the cart request and not for a page, because the page that
    /// follows depends on what asked for the sign-in.
    /// </summary>
    private static void SignInAsShopper(App app)
    {
        app.Tap("name@example.com").Type("aina@example.com");
        app.Tap("Your password").Type("sample-shopper");
        app.Tap("Sign in", within: "LoginForm").WaitForRequest("/cart");
    }

    [Journey]
    public void The_cashback_banner_floats_until_the_shop_shows_its_own_and_redeeming_asks_a_guest_to_sign_in()
    {
        using var app = App.Launch(MenuVerbs.Client);
        app.WaitForPage(MenuState.UnitPage);
        // Two banners take turns, this one and the shop's overlay. Both are kept as objects, so
        // the later checks can tell hidden from shown without searching again.
        var floating = app.Find("FloatingCashbackBanner");
        app.WaitFor(() => floating.ActiveInHierarchy).Shot("cashback-floating-banner");

        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("All*", within: "CategoryPage");
        var overlay = app.Find("CashbackOverlay");
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => overlay.ActiveInHierarchy);
        Assert.False(floating.ActiveInHierarchy);
        // It leaves the bar's way to the account uncovered: a guest is asked to sign in.
        app.Settle().Shot("cashback-shop-banner");
        // Back from the sign-in must return to the shop with its banner still there.
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.LoginPage).Back();
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => overlay.ActiveInHierarchy);
        // It floats over the bars, which the other tabs share: it goes with the shop, and comes back with it.
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage).Settle();
        Assert.False(overlay.ActiveInHierarchy);
        // The tab opens on the categories, and Back from them leads to the shop visited before,
        // where the banner must show again.
        app.Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Back();
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => overlay.ActiveInHierarchy);
        // Closing the shop's banner brings the floating one back, which the next tap needs.
        app.Tap("Close", within: "CashbackOverlay").WaitFor(() => floating.ActiveInHierarchy).Settle();

        app.Tap("Cashback banner").WaitForPage(MenuState.CashbackFullInfo).Shot("cashback-full-info");
        Assert.False(floating.ActiveInHierarchy);
        // The guest is sent to sign in first, and the sign-in then goes on to the redeem page by
        // itself.
        app.Tap("Redeem now").Settle();
        SignInAsShopper(app);
        app.WaitForPage(MenuState.RedeemCashback).Shot("cashback-redeem");
    }

    [Journey]
    [InlineData("GET /app/cart")]
    [InlineData("/auth/guest")]
    public void The_cart_badge_counts_what_the_menu_shop_adds_and_goes_with_a_sign_out(string broken)
    {
        using var app = SignedIn();
        app.Back().Tap("Shop", within: "AppBottomBar").WaitForPage(MenuState.CategoryPage).Tap("Sofas*");
        app.WaitForPage(MenuState.ShopPage).WaitFor(() => app.Find("Products").ActiveInHierarchy).Settle();
        // The account needs a favourite and a filled cart before the sign-out; otherwise the empty
        // checks at the end would prove nothing.
        app.Tap("Favourite", within: "Products").WaitForRequest("/addlist/addfavourite");
        app.WaitFor(() => DataContainer.Instance.fav_item is { Count: > 0 }, what: "the account's favourites");
        app.Tap("Views", within: "Products").WaitForPage(MenuState.ShopItemIndividualPage).Settle();
        // The toast stands above the bar of the button that brought it, at the foot of the upright screen.
        app.Tap("Add to cart").Sees("Added to your cart").Step(2).ToastIsClearOf("CartBar").Shot("menu-cart-toast");
        app.Back().WaitForPage(MenuState.ShopPage);
        var badge = app.Find("CartCounter");
        app.WaitFor(() => badge.ActiveInHierarchy && badge.GetInChildren<Text>()!.Value == "1");

        // The guest's cart, or the guest's sign-in itself, does not come: nothing of the account that signed out
        // stays, neither the badge's count nor its favourites.
        app.Backend.Break(broken, Fault.ServerError);
        // The sign-in may have sent this request already, so the wait below asks for one more than
        // now. With two so far, it waits for the third.
        var fetched = app.Backend.Requests(broken).Count;
        app.Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage).Settle();
        app.Tap("Account", within: "AppTopBar").WaitForPage(MenuState.AccountPage).Tap("Sign out");
        app.WaitForRequest(broken, count: fetched + 1);
        // Without a guest's sign-in the account page stays, and its way back leads to the units.
        if (broken != "GET /app/cart")
            app.Settle().Back();
        // The last part of the broken request names the picture: "cart" for the first case and
        // "guest" for the second.
        app.WaitForPage(MenuState.UnitPage).Settle().Shot($"signed-out-cart-badge-{broken.Split('/')[^1]}");
        Assert.False(badge.ActiveInHierarchy);
        // No list at all counts as empty here, since either way no favourite of the account is
        // left.
        Assert.Empty(DataContainer.Instance.fav_item ?? []);
    }

    [Journey]
    public void Coming_back_from_a_unit_whose_cart_grew_shows_the_cart_prompt_once()
    {
        using var app = SignedIn();
        // A function and not a value: each call reads the cart afresh, while the next line keeps
        // the number from before the visit.
        var count = () => CartManager.instance!.ItemCountQuantity;
        var before = count();

        app.Back().Tap("Homes", within: "AppBottomBar").WaitForPage(MenuState.UnitPage);
        EnterUnit(app);
        app.OpenShop().Tap("Sofas & Armchairs").TapOnCell("Vesper Velvet Sofa", "Details");
        // The toast alone does not show that the cart has grown, so the count is awaited too
        // before the unit is left.
        app.Tap("Add to cart").Sees("Added to your cart").WaitFor(() => count() == before + 1, what: "the cart");
        app.Tap("Close product").Tap("Close shop").Wait(0.5f);
        // The prompt tells the whole cart, not what was added: with 2 before, it says 3.
        LeaveUnit(app).Sees($"Your cart now holds {before + 1} item").Shot("cart-prompt");
        app.Tap("OK", within: "CartPromptBox").SeesNo("Your cart now holds");

        // Another visit, from the units that leaving came back to, adds nothing and says nothing.
        app.Tap("Open unit", within: "VariantCollection").WaitForRoom();
        // The thirty steps give a prompt time to appear before its absence is checked.
        LeaveUnit(app).Step(30).SeesNo("Your cart now holds");
        // The remembered count has caught up with the cart, so an unchanged cart gives no second
        // prompt.
        Assert.Equal(before + 1, CartPromptManager.previousCartCounter);
    }

    /// <summary>
    /// Starts from the units page and returns once the room is there.
    /// </summary>
    private static void EnterUnit(App app)
    {
        var page = PageManager.instance!.SceneObject.GetInChildren<Halvora.Module.Pages.Kestrane.UnitPage>()!;
        // The houses are listed only after their types have come, and taking the second one from a
        // shorter list would throw.
        app.WaitFor(() => page.unitInfoCompleted, what: "the unit types");
        var house = app.Find("UnitTypes").GetAllInChildren<Halvora.Module.Pages.Kestrane.UnitItem>().ToList()[1];
        app.Tap(house.SceneObject).Step(30).Tap("Open unit", within: "VariantCollection").WaitForRoom();
    }

    private static App LeaveUnit(App app)
    {
        // The label of the leave button depends on whether the room is being edited, so it is
        // chosen at the moment of the tap.
        app.Tap("Exit", within: "Exits").Tap(CoordinateManager.Instance.isEditing ? "EXIT VR" : "Leave");
        return app.WaitForPage(MenuState.UnitPage);
    }

    [Journey]
    public void Shopping_lists_show_their_pictures_and_two_are_deleted_in_one_request()
    {
        using var app = SignedIn();
        app.Tap("My shopping lists").WaitForPage(MenuState.ShoppingListPage).Shot("account-shopping-lists");
        app.Sees("My Shopping List (4)").Sees("Select All (4)").Sees("+8").Sees("+2");

        // The rows are read once, in the order shown, so the indexes below keep meaning the same
        // lists.
        var rows = app.Find("Lists").Transform.Children.Select(row => row.SceneObject).ToList();
        foreach (var row in rows)
            app.Tap(row.GetInChildren<Toggle>()!);
        app.Sees("Deselect All (4)");
        // Clearing one of the four is enough to turn the button back to Select All. The next tap
        // clears another, which leaves the first two rows selected for the delete.
        app.Tap(rows[3].GetInChildren<Toggle>()!).Sees("Select All (4)");
        app.Tap(rows[2].GetInChildren<Toggle>()!);

        app.Tap("Delete", within: "ShoppingListPage").WaitForPage(MenuState.ModalBottomSheet);
        app.Sees("Confirm delete of the selected Shopping List?").Tap("yes");
        var delete = app.WaitForRequest("/cart/wishlists?ids=");
        Assert.Equal("DELETE", delete.Method);
        // The ids travel in one parameter, where the comma may be escaped: "a%2Cb" becomes "a,b"
        // and splits into two.
        Assert.Equal(2, Uri.UnescapeDataString(delete.Url.Split("ids=")[1]).Split(",").Length);
        app.WaitForPage(MenuState.ShoppingListPage).Sees("My Shopping List (2)").Shot("account-shopping-lists-after");

        // Without lists there is nothing to select.
        app.Backend.Script("/cart/wishlist/", Array.Empty<object>());
        // Leaving the page and opening it again makes it ask for the lists anew, and so meet the
        // empty reply.
        app.Back().WaitForPage(MenuState.AccountPage).Tap("My shopping lists");
        app.WaitForPage(MenuState.ShoppingListPage).Sees("No shopping lists yet").SeesNo("Select All");
        app.Shot("account-shopping-lists-empty");
    }

    [Journey]
    public void An_order_opens_with_its_lines_seller_and_address_and_the_ideabook_tab_lists_books()
    {
        using var app = SignedIn();
        app.Tap("My orders").WaitForPage(MenuState.MyOrderPage).Shot("account-orders");
        app.Sees("Awaiting Payment").Sees("Shipped");
        app.Tap("Awaiting Payment").WaitForPage(MenuState.OrderDetails);
        // The page can open before its order has come, so the content is awaited before the
        // picture is taken.
        app.WaitFor(() => app.Find("Order").ActiveInHierarchy).Settle().Shot("account-order-details");
        // Three sofas at the shop's price.
        var sofa = Sample.Records("products").Single(product => (string?)product["title"] == "Alva 3-Seater Sofa");
        // The price is text in the sample data. Reading and writing it in the invariant culture
        // keeps a decimal point on any machine, and the format drops closing zeros: 3 times
        // 1299.50 is shown as RM3898.5.
        var three = 3 * decimal.Parse((string)sofa["retail_price"]!, System.Globalization.CultureInfo.InvariantCulture);
        app.Sees("Brand Name")
            .Sees("Alva 3-Seater Sofa")
            .Sees("x3")
            .Sees("RM" + three.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        app.Tap("Map", within: "OrderDetails").Tap("Call", within: "OrderDetails");

        app.Back().WaitForPage(MenuState.MyOrderPage).Back().WaitForPage(MenuState.AccountPage);
        app.Tap("Cashback").WaitForPage(MenuState.CashbackPage).Sees("Cashback Activity (3)").Shot("account-cashback");
        app.Tap("CB-0024*").WaitForPage(MenuState.CashbackDetailsPage).Settle().Shot("account-cashback-details");
        app.Sees("Confirmed")
            .Sees("bank-transfer-0024.png")
            .Sees("delivery-order-5581.pdf")
            .SeesNo("warranty-card.pdf");
        // The payment paper's row holds its name and time in one text, and is as tall as the rows of the others.
        var (payment, billing) = (Row(app, "bank-transfer-0024.png"), Row(app, "receipt-dining-set.pdf"));
        // Heights may differ by 4 either way: next to a row of 60, anything from 56 to 64 passes.
        Assert.InRange(payment.Height, billing.Height - 4, billing.Height + 4);

        // Without requests, the page says where to learn how to make one.
        app.Backend.Script("/offer_request/", Array.Empty<object>());
        // Goes back as far as the account page, so that the cashback page is opened anew and asks
        // for its requests again.
        app.Back().WaitForPage(MenuState.CashbackPage).Back().WaitForPage(MenuState.AccountPage);
        app.Tap("Cashback").WaitForPage(MenuState.CashbackPage).Sees("No cashback requests yet");
        app.Shot("account-cashback-empty");
        app.Tap("See the cashback offer").WaitForPage(MenuState.CashbackFullInfo).Sees("Redeem now");
        app.Backend.Mend();
        app.Tap("Close", within: "CashbackFullInfo").WaitForPage(MenuState.CashbackPage);

        // The second Back leaves the account page, since the next tap needs the bottom bar with
        // its tabs.
        app.Back().WaitForPage(MenuState.AccountPage).Back();
        app.Tap("Ideabook", within: "AppBottomBar").WaitForPage(MenuState.IdeabookPage);
        app.Sees("Living room ideas").Sees("Balcony corner").Shot("ideabook-tab");
    }

    /// <summary>
    /// Finds a row by the start of its text, because a row may hold more than the file's name in
    /// it, and measures the image around that text. The details page must be open and settled; a
    /// name that is not shown makes First throw.
    /// </summary>
    private static Rect Row(App app, string paper) =>
        (
            (RectTransform)
                app.Find("CashbackDetailsPage")
                    .GetAllInChildren<Text>()
                    .First(text => text.Value.StartsWith(paper, StringComparison.Ordinal))
                    .GetInParent<Image>()!
                    .Transform
        ).ScreenRect;
}
