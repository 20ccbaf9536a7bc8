/*
 * Runs a three-panel flow for placing furniture sets: a list of sets, the pieces of one set, and
 * the controls for the item in hand. Start makes a button per record; a set button's press comes
 * to Open, and a piece button's press comes to Select. Done or Delete then finishes with the item
 * and returns to the panel it came from. SeperateButtonSelected tells the two cases apart: it is
 * null for a whole set and holds the button for a single piece.
 */
namespace Halvora.Module.Tools.Harnesses;

/// <summary>A set panel that lists the sets a test component holds, in place of the backend's records.</summary>
public sealed class FurnitureSet_Display2 : Component
{
    public FurnitureSet_Tester2 Test = null!;
    public List<FurnituresSet> Set = [];
    public Text Title = null!;
    public SceneObject ControlPanel = null!;
    public Button SetButton = null!;
    public SceneObject SetPanel = null!;
    public SceneObject SeperatePanel = null!;
    public Transform SeperatePanelContent = null!;
    public Button SeparateButton = null!;
    public SceneObject? SelectedObject;
    public FurnitureSet_SeparateButton? SeperateButtonSelected;
    public List<SceneObject> SeperateButtonCount = [];
    /// <summary>
    /// Counts the piece buttons whose quantity has reached zero; Done compares it with the number
    /// of buttons to see when the set is used up.
    /// </summary>
    public int k;

    public static FurnitureSet_Display2? instance => Live<FurnitureSet_Display2>.Instance;

    /// <summary>
    /// A whole set goes straight to the controls with a copy of its model in hand. Any other set
    /// opens the piece panel, with one button for each entry.
    /// </summary>
    public void Open(FurnitureSet_SetButton button)
    {
        var data = button.Data;
        if (data.isSet)
        {
            if (data.Model is not null)
                button.Model = SelectedObject = data.Model.Instantiate(
                    data.Model.Transform.Position,
                    data.Model.Transform.Rotation
                );
            ControlPanel.SetActive(true);
            SetPanel.SetActive(false);
            return;
        }
        SeperatePanel.SetActive(true);
        Title.SceneObject.SetActive(true);
        SetPanel.SetActive(false);
        Title.Value = data.SetName;
        foreach (var entry in data.SeperateFurniture)
        {
            // The template stays hidden among the panel's children, so each copy has to be
            // switched on by itself.
            var piece = SeparateButton.Instantiate(SeperatePanelContent);
            piece.SceneObject.Name = "SingleItem";
            piece.SceneObject.SetActive(true);
            piece.Require<FurnitureSet_SeparateButton>().ReadData(entry);
            piece.GetInChildren<Text>()!.Value = entry.name;
            SeperateButtonCount.Add(piece.SceneObject);
        }
    }

    /// <summary>
    /// Called by a piece button's Press. The button is remembered so that Done knows whose quantity
    /// to lower.
    /// </summary>
    public void Select(FurnitureSet_SeparateButton button, SceneObject item)
    {
        SelectedObject = item;
        SeperateButtonSelected = button;
        ControlPanel.SetActive(true);
        SeperatePanel.SetActive(false);
    }

    public void Done()
    {
        if (SeperateButtonSelected is { } selected)
        {
            // Each Done uses up one piece. With quantities 2 and 1, the third Done brings k to 2,
            // which equals the number of buttons, and the piece panel is cleared.
            if (--selected.quantity == 0)
                k++;
            if (k == SeperateButtonCount.Count)
            {
                SeperatePanel.SetActive(false);
                Title.SceneObject.SetActive(false);
                SeperateButtonCount.Clear();
                // The walk goes over a copy of the list because destroying children changes it,
                // and it spares the template, which later sets are still copied from.
                foreach (var child in SeperatePanelContent.Children.ToList())
                    if (child.SceneObject != SeparateButton.SceneObject)
                        child.SceneObject.Destroy();
                k = 0;
            }
            else
                SeperatePanel.SetActive(true);
            SeperateButtonSelected = null;
            ControlPanel.SetActive(false);
        }
        else
        {
            // No piece button was involved, so this was a whole set and the list of sets comes
            // back.
            SetPanel.SetActive(true);
            ControlPanel.SetActive(false);
        }
        SelectedObject = null;
    }

    /// <summary>
    /// Removes the item in hand without lowering any quantity, so a deleted piece still counts as
    /// one left to place.
    /// </summary>
    public void Delete()
    {
        SelectedObject?.Destroy();
        ControlPanel.SetActive(false);
        (SeperateButtonSelected is null ? SetPanel : SeperatePanel).SetActive(true);
        SelectedObject = null;
    }

    public void ConfirmBackToMain()
    {
        // FurnitureSet_SeparateButton.Press gives its item this tag, which is how placed pieces
        // are found again here.
        foreach (var tagged in SceneManager.FindAllWithTag("Furnitures"))
            tagged.Destroy();
        foreach (var child in SeperatePanelContent.Children.ToList())
            if (child.SceneObject != SeparateButton.SceneObject)
                child.SceneObject.Destroy();
        Title.SceneObject.SetActive(false);
        SeperatePanel.SetActive(false);
        SeperateButtonCount.Clear();
        SetPanel.SetActive(true);
    }

    protected override void Awake()
    {
        // The first display to wake claims the shared instance that the buttons call; a later one
        // destroys its own object instead.
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        Live<FurnitureSet_Display2>.Claim(this);
    }

    protected override void Start()
    {
        // Test and the panel fields must be set before this runs. Each button gets the record
        // itself as its Data, which is what Open reads when the button is pressed.
        foreach (var record in Test.SeperateFurniture)
        {
            Set.Add(record);
            var button = SetButton.Instantiate(SetPanel.Transform);
            button.SceneObject.Name = record.SetName;
            button.SceneObject.SetActive(true);
            button.GetInChildren<Text>()!.Value = record.SetName;
            button.Require<FurnitureSet_SetButton>().Data = record;
        }
        (k, SelectedObject) = (0, null);
    }
}
