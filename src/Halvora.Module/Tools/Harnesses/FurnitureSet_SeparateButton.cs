namespace Halvora.Module.Tools.Harnesses;

/// <summary>A piece's button in the list-driven set display: it counts down as pieces are placed.</summary>
public sealed class FurnitureSet_SeparateButton : Component
{
    public Furnitures Data = new();
    public int quantity;
    public Text QuantityText = null!;
    public Button TheButton = null!;

    /// <summary>Set only by a readiness check that nothing starts, so that a press here does nothing.</summary>
    public bool gameObjectReady;

    public SceneObject? SpawnItem;

    public void ReadData(Furnitures entry)
    {
        Data = entry;
        quantity = entry.Quantity;
    }

    public void Press()
    {
        if (!gameObjectReady || SpawnItem is null)
            return;
        SpawnItem.Tag = "Furnitures";
        FurnitureSet_Display2.instance?.Select(this, SpawnItem);
    }

    protected override void Update()
    {
        QuantityText.Value = $"× {quantity}";
        TheButton.Interactable = quantity > 0;
    }
}
