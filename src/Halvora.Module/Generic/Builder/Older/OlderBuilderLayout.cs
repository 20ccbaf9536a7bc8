/*
 * Registers three templates that build the older room builder's interface and store the parts in
 * the fields of its GenericFP_Menu_Display2. The pickers' anchor carries that driver itself, while
 * the cover and the assist button look for it among the roots. The pickers must be built before
 * the driver's Start, whose routine copies their button templates into the shape rows.
 */
namespace Halvora.Module.Generic.Builder.Older;

/// <summary>The older room builder's screens, its cover and its way home, built around the components of its bundle.</summary>
public static class OlderBuilderLayout
{
    public const string Pickers = "OlderRoomPickers";
    public const string Cover = "OlderRoomCover";
    public const string Assist = "OlderRoomAssist";

    public static void Register()
    {
        BuiltInTemplate.Register(
            Pickers,
            static (anchor, _) => anchor.AddChild(Screens(anchor.Require<GenericFP_Menu_Display2>()))
        );
        // The result is kept in Loading because the driver's FadeCoverOut and CloseLoading work on
        // it.
        BuiltInTemplate.Register(
            Cover,
            static (anchor, roots) => Driver(roots).Loading = RoomBuilderLayout.MakeCover(anchor)
        );
        BuiltInTemplate.Register(
            Assist,
            static (anchor, roots) =>
                Driver(roots).AssistButton = RoomBuilderLayout.MakeAssist(
                    anchor,
                    Driver(roots),
                    static it => it.HomeScene()
                )
        );
    }

    /// <summary>
    /// Inactive objects are searched too, so a switched-off driver is still found. First throws
    /// when no root holds one.
    /// </summary>
    private static GenericFP_Menu_Display2 Driver(IReadOnlyList<SceneObject> roots) =>
        roots
            .Select(root => root.GetInChildren<GenericFP_Menu_Display2>(includeInactive: true))
            .OfType<GenericFP_Menu_Display2>()
            .First();

    private static SceneObject Screens(GenericFP_Menu_Display2 driver)
    {
        // Made before the canvas because both shape-button templates are given it.
        var sizeButton = RoomBuilderLayout.SizeButton(static it => it.Press2()).Hidden().SceneObject;
        // Building the canvas also fills the driver: the assignments and out arguments run as the
        // argument list is evaluated, so dropping a part leaves its field null for the driver's
        // methods. The three button templates sit hidden at the end, only to be copied.
        return Ui.Canvas(
            "OlderRoomBuilder",
            10,
            driver.FirstPanel = RoomBuilderLayout.ShapesScreen(
                Bar(),
                out driver.ParentPanel,
                Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(driver, static it => it.PressNextScene())
            ),
            driver.SecondPanel = RoomBuilderLayout.SizesScreen(
                Ui.IconButton(Icons.ArrowLeft, "Shapes", Theme.Plain).OnClick(driver, static it => it.BackToShapes()),
                out driver.ParentPanel2,
                out driver.ChildPanel2,
                RoomBuilderLayout.TurnHint(),
                driver.ConfirmPanel = RoomBuilderLayout
                    .ConfirmButton()
                    .OnClick(driver, static it => it.NextScene())
                    .SceneObject
            ),
            RoomBuilderLayout.SideStrip(out driver.SideBlock),
            RoomBuilderLayout.BottomStrip(out driver.BelowUIBlocker),
            driver.ParentButton = RoomBuilderLayout
                .ShapeButton(sizeButton, static it => it.press())
                .Hidden()
                .SceneObject,
            driver.ParentButton2 = RoomBuilderLayout
                .SmallShapeButton(sizeButton, static it => it.DestroyChildButton())
                .Hidden()
                .SceneObject,
            sizeButton
        );
    }

    /// <summary>The way back to the scene picker, over the shapes.</summary>
    public static SceneObject Bar() =>
        Ui.Row(Ui.Button("Menu", Theme.Secondary, Icons.ArrowLeft).OnClick(static () => DeveloperScene.GoToMenu()))
            .Named("Bar");
}
