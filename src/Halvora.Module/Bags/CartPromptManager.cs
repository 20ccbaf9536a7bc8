namespace Halvora.Module.Bags;

/// <summary>Tells the user, once, that the cart grew during a walk-through they have just come back from.</summary>
public sealed class CartPromptManager : Component
{
    /// <summary>The cart's count when a 3D scene was last entered with something in the cart; -1 until then.</summary>
    public static int previousCartCounter = -1;

    /// <summary>Set by the scene loader's plain way back to the menu.</summary>
    public static bool backFromFloorplan;

    public SceneObject theCartPromptObj = null!;

    protected override void Start() => StartRoutine(Check());

    private IEnumerator Check()
    {
        yield return Wait.Until(() => CartManager.instance is not null);
        var count = CartManager.Instance.ItemCountQuantity;
        if (count != previousCartCounter)
        {
            if (backFromFloorplan && previousCartCounter < count)
                theCartPromptObj.SetActive(true);
            previousCartCounter = count;
        }
        backFromFloorplan = false;
    }

    public void Close() => theCartPromptObj.SetActive(false);
}
