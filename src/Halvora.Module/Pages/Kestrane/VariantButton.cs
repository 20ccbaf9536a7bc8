/*
 * Holds one unit for a row in a list, shows its facts on demand and reports a tap to whatever lies
 * above it in the scene. VariantButtonLayout fills the node fields, then Setup must run with a
 * unit before the row shows anything useful. After that Click sends the unit upwards, and ShowInfo
 * opens or closes the facts and refreshes the layout a frame later.
 */
using System.Globalization;

namespace Halvora.Module.Pages.Kestrane;

/// <summary>A unit of a unit type: its title, and its facts behind a tap on the info button. A tap on it picks the unit.</summary>
public sealed class VariantButton : Component
{
    /// <summary>
    /// Starts as an empty unit, so a Click before Setup sends that one and not null.
    /// </summary>
    public Unit unit = new();
    public SceneObject MirrorInfo = null!;
    public SceneObject VariantInfo = null!;
    public Text Title = null!;
    public Text MirrorText = null!;
    public Text VariantText = null!;
    public Image BGRect = null!;
    public string titleTemplete = "<b>{0}</b> - {1}";
    public string mirrorTemplate =
        "Door (Exterior):<color=#DA9E29><font=\"MontserratAlternates-SemiBold SDF\"><space=1.2em><link>Left</link><space=1.2em></color></font>|<space=1.2em><color=#DA9E29><font=\"MontserratAlternates-SemiBold SDF\"><link>Right</link></font>";
    public string variantTemplate =
        "Built Up Area<indent=30%>:</indent> {0} sq ft<indent=60%>No. of Bedroom</indent><indent=92%>: {1}</indent>\n"
        + "Car Porch Size<indent=30%>:</indent> {2}'<indent=60%>No. of Bathroom</indent><indent=92%>: {3}</indent>\n"
        + "Yard Size<indent=30%>:</indent> {4}'";
    public ScrollView? parentRect;

    /// <summary>
    /// Call it once the button is in its list, because the enclosing ScrollView is looked up here
    /// and stays null if there is none. Calling it again for another unit also closes facts left
    /// open.
    /// </summary>
    public void Setup(Unit value)
    {
        parentRect = SceneObject.GetInParent<ScrollView>();
        unit = value;
        Title.Value = value.title ?? "";
        VariantInfo.SetActive(false);
        // A missing car porch or yard size is written as 0, so a null yardSize reads "0'". The
        // invariant culture keeps number formats the same on every device.
        VariantText.Value = string.Format(
            CultureInfo.InvariantCulture,
            variantTemplate,
            value.builtUpArea,
            value.bedroom,
            value.carPorchSize ?? 0,
            value.bathroom,
            value.yardSize ?? 0
        );
        MirrorInfo.SetActive(false);
    }

    /// <summary>
    /// Each tap flips the facts, so a second tap closes them.
    /// </summary>
    public void ShowInfo()
    {
        VariantInfo.SetActive(!VariantInfo.ActiveSelf);
        StartRoutine(Redraw());
    }

    /// <summary>
    /// The receiver is found by this string, so renaming its method breaks the tap without a
    /// compile error.
    /// </summary>
    public void Click() => SendMessageUpwards("SelectedVariantPage", unit);

    public void ForceScrollDown(ScrollView scroll) => StartRoutine(ScrollDown(scroll));

    /// <summary>
    /// Opening the facts changes the row's height. The background goes off for one frame and comes
    /// back before the parent's layout is rebuilt around the new size.
    /// </summary>
    private IEnumerator Redraw()
    {
        BGRect.Enabled = false;
        yield return null;
        BGRect.Enabled = true;
        VariantInfo.Transform.Parent?.RebuildLayout();
    }

    private static IEnumerator ScrollDown(ScrollView scroll)
    {
        // Waiting for the end of the frame lets rows added during it be laid out before the
        // position is set.
        yield return Wait.EndOfFrame;
        scroll.NormalizedPosition = 0;
    }
}
