namespace Halvora.Module.Furniture.Spawning;

/// <summary>Turns a chosen product into a selected item in the room, or hands a set of parts to the set panel.</summary>
public sealed class FurnitureSpawner : Component
{
    /// <summary>The product that <see cref="testSpawn"/> places; staff may change it in the inspector.</summary>
    public string test_uidToSpawn = Core.Host.DevelopmentLoads.MyRoomProduct;

    /// <summary>How many sets have been completed in this design.</summary>
    public int SetCount;

    public static FurnitureSpawner? instance => Live<FurnitureSpawner>.Instance;

    /// <summary>Places the product in its default colour.</summary>
    public void CatalogueItem_catalogueItemClicked_UWR(Product info) => spawnWithColor(info, null);

    /// <summary>Places <see cref="test_uidToSpawn"/> as a tap on its card would. Nothing in the app calls it.</summary>
    public void testSpawn() =>
        CatalogueItem_catalogueItemClicked_UWR(new Product { uniId = test_uidToSpawn, title = "xxx" });

    public void spawnWithColor(Product info, string? ColorID)
    {
        var requester = $"Spawning : {info.uniId}  {info.title}";
        LoadingUI.Instance.ToggleFastLoading(true, requester);
        FurnitureABLoader
            .instance.Load(info.uniId ?? "")
            .Then(entry =>
            {
                if (IsDestroyed)
                    return;
                LoadingUI.Instance.ToggleFastLoading(false, requester);
                getFilesReady(entry, info, ColorID);
            });
    }

    /// <summary>Places and selects a copy of a model that is already loaded. Null when there was no place for it.</summary>
    public FurnitureM_Main? bundleProcess(SceneObject theObj, Product proInfo, bool isSet = false)
    {
        VRShop.instance?.ToggleShop(false);
        return Spawn(theObj, proInfo, proInfo, colourId: null, isSet);
    }

    protected override void Awake()
    {
        if (Live<FurnitureSpawner>.Claim(this))
            SetCount = CoordinateManager.Instance.isNew ? 0 : CoordinateManager.Instance.SetCount;
    }

    protected override void OnEnable() =>
        VRFurnitureItem.catalogueItemClicked += CatalogueItem_catalogueItemClicked_UWR;

    protected override void OnDisable() =>
        VRFurnitureItem.catalogueItemClicked -= CatalogueItem_catalogueItemClicked_UWR;

    /// <summary>
    /// A product that cannot be placed leaves the shop open, so that the user can choose another; the registry has
    /// told the user why.
    /// </summary>
    private static void getFilesReady(FurnitureAB_Data? entry, Product asked, string? colourId)
    {
        if (entry?.mProductDetails is { } set && !set.HasModelOfItsOwn())
        {
            VRShop.instance?.ToggleShop(false);
            FurnitureSet_Display.instance?.GetSingleProductCompleted(set);
        }
        else if (entry?.Model is { } template)
        {
            VRShop.instance?.ToggleShop(false);
            // The item then has its name at once, and asks the backend for nothing.
            FurnitureManagerController.instance?.updateNewDetails(entry.mProductDetails);
            Spawn(template, entry.mProductDetails.GetProduct(), asked, colourId, isSet: false);
        }
        else
        {
            Log.Debug($"{asked.uniId}: {WhyNoModel(entry)}");
            ReturnToSet();
        }
    }

    /// <summary>
    /// What became of a product's model file, when there is no model to place. One that could not be read has been
    /// discarded, to be fetched again, so that it counts as not yet requested.
    /// </summary>
    private static string WhyNoModel(FurnitureAB_Data? entry) =>
        entry?.mainFileData.mStatus switch
        {
            null => "its record could not be fetched",
            fileStatus.DOWNLOADED or fileStatus.UNKNOWN =>
                "its model was served, but could not be read or holds nothing to place",
            fileStatus.NOTEXIST => "the server has no model for it",
            _ => "its model did not arrive, or arrived empty or too small to be a model",
        };

    private static FurnitureM_Main? Spawn(
        SceneObject template,
        Product product,
        Product asked,
        string? colourId,
        bool isSet
    )
    {
        if (FurnitureManager.instance is not { } room || FurnitureC_MovementManager.instance is not { } editor)
            return null;
        // Placing goes by the walker's eye, which the cinematic tour hides.
        UI_DevBeSpokeCanvas.instance?.ReturnToWalking();
        var item = template.Instantiate(room.EachFloorFurnitureParent[room.currentFloor]).Require<FurnitureM_Main>();
        item.SceneObject.Name = template.Name;
        item.Transform.LocalScale = Vector3.One;
        item.theFurnitureData().updateProductInfo(product, asked);
        item.isSet = isSet;
        Sign(item);
        Colour(item, colourId);

        var mover = item.SceneObject.GetOrAdd<FurnitureC_Movement>();
        mover.init();
        if (!new FirstPlace(mover, room, editor.Walker).TryPlace())
        {
            FurnitureRemoval.Discard(item);
            if (!ReturnToSet())
                editor.unselectFurniture();
            return null;
        }
        editor.selectFurniture(item.SceneObject);
        return item;
    }

    private static bool ReturnToSet()
    {
        var isPlacingSet = FurnitureSet_Display.instance is { isPlacingSet: true };
        if (isPlacingSet)
            FurnitureC_MovementManager.instance?.Actions.action_RemoveSet();
        return isPlacingSet;
    }

    private static void Colour(FurnitureM_Main item, string? colourId)
    {
        var colours = FurnitureC_VariantControl.Of(item);
        if (string.IsNullOrEmpty(colourId))
            colours.ChooseDefault();
        else
            colours.chooseColorByUID(colourId);
    }

    private static void Sign(FurnitureM_Main item)
    {
        if (CoordinateManager.Instance.originatedBy is { Length: > 0 } designer)
            item.addedBy = designer;
        else if (Preferences.GetString("id") is { Length: > 0 } user)
            item.addedBy = user;
        else
            Log.Debug("No Id found, please Login");
    }
}
