/*
 * Builds the interface that VR_GenericRoomManage drives: the two picker screens, a cover and a
 * home button. Register files three builders by name. The pickers' builder finds the driver on its
 * anchor, while the other two look for it among the scene roots. As the parts are built they are
 * written into the driver's fields, which it later uses to fill, show and hide them. Shape and
 * size buttons are hidden templates here; the driver copies them per shape and per size. The
 * public methods take their callbacks or driver as arguments, so another menu can use the same
 * parts.
 */
namespace Halvora.Module.Generic.Builder;

/// <summary>The room builder's pickers, its cover and its way home, built around the components of its bundle.</summary>
public static class RoomBuilderLayout
{
    /// <summary>
    /// The builder under this name needs the driver component on the anchor itself. The pickers
    /// become the anchor's child, so they disappear when NextScene deactivates the driver's object.
    /// </summary>
    public const string Pickers = "GenericRoomPickers";
    /// <summary>
    /// The cover's anchor need not hold the driver, which is looked up among the roots.
    /// </summary>
    public const string Cover = "GenericRoomCover";
    public const string Assist = "GenericRoomAssist";

    /// <summary>
    /// Shared by both screens. SideStrip adds a margin on either side to it, so the area where a
    /// drag does not turn the room widens with it, and the turn hint is shifted by half of it: 300
    /// at a width of 600.
    /// </summary>
    public const float PanelWidth = 600;
    /// <summary>
    /// Height of the strip that RotateXY asks, through IRoomBuilder.BottomStrip, before it turns
    /// the room.
    /// </summary>
    public const float BottomStripHeight = 150;

    public static void Register()
    {
        BuiltInTemplate.Register(
            Pickers,
            static (anchor, _) => anchor.AddChild(Screens(anchor.Require<VR_GenericRoomManage>()))
        );
        BuiltInTemplate.Register(Cover, static (anchor, roots) => BuildCover(anchor, Driver(roots)));
        BuiltInTemplate.Register(Assist, static (anchor, roots) => BuildAssist(anchor, Driver(roots)));
    }

    /// <summary>
    /// Inactive objects are searched too, so a driver that is switched off is still found. The
    /// first one in root order is taken, and First throws if the roots hold none.
    /// </summary>
    private static VR_GenericRoomManage Driver(IReadOnlyList<SceneObject> roots) =>
        roots
            .Select(root => root.GetInChildren<VR_GenericRoomManage>(includeInactive: true))
            .OfType<VR_GenericRoomManage>()
            .First();

    /// <summary>
    /// The out arguments and the assignments inside the call fill the driver's fields while the
    /// tree is being built. StartDetect must come after this, because ObjectDisplaying reads
    /// ParentPanel and ParentButton at once.
    /// </summary>
    private static SceneObject Screens(VR_GenericRoomManage driver)
    {
        // Made first because both shape templates refer to it as their ChildPrefab. It stays
        // hidden, and MakeSizeButton activates the copies it makes.
        var sizeButton = SizeButton(static it => it.NewPress()).Hidden().SceneObject;
        return Ui.Canvas(
            "RoomBuilder",
            10,
            driver.FirstPanel = ShapesScreen(
                null,
                out driver.ParentPanel,
                Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(driver, static it => it.PressNextScene())
            ),
            driver.SecondPanel = SizesScreen(
                Ui.IconButton(Icons.ArrowLeft, "Shapes", Theme.Plain).OnClick(driver, static it => it.BackToShapes()),
                out driver.ParentPanel2,
                out driver.ChildPanel,
                null,
                driver.ConfirmPanel = ConfirmButton().OnClick(driver, static it => it.NextScene()).SceneObject
            ),
            SideStrip(out driver.SideBlock),
            driver.TurnHint = TurnHint()
                .Padding(Theme.LargeGap, Theme.Gap)
                .Frosted(Image.Round)
                .Anchor(Align.Bottom, PanelWidth / 2, Theme.Margin)
                .Hidden(),
            BottomStrip(out driver.BelowUIBlocker),
            driver.ParentButton = ShapeButton(sizeButton, static it => it.newpress()).Hidden().SceneObject,
            driver.ParentButton2 = SmallShapeButton(sizeButton, static it => it.newpress2()).Hidden().SceneObject,
            sizeButton
        );
    }

    /// <summary>The shapes' screen down the left: a column of shapes, then <paramref name="next"/>.</summary>
    public static SceneObject ShapesScreen(SceneNode? top, out Transform shapes, Button next)
    {
        // Holds nothing but shape buttons: ObjectDisplaying destroys the children of this
        // transform before it fills it, so the headings and the Next button stand outside it.
        var column = Ui.Column().Spacing(Theme.Gap);
        shapes = column.Transform;
        return Ui.Panel(
                top,
                Ui.Label("Build a room", Theme.Title),
                Ui.Label("Choose the shape of your room", Theme.Detail),
                column,
                Ui.Spacer(),
                next
            )
            .Spacing(Theme.Gap)
            .Width(PanelWidth)
            .Dock(Align.Left, Theme.Margin);
    }

    /// <summary>The sizes' screen, hidden at first: the shapes in a row, the sizes of the chosen one, and the confirm.</summary>
    public static SceneObject SizesScreen(
        Button back,
        out Transform shapes,
        out Transform sizes,
        SceneNode? hint,
        SceneObject confirm
    )
    {
        // Both are emptied by the driver, the row in ObjectDisplaying2 and the column in
        // PressNextScene. NextScene also looks for the selected size among the column's children,
        // so size buttons must be its direct children.
        var (row, column) = (Ui.Row().Spacing(Theme.SmallGap), Ui.Column().Spacing(Theme.SmallGap));
        (shapes, sizes) = (row.Transform, column.Transform);
        // Docked in the same place as the shapes' screen, so the two must not show together.
        // PressNextScene and BackToShapes swap them.
        return Ui.Panel(
                Ui.Row(back, Ui.Label("Choose a size", Theme.Title)).Spacing(Theme.SmallGap),
                row,
                column,
                hint,
                Ui.Spacer(),
                confirm
            )
            .Spacing(Theme.Gap)
            .Width(PanelWidth)
            .Dock(Align.Left, Theme.Margin)
            .Hidden();
    }

    /// <summary>
    /// Comes without a press; the caller adds its own, as Screens does with NextScene.
    /// </summary>
    public static Button ConfirmButton() => Ui.Button("Add doors and windows", Theme.Primary, Icons.ArrowRight);

    /// <summary>Says that the room turns.</summary>
    public static SceneObject TurnHint() =>
        Ui.Row(Ui.Icon(Icons.RotateRight, color: Theme.Ink), Ui.Label("Drag the room to turn it", Theme.Body))
            .Spacing(Theme.SmallGap);

    /// <summary>The strip of the panels, on which the room does not turn.</summary>
    public static SceneObject SideStrip(out screenSpaceToMousePosition? strip) =>
        Ui.Node("SideBlock")
            .Width(PanelWidth + 2 * Theme.Margin)
            .Dock(Align.Left)
            .With(strip = new screenSpaceToMousePosition());

    /// <summary>The strip along the bottom, on which the room does not turn.</summary>
    public static SceneObject BottomStrip(out screenSpaceToMousePosition? strip) =>
        Ui.Node("BelowUIBlocker")
            .Height(BottomStripHeight)
            .Dock(Align.Bottom)
            .With(strip = new screenSpaceToMousePosition());

    /// <summary>A shape button of the first row, whose press is <paramref name="press"/>.</summary>
    public static GenericFP_Menu_ParentButton ShapeButton(
        SceneObject sizeButton,
        Action<GenericFP_Menu_ParentButton> press
    ) =>
        Ui.For<GenericFP_Menu_ParentButton>(shape =>
        {
            // MakeSizeButton copies this object through the pressed shape's ChildPrefab, so it has
            // to be set on the template for the shape's copies to have it.
            shape.ChildPrefab = sizeButton;
            var face = Ui.Row(
                    shape.Thumbnail = Ui.Picture()
                        .Size(136, 104)
                        .Fitted(ImageFit.Contain)
                        .Background(Theme.Surface, Theme.SmallRadius),
                    shape.LabelTxt = Ui.Label(Theme.Heading).OneLine().Grow()
                )
                .Spacing(Theme.Gap)
                .Padding(Theme.Gap)
                .Background(Theme.Ink, Theme.Radius);
            shape.ChangeImage = face.Require<Image>();
            // The component itself is passed to the press, so callers can give static lambdas that
            // capture nothing.
            return Ui.Pressable(face).OnClick(shape, press);
        });

    /// <summary>A shape button of the second row, above the sizes.</summary>
    public static GenericFP_Menu_ParentButton SmallShapeButton(
        SceneObject sizeButton,
        Action<GenericFP_Menu_ParentButton> press
    ) =>
        Ui.For<GenericFP_Menu_ParentButton>(shape =>
        {
            // The same size template as in the first row, so either row lists sizes that look and
            // act alike.
            shape.ChildPrefab = sizeButton;
            // Thumbnail and LabelTxt are both needed here too: MakeShapeButton writes the label
            // for either row. The pictures differ, as ObjectDisplaying2 gives these copies an Off
            // and an On sprite.
            var face = Ui.Column(
                    shape.Thumbnail = Ui.Picture().Size(96, 72).Fitted(ImageFit.Contain),
                    shape.LabelTxt = Ui.Label(Theme.Caption).OneLine()
                )
                .Centred()
                .Spacing(4)
                .Padding(Theme.SmallGap)
                .MinSize(128, 120)
                .Background(Theme.Surface, Theme.Radius);
            shape.ChangeImage = face.Require<Image>();
            return Ui.Pressable(face).OnClick(shape, press);
        });

    /// <summary>
    /// Only the look and the press are set here. MakeSizeButton fills in the texts and hides
    /// Dimension when the area is empty, as when both of its parts are null, then presses the copy
    /// at index 0 so that a room shows straight away.
    /// </summary>
    public static GenericFP_Menu_ChildButton SizeButton(Action<GenericFP_Menu_ChildButton> press) =>
        Ui.For<GenericFP_Menu_ChildButton>(size =>
        {
            var face = Ui.Row(
                    // White on the dark face, as an unchosen size shows until it is pressed.
                    size.Name = Ui.Label(Theme.Heading).Tinted(Color.White).OneLine().Verbatim().Grow(),
                    size.Dimension = Ui.Label(Theme.Body).Tinted(Color.White).OneLine().Verbatim()
                )
                .Spacing(Theme.Gap)
                .Padding(Theme.LargeGap, 0)
                .Height(Theme.TouchSize + 16)
                .Background(Theme.Ink, Theme.Radius);
            size.Face = face.Require<Image>();
            return Ui.Pressable(face).OnClick(size, press);
        });

    /// <summary>
    /// The driver fades and closes its cover through Loading, and its fade methods return at once
    /// while that is null.
    /// </summary>
    private static void BuildCover(SceneObject anchor, VR_GenericRoomManage driver) =>
        driver.Loading = MakeCover(anchor);

    /// <summary>
    /// Going home loads the menu and destroys the driver's object.
    /// </summary>
    private static void BuildAssist(SceneObject anchor, VR_GenericRoomManage driver) =>
        driver.AssistButton = MakeAssist(anchor, driver, static it => it.HomeScene());

    /// <summary>The builder's cover, put under <paramref name="anchor"/>.</summary>
    public static CanvasGroup MakeCover(SceneObject anchor)
    {
        var cover = SceneCover.Make("BuilderCover", "Getting your room ready");
        anchor.AddChild(cover);
        // The group sits on the cover's root, so one alpha fades the whole cover. Fades also run
        // as routines on this object, which lets them finish after the builder is gone.
        return cover.Add<CanvasGroup>();
    }

    /// <summary>The builder's way home, put under <paramref name="anchor"/> in a canvas of its own.</summary>
    public static SceneObject MakeAssist<T>(SceneObject anchor, T driver, Action<T> home)
        where T : class
    {
        var button = Ui.IconButton(Icons.HomeOutline, "Back to the homes", Theme.Glass)
            .OnClick(driver, home)
            .Anchor(Align.TopRight, Theme.Margin, Theme.Margin);
        anchor.AddChild(Ui.Canvas("BuilderAssist", 12, button));
        // The button is returned, not its canvas, so hiding or destroying AssistButton leaves the
        // empty canvas under the anchor.
        return button.SceneObject;
    }
}
