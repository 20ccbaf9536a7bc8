/*
 * Builds the screenshot mode's second camera, its two components and its two canvases, and wires
 * them to the HUD. The photo buttons call EnterSreenshootMode, which shows the panel and swaps the
 * walker's camera for this one; "Done" leads back. The controls and the watermarks need separate
 * canvases, because a capture hides the first while it shows one mark from the second. The
 * builders store the controls they create in the mode and the controller, which later read and
 * update them through those fields.
 */
namespace Halvora.Module.Viewer.Screenshots;

/// <summary>
/// Screenshot mode's screen: the way out at the top left, the framing at the top, the camera's height, zoom and shutter
/// at the right, masks beside the portrait frame, and the watermarks that only the saved picture shows.
/// </summary>
internal static class ScreenshotLayout
{
    /// <summary>Above the painting canvas and below the hints.</summary>
    private const int ControlsOrder = 32;

    private const int WatermarkOrder = 33;

    /// <summary>Half the portrait frame's width on a 1080-unit-high canvas, less the margin and half the mark.</summary>
    private const float PortraitMarkX = 1080 * InteriorDesignerScreenshoot.PortraitShare / 2 - Theme.Margin - 130;

    /// <summary>The controls that the screenshot tutorial explains, in its order.</summary>
    public sealed record Targets(
        InteriorDesignerScreenshoot Mode,
        SceneNode Framing,
        SceneNode Height,
        SceneNode Zoom,
        SceneNode Shutter
    );

    public static Targets AddTo(HudParts hud)
    {
        // Placed under the same parent as the walker's camera, because entering the mode copies
        // that camera's local position, which means the same place only under a shared parent.
        var camera = hud.Eye.Transform.Parent!.SceneObject.AddChild(
            new SceneObject("ScreenshotCamera") { Tag = Camera.MainTag }
        );
        // Stays off until the mode is entered, so that it does not render alongside the walker's
        // camera.
        camera.SetActive(false);
        // The mask is copied once, here, so that both cameras start with the same layers.
        var lens = camera.Add(new Camera { CullingMask = hud.Eye.CullingMask });
        var controller = new screenshotCameraController
        {
            playerTrans = hud.Walker,
            theCamera = lens,
            MainCamera = hud.Eye,
            cameraHeight = hud.Eye.Transform.LocalPosition,
        };
        var mode = new InteriorDesignerScreenshoot
        {
            player = hud.Player.Transform,
            settings = controller,
            Tick = Icons.CheckCircle,
        };
        hud.Manager(controller);
        hud.Manager(mode);

        // Built ahead of the canvas because these nodes are needed twice: in the panel, and in the
        // Targets that the tutorial points at.
        var framing = Framing(mode);
        var (height, zoom) = (Height(controller), Zoom(controller));
        // Shoot ignores a press while a picture is being taken, and Capture also disables this
        // button until it is done.
        var shutter = mode.Shutter = Ui.IconButton(Icons.Camera, "Take photo", Theme.Primary, size: 136)
            .AlignSelf(Align.Centre)
            .OnClick(mode, static it => it.Shoot());
        // Leaving takes three handlers: the mode returns the HUD to its normal view, the
        // controller resets the camera, and the panel is hidden by the handler added below.
        var exit = Ui.Button("Done", Theme.Glass, Icons.ArrowLeft)
            .OnClick(mode, static it => it.ExitScrenshootMode())
            .OnClick(controller, static it => it.resetCamera());

        var controls = Ui.Canvas(
            "Canvas_Screenshot",
            ControlsOrder,
            mode.Panel = Ui.Group(
                    "ScreenshotMode",
                    Mask(mode, Vector2.Zero, new Vector2(0.5f, 1)),
                    Mask(mode, new Vector2(0.5f, 0), Vector2.One),
                    hud.AtSide(exit, Align.TopLeft),
                    framing.Anchor(Align.Top, 0, Theme.Margin),
                    hud.AtSide(
                        Ui.Column(
                                Ui.Column(height, zoom)
                                    .Spacing(Theme.LargeGap)
                                    .Padding(Theme.LargeGap)
                                    .Frosted(Theme.Radius),
                                shutter
                            )
                            .Spacing(Theme.LargeGap)
                            .Width(400),
                        Align.Right
                    )
                )
                .Hidden()
        );
        // ExitScrenshootMode does not hide the panel itself. This can be wired only now, since the
        // panel is created along with the canvas that contains the button.
        exit.OnClickHide(mode.Panel);

        // Both marks start hidden, and activateObj shows the one that matches the framing. The
        // portrait mark is offset from the centre because a mark in the screen's corner would fall
        // outside the cropped picture.
        var marks = Ui.Canvas(
            "Canvas_Watermark",
            WatermarkOrder,
            mode.watermark_land = Watermark().Anchor(Align.BottomRight, Theme.Margin, Theme.Margin).SceneObject,
            mode.watermark_pot = Watermark().Anchor(Align.Bottom, PortraitMarkX, Theme.Margin).SceneObject
        );
        hud.Root.Containing(controls, marks);
        // Capture switches these off, waits for the frame to be drawn without them, reads the
        // screen and switches them on again. A new HUD canvas that must not appear in photos has
        // to be added here.
        mode.toHide = [controls, hud.Main.canvas_CharacterControl, hud.Main.canvas_ConHint];
        hud.Photo.OnClick(mode, static it => it.EnterSreenshootMode());
        hud.KitPhoto.OnClick(mode, static it => it.EnterSreenshootMode());
        return new Targets(mode, framing, height, zoom, shutter);
    }

    /// <summary>
    /// ShowFraming marks the chosen tab through these two fields. ChoosePortrait changes the mode
    /// only when the request differs from the current framing, so pressing the chosen tab again
    /// does nothing.
    /// </summary>
    private static SceneObject Framing(InteriorDesignerScreenshoot mode)
    {
        mode.PortraitButton = Ui.Tab("Portrait", Icons.CropPortrait)
            .OnClick(mode, static it => it.ChoosePortrait(true));
        mode.LandscapeButton = Ui.Tab("Landscape", Icons.CropLandscape)
            .OnClick(mode, static it => it.ChoosePortrait(false));
        return Ui.Row(mode.PortraitButton, mode.LandscapeButton)
            .Named("Framing")
            .Spacing(Theme.SmallGap)
            .Padding(Theme.SmallGap)
            .Frosted(Image.Round);
    }

    /// <summary>
    /// The limits come from the controller, and the slider and its value text go back into it.
    /// </summary>
    private static SceneObject Height(screenshotCameraController controller) =>
        Setting(
            "Height",
            controller.HeightValue = Value(),
            controller.theSlider_Height = Ui.Slider(controller.minHeight, controller.maxHeight, 0)
                .Named("Height")
                .Labelled("Camera height")
        );

    /// <summary>
    /// Starts at the controller's default focal length, unlike the height, which starts at 0.
    /// </summary>
    private static SceneObject Zoom(screenshotCameraController controller) =>
        Setting(
            "Focal length",
            controller.ZoomValue = Value(),
            controller.theSlider_Zoom = Ui.Slider(controller.minZoom, controller.maxZoom, controller.defaultFocalLength)
                .Named("Zoom")
                .Labelled("Focal length")
        );

    /// <summary>
    /// The name grows to fill the row, which pushes the value to the right-hand end above the
    /// slider.
    /// </summary>
    private static SceneObject Setting(string name, Text value, Slider slider) =>
        Ui.Column(Ui.Row(Ui.Label(name, Theme.Caption).OneLine().Grow(), value).Spacing(Theme.SmallGap), slider)
            .Spacing(0);

    private static Text Value() => Ui.Label(Theme.Caption with { Weight = FontWeight.Bold, Color = Theme.Ink });

    // A mask floats over one half of the screen; the component narrows it to the edge of the portrait frame.
    private static Image Mask(InteriorDesignerScreenshoot mode, Vector2 from, Vector2 to)
    {
        // Covers half the screen but lets the pointer through, so it does not block what lies
        // beneath.
        var mask = Ui.Box(Color.Black.WithAlpha(0.55f)).Fill().LetsPointerThrough();
        (mask.RectTransform.AnchorMin, mask.RectTransform.AnchorMax) = (from, to);
        // ShowFraming enables these masks for portrait only. Narrow takes a mask whose right
        // anchor is below 1 for the left one, so the halves must keep their anchors. On a 1920 by
        // 1080 canvas the frame is 607.5 wide, and each mask stops 303.75 from the centre.
        mode.blocker = [.. mode.blocker, mask];
        return mask;
    }

    /// <summary>
    /// Hidden from the start, so the mark stays off the live screen until a capture turns it on.
    /// </summary>
    internal static SceneObject Watermark() =>
        Ui.Row(
                Ui.Icon(Icons.HomeOutline, 36, Color.White),
                Ui.Label("Halvora", Theme.Strong with { Color = Color.White }).OneLine()
            )
            .Named("Watermark")
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Gap, Theme.SmallGap)
            .Background(Color.Black.WithAlpha(0.35f), Image.Round)
            .LetsPointerThrough()
            .Hidden();
}
