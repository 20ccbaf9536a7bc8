/*
 * Builds a scene in which authoring components run against small props made in code. Build is an
 * iterator: it passes on the stage's roots, then makes the wall and its door fitter, the
 * keyword-named bench, the marked chairs, the pulsing block, the swapped tile, the spawner and the
 * wall list. Only roots are yielded, and children come with their parents. The components stay in
 * locals because the last step hands them to a FurnitureAuthoringBench, whose methods the buttons
 * call.
 */
using Halvora.Module.Tools.Authoring;

namespace Halvora.Module.Tools.HarnessScenes;

/// <summary>
/// The harness of what authors place in models and scenes: a door fitter in a wall's opening, a model named by
/// keywords, the furniture markers, a pulsing block, a material swapped by name, a spawner and a wall list.
/// </summary>
public static class FurnitureAuthoringHarness
{
    public const string Name = "Harness: furniture authoring";

    /// <summary>
    /// The wall pieces, the fitter and the door leaf take their sizes from these four, so a changed
    /// opening stays matched by its door. The sideways shift of 0.6 m is not among them:
    /// WallWithOpening and Fitter each write it out, and the two must agree or the door leaves its
    /// opening.
    /// </summary>
    private const float Wall = 0.15f;
    private const float OpeningWidth = 0.9f;
    private const float OpeningHeight = 2.1f;
    private const float WallHeight = 2.7f;

    /// <summary>
    /// The body runs only as the caller enumerates it, and a second enumeration would make a
    /// second, separate set of objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The stage's floor is recognised by its name alone. A root with another name passes
        // through with its layer untouched.
        foreach (var root in DeveloperStage.Build(new Vector3(0.6f, 4.2f, -10.5f), new Vector3(0.4f, 0.8f, 0)))
            yield return root.Name == "Floor" ? OnLayer(root, Layers.Floor) : root;

        // The list is needed because WallWithOpening is an iterator: the pieces are yielded here
        // and read again for the wall list below. Without ToList the second pass would make new
        // walls that are not in the scene.
        var walls = WallWithOpening().ToList();
        foreach (var piece in walls)
            yield return piece;
        // The helper returns the component, not its object, so that the same fitter can be yielded
        // here and given to the bench at the end.
        var door = Fitter();
        yield return door.SceneObject;
        var doors = new SceneObject("Door manager").Add<FP_DoorInfor_Manager>();
        yield return doors.SceneObject;

        var model = KeywordModel();
        yield return model.SceneObject;
        foreach (var marked in Markers())
            yield return marked;

        var pulsing = HarnessProps.Block("Pulsing block", new(-1.6f, 0.2f, -1.2f), new(0.4f), Theme.Accent);
        // The component gets the block's own renderer explicitly. It starts with shine on, and the
        // bench's TogglePulse flips that same field.
        var shine = pulsing.Add(
            new MaterialShine
            {
                Color1 = Theme.Ink,
                Color2 = Theme.Accent,
                shine = true,
                isBattle = true,
                _renderer = [pulsing.Require<MeshRenderer>()],
            }
        );
        yield return pulsing;
        var tile = HarnessProps.Block("Swapped tile", new(-1.0f, 0.01f, -1.2f), new(0.5f, 0.02f, 0.5f), Theme.Danger);
        // Block names a material after its object, so this one starts as "Swapped tile". The new
        // name must equal fromMatName on the next line for the swap to find it. Block makes a new
        // material at each call, so no other prop is renamed with it.
        tile.Require<MeshRenderer>().SharedMaterial!.Name = "Plain";
        tile.Add(new materialSetup { fromMatName = "Plain", toMatName = Wall_Infor.wallMatName });
        yield return tile;

        // The slab is 0.01 m thick with its middle at 0.005 m, so it lies on y = 0. It covers x
        // from 1.3 to 3.5 and z from -2.4 to -0.4, and its collider is what the spawner below
        // receives as its floor.
        var area = HarnessProps.Block(
            "Spawn area",
            new(2.4f, 0.005f, -1.4f),
            // Room for three stools wherever the first two land.
            new(2.2f, 0.01f, 2.0f),
            Theme.Well,
            Layers.Floor
        );
        yield return area;
        // This stool is both the spawner's prefab and a visible object of the scene. With its
        // middle at z = -0.2 and a depth of 0.3 m, its near side is at -0.35, just outside the
        // spawn area that ends at -0.4, so it takes no room from the spawned stools.
        var stool = HarnessProps.Block("Stool", new(2.4f, 0.2f, -0.2f), new(0.3f, 0.4f, 0.3f), Color.Hex("#8C6A4F"));
        var spawner = new SceneObject("Spawner").Add(
            new SpawnWithoutOverlap { Prefab = stool.Require<MeshRenderer>(), Floor = area.Require<BoxCollider>() }
        );
        yield return stool;
        yield return spawner.SceneObject;

        // Require fetches the Wall_Infor that WallWithOpening put on each piece, so the list holds
        // the very components in the scene, in the order left, right, lintel.
        var painted = new SceneObject("Wall list").Add(
            new FPE_DataCollectionPaint { wallInforList = [.. walls.Select(piece => piece.Require<Wall_Infor>())] }
        );
        yield return painted.SceneObject;

        // The bench comes last because its callback needs the components made above. It stores
        // them on the bench before it builds the buttons that use them.
        yield return DeveloperSceneLayout.OverStage<FurnitureAuthoringBench>(
            Name,
            bench =>
            {
                (bench.Door, bench.Doors, bench.Model) = (door, doors, model);
                (bench.Spawner, bench.Shine, bench.Paint) = (spawner, shine, painted);
                // An assignment inside the list both places a label and stores it on the bench,
                // which writes to it later; Update sets DoorText and ModelText without a null
                // check. The click handlers are static and get the bench as their argument, so
                // they capture nothing from this method.
                return
                [
                    DeveloperSceneLayout.Section(
                        "Door fitting",
                        HarnessProps.Names("FP_DoorInfor", "Measures the opening round it and frames it with a door."),
                        HarnessProps.Names("FP_Thicktective", "Finds the wall's thickness at each jamb."),
                        bench.DoorText = Ui.Label(Theme.Detail).Named("Door measures"),
                        Ui.Wrap(
                            Ui.Chip("Measure again", Icons.RulerSquare).OnClick(bench, static b => b.MeasureDoor()),
                            Ui.Chip("Hide as a room does", Icons.EyeOffOutline)
                                .OnClick(bench, static b => b.HideDoorsAsARoomDoes()),
                            Ui.Chip("Show the door", Icons.EyeOutline).OnClick(bench, static b => b.ShowDoors()),
                            Ui.Chip("Its meshes on or off", Icons.CubeOffOutline)
                                .OnClick(bench, static b => b.ToggleDoorMeshes())
                        ),
                        HarnessProps.Names("FP_DoorInfor_Manager", "The live rule: a room hides every fitter it finds.")
                    ),
                    DeveloperSceneLayout.Section(
                        "A model named by keywords",
                        HarnessProps.Names("FurnitureM_Main", "The bench's parts, listed and given their roles."),
                        bench.ModelText = Ui.Label(Theme.Detail).Named("Model parts"),
                        Ui.Wrap(
                            Ui.Chip("Refresh model", Icons.Refresh).OnClick(bench, static b => b.RefreshModel()),
                            Ui.Chip("Invalid box", Icons.SelectionEllipse)
                                .OnClick(bench, static b => b.ToggleInvalidBox()),
                            Ui.Chip("Seat takes things", Icons.ArrowCollapseDown)
                                .OnClick(bench, static b => b.SeatTakesThings())
                        ),
                        HarnessProps.Names("FurnitureM_RotJoint", "Marks the bench's hinge."),
                        HarnessProps.Names("FurnitureM_BareUnit", "The grey chair comes with the bare unit."),
                        HarnessProps.Names(
                            "FurnitureM_VRPro",
                            "The blue chair is a showroom's, its cushion a sub-item (FurnitureM_VRProSub)."
                        )
                    ),
                    DeveloperSceneLayout.Section(
                        "Scene dressing",
                        HarnessProps.Names("MaterialShine", "The orange block pulses between two colours."),
                        Ui.Chip("Pulse on or off", Icons.Pulse).OnClick(bench, static b => b.TogglePulse()),
                        HarnessProps.Names("materialSetup", "A second in, the red tile takes the app's wall material."),
                        HarnessProps.Names(
                            "SpawnWithoutOverlap",
                            "Spreads stools over the grey square, never on one another."
                        ),
                        bench.SpawnText = Ui.Label("0 stools spread", Theme.Detail).Named("Spawned"),
                        Ui.Chip("Spawn a stool", Icons.Plus).OnClick(bench, static b => b.Spawn()),
                        HarnessProps.Names(
                            "FPE_DataCollectionPaint",
                            "Lists the walls of the opening for paint records."
                        ),
                        bench.PaintText = Ui.Label(Theme.Detail).Named("Wall list text"),
                        Ui.Chip("List the walls", Icons.FormatListBulleted).OnClick(bench, static b => b.GatherWalls())
                    ),
                ];
            }
        );
    }

    /// <summary>
    /// WallWithOpening picks these by index, so their order matters: 0 and 1 are the sides and 2 is
    /// the piece above the opening. The wall ids are derived from them too.
    /// </summary>
    private static readonly string[] WallPieces = ["Left wall", "Right wall", "Lintel"];

    /// <summary>
    /// Changes the object it is given and returns that same object, so that the call fits into the
    /// conditional expression in Build.
    /// </summary>
    private static SceneObject OnLayer(SceneObject found, int layer)
    {
        found.Layer = layer;
        return found;
    }

    /// <summary>A wall across x with a door's opening in its middle, each piece a wall of the plan.</summary>
    private static IEnumerable<SceneObject> WallWithOpening()
    {
        // The whole wall is 3 m wide, so each side gets (3 - 0.9) / 2 = 1.05 m. The side pieces
        // then have their middles at x = -0.975 and 0.975, which leaves -0.45 to 0.45 open. The
        // lintel fills 2.1 to 2.7 m in height, with its middle at 2.4. The opening must stay
        // narrower than 3 m for the sides to have any width.
        var side = (3f - OpeningWidth) / 2;
        var colour = Color.Hex("#BFB4A5");
        (string Name, Vector3 At, Vector3 Size)[] pieces =
        [
            (WallPieces[0], new(-(OpeningWidth + side) / 2, WallHeight / 2, 0), new(side, WallHeight, Wall)),
            (WallPieces[1], new((OpeningWidth + side) / 2, WallHeight / 2, 0), new(side, WallHeight, Wall)),
            (
                WallPieces[2],
                new(0, (WallHeight + OpeningHeight) / 2, 0),
                new(OpeningWidth, WallHeight - OpeningHeight, Wall)
            ),
        ];
        foreach (var (name, at, size) in pieces)
        {
            // The sizes above are worked out round x = 0, and the shift is added only here. It
            // puts the opening at x from 0.15 to 1.05, round the door at 0.6.
            var piece = HarnessProps.Block(name, at + new Vector3(0.6f, 0, 0), size, colour, Layers.Wall);
            // The id is the piece's name in lower case with underscores: "Left wall" becomes
            // "left_wall". It is unique only as long as the names are.
            piece.Add(
                new Wall_Infor
                {
                    id = name.ToLowerInvariant().Replace(' ', '_'),
                    type = "Wall",
                    mMesh = piece.Require<MeshRenderer>(),
                }
            );
            yield return piece;
        }
    }

    private static FP_DoorInfor Fitter()
    {
        var door = new SceneObject("door_harness.1");
        // Half the opening's height puts the object in the middle of the opening, at y = 1.05, not
        // on the floor.
        door.Transform.Position = new Vector3(0.6f, OpeningHeight / 2, 0);
        var fitter = FP_DoorInfor.AddTo(door, new Vector2(OpeningWidth, OpeningHeight));
        // The door's own leaf, without a collider, so that the probes see only the jambs.
        var leaf = door.AddChild(new SceneObject("Door leaf"));
        // The leaf is built by hand because HarnessProps.Block adds a BoxCollider to whatever it
        // makes. It measures 0.81 by 1.995 m, a little less than the opening, and has no position
        // of its own set.
        fitter.allMyMesh =
        [
            leaf.Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Box(new Vector3(OpeningWidth * 0.9f, OpeningHeight * 0.95f, 0.04f)),
                    SharedMaterial = HarnessProps.Paint("Door leaf", Color.Hex("#C9B08A")),
                }
            ),
        ];
        return fitter;
    }

    /// <summary>A bench whose parts are named by keyword and not yet set up: "Refresh model" does that.</summary>
    private static FurnitureM_Main KeywordModel()
    {
        // The keyword constants in the part names are what mark the roles here, so the parts take
        // them from FurnitureAuthoring and do not spell them out.
        var root = new SceneObject("Bench");
        root.Transform.Position = new Vector3(-1.4f, 0, 0.9f);
        var model = root.Add(new FurnitureM_Main { furnitureName = "Bench" });
        var pivot = root.AddChild(new SceneObject(FurnitureAuthoring.rotKeyWord));
        // Block gives the seat a BoxCollider, while the legs below are made without one. That
        // makes the seat the model's one solid part, which the bench's SeatTakesThings relies on
        // when it takes the first collider.
        var seat = HarnessProps.Block(
            "Seat" + FurnitureAuthoring.colKeyWord,
            new(0, 0.45f, 0),
            new(1.2f, 0.08f, 0.4f),
            Color.Hex("#B08A62")
        );
        seat.Layer = Layers.Furniture;
        pivot.AddChild(seat);
        // The cast gives the bare list of numbers a type to loop over. A leg at 0.5 m that is 0.08
        // m wide ends at 0.54, inside the seat's end at 0.6.
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            var leg = new SceneObject("Leg" + FurnitureAuthoring.meshKeyWord);
            leg.Transform.LocalPosition = new Vector3(x, 0.2f, 0);
            leg.Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Box(new Vector3(0.08f, 0.4f, 0.36f)),
                    SharedMaterial = HarnessProps.Paint("Leg", Theme.Ink),
                }
            );
            pivot.AddChild(leg);
        }
        var hinge = pivot.AddChild(new SceneObject("Hinge"));
        // Half the seat's depth of 0.4 m is 0.2, so the hinge lies on the seat's long edge, at the
        // height of the seat's middle.
        hinge.Transform.LocalPosition = new Vector3(0, 0.45f, 0.2f);
        hinge.Add<FurnitureM_RotJoint>();
        return model;
    }

    private static IEnumerable<SceneObject> Markers()
    {
        var bare = HarnessProps.Block("Bare-unit chair", new(-2.4f, 0.25f, 0.9f), new(0.45f, 0.5f, 0.45f), Theme.Line);
        bare.Add(new FurnitureM_BareUnit { id = "harness-bare", productId = "harness-bare" });
        yield return bare;
        var showroom = HarnessProps.Block(
            "Showroom chair",
            new(2.4f, 0.25f, 0.9f),
            new(0.45f, 0.5f, 0.45f),
            Color.Hex("#4F6D8C")
        );
        showroom.Add(new FurnitureM_VRPro { id = "harness-showroom", productId = "harness-showroom" });
        // Read as an offset from the chair's middle, 0.3 m less half the cushion's thickness is
        // 0.25 m, which is half the chair's height, so the cushion rests on top.
        var cushion = HarnessProps.Block("Cushion", new(0, 0.3f, 0), new(0.35f, 0.1f, 0.35f), Color.Hex("#DCE4EC"));
        cushion.Add(new FurnitureM_VRProSub { id = "harness-cushion", productId = "harness-cushion" });
        // The cushion is not yielded by itself: as a child it enters the scene with the chair.
        showroom.AddChild(cushion);
        yield return showroom;
    }
}
