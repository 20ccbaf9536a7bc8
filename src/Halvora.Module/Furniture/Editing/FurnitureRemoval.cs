/*
 * Removes furniture in one of two ways: Discard merely destroys, while Remove first reports the
 * removal to analytics and records the product as deleted. For a set part, Remove widens the
 * destruction to the matching parts and records the set as one product, whose details it has to
 * request by id. That request carries only the id, so its answer does not depend on the destroyed
 * parts.
 */
namespace Halvora.Module.Furniture.Editing;

/// <summary>Takes items out of the room.</summary>
internal static class FurnitureRemoval
{
    private const string SetCategory = "SET";

    /// <summary>Removes the item, or the whole set that it is part of, and lists it among the removed products.</summary>
    public static void Remove(FurnitureM_Main item)
    {
        var details = item.theFurnitureData().mPro_Details;
        Report(details.uniId);
        if (item.isSet)
            RecordSet(item.SetID);
        else
            Data_SaveLoad.instance?.DeleteProduct(details.categoryTitle, details.GetProduct());
        Discard(item.isSet ? PartsOfSet(item) : [item]);
    }

    /// <summary>Destroys the items at once, so that the save which follows does not bring them back.</summary>
    public static void Discard(params IReadOnlyList<FurnitureM_Main> items)
    {
        // The filter runs lazily, so each null test comes right before that item's turn, after the
        // earlier ones were destroyed.
        foreach (var item in items.Where(item => item != null))
        {
            // Has to happen while the carpet still exists.
            item.m_Carpet.OrNone()?.releaseEveryone();
            item.SceneObject.DestroyImmediate();
        }
    }

    /// <summary>
    /// Name and id must both match, and inactive parts are found too.
    /// </summary>
    private static List<FurnitureM_Main> PartsOfSet(FurnitureM_Main part) =>
        SceneManager
            .FindComponents<FurnitureM_Main>(includeInactive: true)
            .FindAll(other => other.isSet && other.SetName == part.SetName && other.SetID == part.SetID);

    private static void RecordSet(string? setId) =>
        WebRequestManager.Instance.GetRequest(
            URLManager.GetSingleProduct().With(setId),
            response =>
            {
                Log.Debug("Get Single Product : " + Secrets.Redact(response));
                // If the reply cannot be read, no deletion is recorded, though the parts are
                // destroyed all the same.
                if (new Reply(response).ReadOrToast(out ProductDetails? set))
                    Data_SaveLoad.instance?.DeleteProduct(SetCategory, set.GetProduct());
            },
            failure => WebRequestManager.Instance.ExtractErrorMessage(failure.Text)
        );

    private static void Report(string? productId)
    {
        var report = new JObject { ["item_uid"] = productId };
        Add("coordinate_id", CoordinateManager.Instance.coordinateID);
        Add("project_name", Data_SaveLoad.instance?.projectName);
        Add("project_type", CoordinateManager.Instance.currentVrType);
        Add("unit_type", FloorplanDetailsManager.instance?.theData?.title);
        Analytics.Send("remove_furniture", report);

        void Add(string key, string? value)
        {
            // Empty values leave their key out of the report; item_uid is set regardless.
            if (!string.IsNullOrEmpty(value))
                report[key] = value;
        }
    }
}
