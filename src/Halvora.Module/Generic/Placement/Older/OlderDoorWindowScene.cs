/*
 * Makes the stage of the door and window tool in two halves. Author gives the roots: two cameras,
 * a sun, the walled room with its window pattern and midpoint, and a tool object with the view
 * manager. The canvas is not among them: the tool object carries just the name in Template, under
 * which Register puts Controls, so Register must run before that template is used. The tool's
 * components then find the canvas and its panels by the names that Controls gives them.
 */
namespace Halvora.Module.Generic.Placement.Older;

/// <summary>
/// The older top-view door and window tool: a builder room with thick walls, its midpoint that makes windows, a top
/// and a 3D camera, and the builder's instruction and warnings.
/// </summary>
public static class OlderDoorWindowScene
{
    public const string Name = "OlderDoorWindow";

    /// <summary>The built-in template that adds the tool's canvas.</summary>
    public const string Template = "OlderDoorWindowControls";

    /// <summary>
    /// Width and Depth run between the walls' centre lines, so the clear floor inside is 3.85 by
    /// 4.85.
    /// </summary>
    public const float Width = 4;
    public const float Depth = 5;
    public const float Height = 2.6f;
    public const float Thickness = 0.15f;

    public static void RegisterBundleTypes()
    {
        BundleTypes.Register<Top_DoorWin_ViewManage>();
        BundleTypes.Register<Top_WalledItem_MidPointRaycast>();
        BundleTypes.Register<Top_WalledItem_ThreeDRayCast>();
        BundleTypes.Register<Top_DoorWin_DragController>();
        BundleTypes.Register<Top_DoorWin_CollisionDetection>();
        BundleTypes.Register<Top_DoorWin_MouseDrag>();
        BundleTypes.Register<Top_WalledItem_SpawnButton>();
    }

    public static void Register()
    {
        RegisterBundleTypes();
        BuiltInTemplate.Register(Template, static (anchor, _) => anchor.AddChild(Controls()));
    }

    public static IEnumerable<SceneObject> Build() => StreamingScene.Roots(Name);

    public static List<SceneObject> Author()
    {
        RegisterBundleTypes();
        var roots = new List<SceneObject>();
        // High enough that the room stands clear of the instruction along the top of the screen.
        var top = ToolStage.Eye("TopViewCamera", new Vector3(0, 12.5f, 0), Quaternion.Euler(90, 0, 0));
        // Pitched 35 degrees down from a height of 5.5, the view's axis meets the floor 5.5 / tan
        // 35° ≈ 7.85 ahead, at z ≈ 0.85, near the room's middle.
        var three = ToolStage.Eye("ThreeDViewCamera", new Vector3(0, 5.5f, -7), Quaternion.Euler(35, 0, 0));
        roots.Add(top);
        roots.Add(three);
        roots.Add(ToolStage.Sun());

        var room = new SceneObject("GenericRoomParent");
        roots.Add(room);
        // Centred 0.01 below zero and 0.02 thick, the floor has its top at height 0, where the
        // walls begin.
        room.AddChild(ToolStage.Slab("floor", Layers.Floor, new(Width, 0.02f, Depth), new(0, -0.01f, 0), Floor()));
        (string Name, Vector3 Size, Vector3 Centre)[] walls =
        [
            ("thick_wall_north", new(Width + Thickness, Height, Thickness), new(0, Height / 2, Depth / 2)),
            ("thick_wall_south", new(Width + Thickness, Height, Thickness), new(0, Height / 2, -Depth / 2)),
            ("thick_wall_east", new(Thickness, Height, Depth + Thickness), new(Width / 2, Height / 2, 0)),
            ("thick_wall_west", new(Thickness, Height, Depth + Thickness), new(-Width / 2, Height / 2, 0)),
        ];
        // Each wall is one Thickness longer than its side, so the corners close: the north wall
        // reaches x = 2.075, the outer face of the east wall.
        foreach (var (name, size, centre) in walls)
            room.AddChild(ToolStage.Slab(name, Layers.Wall, size, centre, "#E9E4DA"));

        var window = Window();
        // The pattern stays inactive, so it does not count as a window of the room; the midpoint
        // gets it as SpawningDW.
        room.AddChild(window).SetActive(false);
        var midpoint = room.AddChild(Box("midpoint", new(0.5f, 0.5f, 0.5f), Vector3.Zero, "#3A7BE0"));
        midpoint.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
        midpoint.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) });
        // The press that makes a window is the midpoint's own; the marker names it as the spawn button.
        midpoint.Add<Top_WalledItem_SpawnButton>();
        midpoint.Add(
            new Top_WalledItem_MidPointRaycast
            {
                TopViewCamera = top,
                ThreeDViewCamera = three,
                SpawningDW = window,
            }
        );
        room.Add(new Top_WalledItem_ThreeDRayCast());

        var tool = new SceneObject("OlderDoorWindow");
        tool.Add(
            new Top_DoorWin_ViewManage
            {
                TopViewCamera = top,
                ThreeDViewCamera = three,
                FloorPlan = room,
                isTopViewing = true,
            }
        );
        tool.Add(new BuiltInTemplate { Name = Template });
        roots.Add(tool);
        return roots;
    }

    // The plan's floor shows its own colour in both views: lit by the stage's sun, a sand colour this rich washes out
    // to a pale yellow, and a flat floor has no shading to lose.
    private static Material Floor() =>
        new()
        {
            Name = "floor",
            Color = Color.Hex("#D8C7A8"),
            Unlit = true,
        };

    private static SceneObject Window()
    {
        // Centred at 1.2 and 1.1 high, it spans 0.65 to 1.75 of the wall's 2.6. Its depth is twice
        // the wall's, so centred in a wall it stands out by 0.075 on both sides.
        var window = Box("Window", new(1.0f, 1.1f, 0.3f), Vector3.Zero, "#7FB3D9");
        window.Transform.Position = new Vector3(0, 1.2f, 0);
        // The collision check finds other items by this layer; the drag controller takes an item
        // off it while it is held.
        window.Layer = Top_DoorWin_DragController.PlacedLayer;
        window.Add(new BoxCollider { Size = new(1.0f, 1.1f, 0.3f), IsTrigger = true });
        var drag = window.Add(new Top_DoorWin_MouseDrag());
        // Off until a one second hold switches it on. The controller also reads this flag at the
        // release to tell a drag from a tap, so it must start off.
        drag.Enabled = false;
        window.Add(new Top_DoorWin_CollisionDetection());
        window.Add(new Top_DoorWin_DragController { moving = drag });
        return window;
    }

    private static SceneObject Box(string name, Vector3 size, Vector3 centre, string colour) =>
        ToolStage.Box(name, size, centre, new Material { Name = name, Color = Color.Hex(colour) });

    private static SceneObject Controls()
    {
        var ring = Ui.Box(Theme.Accent, Image.Round).Named("Fill").Size(96);
        // The drag controller lowers the fill from 1 to 0 over the hold: a quarter second into the
        // one second wait, 0.75 of the ring is left.
        ring.FillMethod = FillMethod.Radial;
        var loading = Ui.Node("CircleLoading", ring).Size(96).Anchor(Align.Bottom, 0, 120).LetsPointerThrough();
        var topButton = Ui.Button("Top view", Theme.Glass, Icons.ViewGridOutline)
            .OnClick(static () => Top_DoorWin_ViewManage.instance?.TopView())
            .Named("TopViewButton");
        var threeButton = Ui.Button("3D view", Theme.Glass, Icons.CubeOutline)
            .OnClick(static () => Top_DoorWin_ViewManage.instance?.ThreeDView())
            .Named("ThreeDViewButton");
        // Without a placement manager to supply them, OlderPlacementPanels looks up this canvas
        // and its Instruction, OutOfHouse and Overlap by name; a renamed one would silently not
        // show. Both warnings wait hidden in the instruction's place.
        var canvas = Ui.Canvas(
                OlderPlacementPanels.CanvasName,
                10,
                Ui.Row(
                        Ui.Button("Menu", Theme.Glass, Icons.ArrowLeft).OnClick(static () => DeveloperScene.GoToMenu()),
                        topButton,
                        threeButton
                    )
                    .Named("Bar")
                    .Spacing(Theme.Gap)
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
                Pill("Instruction", "Tap the blue point to make a window on the wall it faces.")
                    .Anchor(Align.Top, 0, 120),
                Pill("OutOfHouse", "It must stay on one wall of the room.").Anchor(Align.Top, 0, 120).Hidden(),
                Pill("Overlap", "It overlaps another window.").Anchor(Align.Top, 0, 120).Hidden(),
                Ui.Label("Hold a window for a second, then drag it along the walls.", Theme.Detail)
                    .Anchor(Align.Bottom, 0, Theme.Margin),
                loading.Hidden()
            )
            .With(new ScreenTurner());
        return canvas;
    }

    /// <summary>
    /// The pointer passes through, so that a notice does not take a press meant for the room under
    /// it.
    /// </summary>
    private static SceneObject Pill(string name, string words) =>
        Ui.Row(Ui.Label(words, Theme.Strong).Tinted(Theme.Surface))
            .Named(name)
            .Padding(Theme.Margin, Theme.Gap)
            .Frosted(Image.Round, Theme.DarkFrost)
            .LetsPointerThrough();
}
