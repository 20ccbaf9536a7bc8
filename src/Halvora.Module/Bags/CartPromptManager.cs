namespace Halvora.Module.Bags;

/// <summary>On the menu, tells the user once when the cart grew during a visit to a room.</summary>
public sealed class CartPromptManager : Component
{
    public SceneObject theCartPromptObj = null!;
    public Text? theCartPromptText;

    /// <summary>The cart count last seen by the prompt; -1 until the first look.</summary>
    public static int previousCartCounter
    {
        get => State.Previous;
        set => State.Previous = value;
    }

    /// <summary>Set by the plain way back from a room, and cleared by the prompt's look.</summary>
    public static bool backFromFloorplan
    {
        get => State.IsBack;
        set => State.IsBack = value;
    }

    private static PromptState State => World.Current.Get<PromptState>();

    public void Close() => theCartPromptObj.SetActive(false);

    protected override void Start() => StartRoutine(Look());

    private IEnumerator Look()
    {
        // The way back sets its flag once the menu has loaded, in the frame that this prompt starts.
        yield return null;
        while (CartManager.instance is null)
            yield return null;
        var count = CartManager.instance.ItemCountQuantity;
        if (count != previousCartCounter)
        {
            // An empty cart has not grown, whatever was seen before the first look.
            if (backFromFloorplan && previousCartCounter < count && count > 0)
            {
                theCartPromptText?.Value = $"Your cart now holds {count} {(count == 1 ? "item" : "items")}.";
                theCartPromptObj.SetActive(true);
            }
            previousCartCounter = count;
        }
        backFromFloorplan = false;
    }

    private sealed class PromptState : WorldSystem
    {
        public int Previous = -1;
        public bool IsBack;
    }
}
