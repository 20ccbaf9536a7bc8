/*
 * Gives viewer tests a small room to stand in and short ways to reach its parts. A test calls
 * StartDesign first, which starts the module and sets the design's context, and then EnterRoom,
 * which builds a model from its slabs, registers it as a scene, loads it and lets time pass. Part
 * and Plan can be used only after that.
 */
namespace Halvora.Module.Tests.Viewer;

/// <summary>A test inside a bare two-storey room, whose model is a few named slabs.</summary>
public abstract class RoomTest : ModuleTest
{
    protected const string DetailsRoute = "/app/floorplan/coordinate";
    protected const string CameraRoute = "/app/property/developer/variant/camera/unit-1";

    protected static FloorPlan_Manager Plan => FloorPlan_Manager.instance!;

    protected static VR_UI_MainManager Hud => VR_UI_MainManager.instance!;

    protected static SceneObject Part(string name) => Plan.mFloorPlan!.Transform.Find(name)!.SceneObject;

    /// <summary>
    /// The mesh is shifted so that the slab's top lies at the given height. The default of -50
    /// keeps parts far below the two storeys, out of the way of whoever stands there.
    /// </summary>
    protected static SceneObject Slab(string name, float height = -50)
    {
        var slab = new SceneObject(name);
        var mesh = Mesh.Box(new Vector3(10, 0.1f, 10), new Vector3(0, height - 0.05f, 0));
        slab.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = new Material { Name = Wall_Infor.wallMatName },
            }
        );
        return slab;
    }

    /// <summary>Starts the module with a new, editable design of the floor plan "unit-1" in its context.</summary>
    protected CoordinateManager StartDesign(ModuleSettings? settings = null)
    {
        // Stored before the module starts, so that it is already there when the module first reads
        // it.
        Preferences.SetString("Disclaminer", "true");
        StartModule(settings: settings);
        var design = CoordinateManager.Instance;
        (design.currentVrType, design.variantID) = ("floorplan", "unit-1");
        design.SetMode(editable: true, isNew: true, isKitDesign: false);
        return design;
    }

    protected void EnterRoom(params SceneObject[] parts)
    {
        // LoadRoom lets no time pass itself, so a test that needs the moment right after the load
        // can call it directly.
        LoadRoom(parts);
        Pass(0.5f);
    }

    protected static void LoadRoom(params SceneObject[] parts)
    {
        var model = new SceneObject("Model");
        // Each storey gets a hall floor at its own height, 0 and 3, even when the test passes no
        // parts.
        foreach (var part in parts.Concat([Slab("fp_gf_hall_floor", 0), Slab("fp_1f_hall_floor", 3)]))
            model.AddChild(part);
        // Every call registers "Room" again with a new model, so a test can enter a second,
        // different room.
        SceneManager.Register("Room", () => RoomScene.Author(model, [Storey(0), Storey(3)]));
        SceneManager.Load("Room");
    }

    /// <summary>
    /// Storeys at 0 and 3 have ceilings at 2.8 and 5.8, which leaves a gap of 0.2 between them.
    /// </summary>
    private static StoreyDesign Storey(float height) =>
        new()
        {
            FloorHeight = height,
            CeilingHeight = height + 2.8f,
            Spawn = Vector2.Zero,
            Footprint = new Rect(-5, -5, 10, 10),
            Minimap = new Texture(4, 4),
        };
}
