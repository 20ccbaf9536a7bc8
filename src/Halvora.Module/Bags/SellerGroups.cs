namespace Halvora.Module.Bags;

/// <summary>Puts one seller's group into a bag: its header, and under it the panel of its rows, offer and total.</summary>
internal static class SellerGroups
{
    public static void Add(UI_ShoppingBagBare bag, ShopDistributor group)
    {
        var list = bag.BuyableListPanel.Transform;
        var products = group.products ?? [];
        var header = bag.BuyableSeller.Instantiate(list);
        header.Title?.Value = $"{group.distributor} ({products.Count})";
        header.SceneObject.SetActive(true);
        if (header.Get<ShoppingBag_Seller>() is { } package)
            package.Show(group);
        header.Tick?.SceneObject.SetActive(products.Count > 0);
        if (products.Count > 0)
            AddPanel(bag, group, header, products);
        header.RectTransform.RebuildLayout();
        list.RectTransform.RebuildLayout();
    }

    private static void AddPanel(
        UI_ShoppingBagBare bag,
        ShopDistributor group,
        UI_VRParentItem header,
        List<ShoppingBagProduct> products
    )
    {
        var panel = bag.BuyableItemListPanel.Instantiate(bag.BuyableListPanel.Transform);
        group.SellerItem = panel.SceneObject;
        var rows = (panel.ItemList ?? panel.SceneObject).Transform;
        foreach (var product in products)
        {
            var row = bag.BuyableItem.Instantiate(rows);
            row.SceneObject.SetActive(true);
            row.ShowAvailable(group, product);
        }
        // The offer is read with the total that it applies to.
        panel.SellerStatus?.Transform.SetAsLastSibling();
        panel.TotalLine?.Transform.SetAsLastSibling();
        panel.TotalPrice?.Transform.Parent?.SetAsLastSibling();
        var offer = group.thresholdDiscount;
        panel.SellerStatus?.SetActive(offer is not null);
        panel.SellerStatustext?.Value = offer?.msg ?? "";
        panel.TotalPrice?.Value = Style.PriceFormat(group.totalPrice);
        panel.RectTransform.RebuildLayout();

        // Raised once as a tap would, so that the panel and the toggle agree from the start.
        header.Tick?.Clicked.Add(() => bag.OpenPanel(header.SceneObject, panel.SceneObject));
        header.Tick?.Clicked.Raise();
        panel.RectTransform.RebuildLayout();
    }
}
