/*
 * Builds one seller's block in the kit bag by cloning the bag's hidden templates into its list,
 * and switching the copies on: a header, then a panel of rows. Add wires the header's buttons back
 * to the bag, which does the folding and the taking in or out. ShowWetWork then sets the line that
 * closes the panel.
 */
namespace Halvora.Module.Bags;

/// <summary>Puts one seller's group into the older kit bag: its header, and under it its rows and the wet-work line.</summary>
internal static class KitSellerGroups
{
    public static void Add(UI_ShoppingBagVRKit bag, ShopDistributor group, List<wetWorkData> wetWork, bool canBuy)
    {
        var list = bag.OtherListPanel.Transform;
        var products = group.products ?? [];
        var header = bag.OtherSeller.Instantiate(list);
        header.SceneObject.SetActive(true);
        header
            .Transform.Find(UI_ShoppingBagVRKit.SellerTitle)
            ?.SceneObject.Get<Text>()
            ?.Value = $"{group.distributor} ({products.Count})";
        header.Price?.Value = Style.PriceFormat(group.totalPrice);
        if (header.Transform.Find(UI_ShoppingBagVRKit.GroupToggle)?.SceneObject.Get<Button>() is { } toggle)
        {
            toggle.SceneObject.SetActive(canBuy);
            toggle.Clicked.Add(() =>
            {
                if (toggle.Icon is { } icon && header.Price is { } price)
                    bag.OnOffToggle(icon, icon.Sprite, price);
            });
        }

        var panel = bag.OtherItemList.Instantiate(list);
        group.SellerItem = panel.SceneObject;
        panel.SceneObject.SetActive(true);
        // The kit bag's panel has an ItemList of its own, so the rows stay above the wet-work
        // line. A panel without one takes the rows directly.
        var rows = (panel.ItemList ?? panel.SceneObject).Transform;
        foreach (var product in products)
        {
            var row = bag.OtherItem.Instantiate(rows);
            row.SceneObject.SetActive(true);
            row.ShowPriced(product, canBuy);
        }
        ShowWetWork(panel, wetWork);
        panel.RectTransform.RebuildLayout();

        // The panel starts open, and so does the expander. After a tap it copies what OpenPanel
        // left instead of flipping by itself.
        var expander = header.Tick?.Get<GenericButton>();
        expander?.IsOn = true;
        header.Tick?.Clicked.Add(() =>
        {
            bag.OpenPanel(panel.SceneObject);
            expander?.IsOn = panel.SceneObject.ActiveSelf;
        });
        header.RectTransform.RebuildLayout();
        list.RectTransform.RebuildLayout();
    }

    /// <summary>The last entry decides: a price of 0 hides the line and its separator; any other shows it.</summary>
    private static void ShowWetWork(UI_VRParentItem panel, List<wetWorkData> wetWork)
    {
        // An empty list leaves the template as it was, with the line hidden. Prices of 250 and
        // then 0 end hidden, 0 and then 250 shown.
        foreach (var work in wetWork)
        {
            var shown = work.price is not 0;
            panel.WebWorks?.SetActive(shown);
            panel.Line?.SetActive(shown);
            panel.WebWorksTxt?.Value = ShoppingBag_WetStructure.Shown(work.price);
        }
    }
}
