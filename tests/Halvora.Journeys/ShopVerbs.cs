using Halvora.Module.Catalogue.Grid;

namespace Halvora.Journeys;

/// <summary>What a person does in the in-room shop.</summary>
public static class ShopVerbs
{
    private const float SlideSeconds = 0.5f;

    extension(App app)
    {
        /// <summary>Opens the shop and goes to its categories, wherever it was left.</summary>
        public App OpenShop()
        {
            app.Tap("Furnish").Wait(SlideSeconds);
            return app.Find("Shop").Transform.Find("ProductListing")!.SceneObject.ActiveSelf
                ? app.Tap("Back to categories").Wait(SlideSeconds)
                : app.Tap("Category", within: "Tabs").Wait(SlideSeconds);
        }

        /// <summary>Searches with the bar that is showing, and waits for the answer.</summary>
        public App SearchFor(string keyword)
        {
            var answered = app.Events("view_item_list").Count;
            app.Tap("SearchBar", within: "Shop").Answer(keyword);
            return app.WaitFor(() => app.Events("view_item_list").Count > answered).Wait(SlideSeconds);
        }

        /// <summary>Opens the shop, finds a product by its title and taps it.</summary>
        public App PickFromShop(string title) => app.OpenShop().SearchFor(title).Tap(title, within: "Products");

        /// <summary>Taps a control of the grid's cell for that product: "Details" or "Favourite".</summary>
        public App TapOnCell(string title, string control) =>
            app.Tap(app.Cell(title).GetAllInChildren<Button>().Single(button => button.AccessibleLabel == control));

        public ShopProductItem Cell(string title)
        {
            app.Locate(title, within: "Products");
            return app.Find("Products").GetAllInChildren<ShopProductItem>().Single(cell => cell.model.title == title);
        }
    }
}
