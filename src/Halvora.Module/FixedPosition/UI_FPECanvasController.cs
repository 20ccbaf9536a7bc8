/*
 * Switches the panels of a show unit on and off and decides which zone markers may appear. The
 * markers are not drawn here: the button handlers set isDisplay on each zone's marker, and for
 * furniture also the zone's collider, and the marker reads the flag in its own late update.
 * Whether a button is on lives in its GenericButton, whose off text also names the kind of surface
 * it stands for. Handlers that change a label's text schedule one delayed rebuild of the menu's
 * layout. Other classes reach the live copy through instance, which can be null.
 */
namespace Halvora.Module.FixedPosition;

/// <summary>
/// A show unit's interface: the menu that shows the markers of furniture zones or of one kind of surface, the
/// carousel and the merchant's bag, the list of services with their total, and the instructions.
/// </summary>
public sealed class UI_FPECanvasController : Component
{
    private const float MenuRebuildDelay = 0.05f;
    private const float SlideSeconds = 0.5f;
    /// <summary>
    /// Local X to which CloseService slides the service sheet before it is switched off;
    /// ViewService slides it back to 0.
    /// </summary>
    private const float ParkedX = 2000;

    public static readonly Color ActiveBlue = new(0.153f, 0.694f, 0.98f, 1);
    public static readonly Color DisabledGrey = new(0.783f, 0.783f, 0.783f, 1);

    public Transform swapableUI = null!;
    public Transform menu = null!;
    public Transform serviceInfo = null!;
    public Transform ShoppingBag = null!;
    public Button hideShowSwap = null!;
    public Button wall = null!;
    public Button ceiling = null!;
    public Button floor = null!;
    public UI_FPEItemInfo serviceTitle = null!;
    public UI_FPEItemInfo servicePrefab = null!;
    public Transform serviceParent = null!;
    public SceneObject? resetWarning;
    public SceneObject? ComfirmExit;
    public SceneObject? savePanel;
    public SceneObject? savePanelfromCheckOut;
    public SceneObject? savePanelfromCheckOutVrPro;
    public CanvasGroup? Instruction;
    public SceneObject? Input_MoveJoyStick;
    public screenSpaceToMousePosition? UpperBlocker;
    public screenSpaceToMousePosition? MinimapBlocker;
    public float totalPrice;

    public static UI_FPECanvasController? instance => Live<UI_FPECanvasController>.Instance;

    private static FPE_GeneralManager? Unit => FPE_GeneralManager.instance;

    private static bool IsEditing => VR_FilePref.instance?.EditMode() ?? CoordinateManager.Instance.isEditing;

    private IEnumerable<Button> MenuButtons => menu.Children.Select(child => child.Get<Button>()).OfType<Button>();

    /// <summary>Whether a panel is open that zones and the service button must wait for.</summary>
    public bool IsPanelOpen(bool withBag) =>
        IsShown(serviceInfo.SceneObject)
        || IsShown(ComfirmExit)
        || IsShown(savePanel)
        || IsShown(resetWarning)
        || IsShown(savePanelfromCheckOut)
        || IsShown(savePanelfromCheckOutVrPro)
        || (withBag && IsShown(ShoppingBag.SceneObject));

    /// <summary>Shows the wall button when the unit has wall or floor zones. Ceilings and floors have no button.</summary>
    public void Check()
    {
        // A zone without a type counts as an empty string and matches neither word. Without a unit
        // the comparison with true gives false, so the wall button is hidden.
        var hasSurfaces =
            Unit?.allZone.Exists(zone => (zone.mZoneData.zoneType ?? "").ToLowerInvariant() is "wall" or "floor")
            == true;
        wall.SceneObject.SetActive(hasSurfaces);
        ceiling.SceneObject.SetActive(false);
        floor.SceneObject.SetActive(false);
    }

    /// <summary>Back to normal: the surface buttons off, furniture markers shown, every button ready.</summary>
    public void ResetMenu()
    {
        foreach (var button in MenuButtons)
        {
            if (button.Get<GenericButton>() is { } state)
            {
                state.IsOn = false;
                button.Label?.Value = state.OffText;
                // The off text doubles as the key to the surface kind, so it has to contain
                // ceiling, wall or floor for the markers to go off.
                Check3DBtn(state.OffText, false);
                ShowHide3DBtn(true);
            }
            Enable(button, true);
        }
        ScheduleMenuRebuild();
    }

    public void RebuildMenuUI()
    {
        foreach (var child in menu.Children)
        {
            child.Children.FirstOrDefault()?.RebuildLayout();
            child.RebuildLayout();
        }
        menu.RebuildLayout();
    }

    /// <summary>The furniture button: hides or shows the furniture zones' markers.</summary>
    public void ShowHide3DBtn()
    {
        var state = hideShowSwap.Require<GenericButton>();
        // The stored state flips: on becomes hidden, with the off text in blue, and off becomes
        // shown, with the on text in white. Fixed zones keep their colliders as they are.
        var shows = !state.IsOn;
        state.IsOn = shows;
        Paint(hideShowSwap, shows ? state.OnText : state.OffText, shows ? Color.White : ActiveBlue);
        ShowFurnitureZones(shows, includingFixed: false);
        hideShowSwap.RebuildLayout();
        ScheduleMenuRebuild();
    }

    /// <summary>A surface button: shows only its kind of zone, or goes back to normal.</summary>
    public void ShowHide3DBtn(Button button)
    {
        var state = button.Require<GenericButton>();
        if (!state.IsOn)
        {
            state.IsOn = true;
            // Each menu button is greyed first and the pressed one then enabled again, so of these
            // it alone can be tapped to undo the choice.
            foreach (var other in MenuButtons)
                Enable(other, false);
            Enable(button, true);
            Paint(button, state.OnText, Color.White);
            Check3DBtn(state.OffText, true);
            ShowHide3DBtn(false);
        }
        else
        {
            state.IsOn = false;
            foreach (var other in MenuButtons)
                Enable(other, true);
            button.Label?.Value = state.OffText;
            Check3DBtn(state.OffText, false);
            ShowHide3DBtn(true);
        }
        ScheduleMenuRebuild();
        button.RebuildLayout();
        menu.RebuildLayout();
    }

    /// <summary>The furniture zones from elsewhere: off also stops taps on fixed zones.</summary>
    public void ShowHide3DBtn(bool on)
    {
        var state = hideShowSwap.Require<GenericButton>();
        // True for both values of on, so the next press of the furniture button takes its hiding
        // path.
        state.IsOn = true;
        Paint(hideShowSwap, on ? state.OnText : state.OffText, on ? Color.White : DisabledGrey);
        ShowFurnitureZones(on, includingFixed: !on);
        hideShowSwap.RebuildLayout();
        ScheduleMenuRebuild();
    }

    public void Check3DBtn(string part, bool on)
    {
        if (Unit is not { } unit)
            return;
        // The text is searched for the word, ignoring case: "Show Walls" becomes "show walls" and
        // picks the wall list. Ceiling is tried before wall and wall before floor, and a text with
        // none of them changes nothing. Only markers change here, not colliders.
        var kind = part.ToLowerInvariant();
        var zones =
            kind.Contains("ceiling") ? unit.ceilingZoneList
            : kind.Contains("wall") ? unit.wallZoneList
            : kind.Contains("floor") ? unit.floorZoneList
            : [];
        foreach (var zone in zones)
            zone.mUIButton?.isDisplay = on;
    }

    public void onSwapableUI(bool on)
    {
        swapableUI.SceneObject.SetActive(on);
        menu.SceneObject.SetActive(!on);
        ShoppingBag.SceneObject.SetActive(false);
    }

    public void onShoppingBag(bool on)
    {
        swapableUI.SceneObject.SetActive(false);
        // Outside editing the menu is left as it was, so closing the bag doesn't bring it up.
        if (IsEditing)
            menu.SceneObject.SetActive(!on);
        ShoppingBag.SceneObject.SetActive(on);
    }

    /// <summary>Lists the unit's services, with their total.</summary>
    public void ViewService(List<Services> services)
    {
        // Reset first, because the loop below adds to the field and a second opening would
        // otherwise count the services twice.
        totalPrice = 0;
        menu.SceneObject.SetActive(false);
        swapableUI.SceneObject.SetActive(false);
        UnhighlightCarouselZone();
        serviceParent.ClearChildren();
        serviceInfo.SceneObject.SetActive(true);
        serviceInfo.TweenLocalX(0, SlideSeconds);
        // The viewing hint would lie across the sheet.
        CloseInstruction();
        var title = serviceTitle.Instantiate(serviceParent);
        title.SceneObject.SetActive(true);
        foreach (var service in services)
        {
            totalPrice += service.rawTotalDiscountedPrice;
            var row = servicePrefab.Instantiate(serviceParent);
            row.SceneObject.SetActive(true);
            row.Setup(service);
        }
        // Written after the loop, when the sum is complete; an empty list gives the title alone
        // with a total of 0.
        title.price.Value = Style.PriceFormat(totalPrice);
        title.Transform.SetAsFirstSibling();
    }

    /// <summary>
    /// The sheet stays active during the slide of 0.5 seconds, so IsPanelOpen still counts it as
    /// open until CloseServiceOff runs.
    /// </summary>
    public void CloseService() => serviceInfo.TweenLocalX(ParkedX, SlideSeconds).OnComplete(CloseServiceOff);

    public void CloseServiceOff()
    {
        if (IsEditing)
            menu.SceneObject.SetActive(true);
        serviceInfo.SceneObject.SetActive(false);
    }

    public void BEVMenu()
    {
        foreach (var button in (Button[])[wall, ceiling, floor])
            Enable(button, false);
    }

    public void POVMenu()
    {
        foreach (var button in (Button[])[wall, ceiling, floor])
            Enable(button, true);
    }

    /// <summary>For the view toggle: the top view hides the stick and the zone buttons, walking brings them back.</summary>
    public void ShowWalkingControls(bool walking)
    {
        Input_MoveJoyStick?.SetActive(walking);
        hideShowSwap.SceneObject.SetActive(walking);
        if (walking)
        {
            // Check and not a plain SetActive(true): the wall button returns only if the unit has
            // zones for it.
            Check();
            return;
        }
        foreach (var button in (Button[])[wall, ceiling, floor])
            button.SceneObject.SetActive(false);
    }

    public void CheckOutOnVRPRo() =>
        (CoordinateManager.Instance.isVRPro ? savePanelfromCheckOutVrPro : savePanelfromCheckOut)?.SetActive(true);

    public void CloseInstruction()
    {
        // A hint that is missing or already hidden starts no fade. After the fade alpha stays at
        // 0, and within this class only Start sets it back to 1.
        if (Instruction is not { SceneObject.ActiveInHierarchy: true } overlay)
            return;
        overlay.TweenAlpha(0, SlideSeconds).OnComplete(Close);
    }

    public void Close() => Instruction?.SceneObject.SetActive(false);

    /// <summary>
    /// The first copy to wake keeps the place; OnDestroy clears it only for that copy, so the end
    /// of a later one leaves instance intact.
    /// </summary>
    protected override void Awake() => Live<UI_FPECanvasController>.Instance ??= this;

    protected override void Start()
    {
        RebuildMenuUI();
        Instruction?.SceneObject.SetActive(CoordinateManager.Instance.isVRPro);
        Instruction?.Alpha = 1;
    }

    protected override void OnDestroy()
    {
        if (Live<UI_FPECanvasController>.Instance == this)
            Live<UI_FPECanvasController>.Instance = null;
    }

    /// <summary>
    /// A missing panel counts as closed, and so does one whose parent is inactive.
    /// </summary>
    private static bool IsShown(SceneObject? panel) => panel is { ActiveInHierarchy: true };

    private static void Enable(Button button, bool on)
    {
        button.Interactable = on;
        button.Label?.Color = on ? Color.White : DisabledGrey;
    }

    private static void Paint(Button button, string text, Color colour)
    {
        button.Label?.Value = text;
        button.Label?.Color = colour;
    }

    private static void ShowFurnitureZones(bool on, bool includingFixed)
    {
        foreach (var zone in Unit?.furnitureZoneList ?? [])
        {
            zone.mUIButton?.isDisplay = on;
            // A fixed zone's collider is touched only when includingFixed is set, though its
            // marker follows the switch either way. Hiding with includingFixed false therefore
            // takes away a fixed zone's marker and leaves its collider unchanged.
            if ((includingFixed || !zone.fixedOption) && zone.Get<Collider>() is { } body)
                body.Enabled = on;
        }
    }

    private void UnhighlightCarouselZone()
    {
        // Needs a zone with a parent, whose zone buttons are lit as a group. The strip keeps its
        // zone; only the look is undone.
        if (UI_FPESwapableUI.instance?.zone is not { parent: { } zoneParent })
            return;
        foreach (var controller in zoneParent.zonebuttons)
        {
            controller.uiButton?.Selected(false);
            controller.material?.MainTexture = controller.InActive;
        }
    }

    private void ScheduleMenuRebuild()
    {
        // Dropping the pending call first turns a burst into one rebuild, 0.05 seconds after the
        // last request. ResetMenu with three such buttons asks four times and rebuilds once.
        CancelCalls(RebuildMenuUI);
        CallAfter(MenuRebuildDelay, RebuildMenuUI);
    }
}
