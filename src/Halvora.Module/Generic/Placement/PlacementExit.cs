/*
 * Ends placement in one of two ways, both of which destroy the manager's object. Finish turns the
 * room over to the walker, removes the builder and its helpers, then saves and reports the room.
 * Back keeps the builder, shows it again and removes the doors and windows. The builder is
 * optional in both, so its steps are skipped when there is none.
 */
namespace Halvora.Module.Generic.Placement;

/// <summary>The two ways out of placement: finishing the room for the walker, or going back to the sizes.</summary>
internal static class PlacementExit
{
    public static void Finish(WalledItem_PlacementManager manager)
    {
        var builder = IRoomBuilder.Current;
        builder?.FadeCoverOut(1.5f);
        // From here on WalledItem_CollisionDetection keeps the red box of an invalid item hidden.
        manager.running = false;
        var room = builder?.Room;
        var prepared = room?.Get<GenericFP_PrefabScripts>();
        prepared?.FinishPlacement();
        (manager.dragging_DW_Item, manager.hardSelected_DW) = (null, null);
        manager.offRotateXY();
        manager.setWallActive(true);
        manager.theCamera?.Transform.Parent?.SceneObject.Destroy();
        manager.MFPOBJ?.SetActive(true);
        foreach (
            var panel in (SceneObject[])
                [manager.EnterPlacement, manager.controlUI, manager.Instruction, manager.Door_Window_SpawnPanel]
        )
            panel.SetActive(false);
        // Doors are not in this list, so their colliders are left as they are.
        foreach (var tag in (string[])["Window", "Furnitures"])
        foreach (var item in SceneManager.FindAllWithTag(tag))
            item.Get<Collider>()?.Enabled = false;
        // Without a player or a spawn point the player stays where it is.
        if (manager.MFPOBJ?.Transform.Find("Player") is { } player && prepared?.SpawnPoint is { } spawn)
        {
            player.Position = spawn.Transform.Position;
            player.LocalRotation = spawn.Transform.LocalRotation;
        }
        manager.HideNavigation();
        if (builder != null)
        {
            builder.Turntable?.Destroy();
            builder.Models?.Destroy();
            builder.Assist?.Transform.Parent?.SceneObject.Destroy();
            builder.SceneObject.Destroy();
        }
        manager.SceneObject.Destroy();
        // The built room is work like any edit, and would be lost with the app.
        VR_FilePref.instance?.CreateTempSaveFile();
        var record = CoordinateManager.Instance.GenericRoomData;
        FlutterMessenger.Instance.firebaseEvent(
            "create_generic",
            new JObject
            {
                ["layout_type"] = record.objName,
                ["shape"] = record.Shape,
                ["size"] = record.Dimension,
            }.ToString()
        );
    }

    public static void Back(WalledItem_PlacementManager manager)
    {
        var builder = IRoomBuilder.Current;
        builder?.Assist?.SetActive(true);
        if (WalledItem_Iso_ThreeDRayCast.IsoView is { } view)
        {
            // Jumps to the nearest zoom instead of easing there. The call then eases one step
            // towards desiredDistance: from 21 towards 50 in a frame of 0.02 s it gives 23.9.
            view.currentDistance = view.zoomOutMin;
            view.orbit_LateUpdate();
        }
        builder?.SceneObject.SetActive(true);
        builder?.Confirm?.SetActive(true);
        foreach (var tag in (string[])["Window", "Door"])
        foreach (var item in SceneManager.FindAllWithTag(tag))
            item.Destroy();
        manager.SceneObject.Destroy();
    }
}
