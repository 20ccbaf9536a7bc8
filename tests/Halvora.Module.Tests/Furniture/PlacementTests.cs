/*
 * Places furniture in a test room, edits it with simulated pointer input, and checks where it ends
 * up and what the user is told. A test starts a design, enters a room with or without a wall, and
 * lets Place spawn a piece from a freshly built template; Drag then plays a full press, move and
 * release on it. The tests share the editor, spawner and loader singletons, so the design must be
 * started before any of them is used. Pass lets game time run after each action, because results
 * are read only once that time is over.
 */
using Halvora.Module.Tests.Viewer;
using static Halvora.Module.Furniture.Model.FurnitureM_Main;

namespace Halvora.Module.Tests.Furniture;

/// <summary>The corners of placing furniture that the sample content does not lead to. The walker faces +z from the origin.</summary>
public sealed class PlacementTests : RoomTest
{
    private const string Uid = "0123456789abcdef01234567";
    private const string ProductRoute = "/app/inventory/product/" + Uid;

    private static FurnitureC_MovementManager Editor => FurnitureC_MovementManager.instance!;

    [Theory]
    [InlineData(-0.1f, 0.1f, 4, 0f)]
    [InlineData(0.2f, 0.3f, 4, 0.25f)]
    [InlineData(-0.3f, -0.2f, 1.5f, -0.25f)]
    [InlineData(0.2f, 2, 4, 0.5f)]
    [InlineData(-2, -0.2f, 4, null)]
    public void A_picture_takes_the_wall_ahead_or_else_a_point_to_the_side(float from, float to, float ahead, float? x)
    {
        StartDesign();
        EnterRoom(Wall(from, to, ahead));

        var picture = Place(Surface.WALL);

        // When no place is found Place returns null, so one expression covers both outcomes; a
        // found x is rounded to 3 decimals to absorb float error.
        Assert.Equal(x, picture?.Transform.Position.X is { } found ? MathF.Round(found, 3) : null);
        Assert.Equal(x is null ? "Please face against the wall" : null, Toast);
        // A refused picture must also leave no piece in the scene, not merely return null.
        Assert.Equal(x is null ? 0 : 1, SceneManager.FindComponents<FurnitureM_Main>().Count);
    }

    [Fact]
    public void A_nudge_into_a_wall_comes_back_to_where_it_began()
    {
        StartDesign();
        EnterRoom(Wall(-5, 5, 4));
        var box = Place(Surface.FLOOR)!;
        // The cube reaches 0.25 m forward, so at z = 3.7 its face is at 3.95, just clear of the
        // wall at 4. The 0.1 m nudge would take the face to 4.05, inside the wall.
        var start = box.Transform.Position = new Vector3(0, 0, 3.7f);
        Editor.selectFurniture(box.SceneObject);

        Drag(start, start + Vector3.Forward * 0.1f);

        Assert.Equal(0, Vector3.Distance(start, box.Transform.Position), 0.001f);
    }

    [Fact]
    public void A_design_that_is_only_viewed_lets_nothing_move()
    {
        var design = StartDesign();
        EnterRoom(Wall(-5, 5, 4));
        var box = Place(Surface.FLOOR)!;
        // At z = 3.9 the cube's face is at 4.15, so the box already stands in the wall. Placing
        // and moving it has to come before SetMode turns editing off.
        var inWall = box.Transform.Position = new Vector3(0, 0, 3.9f);
        Editor.unselectFurniture();
        design.SetMode(editable: false, isNew: false, isKitDesign: false);
        Server.Answer(ProductRoute, 200, $$$"""{"status":true,"data":{"uniId":"{{{Uid}}}","title":"Box"}}""");

        // A press of one second without movement still selects the piece for viewing, which the
        // next assert confirms; the drag and the undo after it must then change nothing.
        Drag(inWall, inWall, holdSeconds: 1);
        Assert.Equal(box, Editor.currentFurniture?.m_Main);
        UI_FurnitureIndividualInfo.FurnitureIndividualInfo?.isOnView = false;
        Drag(inWall, inWall + Vector3.Back);
        Editor.button_ActionInput("UNDO");

        Assert.Equal(inWall, box.Transform.Position);
        Assert.Null(Editor.Selected);
    }

    [Fact]
    public void A_colour_whose_record_does_not_fit_is_refused()
    {
        StartDesign();
        EnterRoom();
        var entry = Register(
            new ProductDetails { uniId = Uid, variants = [new() { options = [Option("red"), Option("blue")] }] }
        );
        // Only "Red" has a material. The blue option's record names "Missing", which the entry
        // does not hold, so choosing blue cannot be carried out.
        entry.nameToMaterial["Red"] = new Material();
        // Zip pairs by position, so red gets "Red" and blue gets "Missing" only while the options
        // keep the order in which they were registered.
        foreach (var (option, material) in entry.allVariantFileData.Zip(["Red", "Missing"]))
            option.m_VariantRecord = new() { theMaterialInfo = [new() { materialName = material }] };
        var box = Place(Surface.FLOOR)!;

        FurnitureC_VariantControlUI.instance!.buttonClick("blue");

        Assert.Equal("This colour is not available", Toast);
        // Both the stored colour and the material on the mesh must stay red, so a refusal that had
        // changed just one of them would be caught.
        Assert.Equal("red", box.theFurnitureData().getColor());
        Assert.Same(entry.nameToMaterial["Red"], box.fullList_Mesh[0].mMesh!.SharedMaterial);

        static variantOption Option(string id) =>
            new()
            {
                id = id,
                file = id,
                iOSfile = id,
            };
    }

    [Fact]
    public void An_interrupted_set_leaves_nothing_behind_for_the_next()
    {
        StartDesign();
        EnterRoom();
        var entry = Register(Details());
        (entry.mainFileData.mStatus, entry.nameToPrefab["box"]) = (fileStatus.NOTEXIST, Template(Surface.FLOOR));

        // The first set wants two parts but gets one before it is abandoned, so it is still
        // incomplete when the second begins.
        Begin("first", quantity: 2);
        PlacePart();
        Editor.unselectFurniture();
        Begin("second", quantity: 1);
        PlacePart();

        // The piece of the abandoned set stays in the room as a loose item without a set id; only
        // the completed set is counted.
        Assert.Equal([null, "second"], SceneManager.FindComponents<FurnitureM_Main>().Select(item => item.SetID));
        Assert.Equal(1, FurnitureSpawner.instance!.SetCount);

        void Begin(string setId, int quantity)
        {
            FurnitureSet_Display.instance!.GetSingleProductCompleted(
                new ProductDetails { uniId = setId, setItems = [new() { id = Uid, quantity = quantity }] }
            );
            Pass(0.1f);
        }

        void PlacePart()
        {
            SceneManager.FindComponent<FurnitureSet_ChildButton>()!.press();
            Pass(0.5f);
            FurnitureSet_ChildPanel.ChildButtonControl!.PressDone();
        }
    }

    private static ProductDetails Details() => new() { uniId = Uid, title = "Box" };

    /// <summary>
    /// The entry is stored under Uid whatever id the details carry, and a later call replaces the
    /// earlier entry.
    /// </summary>
    private static FurnitureAB_Data Register(ProductDetails details) =>
        FurnitureABLoader.instance.productDic[Uid] = new FurnitureAB_Data(details);

    private static SceneObject Wall(float fromX, float toX, float z) =>
        Block("fp_gf_hall_wall.1", Bounds.FromMinMax(new(fromX, 0, z), new(toX, 2.8f, z + 0.1f)));

    private static SceneObject Block(string name, Bounds box) =>
        new SceneObject(name).With(
            new MeshRenderer { Mesh = Mesh.Box(box.Size, box.Center), SharedMaterial = new Material() }
        );

    /// <summary>A half-metre cube that stands a little clear of its surface.</summary>
    private static SceneObject Template(Surface surface)
    {
        // The cube's centre is at 0.26 and its half height is 0.25, so its base is 0.01 above the
        // root. The cube is attached before refreshPrefab runs on the finished root.
        var root = new SceneObject("box");
        root.AddChild(Block("box_collider_mesh", new Bounds(Vector3.Up * 0.26f, new Vector3(0.5f))));
        root.Add(new FurnitureM_Main { surfaceList = [surface] }).refreshPrefab();
        return root;
    }

    private FurnitureM_Main? Place(Surface surface)
    {
        FurnitureManagerController.instance!.updateNewDetails(Details());
        // Every call spawns from a new template, so pieces share no scene objects. The half second
        // afterwards lets placement finish before the caller moves the piece.
        var item = FurnitureSpawner.instance!.bundleProcess(Template(surface), Details().GetProduct());
        Pass(0.5f);
        return item;
    }

    private void Drag(Vector3 from, Vector3 to, float holdSeconds = 0.1f)
    {
        var input = World.Current.Get<InputSystem>();
        // Raises the foot point by 0.26 to the cube's centre, so the pointer meets the body of the
        // piece and not its base. The camera is asked anew at each step.
        Vector2 OnScreen(Vector3 foot) => Camera.Main!.WorldToScreenPoint(foot + Vector3.Up * 0.26f).XY;
        input.PressPointer(OnScreen(from));
        Pass(holdSeconds);
        input.MovePointer(OnScreen(to));
        Pass(0.1f);
        input.ReleasePointer(OnScreen(to));
        Pass(0.5f);
    }
}
