namespace Halvora.Module.Furniture.Controls;

/// <summary>Shows that stacking mode is on: a ring round its button, and a line on what to do.</summary>
public sealed class UI_FA_STACK : Component
{
    public SceneObject theRing = null!;
    public SceneObject Hint = null!;

    protected override void LateUpdate()
    {
        var isStacking = FurnitureC_MovementManager.instance is { isStacking: true };
        theRing.SetActive(isStacking);
        Hint.SetActive(isStacking);
    }
}
