namespace Halvora.Module.Generic.Builder;

/// <summary>The room builder's pickers, its cover and its way home, built around the components of its bundle.</summary>
public static class RoomBuilderLayout
{
    public const string Pickers = "GenericRoomPickers";
    public const string Cover = "GenericRoomCover";
    public const string Assist = "GenericRoomAssist";

    public const float PanelWidth = 600;
    public const float BottomStrip = 150;

    public static void Register()
    {
        BuiltInTemplate.Register(
            Pickers,
            static (anchor, _) => anchor.AddChild(Screens(anchor.Require<VR_GenericRoomManage>()))
        );
        BuiltInTemplate.Register(Cover, static (anchor, roots) => BuildCover(anchor, Driver(roots)));
        BuiltInTemplate.Register(Assist, static (anchor, roots) => BuildAssist(anchor, Driver(roots)));
    }

    private static VR_GenericRoomManage Driver(IReadOnlyList<SceneObject> roots) =>
        roots
            .Select(root => root.GetInChildren<VR_GenericRoomManage>(includeInactive: true))
            .OfType<VR_GenericRoomManage>()
            .First();

    private static SceneObject Screens(VR_GenericRoomManage driver)
    {
        var sizeButton = SizeButton(static it => it.NewPress()).Hidden().SceneObject;
        return Ui.Canvas(
            "RoomBuilder",
            10,
            driver.FirstPanel = Ui.Panel(
                    Ui.Label("Build a room", Theme.Title),
                    Ui.Label("Choose the shape of your room", Theme.Detail),
                    Ui.Column().Spacing(Theme.Gap).Also(column => driver.ParentPanel = column.Transform),
                    Ui.Spacer(),
                    Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(driver, static it => it.PressNextScene())
                )
                .Spacing(Theme.Gap)
                .Width(PanelWidth)
                .Dock(Align.Left, Theme.Margin),
            driver.SecondPanel = Ui.Panel(
                    Ui.Row(
                            Ui.IconButton(Icons.ArrowLeft, "Shapes", Theme.Plain)
                                .OnClick(driver, static it => it.BackToShapes()),
                            Ui.Label("Choose a size", Theme.Title)
                        )
                        .Spacing(Theme.SmallGap),
                    Ui.Row().Spacing(Theme.SmallGap).Also(row => driver.ParentPanel2 = row.Transform),
                    Ui.Column().Spacing(Theme.SmallGap).Also(column => driver.ChildPanel = column.Transform),
                    Ui.Spacer(),
                    driver.ConfirmPanel = Ui.Button("Add doors and windows", Theme.Primary, Icons.ArrowRight)
                        .OnClick(driver, static it => it.NextScene())
                        .SceneObject
                )
                .Spacing(Theme.Gap)
                .Width(PanelWidth)
                .Dock(Align.Left, Theme.Margin)
                .Hidden(),
            Ui.Node("SideBlock")
                .Width(PanelWidth + 2 * Theme.Margin)
                .Dock(Align.Left)
                .With(driver.SideBlock = new screenSpaceToMousePosition()),
            driver.TurnHint = Ui.Row(
                    Ui.Icon(Icons.RotateRight, color: Theme.Ink),
                    Ui.Label("Drag the room to turn it", Theme.Body)
                )
                .Spacing(Theme.SmallGap)
                .Padding(Theme.LargeGap, Theme.Gap)
                .Frosted(Image.Round)
                .Anchor(Align.Bottom, PanelWidth / 2, Theme.Margin)
                .Hidden(),
            Ui.Node("BelowUIBlocker")
                .Height(BottomStrip)
                .Dock(Align.Bottom)
                .With(driver.BelowUIBlocker = new screenSpaceToMousePosition()),
            driver.ParentButton = ShapeButton(sizeButton, static it => it.newpress()).Hidden().SceneObject,
            driver.ParentButton2 = SmallShapeButton(sizeButton, static it => it.newpress2()).Hidden().SceneObject,
            sizeButton
        );
    }

    /// <summary>A shape button of the first row, whose press is <paramref name="press"/>.</summary>
    public static GenericFP_Menu_ParentButton ShapeButton(
        SceneObject sizeButton,
        Action<GenericFP_Menu_ParentButton> press
    ) =>
        Ui.For<GenericFP_Menu_ParentButton>(shape =>
        {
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
            return Ui.Pressable(face).OnClick(shape, press);
        });

    /// <summary>A shape button of the second row, above the sizes.</summary>
    public static GenericFP_Menu_ParentButton SmallShapeButton(
        SceneObject sizeButton,
        Action<GenericFP_Menu_ParentButton> press
    ) =>
        Ui.For<GenericFP_Menu_ParentButton>(shape =>
        {
            shape.ChildPrefab = sizeButton;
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

    private static void BuildCover(SceneObject anchor, VR_GenericRoomManage driver) =>
        driver.Loading = MakeCover(anchor);

    private static void BuildAssist(SceneObject anchor, VR_GenericRoomManage driver) =>
        driver.AssistButton = MakeAssist(anchor, driver, static it => it.HomeScene());

    /// <summary>The builder's cover, put under <paramref name="anchor"/>.</summary>
    public static CanvasGroup MakeCover(SceneObject anchor)
    {
        var cover = SceneCover.Make("BuilderCover", "Getting your room ready");
        anchor.AddChild(cover);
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
        return button.SceneObject;
    }
}
