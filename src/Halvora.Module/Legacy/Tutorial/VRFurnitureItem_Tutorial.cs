namespace Halvora.Module.Legacy.Tutorial;

/// <summary>The tutorial shop's item: it brings the room's prepared piece into move mode.</summary>
public sealed class VRFurnitureItem_Tutorial : Component
{
    /// <summary>Whether "add" was reported in this run of the app; later uses of any such item do not report it.</summary>
    public static bool firstTime
    {
        get => World.Current.Get<Reported>().Add;
        set => World.Current.Get<Reported>().Add = value;
    }

    public FurnitureSpawner? theSpawner;
    public SceneObject? mObj;
    public Product? mInfor;

    public void spawnClick()
    {
        if (mObj == null)
            return;
        // The prepared piece waits out of sight; the first time, it comes before the user. Later it is taken where it stands.
        var isFirst = !mObj.ActiveSelf;
        mObj.SetActive(true);
        if (mObj.Get<FurnitureInfo>() is { } piece)
        {
            if (isFirst && Camera.Main is { } eye && FurnitureManager.instance is { } floors)
                InFront.Stand(piece, eye, floors);
            if (mInfor != null)
                piece.updateProduct(mInfor);
            piece.lastCheck();
            if (piece.MainCollision is { } part)
            {
                FurnitureMovement.instance?.FurnitureSelected(part.SceneObject, InputManager.instance?.PlayerInput);
                part.generateMyName();
            }
        }
        FurnitureMovement.instance?.ResetDraggingObj();
        UIManager.instance?.startMoving();
        AppManager.instance?.currentMode = 2;
        VRShop_Tutorial.instance?.ToggleShop(false);
        if (!firstTime)
        {
            Tutorial_ObjectiveManager.instance?.completeObj("add");
            firstTime = true;
        }
    }

    private sealed class Reported : WorldSystem
    {
        public bool Add { get; set; }
    }
}
