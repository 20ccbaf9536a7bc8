namespace Halvora.Module.Bags;

/// <summary>Lists what a design holds, as the items of a bag's request.</summary>
internal static class BagCollector
{
    /// <summary>The length of a backend id; fittings and finishes with ids of another length are not products.</summary>
    public const int IdLength = 24;

    /// <summary>
    /// Furniture floor by floor, each item followed by what stands on it, then the fittings' products, then the
    /// floors', walls' and ceilings' finishes. Like items are not merged: the backend counts them.
    /// </summary>
    public static IEnumerator PlacedItems(UI_ShoppingBagBare bag)
    {
        var body = new shoppingbagFile();
        HashSet<string> countedSets = [];
        var furniture = FurnitureManagerController.instance;
        furniture?.getAllFurniture();
        foreach (var item in furniture?.allMyFurniture.ToList() ?? [])
        {
            if (item == null || ItemOf(item, countedSets) is not { } wanted)
                continue;
            body.fileneed.Add(wanted);
            // A request of an earlier opening is still out; its reply must not overtake this one.
            while (bag.sending)
            {
                Log.Debug("Sending");
                yield return null;
            }
        }
        if (FloorPlan_Manager.instance is { } plan)
        {
            body.fileneed.AddRange(Fittings(plan));
            body.fileneed.AddRange(Finishes(plan));
        }
        var request = Json.Write(body);
        bag.requestShoppingBag(request);
        Log.Debug(request);
        bag.saveJsonData(PackageOf(body.fileneed));
    }

    /// <summary>
    /// The older kit bag's list: every placed piece by its own id, a set's pieces each and no colours, then the
    /// fittings' products and the finishes as in <see cref="PlacedItems"/>.
    /// </summary>
    public static IEnumerator PlainIds(UI_ShoppingBagVRKit bag)
    {
        List<fileneed> items = [];
        var furniture = FurnitureManagerController.instance;
        furniture?.getAllFurniture();
        foreach (var item in furniture?.allMyFurniture.ToList() ?? [])
        {
            if (item == null)
                continue;
            var id = item.theFurnitureData().getUid().Trim();
            if (id.Length == 0)
            {
                Log.Debug(item.SceneObject.Name + "  No ID");
                continue;
            }
            Log.Debug("UIDDDDD : " + id);
            items.Add(new fileneed { id = id });
            while (bag.sending)
                yield return null;
        }
        if (FloorPlan_Manager.instance is { } plan)
        {
            items.AddRange(Fittings(plan));
            items.AddRange(Finishes(plan));
        }
        bag.existProList = items.ConvertAll(item => item.id!);
        bag.requestShoppingBag(Json.Write(new filesneed { fileneed = bag.existProList }));
        bag.saveJsonData(PackageOf(items));
    }

    /// <summary>A designer's finished design lists the products that its markers name, each marker id once.</summary>
    public static IEnumerator FinishedDesign(UI_ShoppingBagBare bag)
    {
        OrderedDictionary<string, FurnitureM_VRPro> markers = [];
        foreach (var marker in SceneManager.FindComponents<FurnitureM_VRPro>())
            markers.TryAdd(marker.id, marker);
        if (markers.Count > 0)
            Log.Debug("Get VR Product : " + markers.Count);
        yield return null;

        var body = new shoppingbagFile
        {
            fileneed =
            [
                .. markers.Values.Select(marker => new fileneed
                {
                    id = marker.productId,
                    variantId = marker.variantId != marker.productId ? marker.variantId : null,
                }),
            ],
        };
        var request = Json.Write(body);
        yield return null;

        bag.requestShoppingBag(request);
    }

    /// <summary>A set is asked for once, under the set's id, in the colour of the first of its pieces met.</summary>
    internal static fileneed? ItemOf(FurnitureM_Main item, HashSet<string> countedSets)
    {
        var data = item.theFurnitureData();
        var (productId, colour) = (data.getUid().Trim(), data.getColor());
        string? id;
        if (item.isSet)
        {
            if (!countedSets.Add(item.SetName ?? ""))
                return null;
            id = item.SetID;
        }
        else
        {
            id = productId;
        }
        if (string.IsNullOrEmpty(id))
        {
            Log.Debug(item.SceneObject.Name + "  No ID");
            return null;
        }
        return new fileneed { id = id, variantId = id != colour ? colour : null };
    }

    /// <summary>The design-package file's text: the same items, in the same order.</summary>
    private static string PackageOf(List<fileneed> items)
    {
        var package = new designPackageItems_class
        {
            designPackageItems = items.ConvertAll(it => new id_class { uniId = it.id, variantId = it.variantId }),
        };
        var written = Json.Write(package);
        Log.Debug(written);
        return written;
    }

    private static IEnumerable<fileneed> Fittings(FloorPlan_Manager plan)
    {
        foreach (var slot in plan.List_Fitting)
        {
            foreach (var id in slot.OrNone()?.Get<Fitting_Infor>()?.getUID() ?? [])
            {
                if (string.IsNullOrEmpty(id))
                    Log.Debug("Fitting : " + slot.Name + "  No ID");
                else if (id.Length == IdLength)
                    yield return new fileneed { id = id };
            }
        }
    }

    private static IEnumerable<fileneed> Finishes(FloorPlan_Manager plan) =>
        from surface in FloorPlan_Manager.SurfacesOf([.. plan.List_Floor, .. plan.List_Wall, .. plan.List_Ceiling])
        let uid = surface.mColorData.uid?.Trim()
        where uid is { Length: IdLength }
        select new fileneed { id = uid };
}
