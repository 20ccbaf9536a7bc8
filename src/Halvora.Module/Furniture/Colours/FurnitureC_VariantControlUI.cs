/*
 * Shows the colour options of one FurnitureC_VariantControl at a time and passes taps back to it.
 * refreshUI takes the control, rebuilds the swatches and opens the strip; noVariant lets the
 * control go, and a null mController stands for a closed strip. A tap does not set the ring
 * itself: LateUpdate compares the swatches' names with the control's choosenVariantUID, so a
 * choice made elsewhere shows too.
 */
namespace Halvora.Module.Furniture.Colours;

/// <summary>The selected item's colour strip: a swatch for each option, and a ring round the chosen one.</summary>
public sealed class FurnitureC_VariantControlUI : Component
{
    public const string OpenTrigger = "Color";
    public const string CloseTrigger = "Back";

    public SceneObject VariantCanvas = null!;
    public Animator Strip = null!;
    public Transform contentTrans = null!;
    public ColourSwatch buttonPrefab = null!;

    [Transient]
    private readonly List<ColourSwatch> variantButtons = [];

    [Transient]
    private FurnitureC_VariantControl? mController;

    public static FurnitureC_VariantControlUI? instance => Live<FurnitureC_VariantControlUI>.Instance;

    /// <summary>Serves that item. For one without options the strip stays closed.</summary>
    public void refreshUI(FurnitureC_VariantControl controller)
    {
        Log.Debug("XXX Refresh UI " + controller.Options.Count);
        // Comes before the count check, so that an item without options also closes the strip left
        // open for the previous one.
        noVariant();
        if (controller.Options.Count == 0)
            return;
        mController = controller;
        // The old swatches last until here because noVariant leaves them to fade. They go at once,
        // so the row does not hold two items' swatches together.
        variantButtons.ForEach(swatch => swatch.SceneObject.DestroyImmediate());
        variantButtons.Clear();
        variantButtons.AddRange(controller.Options.Select(SwatchOf));
        // The end of the closing fade deactivates the strip, so it is activated before the
        // trigger.
        Strip.SceneObject.SetActive(true);
        Strip.SetTrigger(OpenTrigger);
    }

    /// <summary>Closes the strip. Its swatches fade out with it, and do nothing meanwhile.</summary>
    public void noVariant()
    {
        if (mController is not null)
            Strip.SetTrigger(CloseTrigger);
        mController = null;
    }

    public void buttonClick(string uid)
    {
        Log.Debug("Button Click : " + uid);
        // When TryChoose refuses an option, choosenVariantUID keeps its value and the ring stays
        // where it was.
        mController.OrNone()?.TryChoose(uid);
    }

    protected override void Awake() => Live<FurnitureC_VariantControlUI>.Claim(this);

    protected override void Start() => VariantCanvas.SetActive(VR_FilePref.instance?.ShowVariant() ?? true);

    protected override void LateUpdate()
    {
        if (mController == null)
            return;
        foreach (var swatch in variantButtons)
            swatch.Mark(swatch.SceneObject.Name == mController.choosenVariantUID);
    }

    private ColourSwatch SwatchOf(eachFileData option)
    {
        // The object's name carries the option's uid, which LateUpdate reads to place the ring;
        // renaming a swatch would lose its mark.
        var swatch = buttonPrefab
            .SceneObject.Instantiate(contentTrans)
            .Named(option.uid)
            .Hidden(false)
            .Require<ColourSwatch>();
        swatch.Picture.Placeholder = LoadingUI.Instance.defaultLoading;
        swatch.Picture.Load(option.thumbnailURL);
        swatch.Require<Button>().Clicked.Add(() => buttonClick(option.uid));
        return swatch;
    }
}
