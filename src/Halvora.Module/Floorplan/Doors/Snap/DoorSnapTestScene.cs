/*
 * Lays out a small stage for trying the door snap point by hand. Author makes the roots in code,
 * while Build asks StreamingScene for the roots stored under the scene's name. The buttons are not
 * among the authored roots: the tool object only names a template, and Register ties that name to
 * Controls. Each button looks up the snap point when clicked and calls one of its operations, and
 * Swap goes through DoorSnapTool, which picks the next model. Measuring comes before fitting,
 * because a door is scaled from the distances that the last measurement stored.
 */
namespace Halvora.Module.Floorplan.Doors.Snap;

/// <summary>
/// The door snap tool: a wall with two openings, a snap point with its detectors, selection box and door models in
/// one, and a door that fits itself to the other; buttons run the snap point's operations.
/// </summary>
public static class DoorSnapTestScene
{
    public const string Name = "DoorSnapTest";

    /// <summary>The built-in template that adds the tool's buttons.</summary>
    public const string Template = "DoorSnapControls";

    private const float WallHeight = 2.6f;
    private const float Thickness = 0.2f;
    private const float OpeningWidth = 0.9f;
    private const float OpeningHeight = 2.1f;

    /// <summary>Where the two openings' centres lie along the wall.</summary>
    public const float SnapOpeningX = -1.5f;

    public const float SimpleOpeningX = 1.5f;

    /// <summary>
    /// Register and Author both call this, so the component types are registered whichever of the
    /// two runs first.
    /// </summary>
    public static void RegisterBundleTypes()
    {
        BundleTypes.Register<DoorSnapingPoint>();
        BundleTypes.Register<SimpleDoorInfo>();
        BundleTypes.Register<DoorSnapTool>();
    }

    /// <summary>
    /// The template name must match the one on the tool object in Author, or the buttons are not
    /// found for it.
    /// </summary>
    public static void Register()
    {
        RegisterBundleTypes();
        BuiltInTemplate.Register(Template, static (anchor, _) => anchor.AddChild(Controls()));
    }

    /// <summary>
    /// Does not call Author, so a change to the layout there shows here only once the stored scene
    /// holds it.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => StreamingScene.Roots(Name);

    /// <summary>The scene's roots.</summary>
    public static List<SceneObject> Author()
    {
        RegisterBundleTypes();
        var roots = new List<SceneObject>();
        var eye = new Vector3(0, 1.5f, 5.5f);
        roots.Add(ToolStage.Eye("Main Camera", eye, Quaternion.LookRotation(new Vector3(0, 1.1f, 0) - eye)));
        roots.Add(ToolStage.Sun());

        var room = new SceneObject("Room");
        roots.Add(room);
        // The slabs are 0.02 m thick and centred 0.01 m off, so the floor's top lies at 0 and the
        // ceiling's underside at WallHeight.
        room.AddChild(ToolStage.Slab("Floor", Layers.Floor, new(12, 0.02f, 8), new(0, -0.01f, 0), "#E8E2D6"));
        room.AddChild(
                ToolStage.Slab("Ceiling", Layers.Ceiling, new(12, 0.02f, 8), new(0, WallHeight + 0.01f, 0), "#F4F1EA")
            )
            .SetActive(false);
        var wall = room.AddChild(new SceneObject("Wall"));
        var edges = new[] { -4f, SnapOpeningX, SimpleOpeningX, 4f };
        // Three full-height pieces leave the openings free: -4 to -1.95, -1.05 to 1.05 and 1.95 to
        // 4. Only the outermost edges are used as they stand; the others are opening centres,
        // shifted by half an opening's width.
        for (var i = 0; i < 3; i++)
        {
            var from = i == 0 ? edges[0] : edges[i] + OpeningWidth / 2;
            var to = i == 2 ? edges[3] : edges[i + 1] - OpeningWidth / 2;
            wall.AddChild(Piece($"WallPart_{i}", from, to, 0, WallHeight));
        }
        // Each lintel closes its opening from 2.1 m up to 2.6 m, and gives the snap point's upward
        // ray something to meet.
        foreach (var (x, index) in new[] { SnapOpeningX, SimpleOpeningX }.Select((x, index) => (x, index)))
            wall.AddChild(
                Piece($"Lintel_{index}", x - OpeningWidth / 2, x + OpeningWidth / 2, OpeningHeight, WallHeight)
            );

        var models = new SceneObject("DoorModels");
        roots.Add(models);
        var panel = models.AddChild(DoorModel("DoorModel_Panel", "#8A5A3B"));
        var pale = models.AddChild(DoorModel("DoorModel_Pale", "#D9CDB8"));
        // The models stay in the scene only to be copied, so whoever copies one has to switch the
        // copy on.
        panel.SetActive(false);
        pale.SetActive(false);

        roots.Add(SnapPoint(panel, pale));
        roots.Add(SimpleDoor(pale));

        var tool = new SceneObject("DoorSnapTool");
        tool.Add(new DoorSnapTool { models = [panel, pale] });
        tool.Add(new BuiltInTemplate { Name = Template });
        roots.Add(tool);
        return roots;
    }

    private static SceneObject SnapPoint(SceneObject panel, SceneObject pale)
    {
        // From x = -1.3 the jambs at -1.95 and -1.05 are 0.65 and 0.25 m away, and their midpoint
        // gives the true centre, -1.5.
        var point = new SceneObject("DoorSnapingPoint");
        // Placed by eye, off the opening's centre: measuring brings it there.
        point.Transform.Position = new Vector3(SnapOpeningX + 0.2f, 0.9f, 0.05f);
        var selection = point.AddChild(new SceneObject("SelectionBox"));
        selection.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(Vector3.One),
                SharedMaterial = new Material
                {
                    Name = "Selection",
                    Color = Color.Hex("#3A7BE055"),
                    Blend = BlendMode.Fade,
                    Unlit = true,
                },
            }
        );
        // The snap point switches this collider off while it measures, and makes it a trigger
        // while the door is open.
        selection.Add(new BoxCollider());
        selection.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        var reference = point.AddChild(DoorModel("ReferenceDoor", "#B0B0B0"));
        // Lowered by the point's own height of 0.9 m, so that the reference door stands on the
        // floor.
        reference.Transform.LocalPosition = new Vector3(0, -0.9f, 0);
        // The X values of 1 and -1 are the same starts that RESET_determineThickness restores, so
        // change them together. At 0.4 m to either side the detectors stand clear of the wall,
        // whose faces lie 0.1 m from its middle, and the wall is between the two of a pair.
        point.Add(
            new DoorSnapingPoint
            {
                selectionCollider = selection,
                ReferenceDoor = reference,
                cube_detectorA = Detector(point, "cube_detectorA", 1, 0.4f, "#E0903A"),
                cube_detectorB = Detector(point, "cube_detectorB", 1, -0.4f, "#E0903A"),
                sphere_detectorA = Detector(point, "sphere_detectorA", -1, 0.4f, "#3AA0E0"),
                sphere_detectorB = Detector(point, "sphere_detectorB", -1, -0.4f, "#3AA0E0"),
                doorprefab = panel,
                testObj = pale,
            }
        );
        return point;
    }

    private static SceneObject SimpleDoor(SceneObject model)
    {
        var holder = new SceneObject("SimpleDoor");
        holder.Transform.Position = new Vector3(SimpleOpeningX, 1.0f, 0);
        var door = model.Instantiate(holder.Transform);
        // The copied model is already hidden when this runs, and the copy has to show.
        door.SetActive(true);
        door.Name = "theDoor";
        // Cancels the holder's height of 1 m, so the door's foot is on the floor.
        door.Transform.LocalPosition = new Vector3(0, -1.0f, 0);
        var handle = holder.AddChild(new SceneObject("Door"));
        // The path "door/Leaf" follows the names given in DoorModel. Renaming either object there
        // makes this lookup fail, since a missing one is not tolerated.
        holder.Add(
            new SimpleDoorInfo
            {
                Bounds = door.Transform.Find("door/Leaf")!.SceneObject.Require<MeshRenderer>(),
                theDoor = door,
                Door = handle,
            }
        );
        return holder;
    }

    /// <summary>A door model 1 m wide and 2 m high standing on its origin, its leaf the child "door" hinged at the left.</summary>
    private static SceneObject DoorModel(string name, string colour)
    {
        // The snap point divides the opening by this model's size, so a 0.9 by 2.1 by 0.2 m
        // opening scales it by 0.9, 1.05 and 2. The jambs' outer edges lie at 0.5 m either side,
        // and the head's top at 2 m.
        var model = new SceneObject(name);
        var frame = new Material { Name = "Frame", Color = Color.Hex("#F2EEE6") };
        model.AddChild(ToolStage.Box("Jamb_L", new(0.05f, 2, 0.1f), new(-0.475f, 1, 0), frame));
        model.AddChild(ToolStage.Box("Jamb_R", new(0.05f, 2, 0.1f), new(0.475f, 1, 0), frame));
        model.AddChild(ToolStage.Box("Head", new(1, 0.05f, 0.1f), new(0, 1.975f, 0), frame));
        // The snap point finds the leaf by this name and turns it. Its origin sits on the left
        // jamb's inner edge, and the mesh runs from there 0.9 m to the right jamb.
        var leaf = model.AddChild(new SceneObject(DoorSnapingPoint.LeafName));
        leaf.Transform.LocalPosition = new Vector3(-0.45f, 0, 0);
        leaf.AddChild(
            ToolStage.Box(
                "Leaf",
                new(0.9f, 1.95f, 0.04f),
                new(0.45f, 0.975f, 0),
                new Material { Name = name, Color = Color.Hex(colour) }
            )
        );
        return model;
    }

    private static SceneObject Detector(SceneObject point, string name, float x, float z, string colour)
    {
        var detector = point.AddChild(
            ToolStage.Box(
                name,
                new(0.06f, 0.06f, 0.06f),
                Vector3.Zero,
                new Material
                {
                    Name = name,
                    Color = Color.Hex(colour),
                    Unlit = true,
                }
            )
        );
        // The place goes into the transform and not into the mesh, because the sweep moves a
        // detector by changing its local X.
        detector.Transform.LocalPosition = new Vector3(x, 0, z);
        return detector;
    }

    private static SceneObject Piece(string name, float from, float to, float bottom, float top)
    {
        // Turns edges into a size and a centre, with the wall's middle at z = 0. The wall layer
        // matters: the width and thickness rays look at nothing else.
        var size = new Vector3(to - from, top - bottom, Thickness);
        return ToolStage.Slab(name, Layers.Wall, size, new((from + to) / 2, (bottom + top) / 2, 0), "#DAD5CC");
    }

    /// <summary>
    /// Looked up afresh at each click; with no snap point in the scene the buttons that use it do
    /// nothing.
    /// </summary>
    private static DoorSnapingPoint? Point => SceneManager.FindComponent<DoorSnapingPoint>();

    private static SceneObject Controls() =>
        Ui.Canvas(
                "Canvas_DoorSnap",
                10,
                Ui.Column(
                        Ui.Button("Menu", Theme.Glass, Icons.ArrowLeft).OnClick(static () => DeveloperScene.GoToMenu()),
                        Ui.Button("Measure (cube)", Theme.Primary, Icons.Ruler)
                            .OnClick(static () => Point?.CUBE_calculateDimension()),
                        Ui.Button("Measure (sphere)", Theme.Glass, Icons.Ruler)
                            .OnClick(static () => Point?.SPHERE_calculateDimension()),
                        Ui.Button("New door", Theme.Primary, Icons.DoorOpen)
                            .OnClick(static () => Point?.createNewDoor()),
                        Ui.Button("Open", Theme.Glass, Icons.DoorOpen).OnClick(static () => Point?.door_OnOFF()),
                        Ui.Button("Flip", Theme.Glass, Icons.Restore).OnClick(static () => Point?.door_Flip()),
                        Ui.Button("Switch side", Theme.Glass, Icons.FlipHorizontal)
                            .OnClick(static () => Point?.door_SwitchSide()),
                        Ui.Button("Swap", Theme.Glass, Icons.SwapHorizontal)
                            .OnClick(static () => SceneManager.FindComponent<DoorSnapTool>()?.Swap()),
                        Ui.Button("Delete", Theme.Glass, Icons.Delete).OnClick(static () => Point?.deleteDoor()),
                        Ui.Button("Snap to wall", Theme.Glass, Icons.Magnet)
                            .OnClick(static () => Point?.adjustRotation())
                    )
                    .Named("Bar")
                    .Spacing(Theme.Gap)
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
                // The test model's door, and a refit of whichever door stands.
                Ui.Column(
                        Ui.Button("Test door", Theme.Glass, Icons.DoorClosed)
                            .OnClick(static () => Point?.testSetNewDoor()),
                        Ui.Button("Refit", Theme.Glass, Icons.ArrowExpandAll)
                            .OnClick(static () => Point?.doorSetup_TEST())
                    )
                    .Named("TestBar")
                    .Spacing(Theme.Gap)
                    .Anchor(Align.TopRight, Theme.Margin, Theme.Margin),
                Ui.Label(
                        "Measure the right-hand opening, then fit and turn its door. The left-hand door fits itself.",
                        Theme.Detail
                    )
                    .Anchor(Align.Bottom, 0, Theme.Margin)
            )
            .With(new ScreenTurner());
}

/// <summary>The door snap tool's hand on the snap point: which door model comes next.</summary>
public sealed class DoorSnapTool : Component
{
    /// <summary>
    /// Swap walks this list in order and starts again after the last one.
    /// </summary>
    public List<SceneObject> models = [];

    /// <summary>Fits the next door model in place of the current one.</summary>
    public void Swap()
    {
        // The count is checked because the remainder below would divide by zero on an empty list.
        if (SceneManager.FindComponent<DoorSnapingPoint>() is not { } point || models.Count == 0)
            return;
        // A model that is not in the list has index -1, which leads to the first one. With two
        // models, index 1 gives 2 % 2 = 0, so the list wraps round.
        var next = models[(models.IndexOf(point.doorprefab!) + 1) % models.Count];
        point.changeDoor(next);
    }
}
