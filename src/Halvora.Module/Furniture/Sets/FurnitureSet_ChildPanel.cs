namespace Halvora.Module.Furniture.Sets;

/// <summary>Sits on the strip of part buttons, and counts a set's parts as they are placed.</summary>
public sealed class FurnitureSet_ChildPanel : Component
{
    /// <summary>The tag of the parts that have been placed for a set which is not yet complete.</summary>
    public const string PlacedTag = "Furnitures";

    /// <summary>The list of parts, with Back.</summary>
    public SceneObject Panel_FurnitureSetMain = null!;

    /// <summary>The bar of the part in hand, with Done.</summary>
    public SceneObject FurnitureSet_SelectedButton = null!;

    [Transient]
    private readonly List<FurnitureSet_ChildButton> buttons = [];

    [Transient]
    private readonly List<FurnitureM_Main> placed = [];

    /// <summary>The button whose part is in hand.</summary>
    [Transient]
    private FurnitureSet_ChildButton? ItemSpawnSelectedQuantity;

    public static FurnitureSet_ChildPanel? ChildButtonControl => Live<FurnitureSet_ChildPanel>.Instance;

    /// <summary>The room's editor; a staff scene that tries the panel out has none.</summary>
    private static FurnitureC_MovementManager? Editor => FurnitureC_MovementManager.instance;

    public void Load(IEnumerable<FurnitureSet_ChildButton> parts)
    {
        buttons.AddRange(parts);
        ShowParts();
    }

    public void ShowParts() => Show(inHand: null);

    /// <summary>Brings that button's part into the room.</summary>
    public void Take(FurnitureSet_ChildButton button)
    {
        Show(inHand: button);
        FurnitureSpawner.instance?.CatalogueItem_catalogueItemClicked_UWR(
            new Product { title = button.singleitem.title ?? "", uniId = button.singleitem.id ?? "" }
        );
    }

    public void PressDone()
    {
        if (Editor is { Selected: { } part } editor && ItemSpawnSelectedQuantity is { } button)
        {
            if (!FurnitureActions.MayStay(part))
                return;
            button.quantitynum--;
            placed.Add(part.m_Main.Tagged(PlacedTag));
            editor.PutDown();
        }
        ShowParts();
        if (buttons.TrueForAll(each => each.quantitynum == 0))
            Complete();
    }

    /// <summary>Gives the set up, and takes away what was placed for it.</summary>
    public void PressBack()
    {
        FurnitureRemoval.Discard(placed);
        Editor?.unselectFurniture();
    }

    /// <summary>Hides the panel and forgets the set. Parts that are still in the room stay as single items.</summary>
    public void Clear()
    {
        foreach (var part in placed.Where(part => part != null))
            part.Tagged(SceneObject.Untagged);
        placed.Clear();
        buttons.ForEach(button => button.SceneObject.DestroyImmediate());
        buttons.Clear();
        ItemSpawnSelectedQuantity = null;
        Panel_FurnitureSetMain.SetActive(false);
        FurnitureSet_SelectedButton.SetActive(false);
    }

    private void Show(FurnitureSet_ChildButton? inHand)
    {
        ItemSpawnSelectedQuantity = inHand;
        Panel_FurnitureSetMain.SetActive(inHand is null);
        FurnitureSet_SelectedButton.SetActive(inHand is not null);
    }

    private void Complete()
    {
        var (number, setId) = (++FurnitureSpawner.instance!.SetCount, FurnitureSet_Display.instance?.theDetails?.uniId);
        foreach (var part in placed.Where(part => part != null))
        {
            part.SceneObject.Layer = Layers.Furniture;
            (part.SetName, part.SetID, part.isSet) = ($"{number}", setId, true);
        }
        ToastCanvas.Notice("Furniture set has been successfully added.");
        VR_FilePref.instance?.CreateTempSaveFile();
        VR_HelpManager.instance?.Restart();
        Editor?.unselectFurniture();
    }
}
