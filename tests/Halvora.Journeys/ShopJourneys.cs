/*
 * Drives the in-room shop through the running app: categories, searches, filters, product pages,
 * cart, favourites, deleted items and placing into the room. Journeys tap by visible label, then
 * compare what the screen shows with three other sources: the listing's data, the events sent to
 * the host and the requests the backend received. Faults and scripted answers set on app.Backend
 * last until Mend or until their given number of times is used up, so the order of those calls
 * matters. Taps are mostly followed by a wait or Settle, because answers and page movements arrive
 * later.
 */
using System.Globalization;
using Halvora.Module.Catalogue.Grid;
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
        app.Tap(Sofas)
            .Sees("Alva 3-Seater Sofa")
            .Sees("by Norvik Living")
            .Sees("RM2,639.20")
            .Settle()
            .Shot("shop-grid");
        // Single also checks that opening one category is reported exactly once.
        var category = JObject.Parse(app.Events("select_product_category").Single());
        Assert.Equal(Sofas, ((string?)category["category_name"])?.Trim());

        // Placing from the listing closes the shop and leaves the new piece selected, which is why
        // Done comes before the shop is opened again.
        app.Tap("Hudson Leather Sofa", within: "Products").WaitForSelection();
        Assert.False(VRShop.instance!.shopIsOn);
        Assert.Single(app.Items("Hudson Leather Sofa"));
        // A listing carries no checksums: the tap is reported, and again once the checksum has come.
        Assert.Equal(2, app.Events("add_furniture").Count);
        var placed = JObject.Parse(app.Events("add_furniture")[^1]);
        Assert.Equal(
            app.Items("Hudson Leather Sofa")[0].theFurnitureData().mPro_Details.uniId,
            (string?)placed["item_uid"]
        );
        Assert.Equal("floorplan", (string?)placed["project_type"]);

        // A sub-category lists only its own products, and says so.
        app.Done().OpenShop();
        var row = app.Find("Categories")
            .GetAllInChildren<VRShopCategoryItem>()
            .Single(category => category.text.Value.StartsWith(Sofas));
        // Tapped through the row that was found, so that the list opened is this category's own.
        app.Tap(row.ListDownButton.Require<Button>()).Tap("Armchairs (3)").Sees("Luna Tub Chair").Settle();
        Assert.Equal("Armchairs (3)", VRShop.instance!.selectedTab.TabTitle.Value);
        // This sofa was not among the armchairs' expected products. Reading the listing's data,
        // not the screen, also catches it in a row that is scrolled out of sight.
        Assert.DoesNotContain("Milo Deep Sofa", Listed(app).Select(product => product.title));
        Assert.Equal(
            "Armchairs (3)",
            (string?)JObject.Parse(app.Events("select_product_category")[^1])["category_name"]
        );
        app.Tap("Close shop").PickFromShop("Botol Vase").Shot("shop-search");
    }

    [Journey]
    public void The_product_page_shows_photos_prices_colours_and_set_parts()
    {
        using var app = App.Enter(Sample.Apartment);
        app.OpenShop().Tap(Sofas).Sees("Milo Deep Sofa").PricesAreOneForm();

        app.TapOnCell("Alva 3-Seater Sofa", "Details").Sees("Place in room").Sees("20% OFF").Sees("1/3");
        app.PricesAreOneForm();
        var gallery = app.Locate(app.Find("Gallery"));
        // A drag of 400 to the left, from 200 right of the gallery's centre to 200 left of it,
        // goes from photo 2 to 3. The same drag reversed goes back to 2.
        app.Tap("Next photo").Sees("2/3").Drag(gallery + new Vector2(200, 0), gallery - new Vector2(200, 0));
        app.Sees("3/3").Drag(gallery - new Vector2(200, 0), gallery + new Vector2(200, 0)).Sees("2/3");
        app.Tap("Close product");
        // The one product page is reused for each product, so this reference stays good for the
        // rest of the journey while its contents change.
        var page = UI_FurnitureIndividualInfo.FurnitureIndividualInfo!;
        app.WaitFor(() => !page.isOnView);

        app.TapOnCell("Milo Deep Sofa", "Details").Sees("RM4,590.00 - RM4,890.00").Sees("PRODUCT DETAIL");
        // Two product pages have been opened so far, one report for each.
        Assert.Equal(
            ["view_item_3d_virtual", "view_item_3d_virtual"],
            app.ToHost("FIREBASEEVENT").Select(e => e["event_name"]).Where(name => name.StartsWith("view_item_3d"))
        );
        // The range RM4,590.00 - RM4,890.00 gives way to the single price of the chosen colour.
        app.Tap("Pebble Grey", within: "Colours").Sees("RM4,890.00").Sees("Pebble Grey");
        app.PricesAreOneForm();
        var grey = page.ColorID;
        // Every photo turns to the colour that was chosen, from each of the three sides.
        var greyPhoto = ColourOptions
            .VariantsOf(page.Pitems)
            .SelectMany(v => v.options ?? [])
            .Single(o => o?.id == grey)!
            .thumbnail!;
        app.Sees("1/3");
        // Photo addresses differ only in the side's number, so view-0- becomes view-1- and
        // view-2-. After side 0 the tap must show 2/3, after side 1 it must show 3/3, and after
        // side 2 there is no further tap.
        for (var side = 0; side < 3; side++)
        {
            var shown = WebRequestManager.Instance.GetImageRequest(greyPhoto.Replace("view-0-", $"view-{side}-"));
            // The counter changes before the picture has to, so this waits until the very texture
            // loaded for that address is on the page.
            app.WaitFor(
                () => shown.IsDone && shown.Value != null && page.PhotoList.Image.Texture == shown.Value,
                what: $"the grey sofa's photo from side {side + 1}"
            );
            if (side == 0)
                app.Wait(0.5f).Shot("product-page");
            if (side < 2)
                app.Tap("Next photo").Sees($"{side + 2}/3");
        }
        app.Tap("Place in room").WaitForSelection();
        Assert.False(page.isOnView);
        // The colour picked on the page has to travel with the piece into the room.
        Assert.Equal(grey, app.Selected.Require<FurnitureC_VariantControl>().choosenVariantUID);

        // The page of an item in the room shows the colour that it has, and cannot place another.
        app.Act("Info").Sees("SELECTED COLOUR").Sees("Pebble Grey").Wait(0.6f).Shot("product-in-room");
        Assert.False(page.AddToVR.ActiveInHierarchy);
        // It opens on that colour's photo.
        var option = ColourOptions.VariantsOf(page.Pitems).SelectMany(v => v.options ?? []).Single(o => o?.id == grey);
        Assert.Equal(option!.thumbnail, page.Photos()[0]);
        app.Tap("Close product").WaitFor(() => !page.isOnView);

        app.Done().OpenShop().Tap("Furniture Sets").TapOnCell("Alva Living Room Set", "Details");
        app.Sees("IN THIS SET").Sees("Fjord Coffee Table").Wait(0.6f).Shot("product-set");
        app.Tap("Alva Armchair", within: "SetRow").Sees("Buy separately").Tap("Buy separately");
        // The part opens in the same page object, so waiting for its title makes sure that the
        // set's contents have been replaced before the page is closed.
        app.WaitFor(() => page.Pitems.title == "Alva Armchair").Sees("SELECTED COLOUR").Tap("Close product");
        app.WaitFor(() => !page.isOnView);

        // A lamp photographed from one side, in each colour: the chosen colour shows that side once, in that colour.
        app.Tap("Close shop").OpenShop().SearchFor("Arco Floor Lamp").TapOnCell("Arco Floor Lamp", "Details");
        app.Sees("1/1").Tap("Brushed Brass", within: "Colours").Sees("Brushed Brass").Sees("1/1").Wait(0.6f);
        app.Shot("product-one-side-in-colour");
        var brass = ColourOptions
            .VariantsOf(page.Pitems)
            .SelectMany(v => v.options ?? [])
            .Single(o => o?.id == page.ColorID)!
            .thumbnail!;
        // All would pass on an empty list; the 1/1 seen above shows that there is a photo to
        // compare.
        Assert.All(page.Photos(), photo => Assert.Equal(brass, photo));
        app.Tap("Close product").WaitFor(() => !page.isOnView);
    }

    /// <summary>
    /// Each change is first made to fail once and then repeated. The count or heart must stay as it
    /// was after the failure and move after the success.
    /// </summary>
    [Journey]
    public void The_cart_and_the_hearts_change_only_when_the_backend_agrees()
    {
        using var app = App.Enter(Sample.Apartment);
        app.OpenShop().Tap(Sofas).TapOnCell("Vesper Velvet Sofa", "Details").Sees("Add to cart");
        // The fault is used up by the first tap, so the second tap on the same button reaches the
        // working backend.
        app.Backend.Break("/cart", Fault.Refusal, times: 1);
        app.Tap("Add to cart").Sees(BackendSpy.RefusalMessage).Settle();
        Assert.Equal("0", CartCount(app));
        app.Tap("Add to cart").Sees("Added to your cart").WaitFor(() => CartCount(app) == "1");
        // Two reports are expected after one refused tap and one accepted tap, so this event does
        // not tell how many items the cart holds.
        Assert.Equal(2, app.Events("add_to_wishlist").Count);
        var vesper = UI_FurnitureIndividualInfo.FurnitureIndividualInfo!.UID;
        Assert.Equal(vesper, (string?)JObject.Parse(app.Events("add_to_wishlist")[^1])["item_uid"]);
        Assert.Equal(vesper, (string?)JObject.Parse(app.Events("view_item_3d_virtual")[^1])["item_uid"]);

        var page = UI_FurnitureIndividualInfo.FurnitureIndividualInfo!;
        app.Backend.Break("/addlist/addfavourite", Fault.Gone, times: 1);
        app.Tap("Favourite", within: "Photos").Settle();
        Assert.False(page.FavoriteBtnIndi.IsOn);
        app.Tap("Favourite", within: "Photos").Sees("Added to your favourites, under Furnish in any room");
        app.Shot("product-favourite");
        Assert.True(page.FavoriteBtnIndi.IsOn);
        app.Tap("Close product").Settle();
        // The heart set on the product page must show on the product's cell in the listing too.
        Assert.True(app.Cell("Vesper Velvet Sofa").FavBtn.IsOn);

        app.Backend.Break("/addlist/removefavouritelist", Fault.Refusal, times: 1);
        app.TapOnCell("Vesper Velvet Sofa", "Favourite").Sees(BackendSpy.RefusalMessage).Settle();
        Assert.True(app.Cell("Vesper Velvet Sofa").FavBtn.IsOn);
        app.TapOnCell("Milo Deep Sofa", "Favourite").Sees("Added to your favourites").Settle();
        // Of the four heart taps so far, one add and one removal failed and two adds succeeded.
        // Only the two successes are reported.
        Assert.Equal(["add_to_favourite", "add_to_favourite"], FavouriteEvents(app));
        Assert.Equal(vesper, (string?)JObject.Parse(app.Events("add_to_favourite")[0])["item_id"]);

        // The backend keeps them for the user whom the host signed in.
        app.Restart().EnterCard(Sample.Apartment).OpenShop().Tap("myFavourite", within: "Tabs");
        app.Sees("myFavourite (2)").Sees("Vesper Velvet Sofa").Sees("Milo Deep Sofa").Settle().Shot("shop-favourites");
        app.Tap("Category", within: "Tabs").Wait(0.5f).Tap(Sofas).Sees("Milo Deep Sofa").Settle();
        Assert.True(app.Cell("Milo Deep Sofa").FavBtn.IsOn);
        app.TapOnCell("Milo Deep Sofa", "Favourite").Sees("Removed from your favourites").Settle();
        Assert.False(app.Cell("Milo Deep Sofa").FavBtn.IsOn);
        // The two events from before the restart are still in the list, so the removal comes
        // third.
        Assert.Equal(["add_to_favourite", "add_to_favourite", "remove_from_favourite"], FavouriteEvents(app));
        app.Tap("Back to categories").Wait(0.5f).Tap("myFavourite", within: "Tabs").Sees("myFavourite (1)");
    }

    [Journey]
    public void Searches_filters_and_sorting_narrow_the_listing_and_reset_clears_them()
    {
        using var app = App.Enter(Sample.Apartment);
        app.OpenShop().SearchFor("sofa").Shot("shop-search-sofa");
        var found = Listed(app);
        Assert.Contains("Milo Deep Sofa", found.Select(product => product.title));
        app.Sees($"{found.Count} search result(s) for");
        Assert.Equal(["sofa"], app.Events("search"));
        // The text after the ampersand has to be searched for as typed. Put unescaped into the
        // address, it would become a parameter of its own, the keyword would be plain sofa and
        // products would be found.
        app.SearchFor("sofa&sort=none").Sees("No results found").Shot("shop-search-none");
        Assert.Empty(Listed(app));
        // The event carries the listed products as an array: the first report matches the sofa
        // results, the last is empty.
        Assert.Equal(found.Count, JArray.Parse(app.Events("view_item_list")[0]).Count);
        Assert.Empty(JArray.Parse(app.Events("view_item_list")[^1]));

        app.Tap("Back to categories").Wait(0.5f).Tap(Sofas).Sees("Milo Deep Sofa").Settle();
        // The unfiltered count, taken before filtering, is what the filter must go below and what
        // Reset must bring back.
        var everything = Listed(app).Count;
        app.Tap("Filter").Sees("Sort & Filter").Tap("Price: Low to High");
        app.Tap("Store", within: "FilteringPanel").Tap("Casa Merano").Tap("Done").Sees("Casa Merano");
        var slider = app.Find("Price").Require<RangeSlider>();
        // The price slider cannot be dragged until it has become interactable.
        app.WaitFor(() => slider.Interactable);
        var high = app.Locate(slider.HighHandle);
        // Moves the upper handle left by a quarter of the slider's own screen X, at the same
        // height: a slider at X 400 gives a drag of 100.
        app.Drag(high, high with { X = high.X - app.Locate(slider).X / 4 }).Shot("shop-filter");
        // The drag's exact result is not fixed, so the ceiling is read back. It must lie below the
        // maximum, or the price filter would rule nothing out.
        var ceiling = slider.High;
        Assert.True(ceiling < slider.Max);
        app.Tap("Show results").Sees("filter result(s)").Settle().Shot("shop-filtered");

        var narrowed = Listed(app);
        Assert.NotEmpty(narrowed);
        Assert.True(narrowed.Count < everything);
        Assert.All(narrowed, product => Assert.Equal("Casa Merano", product.seller));
        Assert.All(narrowed, product => Assert.True(Price(product) <= (decimal)ceiling));
        // OrderBy keeps equal prices in the order they had, so products that cost the same cannot
        // fail this check.
        Assert.Equal(narrowed.OrderBy(Price).Select(p => p.uniId), narrowed.Select(p => p.uniId));
        Assert.True(app.Find("Filter").Require<Button>().IsChosen);

        app.Tap("Filter").Tap("Reset").Wait(0.5f).Tap("Back", within: "FilteringPanel").Settle();
        Assert.Equal(everything, Listed(app).Count);
        Assert.False(app.Find("Filter").Require<Button>().IsChosen);
        // The listing could look right while the store was still being sent, so the last request's
        // address is checked as well.
        Assert.DoesNotContain("seller_id", app.Backend.Requests("/inventory/product")[^1].Url);

        app.TapOnCell("Milo Deep Sofa", "Details").Tap("Contemporary", within: "Tags");
        app.Sees("Your Selected tag matches").Settle();
        Assert.False(UI_FurnitureIndividualInfo.FurnitureIndividualInfo!.isOnView);
        Assert.Contains("Milo Deep Sofa", Listed(app).Select(product => product.title));
    }

    [Journey]
    public void Nothing_matches_shows_only_over_an_empty_listing_after_a_search_a_second_search_or_a_category()
    {
        using var app = App.Enter(Sample.Apartment);
        app.OpenShop().Tap(Sofas).Sees("Milo Deep Sofa").Settle();
        // Answers a request that filters by store with an empty listing, applies such a filter,
        // then mends the backend so that later requests get real products.
        void FilterToNothing()
        {
            app.Backend.Script("seller_id=", new { AllProduct = Array.Empty<object>(), hasMore = false });
            app.Tap("Filter").Sees("Sort & Filter").Tap("Store", within: "FilteringPanel").Tap("Casa Merano");
            app.Tap("Done").Tap("Show results").Sees("Nothing matches").Settle();
            app.Backend.Mend();
        }
        // The listing must hold something first, since over an empty one a message would be right.
        void ShowsOnlyResults(string after)
        {
            Assert.True(Listed(app).Count > 0, $"After {after} the shop lists nothing.");
            app.SeesNo("Nothing matches", 0.1f).SeesNo("No results found", 0.1f);
        }

        FilterToNothing();
        app.SearchFor("sofa").Settle();
        ShowsOnlyResults("a search over the empty filter");
        app.SearchFor("zzyzx").Sees("No results found").SeesNo("Nothing matches", 0.1f);
        app.SearchFor("sofa").Settle();
        ShowsOnlyResults("a second search");

        // Clears the earlier filter, so that the second empty one is also built from an unfiltered
        // listing.
        app.Tap("Filter").Tap("Reset").Wait(0.5f).Tap("Back", within: "FilteringPanel").Settle();
        FilterToNothing();
        app.Tap("Back to categories").Wait(0.5f).Tap(Sofas).Sees("Milo Deep Sofa").Settle();
        ShowsOnlyResults("a category after the empty filter");
    }

    [Journey]
    public void The_favourite_deleted_and_inspire_tabs_fill_filter_and_give_back()
    {
        using var app = App.Enter(Sample.Apartment);
        app.Place("Milo Deep Sofa");
        app.Act("Remove").Tap("Yes").Sees("Furnish");
        Assert.Empty(app.Items("Milo Deep Sofa"));

        app.OpenShop().Tap("Deleted", within: "Tabs").Sees("Deleted (1)").Settle().Shot("shop-deleted");
        // Tapping a deleted piece puts it back into the room and selects it, and the count of one
        // shows that it came back once.
        app.Tap("Milo Deep Sofa", within: "DeletedPage").WaitForSelection();
        Assert.Single(app.Items("Milo Deep Sofa"));
        app.Done();

        app.OpenShop().Tap("Inspire", within: "Tabs").Sees("Inspire (6)").Settle().Shot("shop-inspire");
        // Titles come from the sample records, so the journey needs at least two cards, and the
        // second title must match no other card.
        var cards = Sample.Records("inspirations").Select(card => (string)card["title"]!).ToList();
        app.Sees(cards[0]);
        app.Tap("SearchBar", within: "InspirePage").Answer(cards[1]).Sees("1 search result(s)");
        Assert.False(app.Shows(cards[0]));
        app.Tap("Clear search", within: "InspirePage").Sees(cards[0]);

        app.Tap("myFavourite", within: "Tabs").Sees("No favourites yet").Tap("Category", within: "Tabs");
        app.Wait(0.5f).Tap(Sofas).TapOnCell("Milo Deep Sofa", "Favourite").Sees("Added to your favourites");
        app.TapOnCell("Vesper Velvet Sofa", "Favourite").Sees("Added to your favourites").Settle();
        app.Tap("Back to categories").Wait(0.5f).Tap("myFavourite", within: "Tabs").Sees("myFavourite (2)");
        // The keyword velvet fits one of the two favourites and oak neither, which covers a
        // narrowed list and an empty one.
        app.Tap("SearchBar", within: "myFavouritePage").Answer("velvet").Sees("Vesper Velvet Sofa");
        Assert.False(app.Shows("Milo Deep Sofa"));
        app.Tap("SearchBar", within: "myFavouritePage").Answer("oak").Sees("No results found");
        app.Tap("Clear search", within: "myFavouritePage").Sees("Milo Deep Sofa");
    }

    [Journey]
    public void A_listing_of_sixteen_hundred_products_scrolls_through_a_screenful_of_cells_and_goes_on()
    {
        using var app = App.Enter(Sample.Apartment);
        // A real product's picture is borrowed so that the made-up products have an image to load.
        var picture = Listed(app.OpenShop().Tap(Sofas).Sees("Milo Deep Sofa").Settle())[0].thumbnail;
        var products = Enumerable.Range(1, 1620).Select(n => Stool(n, picture)).ToList();
        // The first answer brings 1600 products, which is 40 pages of 40, so the next page asked
        // for is 41. It holds the last 20.
        const string NextPage = "&page=41&limit=40";
        // Counts the requests made so far, so that the checks at the end look only at those of the
        // long listing.
        var earlier = app.Backend.Requests("/inventory/product/filtername").Count;
        app.Backend.Script("/inventory/product/filtername", new { AllProduct = products[..1600], hasMore = true })
            .Script(NextPage, new { AllProduct = products[1600..], hasMore = false })
            .Break(NextPage, Fault.Gone, times: 1);
        app.Tap("Back to categories").Wait(0.5f).Tap("Chairs").Sees("Stool No. 1").Settle();

        var grid = app.Find("Products").Require<ShopGridIncrementalFetch>();
        var (seen, cells) = (new HashSet<string>(), new HashSet<SceneObject>());
        // Scrolls until no page is left to fetch and the last row is in view. Rows count from 0:
        // 1623 entries in, say, three columns end at row 1622 / 3 = 540.
        while (grid.hasMore || grid.LastVisibleRow < (grid.Data.Count - 1) / grid.Columns)
        {
            app.Wheel(-3, app.Locate(grid.View));
            foreach (var (cell, index) in grid.VisibleCells)
            {
                // The set holds distinct cell objects, so a cell reused for other products counts
                // once.
                cells.Add(cell);
                var shown = cell.Require<ShopProductItem>().model;
                // A reused cell must show the entry of its present index, not the one it held
                // before.
                Assert.Same(grid.Data[index], shown);
                if (shown.title != ShopProductItem.PlaceholderTitle)
                    seen.Add(shown.uniId!);
            }
        }
        app.Wheel(-10, app.Locate(grid.View)).Settle().Shot("shop-long-listing");

        // Each id from p0001 to p1620 must have been on show at some time, so neither scrolling
        // nor the failed page may skip a product.
        Assert.Equal(Enumerable.Range(1, 1620).Select(n => $"p{n:0000}").ToHashSet(), seen);
        // The three entries over are the blanks that Listed leaves out.
        Assert.Equal(products.Count + 3, grid.Data.Count);
        // Far fewer cells than products shows that they are reused; the lower bound shows that a
        // screenful was really there.
        Assert.InRange(cells.Count, 9, 40);
        // The next page is asked for once it has failed, and with the listing's own query.
        var pages = app.Backend.Requests("/inventory/product/filtername")[earlier..];
        // One request brought the first 1600, and the others are tries for page 41, at least one
        // of which succeeded.
        Assert.Equal(1, pages.Count(page => !page.Url.Contains(NextPage)));
        Assert.All(pages, page => Assert.Contains("category=", page.Url));
        Assert.Contains(pages, page => page.Url.Contains(NextPage) && page.Status == 200);
    }

    [Journey]
    public void A_second_search_is_typed_where_the_first_was()
    {
        using var app = App.Enter(Sample.Apartment);
        // The place is taken once, before the first search, so the second tap lands on the same
        // point whatever the shop has put there since.
        var field = app.OpenShop().Locate("SearchBar", within: "Shop");
        SearchAt(app, field, "sofa").Settle().Shot("shop-searched-once");

        // The same spot again asks for a keyword, and likes nothing.
        SearchAt(app, field, "lamp").Sees("search result(s) for  \"lamp\"");
        Assert.Empty(FavouriteEvents(app));
    }

    /// <summary>
    /// Counts the reported listings before tapping and waits for one more, so results already on
    /// the screen cannot pass for the new search's answer.
    /// </summary>
    private static App SearchAt(App app, Vector2 field, string keyword)
    {
        var answered = app.Events("view_item_list").Count;
        return app.TapAt(field).Answer(keyword).WaitFor(() => app.Events("view_item_list").Count > answered).Wait(0.5f);
    }

    /// <summary>
    /// Makes the nth product as the backend would send it. Property names become the JSON names, so
    /// they must match what the listing reads. For 7 the id is p0007 and the price 7.00.
    /// </summary>
    private static object Stool(int n, string? picture) =>
        new
        {
            uniId = $"p{n:0000}",
            title = $"Stool No. {n}",
            seller = "Sinar Studio",
            brand = "Sinar",
            retail_price = "100.00",
            discountPrice = $"{n}.00",
            discount = "",
            thumbnail = picture,
            isSelling = true,
        };

    [Journey]
    public void Failed_and_late_answers_never_leave_the_shop_waiting_or_wrong()
    {
        using var app = App.Launch();
        // Set before the card is entered, so that the shop's first request for categories meets
        // it. With no number of times given, it holds until Mend.
        app.Backend.Break("/category/getallcategory/vr", Fault.ServerError);
        app.WaitForCards().EnterCard(Sample.Apartment);
        app.Tap("Furnish").Sees("The categories could not be loaded").Shot("shop-no-categories");
        app.Backend.Mend();
        // The path stops at view, so the fault covers the sofa's photos from each side.
        const string HudsonPhotos = "/files/products/hudson-leather-sofa/view";
        app.Backend.Break(HudsonPhotos, Fault.NotFound);
        app.Tap("Try again").Tap(Sofas).Sees("Milo Deep Sofa").Settle();

        var page = UI_FurnitureIndividualInfo.FurnitureIndividualInfo!;
        var products = "/inventory/product/" + Listed(app).First(product => product.title == "Milo Deep Sofa").uniId;
        app.Backend.Break(products, Fault.Refusal);
        app.TapOnCell("Milo Deep Sofa", "Details").Sees(BackendSpy.RefusalMessage).Settle();
        Assert.False(page.isOnView);
        Assert.False(app.Shows("Place in room"));

        // The latest product asked for is the one that shows, however the answers come.
        app.Backend.Mend();
        // Mend lifted the photo fault too, so it is set again. The stalled answer for the first
        // sofa is held back until the next Mend.
        app.Backend.Break(products, Fault.Stall).Break(HudsonPhotos, Fault.NotFound);
        // The refused try above was the first request for this product, so the second shows that
        // the stalled one is on its way before the other product is tapped.
        app.TapOnCell("Milo Deep Sofa", "Details").WaitForRequest(products, count: 2);
        app.TapOnCell("Hudson Leather Sofa", "Details").Sees("Place in room").Sees("No photo yet").Sees("0/0");
        app.Wait(0.6f).Shot("product-without-photos");
        app.Backend.Mend();
        // Gives the released, late answer time to arrive; it must not replace the product opened
        // after it.
        app.Settle();
        Assert.Equal("Hudson Leather Sofa", page.Pitems.title);
        app.Tap("Close product").WaitFor(() => !page.isOnView);

        // Nothing of the product before stays on the next one.
        app.TapOnCell("Milo Deep Sofa", "Details").Sees("1/3").SeesNo("No photo yet");
        app.Tap("Pebble Grey", within: "Colours").Sees("RM4,890.00").Tap("Close product");
        app.TapOnCell("Vesper Velvet Sofa", "Details").Sees("RM3,890.00").SeesNo("RM4,890.00");
        // The grey chosen on the page before must give way to this sofa's own colour, as its price
        // did.
        Assert.Equal("Forest Green", page.Colours.Colortxt.Value);
    }

    /// <summary>
    /// Reads the first text under the cart button, hidden ones included, so the count can be read
    /// while it is not on show. Null when there is no text.
    /// </summary>
    private static string? CartCount(App app) =>
        app.Find("Cart").GetAllInChildren<Text>(includeInactive: true).FirstOrDefault()?.Value;

    /// <summary>The products that the listing holds, without the blanks over them.</summary>
    private static List<AllProuductDataModel> Listed(App app) =>
        [
            .. app.Find("Products")
                .Require<ShopGridIncrementalFetch>()
                .Data.Where(product => product.title != ShopProductItem.PlaceholderTitle),
        ];

    /// <summary>
    /// A missing price counts as 0. The invariant culture makes the point in 2639.20 a decimal
    /// point whatever the machine's language.
    /// </summary>
    private static decimal Price(AllProuductDataModel product) =>
        decimal.Parse(product.discountPrice ?? "0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Names of additions and removals alike, in the order they were sent to the host.
    /// </summary>
    private static List<string> FavouriteEvents(App app) =>
        [
            .. app.ToHost("FIREBASEEVENT")
                .Select(message => message["event_name"])
                .Where(name => name.Contains("favourite")),
        ];
}
