namespace Halvora.Module.Generic.Builder;

/// <summary>Opens a saved built room: its model at the saved pose, its doors and windows, and the walker at its start.</summary>
public static class SavedRoomRebuild
{
    private const string Lost = "This room can no longer be opened.";

    public static IEnumerator Run(VR_GenericRoomManage builder)
    {
        Log.Debug("Loading Generic Data");
        // The scene that the loader opened is here; going offline from now on is no failure of that load.
        GenericRoomLoader.instance?.Finish();
        WalledItem_Starter.instance?.SceneObject.Destroy();
        GenericScenes.DestroyChildren(builder.Transform);
        Log.Debug("Loading Generic Data A");
        yield return Wait.Until(() => FurnitureManager.instance != null);
        Log.Debug("Loading Generic Data B");
        yield return Wait.Until(() => FurnitureManager.instance?.mfpObj != null);
        Log.Debug("Loading Generic Data C");
        var record = CoordinateManager.Instance.GenericRoomData;
        var model = builder.objects.GenericRoom.LastOrDefault(room => room.Name == record.objName);
        if (model == null)
        {
            // A design of a room that this builder does not have would otherwise wait under the cover for good.
            Log.Error($"The saved room '{record.objName}' is not in the room builder.");
            LoadingUI.Instance.ToggleFastLoading(false, "Loading GROOM");
            RetryPrompt.GiveUp(Lost);
            yield break;
        }
        GenericMenuLoader.LockLandscape();
        yield return loadGPData(builder, model, record);
    }

    private static IEnumerator loadGPData(VR_GenericRoomManage builder, SceneObject model, genericFloorplanData record)
    {
        builder.Model = model;
        Pose(
            model,
            record,
            entry => builder.doorWind.FirstOrDefault(item => item.Get<WalledItem_Record>()?.UID == entry.id)
        );

        SceneObject? player;
        while ((player = SceneManager.FindWithTag("Player")) == null)
            yield return null;
        Open(model, player);
        if (builder.Loading is { } cover)
            cover.StartRoutine(Close(cover, builder));
    }

    /// <summary>
    /// Stands the saved room where it was, as the floor plan, without its placement aids, and hangs its doors and windows
    /// again, each copied from the template that <paramref name="templateOf"/> gives for its record.
    /// </summary>
    public static void Pose(
        SceneObject model,
        genericFloorplanData record,
        Func<GenericFP_Furniture, SceneObject?> templateOf
    )
    {
        Log.Debug("Load GP Data" + record.objName);
        model.SetActive(true);
        model.Transform.SetParent(null);
        model.Transform.EulerAngles = record.rotation;
        model.Transform.Position = record.position;
        if (FloorPlan_Manager.instance is { } registry)
        {
            registry.mFloorPlan = model;
            registry.refreshModule();
        }
        foreach (var part in model.Transform.Children.Select(child => child.SceneObject).ToList())
        {
            if (part.Get<WalledItem_ItemMain>() is { } item)
            {
                item.DestroyComponentImmediate();
                part.Get<WalledItem_CollisionDetection>()?.DestroyComponentImmediate();
            }
            part.Get<RotateXY>()?.DestroyComponentImmediate();
            part.SetActive(true);
        }
        var saved = CoordinateManager.Instance.DWRecord;
        Log.Debug("DWRecord : " + saved.Count);
        foreach (var entry in saved)
            if (templateOf(entry) is { } template)
                Recreate(model, entry, template);
    }

    /// <summary>Puts the walker, if there is one, at the room's start, and shows the whole room without the floor plan's aids.</summary>
    public static void Open(SceneObject model, SceneObject? player)
    {
        if (player == null)
            Log.Warning("No walker is in the scene; it does not move to the room's start.");
        else if (model.Get<GenericFP_PrefabScripts>()?.SpawnPoint is { } spawn)
        {
            player.Transform.Position = spawn.Transform.Position;
            player.Transform.LocalRotation = spawn.Transform.LocalRotation;
        }
        FurnitureManager
            .instance?.mfpObj?.GetInChildren<VR_UI_MainManager>(includeInactive: true)
            ?.canvas_FloorplanNavi.SetActive(false);
        foreach (var part in model.Transform.Children)
            part.SceneObject.SetActive(true);
        LoadingUI.Instance.ToggleFastLoading(false, "Loading GROOM");
    }

    private static void Recreate(SceneObject model, GenericFP_Furniture entry, SceneObject template)
    {
        var copy = template.Instantiate(model.Transform);
        copy.Transform.Position = new Vector3(entry.posX, entry.posY, entry.posZ);
        copy.Transform.LocalEulerAngles = new Vector3(entry.rotX, entry.rotY, entry.rotZ);
        if (entry.isGlow)
            WalledItemParts.LightFloor(copy);
        WalledItemParts.SwitchOnColliders(copy);
        WalledItemParts.StripEditing(copy, withCollider: true);
    }

    private static IEnumerator Close(CanvasGroup cover, VR_GenericRoomManage builder)
    {
        cover.SceneObject.SetActive(true);
        yield return cover.TweenAlpha(0, 2);
        cover.SceneObject.SetActive(false);
        builder.MainRotate?.SceneObject.Destroy();
        builder.AssistButton?.Destroy();
        builder.SceneObject.Destroy();
    }
}
