/*
 * Gathers every FPE_DataCollectZone in the scene into one body, data_update, and writes it as JSON
 * under the project's name. While the zones prepare themselves, their options append lines to
 * FurnitureMessage on this component. generateTextFile always collects afresh and saves only when
 * there is a project name and no such line.
 */
namespace Halvora.Module.Tools.Authoring;

/// <summary>The root of an authored show unit: collects its zones into the post body and saves it as a text file.</summary>
public sealed class FPE_DataCollectArt : Component
{
    public string message = "";

    /// <summary>One line for each furniture without a product id, written during a collection.</summary>
    public string FurnitureMessage = "";

    public UpdateFixedPositionData data_update = new();
    public string projectName = "";

    public void generateTextFile()
    {
        message = "";
        collectData();
        if (string.IsNullOrEmpty(projectName))
        {
            message = "please enter your project name (For ref only)";
            return;
        }
        if (FurnitureMessage != "")
        {
            message = "Some furnitures info is missing, please refer Furniture Message";
            return;
        }
        var text = Json.Write(data_update);
        Log.Debug(text);
        createTextFile(text);
    }

    public void collectData()
    {
        message = "";
        // Cleared before the zones run, because options only append to it; old lines would
        // otherwise keep blocking the save.
        FurnitureMessage = "";
        initData();
        foreach (var zone in SceneManager.FindComponents<FPE_DataCollectZone>())
        {
            // This replaces the zone's mZone with a new record, so it has to run before the record
            // is added.
            zone.readyZoneData();
            Log.Debug("AreaID: " + zone.mZone.areaId);
            data_update.furnitureZones!.Add(zone.mZone);
        }
        data_update.serviceButtonData = new UpdateZoneButton();
        if (string.IsNullOrEmpty(projectName))
            message += "Please enter your project name (For ref only)\n";
        if (FurnitureMessage != "")
            message += "Some furnitures info is missing, please refer Furniture Message\n";
    }

    public void initData() =>
        data_update = new UpdateFixedPositionData
        {
            vrId = "",
            vrModel = "vrkit",
            floorPlanId = "",
            onModel = "variant",
            furnitureZones = [],
        };

    public void createTextFile(string text)
    {
        // A name can be filled in and still be refused here, for example one with a slash; nothing
        // is written then.
        if (!FpeDataFile.Write(projectName, text))
            message = FpeDataFile.NotPlain;
    }
}
