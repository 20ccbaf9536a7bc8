/*
 * Turns a priced package into rows by cloning the bag's hidden templates and filling the copies.
 * AddServices and AddRoom add a title and a list to BuyableParent and wire the title's expander to
 * the bag's OpenPanel. AddRoom has FillRoomItem fill each piece and Close finish the panel, while
 * FillDisplayOnly fills a row that its caller has already cloned. The expanders must be wired
 * before the code clicks them itself, or those clicks would fold nothing.
 */
using System.Globalization;

namespace Halvora.Module.Bags;

/// <summary>Puts the parts of a merchant's priced package into its bag: the services, each room, and the rows.</summary>
internal static class MerchantRooms
{
    private const float LongestTitle = 530;

    /// <summary>The title row with the services' total, and under it their list, folded open.</summary>
    public static void AddServices(UI_ShoppingBagFPE bag, PackageServiceClassBeSpoke services)
    {
        var title = bag.ServiceTitle.Instantiate(bag.BuyableParent);
        title.SceneObject.SetActive(true);
        title.price.Value = Style.PriceFormat(services.totalDiscountedPrice);
        var list = bag.ServiceItemListPanel.Instantiate(bag.BuyableParent);
        list.SetActive(true);
        title.SubItem = list;
        foreach (var item in services.items)
        {
            var row = bag.ServiceItem.Instantiate(list.Transform);
            row.SceneObject.SetActive(true);
            row.Setup(item);
        }
        if (title.OpenPanel is { } fold)
        {
            // A tap may land on the expander or on the button that is its first child, so both are
            // wired.
            fold.Clicked.Add(() => bag.OpenPanel(title.SceneObject, list));
            fold.Transform.Children.FirstOrDefault()
                ?.Get<Button>()
                ?.Clicked.Add(() => bag.OpenPanel(title.SceneObject, list));
            // Raised twice as two taps would: the list ends open, and the toggle says so.
            fold.Click();
            fold.Click();
        }
        // This moves the title to the front of BuyableParent, but not its list, which keeps the
        // place where it was added.
        title.Transform.SetAsFirstSibling();
    }

    /// <summary>A room's header, and when it has items their panel with its total and saving.</summary>
    public static void AddRoom(UI_ShoppingBagFPE bag, sellableProductClassBeSpoke room)
    {
        var header = bag.BuyableSeller.Instantiate(bag.BuyableParent);
        header.SceneObject.SetActive(true);
        header.Title?.Value = room.roomTitle ?? "";
        // The room's subtotal stands apart from its title; a dash before it would read as a saving.
        header.Price?.Value = Style.PriceFormat(room.totalDiscountedPrice);
        // An empty room keeps its header and price but has nothing to unfold: no panel is made,
        // and room.SellerItem is left as it was.
        if (room.items.Count == 0)
        {
            header.Tick?.SceneObject.SetActive(false);
            return;
        }
        var panel = bag.BuyableItemListPanel.Instantiate(bag.BuyableParent);
        panel.SceneObject.SetActive(true);
        panel.TotalPrice?.Value = Style.PriceFormat(room.totalDiscountedPrice);
        room.SellerItem = panel.SceneObject;
        var rows = (panel.ItemList ?? panel.SceneObject).Transform;
        foreach (var item in room.items)
        {
            var row = bag.BuyableItem.Instantiate(rows);
            row.SceneObject.SetActive(true);
            FillRoomItem(row, room, item);
        }
        Close(panel, room);
        header.Tick?.Clicked.Add(() => bag.OpenPanel(header.SceneObject, panel.SceneObject));
        header
            .Tick?.Transform.Children.FirstOrDefault()
            ?.Get<Button>()
            ?.Clicked.Add(() => bag.OpenPanel(header.SceneObject, panel.SceneObject));
        // Raised once, where AddServices raises it twice, so the handler wired above runs a single
        // time as the room is added.
        header.Tick?.Click();
        panel.RectTransform.RebuildLayout();
        header.Title?.RectTransform.RebuildLayout();
        // The width counts only after the rebuild above has laid the text out. A title 610 wide is
        // set to 530 by 60, and one of 400 stays as it is.
        if (header.Title is { } title && title.RectTransform.Width >= LongestTitle)
        {
            (title.RectTransform.Width, title.RectTransform.Height) = (LongestTitle, 60);
            header.RectTransform.RebuildLayout();
        }
        panel.RectTransform.RebuildLayout();
    }

    /// <summary>
    /// A display piece gets an empty variant id and no colour. A quantity of 2 reads "x2", where a
    /// room's row has "x 2".
    /// </summary>
    public static void FillDisplayOnly(UI_VRItemInfo row, ShoppingBagProductBeSpoke product)
    {
        row.UID = product.uniId ?? "";
        row.VariantID = "";
        row.ShowPicture(product.thumbnail);
        row.SubName.Value = product.title ?? "";
        row.quantity?.Value = "x" + product.qty;
        row.ColorCircle?.SceneObject.SetActive(false);
        row.Color?.SceneObject.SetActive(false);
    }

    // The room's total and what it saves go last, under its rows.
    private static void Close(UI_VRParentItem panel, sellableProductClassBeSpoke room)
    {
        panel.TotalLine?.SetActive(true);
        // Each call puts its line last, so the order of the calls is the order on screen: rows,
        // divider, total, saving. The labels' parents are moved, so that caption and amount go
        // together.
        panel.TotalLine?.Transform.SetAsLastSibling();
        panel.Price?.Transform.Parent?.SetAsLastSibling();
        panel.Price?.Value = Style.PriceFormat(room.totalDiscountedPrice);
        var saving = UI_ShoppingBagFPE.SavingOf(room);
        var savingLine = panel.TotalPrice?.Transform.Parent;
        // Anything below 0.01 hides the line, a negative saving included. Going through float
        // drops trailing zeros: 120.50 is written as "- RM120.5", with a dot in every culture.
        savingLine?.SceneObject.SetActive(saving >= 0.01m);
        savingLine?.SetAsLastSibling();
        if (saving >= 0.01m)
            panel.TotalPrice?.Value = "- RM" + ((float)Math.Abs(saving)).ToString(CultureInfo.InvariantCulture);
    }

    private static void FillRoomItem(
        UI_VRItemInfo row,
        sellableProductClassBeSpoke room,
        ShoppingBagProductBeSpoke item
    )
    {
        row.AddToCart?.SceneObject.SetActive(false);
        row.ShowPicture(item.thumbnail);
        row.VariantID = item.variantId ?? "";
        // ItemName carries the room's title, and SubName the piece's own.
        row.ItemName.Value = room.roomTitle ?? "";
        row.SubName.Value = item.title ?? "";
        row.quantity?.Value = "x " + item.qty;
        var hasColour = !string.IsNullOrEmpty(item.variantId);
        row.ColorCircle?.SceneObject.SetActive(hasColour);
        row.Color?.SceneObject.SetActive(hasColour);
        if (hasColour)
        {
            row.Color?.Value = item.variant?.presetTitle ?? "";
            row.Color?.SceneObject.Name = item.variantId!;
            row.ColorCircle?.Load(item.variant?.thumbnail);
        }
        // With no struck price to show, a space is set, so the label is not left empty.
        row.NormalPrice.Value = CatalogueTexts.Struck(item.totalOriginalPrice, item.discountRate)
            is { Length: > 0 } struck
            ? struck
            : " ";
        // With no VR_FilePref instance the comparison gives false, and the button stays hidden.
        row.AddToCart?.SceneObject.SetActive(VR_FilePref.instance?.canAddToWishlist() == true);
        row.OffPrice.Value = Style.PriceFormat(item.totalDiscountedPrice);
        row.UID = item.uniId ?? "";
        row.roomId = room.roomId ?? "";
    }
}
