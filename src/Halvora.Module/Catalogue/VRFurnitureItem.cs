namespace Halvora.Module.Catalogue;

/// <summary>What every product cell and list row can do: have its product placed in the room, or open its page.</summary>
public sealed class VRFurnitureItem : Component
{
    private const float DoubleTapSeconds = 1;

    public Product model = new();

    public delegate void CatalogueItemClick(Product product);

    public delegate void CatalogueItemReplace(Product product);

    /// <summary>Raised with the product to place.</summary>
    public static event CatalogueItemClick? catalogueItemClicked
    {
        add => Shared.Clicked += value;
        remove => Shared.Clicked -= value;
    }

    /// <summary>The spawner listens, but no screen offers to replace an item.</summary>
    public static event CatalogueItemReplace? replaceCallback
    {
        add => Shared.Replaced += value;
        remove => Shared.Replaced -= value;
    }

    private static Listeners Shared => World.Current.Get<Listeners>();

    /// <summary>Tells the host that a product is being put into the open design.</summary>
    public static void ReportPlacement(string? uniId) =>
        Analytics.Send(
            "add_furniture",
            new
            {
                coordinate_id = CoordinateManager.Instance.coordinateID,
                project_name = Data_SaveLoad.instance.projectName,
                project_type = CoordinateManager.Instance.currentVrType,
                unit_type = FloorplanDetailsManager.instance?.theData.title,
                item_uid = uniId,
            }
        );

    /// <summary>In the menu's shop a tap opens the product's page; in a room it places the product.</summary>
    public void Click()
    {
        if (MenuProductPage.instance is { } page)
            page.Open(model.uniId);
        else
            Place(model);
    }

    /// <summary>Opens the product's page, in the menu's shop as in a room's.</summary>
    public void inforClick()
    {
        if (MenuProductPage.instance is { } page)
            page.Open(model.uniId);
        else
            VRShop.instance?.clickInfo(model.uniId, isVRPro: false);
    }

    // The product is passed along, because a cell may show another one by the time the checksum arrives.
    private static void Place(Product product)
    {
        VR_UI_MainManager.instance?.CloseVRShop();
        if (Shared.Clicked is not { } place)
        {
            Log.Debug("No event listner");
            return;
        }
        if (string.IsNullOrEmpty(product.crc))
        {
            updateMyCRC(product);
        }
        else if (Shared.prevTime == 0 || Time.Now - Shared.prevTime > DoubleTapSeconds)
        {
            Shared.prevTime = Time.Now;
            place(product);
        }
        ReportPlacement(product.uniId);
    }

    private static void updateMyCRC(Product product)
    {
        var room = VR_UI_MainManager.instance;
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProductCRCandHash.With(product.uniId),
            resp =>
            {
                if (room is not { IsDestroyed: true })
                    getCRCComplete(product, resp);
            }
        );
    }

    private static void getCRCComplete(Product product, string resp)
    {
        if (!new Reply(resp).ReadOrToast(out List<Product?>? records))
            return;
        if (records is [{ } first, ..])
            (product.crc, product.hash) = (first.crc, first.hash);
        if (string.IsNullOrEmpty(product.crc))
            Shared.Clicked?.Invoke(product);
        else
            Place(product);
    }

    private sealed class Listeners : WorldSystem
    {
        public CatalogueItemClick? Clicked;
        public CatalogueItemReplace? Replaced;

        /// <summary>When a product was last handed over, from whichever cell; 0 before the first.</summary>
        public double prevTime;
    }
}
