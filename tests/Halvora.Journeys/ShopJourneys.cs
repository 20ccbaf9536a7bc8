using Halvora.Module.Catalogue.ProductPage;
using Halvora.Module.Catalogue.Shop;
using Halvora.Module.Furniture.Colours;

namespace Halvora.Journeys;

/// <summary>Browsing the in-room shop, reading product pages and putting products into the room.</summary>
public sealed class ShopJourneys
{
    private const string Sofas = "Sofas & Armchairs";

    [Journey]
    public void A_category_lists_its_products_and_a_tap_places_one()
    {
        using var app = App.Enter(Sample.Apartment);

        app.OpenShop().Shot("shop-categories");
        app.Tap(Sofas).Sees("Alva 3-Seater Sofa").Sees("by Norvik Living").Sees("RM2,639.20").Settle().Shot("shop-grid");
        var category = JObject.Parse(app.Events("select_product_category").Single());
        Assert.Equal(Sofas, ((string?)category["category_name"])?.Trim());

        app.Tap("Hudson Leather Sofa", within: "Products").WaitForSelection();
        Assert.False(VRShop.instance!.shopIsOn);
        Assert.Single(app.Items("Hudson Leather Sofa"));
        // A listing carries no checksums: the tap is reported, and again once the checksum has come.
        Assert.Equal(2, app.Events("add_furniture").Count);
        var placed = JObject.Parse(app.Events("add_furniture")[^1]);
        Assert.Equal(app.Items("Hudson Leather Sofa")[0].theFurnitureData().mPro_Details.uniId, (string?)placed["item_uid"]);
        Assert.Equal("floorplan", (string?)placed["project_type"]);
        app.Done().PickFromShop("Botol Vase").Shot("shop-search");
    }

    [Journey]
    public void The_product_page_shows_photos_prices_colours_and_set_parts()
    {
        using var app = App.Enter(Sample.Apartment);
        app.OpenShop().Tap(Sofas).Sees("Milo Deep Sofa");

        app.TapOnCell("Alva 3-Seater Sofa", "Details").Sees("Place in room").Sees("20% OFF").Sees("1/3");
        app.Tap("Next photo").Sees("2/3").Tap("Close product");
        var page = UI_FurnitureIndividualInfo.FurnitureIndividualInfo!;
        app.WaitFor(() => !page.isOnView);

        app.TapOnCell("Milo Deep Sofa", "Details").Sees("RM4590.00 - RM4890.00").Sees("PRODUCT DETAIL");
        Assert.Equal(
            ["view_item_3d_virtual", "view_item_3d_virtual"],
            app.ToHost("FIREBASEEVENT").Select(e => e["event_name"]).Where(name => name.StartsWith("view_item_3d"))
        );
        app.Tap("Pebble Grey", within: "Colours").Sees("RM4890").Sees("Pebble Grey").Shot("product-page");
        var grey = page.ColorID;
        app.Tap("Place in room").WaitForSelection();
        Assert.False(page.isOnView);
        Assert.Equal(grey, app.Selected.Require<FurnitureC_VariantControl>().choosenVariantUID);

        app.Done().OpenShop().Tap("Furniture Sets").TapOnCell("Alva Living Room Set", "Details");
        app.Sees("IN THIS SET").Sees("Fjord Coffee Table").Wait(0.6f).Shot("product-set");
        app.Tap("Alva Armchair", within: "SetRow").Sees("Buy separately").Tap("Buy separately");
        app.WaitFor(() => page.Pitems.title == "Alva Armchair").Sees("SELECTED COLOUR").Tap("Close product");
        app.WaitFor(() => !page.isOnView);
    }

    [Journey]
    public void The_cart_and_the_hearts_change_only_when_the_backend_agrees()
    {
        using var app = App.Enter(Sample.Apartment);
        app.OpenShop().Tap(Sofas).TapOnCell("Vesper Velvet Sofa", "Details").Sees("Add to cart");
        app.Backend.Break("/cart", Fault.Refusal, times: 1);
        app.Tap("Add to cart").Sees(BackendSpy.RefusalMessage).Settle();
        Assert.Equal("0", CartCount(app));
        app.Tap("Add to cart").Sees("Added to your cart").WaitFor(() => CartCount(app) == "1");
        Assert.Equal(2, app.Events("add_to_wishlist").Count);

        var page = UI_FurnitureIndividualInfo.FurnitureIndividualInfo!;
        app.Backend.Break("/addlist/addfavourite", Fault.Gone, times: 1);
        app.Tap("Favourite", within: "Photos").Settle();
        Assert.False(page.FavoriteBtnIndi.IsOn);
        app.Tap("Favourite", within: "Photos").Sees("Added to your favourites").Shot("product-favourite");
        Assert.True(page.FavoriteBtnIndi.IsOn);
        app.Tap("Close product").Settle();
        Assert.True(app.Cell("Vesper Velvet Sofa").FavBtn.IsOn);

        app.Backend.Break("/addlist/removefavouritelist", Fault.Refusal, times: 1);
        app.TapOnCell("Vesper Velvet Sofa", "Favourite").Sees(BackendSpy.RefusalMessage).Settle();
        Assert.True(app.Cell("Vesper Velvet Sofa").FavBtn.IsOn);
        app.TapOnCell("Milo Deep Sofa", "Favourite").Sees("Added to your favourites").Settle();
        Assert.Equal(["add_to_favourite", "add_to_favourite"], FavouriteEvents(app));

        // The backend keeps them for the user whom the host signed in.
        app.Restart().EnterCard(Sample.Apartment).OpenShop().Tap("myFavourite", within: "Tabs");
        app.Sees("myFavourite (2)").Sees("Vesper Velvet Sofa").Sees("Milo Deep Sofa").Settle().Shot("shop-favourites");
        app.Tap("Category", within: "Tabs").Wait(0.5f).Tap(Sofas).Sees("Milo Deep Sofa").Settle();
        Assert.True(app.Cell("Milo Deep Sofa").FavBtn.IsOn);
        app.TapOnCell("Milo Deep Sofa", "Favourite").Sees("Removed from your favourites").Settle();
        Assert.False(app.Cell("Milo Deep Sofa").FavBtn.IsOn);
        Assert.Equal(["add_to_favourite", "add_to_favourite", "remove_from_favourite"], FavouriteEvents(app));
        app.Tap("Back to categories").Wait(0.5f).Tap("myFavourite", within: "Tabs").Sees("myFavourite (1)");
    }

    private static string? CartCount(App app) =>
        app.Find("Cart").GetAllInChildren<Text>(includeInactive: true).FirstOrDefault()?.Value;

    private static List<string> FavouriteEvents(App app) =>
        [
            .. app.ToHost("FIREBASEEVENT")
                .Select(message => message["event_name"])
                .Where(name => name.Contains("favourite")),
        ];
}
