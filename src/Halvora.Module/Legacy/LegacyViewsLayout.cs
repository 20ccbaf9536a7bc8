/*
 * Builds the HUD's secondary views in code and stores them in the UIManager's fields, through
 * which the HUD reaches them later. AddTo makes the fly camera and the screenshot taker first,
 * then the buttons and panels that drive them. It returns the built objects in two groups, and
 * placing them on a canvas is left to the caller. Most button handlers look up the live UIManager
 * or FurnitureManagerController when clicked, so they hold no reference to the hud passed in.
 */
using Halvora.Module.Viewer.Screenshots;

namespace Halvora.Module.Legacy;

/// <summary>
/// The older HUD's other views: the top view and its way back, the screenshot controls with their exit panel, the
/// stacking confirmation and the kit's edit panel, with the corner buttons that lead to them.
/// </summary>
internal static class LegacyViewsLayout
{
    /// <summary>The controls that lie on the HUD's canvas, and the panels that lie over it.</summary>
    public sealed record Parts(SceneObject[] Controls, SceneObject[] Panels);

    /// <summary>
    /// The player must already have a camera beneath it and a CapsuleWalker, and hud.Input_LookPad
    /// must be set before this call, because it is read here once to build the fly camera.
    /// </summary>
    public static Parts AddTo(SceneObject root, UIManager hud, SceneObject player, LegacyShop shop)
    {
        var eye = player.GetInChildren<Camera>()!.SceneObject;
        root.Add(
            new FlyCamera_C
            {
                Player = player.Require<CapsuleWalker>(),
                PlayerCamera = eye,
                LookPad = hud.Input_LookPad,
            }
        );
        var shots = root.AddChild(new SceneObject("LegacyScreenshots"));
        // The shooter comes before the controls, since ScreenshotControls needs it for the shutter
        // button. Its Panel and toHide can be filled in once those controls exist, further down.
        var (shooter, marks) = Shooter(shots, player);

        // Changing to the top view takes two calls: FurnitureManagerController switches the view
        // and UIManager switches the HUD. A button with one of them would leave the two out of
        // step.
        hud.TopRightPanel = Ui.Row(
                Ui.IconButton(Icons.CubeOutline, "Top view", Theme.Glass)
                    .OnClick(static () => FurnitureManagerController.instance?.SwitchToTopView())
                    .OnClick(static () => UIManager.instance?.setTopView(true)),
                Ui.IconButton(Icons.CameraOutline, "Take photos", Theme.Glass)
                    .OnClick(static () => UIManager.instance?.enterScreenShotMode()),
                Ui.IconButton(Icons.PencilOutline, "Edit kit", Theme.Glass)
                    .OnClick(static () => UIManager.instance?.vrEditCall())
            )
            .Spacing(Theme.Gap)
            .Named("TopRightPanel")
            .Anchor(Align.TopRight, Theme.Margin, Theme.Margin);
        // Undoes the Top view button with the opposite pair of calls, SwitchToFPMode and
        // setTopView(false). It starts hidden, as the room does not open in the top view.
        hud.backFromTopPanel = Ui.Button("Walk", Theme.Glass, Icons.Walk)
            .OnClick(static () => FurnitureManagerController.instance?.SwitchToFPMode())
            .OnClick(static () => UIManager.instance?.setTopView(false))
            .Named("BackFromTop")
            .Anchor(Align.Top, 0, Theme.Margin)
            .SceneObject.Hidden();
        hud.Selected_Furn_StackingConfirmation = Confirmation(
            "StackConfirmation",
            "Tap a table or a shelf to stack it on"
        );
        hud.proScreenUIObj = ScreenshotControls(shooter);
        shooter.Panel = hud.proScreenUIObj;
        // The controls are listed here as well as in Panel, because they are built after the
        // shooter and its initializer could not name them.
        shooter.toHide = [hud.proScreenUIObj];
        hud.proScreenUI_ExitPanel = ScreenshotExit();
        hud.VRkitEditPanel = KitEditPanel(shop);
        // The watermarks travel with the controls, so they end up on the HUD's canvas. The exit
        // and kit panels are modal and go in the second group, to lie over everything in the
        // first.
        return new Parts(
            [
                hud.TopRightPanel,
                hud.backFromTopPanel,
                hud.Selected_Furn_StackingConfirmation,
                hud.proScreenUIObj,
                .. marks,
            ],
            [hud.proScreenUI_ExitPanel, hud.VRkitEditPanel]
        );
    }

    /// <summary>The picture taker of the walk-through, in landscape, with its watermarks.</summary>
    private static (InteriorDesignerScreenshoot Shooter, SceneObject[] Marks) Shooter(
        SceneObject holder,
        SceneObject player
    )
    {
        // Two watermarks are made, one in the bottom right corner and one at the bottom centre,
        // and isPot = false starts the shooter with the landscape one. Neither is added to the
        // holder, so both are returned for the caller to place.
        var land = ScreenshotLayout.Watermark().Anchor(Align.BottomRight, Theme.Margin, Theme.Margin).SceneObject;
        var pot = ScreenshotLayout.Watermark().Anchor(Align.Bottom, 0, Theme.Margin).SceneObject;
        var shooter = holder.Add(
            new InteriorDesignerScreenshoot
            {
                player = player.Transform,
                watermark_land = land,
                watermark_pot = pot,
                isPot = false,
            }
        );
        return (shooter, [land, pot]);
    }

    /// <summary>
    /// The row does not know what is being confirmed: Yes and No go to UIManager, which has to keep
    /// the pending action itself. It starts hidden.
    /// </summary>
    private static SceneObject Confirmation(string name, string note) =>
        Ui.Row(
                Ui.Label(note, Theme.Strong).Tinted(Theme.Surface).OneLine(),
                Ui.Button("No", Theme.Secondary, Icons.Close).OnClick(static () => UIManager.instance?.No()),
                Ui.Button("Yes", Theme.Primary, Icons.Check).OnClick(static () => UIManager.instance?.Yes())
            )
            .Named(name)
            .Spacing(Theme.Gap)
            .Padding(12)
            .Frosted(Image.Round, Theme.DarkFrost)
            .Anchor(Align.Bottom, 0, Theme.Margin)
            .SceneObject.Hidden();

    private static SceneObject ScreenshotControls(InteriorDesignerScreenshoot shooter)
    {
        // The same button is stored on the shooter and anchored in the node below, so whatever the
        // shooter does to its Shutter shows on the visible button. The shooter is passed to
        // OnClick as an argument, which lets the lambda stay static.
        var shutter = shooter.Shutter = Ui.IconButton(Icons.Camera, "Take photo", Theme.Primary, size: 136)
            .OnClick(shooter, static it => it.Shoot());
        return Ui.Node(
                "ScreenshotControls",
                Ui.Button("Done", Theme.Glass, Icons.ArrowLeft)
                    .OnClick(static () => UIManager.instance?.exitScreenShotModePanel())
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
                shutter.Anchor(Align.Bottom, 0, Theme.Margin)
            )
            .Fill()
            .SceneObject.Hidden();
    }

    /// <summary>
    /// Neither button hides this panel itself. Both hand over to UIManager, by the same
    /// enterScreenShotMode call as the camera button or by backToWalking, so putting the panel away
    /// is up to those methods.
    /// </summary>
    private static SceneObject ScreenshotExit() =>
        Ui.Modal(
                "ScreenshotExit",
                Ui.Card(
                        width: 760,
                        Ui.Label("Done taking photos?", Theme.Title),
                        Ui.Label("Your photos are in the Halvora Album.", Theme.Detail),
                        Ui.Row(
                                Ui.Button("Keep shooting", Theme.Secondary)
                                    .OnClick(static () => UIManager.instance?.enterScreenShotMode()),
                                Ui.Button("Back to walking", Theme.Primary)
                                    .OnClick(static () => UIManager.instance?.backToWalking())
                            )
                            .Spacing(Theme.Gap)
                    )
                    .Padding(Theme.Margin)
                    .Spacing(Theme.Gap)
                    .Anchor(Align.Centre)
            )
            .Hidden();

    private static SceneObject KitEditPanel(LegacyShop shop)
    {
        // The buttons are made before the panel because the card takes them as children, and their
        // clicks are attached after it because they need the panel to hide.
        var close = Ui.Button("Close", Theme.Plain);
        var add = Ui.Button("Add furniture", Theme.Primary, Icons.SofaOutline);
        var panel = Ui.Modal(
            "KitEditPanel",
            Ui.Card(
                    width: 860,
                    Ui.Label("Make this kit your own", Theme.Title),
                    Ui.Label(
                            "Hold a piece still to move, turn, replace or remove it, and add pieces from the furniture list. Saving keeps your version in My designs; the designer's kit stays as it is.",
                            Theme.Body
                        )
                        .Lines(4),
                    Ui.Row(close, add).Spacing(Theme.Gap)
                )
                .Padding(Theme.Margin)
                .Spacing(Theme.Gap)
                .Anchor(Align.Centre)
        );
        close.OnClick(panel, static it => it.SetActive(false));
        // Hides the panel as well as opening the list, or the two would lie over the room
        // together.
        add.OnClick(panel, static it => it.SetActive(false)).OnClick(shop, static s => s.Open());
        return panel.Hidden();
    }
}
