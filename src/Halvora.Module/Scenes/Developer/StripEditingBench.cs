/*
 * Carries out the button actions of the strip-editing card. The layout fills the public fields
 * while it builds the card, and the buttons then call one action each. No action touches a label:
 * Update rewrites both texts from the present state of the strip and the box.
 */
namespace Halvora.Module.Scenes.Developer;

/// <summary>Edits a paged strip by hand, chooses a selection button and fits a box to a column.</summary>
public sealed class StripEditingBench : Component
{
    public ScrollSnap_X Strip = null!;
    public Text StripText = null!;
    public UI_SelectionButton Selection = null!;
    public UI_sizeFitter Fitter = null!;
    public RectTransform FittedBox = null!;
    public Text FitText = null!;

    [Transient]
    private int made;

    public void Back() => Strip.SnapToPrev();

    public void AddAtEnd() => Strip.PushLayoutElement(NewCell());

    public void AddAtStart() => Strip.UnshiftLayoutElement(NewCell());

    public void TakeLast() => Strip.PopLayoutElement();

    public void TakeFirst() => Strip.ShiftLayoutElement();

    public void Choose(bool on) => Selection.setState(on);

    public void Fit() => Fitter.getTotalY();

    protected override void Update()
    {
        // Children that are switched off are left out of the names, and the "Tile " prefix that
        // the layout gives is cut off.
        var names = Strip
            .content?.Children.Where(child => child.SceneObject.ActiveSelf)
            .Select(child => child.SceneObject.Name.Replace("Tile ", ""));
        StripText.Value =
            $"{Strip.LayoutElementCount()} tiles: {string.Join(", ", names ?? [])}; at {Strip.cellIndex + 1}";
        FitText.Value = $"The box is {FittedBox.SizeDelta.Y:0} tall";
    }

    private LayoutElement NewCell()
    {
        // Counting first makes the first new cell "Tile New 1" with picture 7 + 1 = 8, which the
        // seven hues wrap to the second (8 % 7 = 1).
        made++;
        var cell = StripEditingLayout.Tile($"New {made}", 7 + made);
        return cell.SceneObject.Spawn().Require<LayoutElement>();
    }
}
