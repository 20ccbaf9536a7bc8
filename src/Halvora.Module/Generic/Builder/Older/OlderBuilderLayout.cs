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
        BuiltInTemplate.Register(Cover, static (anchor, roots) => Driver(roots).Loading = RoomBuilderLayout.MakeCover(anchor));
        BuiltInTemplate.Register(
            Assist,
            static (anchor, roots) =>
                Driver(roots).AssistButton = RoomBuilderLayout.MakeAssist(anchor, Driver(roots), static it => it.HomeScene())
        );
    }

    private static GenericFP_Menu_Display2 Driver(IReadOnlyList<SceneObject> roots) =>
        roots
            .Select(root => root.GetInChildren<GenericFP_Menu_Display2>(includeInactive: true))
            .OfType<GenericFP_Menu_Display2>()
            .First();

    private static SceneObject Screens(GenericFP_Menu_Display2 driver)
    {
        var sizeButton = RoomBuilderLayout.SizeButton(static it => it.Press2()).Hidden().SceneObject;
        return Ui.Canvas(
            "OlderRoomBuilder",
            10,
            driver.FirstPanel = Ui.Panel(
                    Bar(),
                    Ui.Label("Build a room", Theme.Title),
                    Ui.Label("Choose the shape of your room", Theme.Detail),
                    Ui.Column().Spacing(Theme.Gap).Also(column => driver.ParentPanel = column.Transform),
                    Ui.Spacer(),
                    Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(driver, static it => it.PressNextScene())
                )
                .Spacing(Theme.Gap)
                .Width(RoomBuilderLayout.PanelWidth)
                .Dock(Align.Left, Theme.Margin),
            driver.SecondPanel = Ui.Panel(
                    Ui.Row(
                            Ui.IconButton(Icons.ArrowLeft, "Shapes", Theme.Plain)
                                .OnClick(driver, static it => it.BackToShapes()),
                            Ui.Label("Choose a size", Theme.Title)
                        )
                        .Spacing(Theme.SmallGap),
                    Ui.Row().Spacing(Theme.SmallGap).Also(row => driver.ParentPanel2 = row.Transform),
                    Ui.Column().Spacing(Theme.SmallGap).Also(column => driver.ChildPanel2 = column.Transform),
                    Ui.Row(Ui.Icon(Icons.RotateRight, color: Theme.Ink), Ui.Label("Drag the room to turn it", Theme.Body))
                        .Spacing(Theme.SmallGap),
                    Ui.Spacer(),
                    driver.ConfirmPanel = Ui.Button("Add doors and windows", Theme.Primary, Icons.ArrowRight)
                        .OnClick(driver, static it => it.NextScene())
                        .SceneObject
                )
                .Spacing(Theme.Gap)
                .Width(RoomBuilderLayout.PanelWidth)
                .Dock(Align.Left, Theme.Margin)
                .Hidden(),
            Ui.Node("SideBlock")
                .Width(RoomBuilderLayout.PanelWidth + 2 * Theme.Margin)
                .Dock(Align.Left)
                .With(driver.SideBlock = new screenSpaceToMousePosition()),
            Ui.Node("BelowUIBlocker")
                .Height(RoomBuilderLayout.BottomStrip)
                .Dock(Align.Bottom)
                .With(driver.BelowUIBlocker = new screenSpaceToMousePosition()),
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
