/*
 * Assembles the furniture test stage and the panel that works it. Build yields the stage, the set
 * downloader with its panel, three named surfaces, the model read from a bundle, the cubes and the
 * pointer arrow, and finally the control panel, whose callback links the controls to components
 * made earlier. ListedSets builds the list-driven display, Surface and Cube make the props, and
 * ModelUnderTest may return null, which the rest of the scene allows for.
 */
namespace Halvora.Module.Tools.Harnesses;

/// <summary>
/// The staff scene of the furniture harnesses: set parts fetched and held, the surfaces a model may stand on, the
/// stacking block, child renaming, a gloss slider and an arrow that finds a cube off screen.
/// </summary>
public static class FurnitureTestsScene
{
    public const string Name = "FurnitureTests";

    /// <summary>The bundle in the streaming folder whose model the surface harness reports on.</summary>
    public const string ModelFile = "StaffVariantChair";

    public static IEnumerable<SceneObject> Build()
    {
        StageFrame? frame = null;
        foreach (var root in DeveloperStage.Build(new Vector3(0.3f, 1.5f, -4.4f), new Vector3(0.3f, 0.8f, 0)))
        {
            // Keeps the first stage frame found among the roots; the swinging cube is added to its
            // scenery further down.
            frame ??= root.Get<StageFrame>();
            yield return root;
        }
        var downloader = new SceneObject("FurnitureDownloader").Add<FurnitureDownloader>();
        var sets = new SceneObject("FurnitureSet_Tester").Add<FurnitureSet_Tester>();
        yield return downloader.SceneObject;
        yield return sets.SceneObject;
        // The set panel that Try fills, as the room's action bar holds it, narrow enough to stand between the
        // controls and the log.
        var setPanel = new SceneObject("FurnitureSet_Display").Add(
            new FurnitureSet_Display { Width = DeveloperSceneLayout.StageOpenWidth - 2 * Theme.Gap }
        );
        var setCanvas = Ui.Canvas("SetPanel", 15);
        // The panel is built on its canvas before the lines below reach into its child panel to
        // anchor it clear of the controls.
        SetPanelLayout.Build(setPanel, setCanvas);
        setPanel.ChildPanelSeparate.Panel_FurnitureSetMain.Anchor(
            Align.Bottom,
            DeveloperSceneLayout.StageOpenOffset,
            Theme.Margin
        );
        // FurnitureSet_Tester passes the fetched product to this panel; while target is null it
        // skips that step and the set is not shown.
        sets.target = setPanel;
        yield return setPanel.SceneObject;
        yield return setCanvas;

        // The names matter: the stacking item draws the block only if the surface's name contains
        // "_s_" and the state it works out from the block's tilt. Upright gives a distance of 0
        // and "s_up", sideways about 1.41 and "s_side", upside down 2 and "s_down".
        yield return Surface("Shelf_s_up", new Vector3(0.6f, 0.7f, 0.4f), new Vector3(0.8f, 0.04f, 0.5f));
        yield return Surface("Panel_s_side", new Vector3(1.3f, 1.0f, 0.8f), new Vector3(0.04f, 1.2f, 0.8f));
        yield return Surface("Canopy_s_down", new Vector3(0.4f, 2.1f, 0.2f), new Vector3(1.2f, 0.04f, 0.8f));
        // Null when the bundle or a fitting template is missing. The scene still builds: the
        // surface message then says that no furniture was found, and the first listed set has no
        // model to copy.
        var model = ModelUnderTest();
        if (model is not null)
            yield return model.SceneObject;
        // Parked below the floor until a press on a surface moves it. Having "block" in its name
        // keeps Cube from giving it a collider, so the pointer's ray reaches the surface behind
        // it.
        var block = Cube("Test block", new Vector3(0, -5, 0), 0.2f, Theme.Accent);
        var stacking = block.Add(new FurnitureTester_StackingItem { myMesh = [block.Require<MeshRenderer>()] });
        yield return block;
        // The parent's name supplies the suffix "A", and the children cover both cases: "Leg" has
        // no suffix yet, and "Seat_CR_B" has one to be replaced.
        var renamer = new SceneObject("Chair_CR_A").Add<ChildRenamer>();
        renamer.SceneObject.AddChild(new SceneObject("Leg"));
        renamer.SceneObject.AddChild(new SceneObject("Seat_CR_B"));
        yield return renamer.SceneObject;
        var gloss = Cube("Gloss cube", new Vector3(-0.2f, 0.15f, -0.6f), 0.3f, Theme.Ink);
        yield return gloss;
        var swinging = Cube("Swinging cube", new Vector3(0.3f, 0.6f, 0.5f), 0.3f, Theme.Success);
        swinging.Add(new Swinging { Centre = new Vector3(0.3f, 0.6f, 0.5f) });
        // It swings out of sight on purpose, for the arrow to find it.
        frame?.Scenery.Add(swinging);
        yield return swinging;

        // One record for each path through FurnitureSet_Display2.Open. The first is a whole set
        // that copies the model; the second leaves isSet false and lists three pieces in two
        // entries, so it takes three presses of Done to use up.
        var listed = new SceneObject("FurnitureSet_Tester2").Add(
            new FurnitureSet_Tester2
            {
                SeperateFurniture =
                [
                    new FurnituresSet
                    {
                        SetName = "Chair, whole",
                        isSet = true,
                        Model = model?.SceneObject,
                    },
                    new FurnituresSet
                    {
                        SetName = "Reading corner",
                        SeperateFurniture =
                        [
                            new Furnitures { name = "Lounge chair", Quantity = 2 },
                            new Furnitures { name = "Side table", Quantity = 1 },
                        ],
                    },
                ],
            }
        );
        yield return listed.SceneObject;
        // Not attached to an object yet: ListedSets fills in its panels and buttons first and
        // attaches it last, since its Start already uses them.
        var display = new FurnitureSet_Display2 { Test = listed };

        // Assigned at the top of the panel's callback, before the gloss controls are made, because
        // each control is handed its value at that moment.
        Test_MaterialChecking checker = null!;
        var glossChecker = gloss.Add(new Test_MaterialChecking { targetRenderer = gloss.Require<MeshRenderer>() });
        var arrow = Ui.Icon(Icons.ArrowRightBold, 88, Theme.Danger).Named("Arrow").Anchor(Align.BottomLeft);
        var cursor = Ui.Group("Cursor", arrow).LetsPointerThrough().Hidden();
        // The followcursor component sits on the canvas and not on the cursor group, which starts
        // hidden, so hiding the group does not hide the object that carries the component.
        yield return Ui.Canvas("Pointer", 20, cursor)
            .With(
                new followcursor
                {
                    Cube = swinging.Require<MeshRenderer>(),
                    Cursor = cursor,
                    Arrow = arrow.RectTransform,
                }
            );
        // The tester's update uses the block and the message label without a null check, so both
        // are assigned while the panel is being laid out.
        yield return DeveloperSceneLayout.OverStage<FurnitureTester>(
            Name,
            tester =>
            {
                (tester.theCube, tester.theFurMain, checker) = (stacking, model, glossChecker);
                return
                [
                    DeveloperSceneLayout.Section(
                        "Sets",
                        Ui.Row(
                            Ui.Button("Try", icon: Icons.PlayCircleOutline).OnClick(sets, static s => s.tryRead()),
                            Ui.Button("Stand parts", Theme.Secondary).OnClick(sets, static s => s.standParts())
                        )
                    ),
                    ListedSets(display),
                    DeveloperSceneLayout.Section("Surfaces", tester.theMsg = Ui.Label(Theme.Detail).Verbatim()),
                    DeveloperSceneLayout.Section(
                        "Rename",
                        Ui.Label("Chair_CR_A: Leg, Seat_CR_B", Theme.Detail),
                        Ui.Button("Rename the children", Theme.Secondary, Icons.RenameOutline)
                            .OnClick(renamer, static r => r.renameChild())
                    ),
                    DeveloperSceneLayout.Section(
                        "Gloss",
                        checker.matText = Ui.Label(Theme.Detail),
                        checker.indexInputField = Ui.Field("Slot")
                            .OnSubmit(checker, static (c, text) => c.indexValueCheck(text)),
                        checker.targetSlider = Ui.Slider().OnChange(checker, static (c, value) => c.sliderSet(value)),
                        checker.targetInputField = Ui.Field("Gloss")
                            .OnSubmit(checker, static (c, text) => c.input_endEdit(text))
                    ),
                ];
            }
        );
    }

    /// <summary>The list-driven set display: a button per set, a set's pieces, and Done and Delete for the one in hand.</summary>
    private static SceneObject ListedSets(FurnitureSet_Display2 display)
    {
        var setButton = Ui.Chip("Set", Icons.SofaOutline);
        // The component goes on the template itself, because the display requires a
        // FurnitureSet_SetButton on each copy it makes.
        var setter = setButton.SceneObject.Add<FurnitureSet_SetButton>();
        setButton.OnClick(setter, static s => s.Press());
        var pieceButton = Ui.Pressable(
            Ui.Row(Ui.Label("Piece", Theme.Body).Grow(), Ui.Label("× 0", Theme.Detail).Named("Quantity"))
                .Padding(Theme.LargeGap, Theme.Gap)
                .Background(Theme.Well, Theme.SmallRadius)
        );
        // The quantity label is looked up by its path in the hierarchy. If that path is not found,
        // the last text in the button is taken, which is the same label, as it stands second in
        // the row.
        var piece = pieceButton.SceneObject.Add(
            new FurnitureSet_SeparateButton
            {
                TheButton = pieceButton,
                QuantityText =
                    pieceButton.SceneObject.Transform.Find("Row/Quantity")?.Get<Text>()
                    ?? pieceButton.GetAllInChildren<Text>()[^1],
            }
        );
        pieceButton.OnClick(piece, static p => p.Press());
        // The two button templates are placed inside the panels that will hold their copies and
        // are hidden there. Only the set list starts visible; the title, the pieces and the
        // controls wait for the display to switch them on.
        return DeveloperSceneLayout
            .Section(
                "Listed sets",
                display.SetPanel = Ui.Wrap((display.SetButton = setButton).Hidden()).Named("SetPanel"),
                display.Title = Ui.Label(Theme.Strong).Hidden(),
                display.SeperatePanel = Ui.Column(
                        Ui.Column((display.SeparateButton = pieceButton).Hidden())
                            .Named("Pieces")
                            .Also(column => display.SeperatePanelContent = column.Transform),
                        Ui.Button("Back to sets", Theme.Secondary).OnClick(display, static d => d.ConfirmBackToMain())
                    )
                    .Hidden(),
                display.ControlPanel = Ui.Row(
                        Ui.Button("Done", icon: Icons.Check).OnClick(display, static d => d.Done()),
                        Ui.Button("Delete", Theme.Secondary, Icons.DeleteOutline)
                            .OnClick(display, static d => d.Delete())
                    )
                    .Hidden()
            )
            .With(display);
    }

    /// <summary>
    /// Starts from a unit cube and then gives the mesh and the collider the same size, so that the
    /// ray hits just what is seen. It requires the collider that Cube adds, so the name must not
    /// contain "block" or "Swinging".
    /// </summary>
    private static SceneObject Surface(string name, Vector3 at, Vector3 size)
    {
        var surface = Cube(name, at, 1, Color.Hex("#C9BBA4"));
        surface.Require<MeshRenderer>().Mesh = Mesh.Box(size);
        surface.Require<BoxCollider>().Size = size;
        return surface;
    }

    private static SceneObject Cube(string name, Vector3 at, float side, Color colour)
    {
        var cube = new SceneObject(name);
        cube.Transform.Position = at;
        cube.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(new Vector3(side)),
                SharedMaterial = new Material { Name = name, Color = colour },
            }
        );
        // The name decides whether the cube can be hit by a ray: the test block and the swinging
        // cube go without a collider, and the others get one of the same size as their mesh.
        if (!name.Contains("block") && !name.Contains("Swinging"))
            cube.Add(new BoxCollider { Size = new Vector3(side) });
        return cube;
    }

    /// <summary>
    /// Reads the bundle from the streaming folder and returns the first template that carries a
    /// FurnitureM_Main, or null if the file is missing, cannot be read as a bundle or holds no such
    /// template.
    /// </summary>
    private static FurnitureM_Main? ModelUnderTest()
    {
        var path = Path.Combine(Application.StreamingFolder, ModelFile);
        if (!File.Exists(path))
            return null;
        using var file = File.OpenRead(path);
        // Templates without the component give null, and OfType drops those before the first is
        // taken.
        var template = Bundle
            .Read(file)
            ?.Templates.Select(t => t.Get<FurnitureM_Main>())
            .OfType<FurnitureM_Main>()
            .FirstOrDefault();
        if (template is null)
            return null;
        // The template itself is moved and put on the stage, not a copy, so the surface report and
        // the first listed set both refer to this one object.
        template.Transform.Position = new Vector3(-0.7f, 0, 0.6f);
        return template;
    }
}
