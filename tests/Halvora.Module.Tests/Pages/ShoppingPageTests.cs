/*
 * Tests parts of the shopping pages: the order status pill, the subtotal of an order line, the
 * pictures of a list row, and the list page when its fetch fails. The first three build a
 * component by hand, fill its fields and call Setup with the data. The last lets the page fetch
 * from the scripted server, and so depends on the order in which it is assembled and activated.
 */
using Halvora.Module.Core.Records;
using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Tests.Pages;

public sealed class ShoppingPageTests : ModuleTest
{
    /// <summary>
    /// The test framework makes a new instance for each case, so every case begins with a freshly
    /// started module.
    /// </summary>
    public ShoppingPageTests() => StartModule();

    [Fact]
    public void The_status_pill_hides_for_an_unknown_status_and_shows_again_for_a_known_one()
    {
        var pill = OrderStatusIndicatorOf();

        // The mixed case shows that a status is matched without regard to capitals, and that the
        // label has its own fixed wording.
        pill.Setup("AWAITING payment");
        Assert.True(pill.SceneObject.ActiveSelf);
        Assert.Equal(("Awaiting Payment", pill.AwaitingPayment), (pill.Label.Value, pill.Indicator.Color));

        pill.Setup("cancelled");
        Assert.False(pill.SceneObject.ActiveSelf);

        // The pill was hidden by the unknown status, so Setup has to activate it again as well as
        // colour it.
        pill.Setup("shipped");
        Assert.True(pill.SceneObject.ActiveSelf);
        Assert.Equal(pill.Shipped, pill.Indicator.Color);
    }

    /// <summary>
    /// The subtotal is price times quantity without trailing zeros: 10.5 * 3 gives RM31.5, and
    /// 1299.00 * 2 gives RM2598. An empty price, or one with letters in it, leaves the subtotal
    /// blank and does not show RM0.
    /// </summary>
    [Theory]
    [InlineData("10.5", 3, "RM31.5")]
    [InlineData("1299.00", 2, "RM2598")]
    [InlineData("", 1, "")]
    [InlineData("RM12", 2, "")]
    public void An_order_line_shows_its_subtotal_only_for_a_price_that_reads(string price, int quantity, string shown)
    {
        var row = new SceneObject("Line").Spawn().Add<CheckoutPrefabItem>();
        (row.FurnitureIcon, row.FurnitureLabel, row.ItemSubTotal) = (Ui.RemotePicture(), Ui.Label(), Ui.Label());

        row.Setup(
            new Halvora.Module.Pages.Shopping.CartProduct
            {
                title = "Lamp",
                retail_price = price,
                quantity = quantity,
            }
        );

        Assert.Equal(shown, row.ItemSubTotal.Value);
        Assert.Contains($"x{quantity}", row.FurnitureLabel.Value, StringComparison.Ordinal);
    }

    /// <summary>
    /// Up to five items each get a picture. From six on, the fifth place goes to the count: 6 items
    /// show 4 pictures and "+2", and 12 show 4 and "+8".
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(5, 5, false)]
    [InlineData(6, 4, true)]
    [InlineData(12, 4, true)]
    public void A_list_row_shows_five_pictures_or_four_and_a_count_of_the_rest(int items, int shown, bool more)
    {
        var row = new SceneObject("Row").Spawn().Add<BucketListItem>();
        row.SelectToggle = Ui.Checkbox("");
        row.BucketListID = Ui.Label();
        // Setup needs exactly these five slots for the cases above, and hides the ones it does not
        // fill.
        row.ImageItem = [.. Enumerable.Range(0, 5).Select(_ => Ui.RemotePicture())];
        row.additional = Ui.Stack(Ui.Label()).Hidden();
        var list = new ShoppingListDataModel
        {
            id = "l1",
            products =
            [
                new() { items = [.. Enumerable.Range(0, items).Select(i => new Item { thumbnail = $"p{i}.png" })] },
            ],
        };

        row.Setup(list);

        Assert.Equal(shown, row.ImageItem.Count(slot => slot.SceneObject.ActiveSelf));
        Assert.Equal(more, row.additional.ActiveSelf);
        if (more)
            Assert.Equal($"+{items - 4}", row.additional.GetInChildren<Text>(includeInactive: true)!.Value);
    }

    [Fact]
    public void A_failed_fetch_takes_the_overlay_away_and_keeps_the_rows()
    {
        Server.Answer("/app/cart/wishlist/", 500, """{"status":false,"message":"The lists are away."}""");
        var holder = new SceneObject("Page");
        // The holder stays inactive while the fields are filled, because the page begins its work
        // on activation and would otherwise meet null references.
        holder.SetActive(false);
        var page = holder.Spawn().Add<ShoppingListPage>();
        page.PageTitle = Ui.Label("My Shopping List (2)");
        (page.ShoppinglistParent, page.EmptyStateObject) = (Ui.Column(Ui.Label("kept")), Ui.Node("Empty"));
        (page.SelectAllToggle, page.ToggleLabel, page.DeleteButton) = (
            Ui.Checkbox(""),
            Ui.Label(),
            Ui.Button("Delete")
        );
        holder.SetActive(true);

        // Two seconds of frames cover the request and the handling of its error.
        Pass(2);

        // A single request shows that the failure is not followed by another try within that time.
        Assert.Single(Server.Heard("/app/cart/wishlist/"));
        Assert.False(LoadingUI.Instance.isLoading());
        // The title keeps its count of 2 and the old row stays, so a failed fetch is not taken for
        // an empty list.
        Assert.Equal("My Shopping List (2)", page.PageTitle.Value);
        Assert.Equal(1, page.ShoppinglistParent.Transform.ChildCount);
    }

    private static OrderStatusIndicator OrderStatusIndicatorOf()
    {
        var pill = new SceneObject("Pill").Spawn().Add<OrderStatusIndicator>();
        (pill.Indicator, pill.Label) = (Ui.Box(Color.White), Ui.Label());
        return pill;
    }
}
