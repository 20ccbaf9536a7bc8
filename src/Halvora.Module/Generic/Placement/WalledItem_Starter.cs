namespace Halvora.Module.Generic.Placement;

/// <summary>On the builder's camera: its presence says that this scene starts in the room builder.</summary>
public sealed class WalledItem_Starter : Component
{
    public Camera? theCam;
    public SceneObject? newObj;

    public static WalledItem_Starter? instance => Live<WalledItem_Starter>.Instance;

    protected override void Awake()
    {
        Live<WalledItem_Starter>.Instance = this;
        theCam ??= Get<Camera>();
    }

    /// <summary>Puts up the placement canvas, whose manager the room waits for.</summary>
    public void Starting()
    {
        theCam = Get<Camera>();
        newObj = Resources.Load<SceneObject>(PlacementCanvasLayout.Resource)!.Instantiate();
        newObj.Require<WalledItem_PlacementManager>().theCamera = SceneObject;
        newObj.Require<WalledItem_Iso_ThreeDRayCast>().Cam = theCam;
    }
}
