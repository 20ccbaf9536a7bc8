namespace Halvora.Module.Legacy.Tutorial;

/// <summary>The tutorial room's shop: a panel that slides in from the right over a dimmed room.</summary>
public sealed class VRShop_Tutorial : Component
{
    private const float Dim = 165 / 255f;

    public FurnitureSpawner? theSpawner;
    public RectTransform? VRShopRect;
    public Image? theBlackArea;
    public SceneObject? theObj;
    public Product? infor;

    public static VRShop_Tutorial? instance => Live<VRShop_Tutorial>.Instance;

    public void ToggleShop(bool show)
    {
        if (!show)
        {
            hideShop();
            return;
        }
        if (VRShopRect is { SceneObject.ActiveSelf: false })
            VRShopRect.SceneObject.SetActive(true);
        showShop();
    }

    /// <summary>The buy button: spawns the shop's product through the room's spawner, which this room may lack.</summary>
    public void spawnClick()
    {
        if (theSpawner != null && theObj != null && infor != null)
            theSpawner.bundleProcess(theObj, infor, isSet: false);
        ToggleShop(false);
    }

    public void showShop() => VRShopRect?.TweenAnchoredX(0, 0.4f).OnComplete(fadeIt);

    public void hideShop() => theBlackArea?.TweenAlpha(0, 0.2f).OnComplete(movePanel);

    public void fadeIt() => theBlackArea?.TweenAlpha(Dim, 1).OnComplete(startCor);

    public void movePanel() => VRShopRect?.TweenAnchoredX(1920, 0.4f).OnComplete(deactivate);

    public void deactivate() => VRShopRect?.SceneObject.SetActive(false);

    public void startCor() { }

    protected override void Awake() => Live<VRShop_Tutorial>.Instance ??= this;
}
