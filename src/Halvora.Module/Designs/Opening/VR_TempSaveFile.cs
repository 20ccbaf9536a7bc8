namespace Halvora.Module.Designs.Opening;

/// <summary>Reopens unsaved work: loads the scene that the temporary save was made in, then restores it there.</summary>
public sealed class VR_TempSaveFile : Component
{
    /// <summary>Set by the scene loader when a floor plan is in.</summary>
    public bool isLoadFinish;

    private Routine? recovery;

    public static VR_TempSaveFile instance => Live<VR_TempSaveFile>.Instance!;

    /// <summary>The room that is opening is the unsaved work, so it must not be offered there again.</summary>
    public bool IsRecovering => recovery is { IsDone: false };

    private static CoordinateManager Context => CoordinateManager.Instance;

    /// <summary>The file stays until the work has been saved or thrown away: until then it is still the only copy.</summary>
    public void LoadScene(SceneDataModel document)
    {
        Abandon();
        VR_FilePref.instance?.Retire();
        Context.ForgetDesign();
        AssetBundle_SceneManager.Instance.Abandon();
        isLoadFinish = false;
        LoadingUI.Instance.ToggleFastLoading(true, "Load Temporary Save File");
        recovery = StartRoutine(Recover(document));
    }

    public void Abandon() => recovery?.Stop();

    protected override void Awake() => Live<VR_TempSaveFile>.Claim(this, keepAcrossLoads: true);

    /// <summary>The backend says what the design is and whose; all that is in it comes from the file.</summary>
    private static IEnumerator LoadSaveFile(SceneDataModel document) =>
        SavedDesign.Fetch(
            document.CoordinateID,
            (record, _, _) =>
            {
                SavedDesign.TakeIdentity(record);
                AssetBundle_SceneManager.Instance.loadFloorplanScene(SavedDesign.FloorPlanOf(record));
            }
        );

    private static IEnumerator LoadFloorPlan(SceneDataModel document) =>
        RetryPrompt.Insist(
            HttpRequest.Get((URLManager.GetFloorPlanInfo + "/").With(document.floorPlanId)),
            plan => Load(new BundleSource(plan.Text("id"), plan.Text("vrFile"), plan.Text("crc"), plan.Text("hash")))
        );

    private static IEnumerator loadGenericHouse(SceneDataModel document) =>
        RetryPrompt.Insist(
            HttpRequest.Get((URLManager.GetGenericVariant + "?variantTypeId=").With(document.variantTypeId)),
            data =>
            {
                var variants = data.Items("variants");
                var house =
                    variants.FirstOrDefault(variant => variant.Text("id") == document.floorPlanId)
                    ?? variants.FirstOrDefault();
                return Load(
                    BundleSource.ForPlatform(
                        house.Text("id"),
                        (house.Text("file"), house.Text("crc"), house.Text("hash")),
                        (house.Text("iOSfile"), house.Text("iOScrc"), house.Text("iOShash"))
                    )
                );
            }
        );

    private static bool Load(BundleSource scene)
    {
        if (scene is not { Uid: not null, Link: not null })
            return false;
        Context.variantID = scene.Uid;
        AssetBundle_SceneManager.Instance.loadFloorplanScene(scene);
        return true;
    }

    internal static IEnumerator OpenScene(SceneDataModel document)
    {
        if (TemporarySave.IsOfSavedDesign(document))
            yield return LoadSaveFile(document);
        else if (document.vrType == "gen_house")
            yield return loadGenericHouse(document);
        else if (document.vrType == "gen_room")
            GenericRoomLoader.instance?.LoadGenericRoom_Variant(true);
        else if (document.vrType == "my_room")
            GenericShowInMyRoomLoader.instance?.LoadMyRoom_Variant("");
        else
            yield return LoadFloorPlan(document);
    }

    private IEnumerator Recover(SceneDataModel document)
    {
        Context.SetMode(editable: true, isNew: true, isKitDesign: false);
        Context.variantID = document.floorPlanId;
        SavedDesign.TakeContent(document);
        yield return OpenScene(document);
        yield return Wait.Until(() => isLoadFinish);
        // The generic loaders set the context up for a new design on their way.
        SavedDesign.TakeContent(document);
        ShowInMyRoom_Manage.instance?.isLoadingB = true;
        DesignRestore.FromDocument(document);
        yield return Wait.While(() => DesignRestore.Running != null || VR_FilePref.instance is not { HasBegun: true });
    }
}
