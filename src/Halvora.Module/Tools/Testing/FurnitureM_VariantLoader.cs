/*
 * tryLoad empties the tables and reads the folder's bundles one after another, gathering variant
 * records, models and materials from all of them. A record may thus name a material that came from
 * another file. Once loading is over, each call of switchColorBasedOnData applies one record to
 * theObj, which the first call makes from the model named by prefabName. Meshes are found by index
 * and materials by name.
 */
namespace Halvora.Module.Tools.Testing;

/// <summary>Loads the bundles of "/TestingLoadingAssets" into tables by name and steps through the colour variants on one model.</summary>
public sealed class FurnitureM_VariantLoader : Component
{
    public const string Folder = "/TestingLoadingAssets";

    public List<FurnitureM_VariantRecord> allData = [];
    public Dictionary<string, SceneObject> objByName = [];
    public Dictionary<string, Material> matByName = [];
    public List<SceneObject> theObjList = [];
    public int currentIndex;
    public SceneObject? theObj;
    /// <summary>
    /// Has to equal the name of a loaded template, or no model can be made.
    /// </summary>
    public string prefabName = "";

    public void tryLoad()
    {
        allData.Clear();
        objByName.Clear();
        matByName.Clear();
        theObjList.Clear();
        var files = BundleFiles.In(Application.StreamingFolder + Folder).ToList();
        if (files.Count == 0)
            return;
        StartRoutine(getFiles(files));
    }

    public IEnumerator getFiles(List<string> files)
    {
        // Each file is finished before the next begins, so when two files hold the same name, the
        // one earlier in name order wins.
        foreach (var path in files)
            yield return loadObjToData(path);
    }

    public IEnumerator loadObjToData(string path)
    {
        // In an iterator the using lasts until the routine ends, so the file stays open while the
        // bundle is opened and read.
        using var file = File.OpenRead(path);
        var opening = Bundle.OpenAsync(file);
        LoadingUI.Instance.Loading(opening, 0, "Loading . . .");
        yield return opening;
        Log.Debug("LOADFROMSTREAM DONE");
        if (opening.Value is not { } bundle)
        {
            Log.Debug(path + " not AB");
            yield break;
        }
        // Templates without a record give null, which OfType drops.
        foreach (
            var record in bundle
                .Templates.Select(t => t.Get<FurnitureM_VariantRecord>())
                .OfType<FurnitureM_VariantRecord>()
        )
        {
            Log.Debug("thePrefabInfo : " + record.thePrefabInfo.Count);
            Log.Debug("theMaterialInfo : " + record.theMaterialInfo.Count);
            allData.Add(record);
        }
        yield return null;
        foreach (var template in bundle.Templates)
        {
            Log.Debug("New Obj Name : " + template.Name);
            theObjList.Add(template);
            // Of two things of one name, the first is kept.
            objByName.TryAdd(template.Name, template);
        }
        yield return null;
        foreach (var material in bundle.Materials)
        {
            Log.Debug("New Mat Name : " + material.Name);
            matByName.TryAdd(material.Name, material);
        }
        // The tables still point at the bundle's templates and materials, so these must outlive
        // it.
        bundle.Unload(destroyObjects: false);
        Log.Debug("UNLOAD DONE");
    }

    /// <summary>Applies the next variant, wrapping round after the last. What is missing is logged and left alone.</summary>
    public void switchColorBasedOnData()
    {
        if (allData.Count == 0)
        {
            Log.Debug("There are no variant records to step through.");
            return;
        }
        // The index is checked on use because it stands one past the end after the last variant,
        // and a new load may bring fewer records. With three records the calls apply 0, 1, 2, then
        // 0 again.
        if (currentIndex >= allData.Count)
            currentIndex = 0;
        if (theObj == null)
        {
            if (!objByName.TryGetValue(prefabName, out var model))
            {
                Log.Debug("There is no model named " + prefabName);
                return;
            }
            theObj = model.Instantiate(new Vector3(-0.9f, 0, 0), Quaternion.Identity);
        }
        var main = theObj.Get<FurnitureM_Main>();
        foreach (var change in allData[currentIndex].theMaterialInfo)
        {
            // A missing material skips this one change; the record's other changes are still
            // applied.
            if (change.materialName is null || !matByName.TryGetValue(change.materialName, out var material))
            {
                Log.Debug("There is no material named " + change.materialName);
                continue;
            }
            // A mesh index outside the list gives null, and the change is then passed over without
            // an error.
            main?.fullList_Mesh.ElementAtOrDefault(change.targetMeshIndex)?.setMaterial(change.materialIndex, material);
        }
        currentIndex++;
    }
}
