/*
 * Carries out the product page's actions on the product that the page holds at that moment. The
 * page and its container are looked up on the same scene object at each use. Requests finish in
 * callbacks, which refresh the cart, set the favourite mark or list the search results.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>What the product page's buttons do: place, add to the cart, mark as a favourite and search by a tag.</summary>
public sealed class ProductActions : Component
{
    private const string ProductSearchResultTemplate = "Your Selected tag matches <b>{0}</b> furniture.";
    private const string FilterProductEmptyResultTemplate = "Selected tag did not match any furniture.";

    private UI_FurnitureIndividualInfo Page => Require<UI_FurnitureIndividualInfo>();

    private UI_VR_IndividualShopPage Container => Require<UI_VR_IndividualShopPage>();

    /// <summary>
    /// Closes the shop, spawns the product and then leaves the page. The colour is passed on only
    /// if the first colour variant has at least two options.
    /// </summary>
    public void AddToVRSpawn()
    {
        VR_UI_MainManager.instance?.CloseVRShop();
        var product = Page.Pitems.GetProduct();
        if (ColourOptions.VariantsOf(Page.Pitems).FirstOrDefault() is { options.Count: >= 2 })
            FurnitureSpawner.instance?.spawnWithColor(product, Page.ColorID);
        else
            FurnitureSpawner.instance?.CatalogueItem_catalogueItemClicked_UWR(product);
        VRFurnitureItem.ReportPlacement(product.uniId);
        Container.Back();
    }

    /// <summary>Adds one to the cart. The cart's line is the product itself, in no particular colour.</summary>
    public void AddToWishList()
    {
        // Only a definite false leads to the Flutter checkout; with no VR_FilePref instance the
        // comparison fails and the product is added.
        if (VR_FilePref.instance?.canCheckOut() == false)
        {
            FlutterMessenger.Instance.flutter_checkOut();
            return;
        }
        // The designer that the room came from is credited if there is one, otherwise the stored
        // "id".
        var recommender = CoordinateManager.Instance.originatedBy is { Length: > 0 } designer
            ? designer
            : Preferences.GetString("id");
        WebRequestManager.Instance.PostRequest(
            URLManager.AddtoCart_SingleProduct.With(Page.UID, 1, recommender, ""),
            AddCartCompleted,
            onError: null,
            JSONData: null,
            showLoading: true
        );
        Analytics.Send("add_to_wishlist", new { item_uid = Page.UID });
    }

    public void FavouriteClick()
    {
        // The uid is captured because the page may show another product by the time the answer
        // comes; the mark then stays as it is.
        var (page, uid) = (Page, Page.UID);
        FavouriteRequests.Toggle(
            uid,
            page.FavoriteBtnIndi.IsOn,
            isOn =>
            {
                if (page.UID == uid)
                    page.FavoriteBtnIndi.IsOn = isOn;
            }
        );
    }

    /// <summary>Lists the products that match a query pair in the shop. The page stays until they are there.</summary>
    public void tagFilterSearch(string clause)
    {
        if (VRShop.instance is not { } shop)
            return;
        shop.Listing.Ask(
            $"{URLManager.GetFilterSearch}show=vr&sellable=1&{clause}",
            Search.minDelayTime,
            reply => SearchProductCompleted_VR(shop, reply)
        );
    }

    /// <summary>
    /// A refused reply shows its toast and leaves the cart list and count alone.
    /// </summary>
    private static void AddCartCompleted(string resp)
    {
        var reply = new Reply(resp);
        if (!reply.SucceededOrToast())
            return;
        ToastCanvas.Success(reply.Message);
        DataContainer.Instance.GetCartList();
        VR_UI_MainManager.instance?.CheckOutCount();
    }

    /// <summary>
    /// The page closes only now, before the shop opens and enters its search state, ready for the
    /// results. Three matches give "matches &lt;b&gt;3&lt;/b&gt; furniture"; none gives the empty
    /// text.
    /// </summary>
    private void SearchProductCompleted_VR(VRShop shop, ListingReply reply)
    {
        var count = reply.Products.Count;
        var summary = count > 0 ? string.Format(ProductSearchResultTemplate, count) : FilterProductEmptyResultTemplate;
        Container.Back();
        shop.Open();
        shop.BeginSearch(withPropsBar: false);
        shop.ShowResults(reply, summary, shop.Listing.NoFilterFound);
    }
}
