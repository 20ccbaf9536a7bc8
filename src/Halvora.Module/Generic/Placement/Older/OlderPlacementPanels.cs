namespace Halvora.Module.Generic.Placement.Older;

/// <summary>The builder's panels that the older placement shows: those of the placement manager, else of its canvas.</summary>
internal static class OlderPlacementPanels
{
    public const string CanvasName = "Canvas_GenericFloorplan";

    public static SceneObject? Instruction => WalledItem_PlacementManager.instance?.Instruction ?? Named("Instruction");

    public static SceneObject? OutOfHouse => WalledItem_PlacementManager.instance?.OutOfHouse ?? Named("OutOfHouse");

    public static SceneObject? Overlap => WalledItem_PlacementManager.instance?.Overlap ?? Named("Overlap");

    /// <summary>Shows a warning for a second.</summary>
    public static void Flash(SceneObject? panel)
    {
        if (panel == null)
            return;
        panel.SetActive(true);
        Tween.To(panel, "flash", static () => 0f, static _ => { }, 1, 1).OnComplete(() => panel.SetActive(false));
    }

    public static SceneObject? Named(string name) =>
        SceneManager.Find(CanvasName)?.Transform.FindDeep(name)?.SceneObject;
}
