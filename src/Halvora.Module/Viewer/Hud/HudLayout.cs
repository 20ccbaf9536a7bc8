/*
 * Builds the HUD's tree once for an edition and returns it as HudParts. Build registers the
 * managers, then creates the canvases, and the helpers below fill them with the buttons that
 * HudParts already holds. On the way, every helper stores what it makes in fields of the main
 * manager or of HudParts, through which other code can show, hide or wire it. What differs between
 * editions is decided here, by leaving out or hiding buttons.
 */
namespace Halvora.Module.Viewer.Hud;

/// <summary>The HUD's canvases and the buttons that are always about. Features wire the buttons and add their panels.</summary>
internal static class HudLayout
{
    /// <summary>How far below the screen's top the things under the top row begin.</summary>
    public const float BelowTopRow = Theme.Margin + Theme.TouchSize + Theme.LargeGap;

    /// <summary>
    /// How far above the screen's foot the things over the bottom row begin. A selected item's bar, which takes the
    /// action bar's place, runs nearly from the joystick to the right edge, so nothing else stands beside it.
    /// </summary>
    public const float AboveBottomRow = Theme.Margin + BottomRowHeight + Theme.LargeGap;

    /// <summary>
    /// Stated by hand, not measured: ActionBar sets no height, so a change to its buttons or
    /// padding that alters the height must be carried over here.
    /// </summary>
    private const float BottomRowHeight = 128;

    public static HudParts Build(HudEdition edition)
    {
        var hud = new HudParts(edition);
        var main = hud.Manager(hud.Main);
        // Flags, colours and fonts are set before any canvas is made.
        Dress(main, edition);
        hud.Manager(hud.SafeArea);
        hud.Manager(hud.Older);
        hud.Manager(new FurnitureManagerController { FadeWhileTeleporting = true });
        // The assignments inside the argument list create each canvas and hand it to its manager
        // in one go; dropping one would leave that field unset while the canvas still appears.
        hud.Root.Containing(
            main.canvas_CharacterControl = Ui.Canvas("Canvas_CharacterControl", HudOrder.CharacterControl),
            main.canvas_FPE = Ui.Canvas("Canvas_FPE", HudOrder.ShowUnit).Hidden(),
            main.canvas_FurnitureAction = Ui.Canvas("Canvas_FurnitureAction", HudOrder.FurnitureAction, ActionBar(hud)),
            main.canvas_FloorplanNavi = Ui.Canvas("Canvas_FloorplanNavi", HudOrder.Navigation),
            main.canvas_Menu = Ui.Canvas("Canvas_Menu", HudOrder.Menu, Exits(hud), Tools(hud), RemovedNotice(main)),
            main.canvas_Remarks = Ui.Canvas("Canvas_Remarks", HudOrder.Remarks),
            main.canvas_Painting = Ui.Canvas("Canvas_Painting", HudOrder.Painting).Hidden(),
            main.canvas_ConHint = Ui.Canvas("Canvas_ConHint", HudOrder.Hints),
            hud.Panels,
            main.canvas_Help = Ui.Canvas("Canvas_Help", HudOrder.Help).Hidden(),
            Ui.Canvas(
                "Canvas_Fade",
                HudOrder.Fade,
                hud.Older.FadeImage = Ui.Box(Color.Clear).Fill().LetsPointerThrough()
            ),
            hud.Dialogs
        );
        return hud;
    }

    private static void Dress(VR_UI_MainManager main, HudEdition edition)
    {
        // Both flags are false for the Bespoke edition, so neither can be read as the opposite of
        // the other.
        main.isHalvora = edition == HudEdition.Main;
        main.isFPE = edition == HudEdition.ShowUnit;
        (main.DefaultColor, main.DefaultTextColor, main.PrimaryTextColor) = (Theme.Accent, Theme.Accent, Theme.Ink);
        main.DefaultText = Style.MontserratRegular;
        main.DefaultHightLightText = Style.MontserratSemiBold;
        main.DefaultSemiHightLightText = Style.MontserratMedium;
    }

    // Saving and starting over come and go with the exit of a design that is being edited.
    private static SceneObject Exits(HudParts hud)
    {
        hud.Main.ResetButton = hud.Reset.SceneObject;
        // Both forms of the exit start hidden, so the corner stays empty until one of them is
        // shown. Reset sits inside the editing row and is also kept in a field of its own, so it
        // can be switched separately.
        return hud.AtSide(
            Ui.Row(
                    hud.Main.EditableExitButton = Ui.Row(hud.Exit, hud.Save, hud.Reset).Named("Editing").Hidden(),
                    hud.Main.NonEditableExitButton = hud.ViewOnlyExit.SceneObject.Hidden()
                )
                .Named("Exits"),
            Align.TopLeft
        );
    }

    private static SceneObject Tools(HudParts hud)
    {
        // One label serves twice: it is drawn on the cart button and listed in CartBadges, whose
        // Refresh overwrites it. Until a reply with a valid count arrives it reads 0.
        var count = Ui.Label("0");
        hud.Main.Badges = hud.Manager(new CartBadges { ShoppingListCount = [count] });
        hud.Cart.Containing(Ui.Badge(count).Anchor(Align.TopRight, -8, -8));
        return hud.AtSide(Ui.Row(hud.Help, hud.Settings, hud.Cart).Named("Tools"), Align.TopRight);
    }

    /// <summary>
    /// Lays out all the bar's buttons at once, most of them hidden. At first only Quote shows, and
    /// Bag outside the Bespoke edition. The show unit has no Paint in MainButton but gets Customise
    /// among the kit's actions; the other editions have it the other way round.
    /// </summary>
    private static SceneObject ActionBar(HudParts hud)
    {
        var (main, isShowUnit) = (hud.Main, hud.Edition == HudEdition.ShowUnit);
        return hud.ActionBar = Ui.Row(
                main.AddFurniture = hud.Furnish.SceneObject.Hidden(),
                main.EditBtn = hud.Edit.SceneObject.Hidden(),
                main.MainButton = Ui.Row(isShowUnit ? null : hud.Paint, hud.Photo)
                    .Spacing(0)
                    .Named("MainButton")
                    .Hidden(),
                main.ActionButtons = KitActions(hud, isShowUnit ? hud.Customise : null).Hidden(),
                // The developer's edition has no bag to open.
                hud.Bag.SceneObject.Hidden(hud.Edition == HudEdition.Bespoke),
                main.Quote = hud.Quote.SceneObject
            )
            .Named("ActionBar")
            .Spacing(0)
            .Padding(12)
            .Frosted()
            .Anchor(Align.Bottom, 0, Theme.Margin);
    }

    /// <summary>
    /// The row carries a PlayerActionsContainer that names its buttons. Without a customise button,
    /// EditModeButton is null, so its users must allow for that.
    /// </summary>
    private static SceneObject KitActions(HudParts hud, Button? customise) =>
        Ui.Row(customise, hud.KitPhoto)
            .Spacing(0)
            .Named("ActionButtons")
            .With(
                new PlayerActionsContainer
                {
                    ScreenshootButton = hud.KitPhoto.SceneObject,
                    EditModeButton = customise?.SceneObject,
                }
            );

    /// <summary>
    /// Built hidden, with its text label kept apart so the wording can be changed. Activating it
    /// makes FadesOnTouch restore full opacity, which lets it be shown again after an earlier fade;
    /// the next touch anywhere fades it out and deactivates it. Because it lets the pointer
    /// through, that same touch can still reach what lies beneath.
    /// </summary>
    private static SceneObject RemovedNotice(VR_UI_MainManager main) =>
        main.RemoveFurnitureToast = Ui.Row(
                Ui.Icon(Icons.InformationOutline, color: Theme.Accent),
                main.RemoveFurnitureText = Ui.Label("Some furniture is no longer available, so it is not shown here.")
                    .Tinted(Theme.Surface)
            )
            .Named("RemoveFurnitureToast")
            .Width(760)
            .Padding(Theme.Margin, Theme.LargeGap)
            .Frosted(Theme.Radius, Theme.DarkFrost)
            .Anchor(Align.Top, 0, BelowTopRow)
            .LetsPointerThrough()
            .With(new FadesOnTouch())
            .Hidden();
}
