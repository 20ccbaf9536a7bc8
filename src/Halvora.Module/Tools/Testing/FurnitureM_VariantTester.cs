/*
 * loadIt clears what the last run gathered and starts loadAllAB_IE, which opens the files in turn
 * and lets loadAssetBundle_IE sort their content into three lists. Only if exactly one model was
 * found in all the files together is it placed, and report then writes the counts and makes the
 * buttons. A button carries its record's index into variantDataList, and selectColor uses it to
 * look the record up again.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>
/// Loads every bundle file of the streaming folder, reports the colour-variant records, models and materials it found,
/// and offers a button per variant that applies it to the one model.
/// </summary>
public sealed class FurnitureM_VariantTester : Component
{
    /// <summary>
    /// Shown when no model was found as well as when there were two or more.
    /// </summary>
    public const string TooMany = "No or too much prefab in here !!!!";

    public List<FurnitureM_VariantRecord> variantDataList = [];
    public List<SceneObject> objList = [];
    public List<Material> matList = [];
    public string dataInfor = "";
    public string objInfor = "";
    public string matInfor = "";
    public SceneObject? mainObj;
    public Text mainReport = null!;
    /// <summary>
    /// The pattern that report copies for each variant; it is never put in btnList, so clearing the
    /// old buttons leaves it alone.
    /// </summary>
    public Button btnObj = null!;
    public Transform btnContent = null!;
    public List<SceneObject> btnList = [];

    public void loadIt()
    {
        if (mainObj != null)
            mainObj.Destroy();
        variantDataList.Clear();
        objList.Clear();
        matList.Clear();
        StartRoutine(loadAllAB_IE());
    }

    public IEnumerator loadAllAB_IE()
    {
        Directory.CreateDirectory(Application.StreamingFolder);
        var files = BundleFiles.In(Application.StreamingFolder).ToList();
        yield return null;
        foreach (var path in files)
        {
            // Lets go of bundles still loaded before this file is opened, but keeps their objects,
            // to which the lists may refer.
            Bundle.UnloadAll(destroyObjects: false);
            using var file = File.OpenRead(path);
            var opening = Bundle.OpenAsync(file);
            yield return opening;
            // A file that does not open as a plain bundle is passed over, and the loop goes on
            // with the next.
            if (opening.Value is not { } bundle)
                continue;
            Log.Debug(path);
            yield return loadAssetBundle_IE(bundle);
        }
        // The buttons of the last run go before report can add new ones. This happens even when no
        // single model is found, so no button is left pointing at a cleared list.
        foreach (var button in btnList)
            button.Destroy();
        btnList.Clear();
        GC.Collect();
        // Two files with one model each make two, so the message is shown and nothing is placed.
        if (objList.Count == 1)
        {
            mainObj = objList[0].Instantiate(Vector3.Zero, Quaternion.Identity);
            report();
        }
        else
            mainReport.Value = TooMany;
    }

    public IEnumerator loadAssetBundle_IE(Bundle bundle)
    {
        variantDataList.AddRange(
            bundle.Templates.Select(t => t.Get<FurnitureM_VariantRecord>()).OfType<FurnitureM_VariantRecord>()
        );
        yield return null;
        // A FurnitureM_Main marks a model, as a FurnitureM_VariantRecord marks colour data;
        // templates with neither are ignored.
        objList.AddRange(bundle.Templates.Where(t => t.Get<FurnitureM_Main>() != null));
        yield return null;
        matList.AddRange(bundle.Materials);
        // The objects are kept because the lists now hold them and the model is made from one only
        // after the last file.
        bundle.Unload(destroyObjects: false);
    }

    public void report()
    {
        dataInfor = "Number of Data: " + variantDataList.Count;
        objInfor = "Number of object: " + objList.Count;
        matInfor = "Number of material: " + matList.Count;
        mainReport.Value = string.Join("\n", [dataInfor, objInfor, matInfor, .. matList.Select(m => m.Name)]);
        for (var i = 0; i < variantDataList.Count; i++)
        {
            var record = variantDataList[i];
            var button = btnObj.Instantiate(btnContent);
            // A copy takes over the pattern's state, so it is switched on in case the pattern is
            // kept hidden.
            button.SceneObject.SetActive(true);
            btnList.Add(button.SceneObject);
            var text = "[ " + record.SceneObject.Name + " ]";
            var isMissing = false;
            foreach (var change in record.theMaterialInfo)
            {
                text += "\n" + change.materialName;
                // One missing material is enough to colour the label, but the loop runs on so that
                // all the missing names are marked.
                if (nameToMaterial(change.materialName) is not null)
                    continue;
                text += " Not Found";
                isMissing = true;
            }
            button.SceneObject.Name = "[ " + record.SceneObject.Name + " ]";
            var label = button.GetInChildren<Text>()!;
            label.Value = text;
            if (isMissing)
                label.Color = Theme.Danger;
            // The lambda needs its own copy, since a for loop has one variable for all its rounds.
            // With three records each button would otherwise pass 3, which selectColor turns away.
            var index = i;
            button.Clicked.Add(() => selectColor(index));
        }
    }

    public void selectColor(int index)
    {
        Log.Debug("Select : " + index);
        // Does nothing while there is no model, or if the index is past the end because the list
        // has been cleared since the button was made.
        if (mainObj?.Get<FurnitureM_Main>() is not { } model || index >= variantDataList.Count)
            return;
        foreach (var change in variantDataList[index].theMaterialInfo)
            model
                .fullList_Mesh.ElementAtOrDefault(change.targetMeshIndex)
                ?.setMaterial(change.materialIndex, nameToMaterial(change.materialName));
    }

    /// <summary>
    /// Of several materials of one name the first loaded is given, and null if there is none, which
    /// report shows as "Not Found".
    /// </summary>
    public Material? nameToMaterial(string? name) => matList.FirstOrDefault(material => material.Name == name);
}
