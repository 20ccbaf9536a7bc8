using System.Security.Cryptography;
using System.Text;

namespace Halvora.Module.Scenes;

/// <summary>
/// Authors the scene of a room bundle. The bundle holds only the model and a description of its storeys; the managers,
/// cameras and interface are built around them when the scene loads, so they can change without remaking any bundle.
/// </summary>
public static class RoomScene
{
    /// <summary>The built-in template that turns a <see cref="RoomPlan"/> into a working room.</summary>
    public const string Template = "RoomScene";

    /// <summary>How far the walker's centre is above the floor that it stands on.</summary>
    public const float SpawnHeight = 1.05f;

    private const float MinimapDepth = 3;

    /// <summary>Lets bundles store a room's components. Authoring a room does this by itself.</summary>
    public static void RegisterBundleTypes()
    {
        BundleTypes.Register<RoomPlan>();
        BundleTypes.Register<RoomStorey>();
        BundleTypes.Register<Wall_Infor>();
        BundleTypes.Register<Fitting_Infor>();
        BundleTypes.Register<FP_DoorInfor>();
        BundleTypes.Register<FP_Thicktective>();
        BundleTypes.Register<Billboard3D>();
        BundleTypes.Register<CameraResolution>();
        BundleTypes.Register<MaterialShine>();
        BundleTypes.Register<materialSetup>();
        BundleTypes.Register<skyboxChange>();
        BundleTypes.Register<TestSeeThrough>();
        BundleTypes.Register<ThreeDimensionButton>();
        BundleTypes.Register<TouchManager>();
    }

    /// <summary>
    /// The root objects of a room scene. The direct children of <paramref name="model"/> are the named parts that
    /// <see cref="ModuleKind"/> sorts; each surface among them gets the id <see cref="SurfaceId"/> of its name.
    /// </summary>
    /// <param name="storeys">Ground floor first.</param>
    public static List<SceneObject> Author(SceneObject model, IReadOnlyList<StoreyDesign> storeys)
    {
        RegisterBundleTypes();
        IdentifySurfaces(model);
        var room = new SceneObject("Room");
        room.Add(new RoomPlan { Model = model });
        room.Add(new BuiltInTemplate { Name = Template });
        foreach (var (index, storey) in storeys.Index())
            AddStorey(room, index, storey, storeys[0].FloorHeight - MinimapDepth);
        return [model, room];
    }

    /// <summary>Gives the model's surfaces their lasting ids; for a model that is put into a room later.</summary>
    public static void IdentifySurfaces(SceneObject model)
    {
        foreach (var part in model.Transform.Children.Where(part => ModuleKind.Of(part.Name).IsSurface))
        {
            var surface = part.SceneObject.GetOrAdd<Wall_Infor>();
            if (string.IsNullOrEmpty(surface.id))
                surface.id = SurfaceId(part.Name);
        }
    }

    /// <summary>The id under which designs store the finish of the part with that name: 24 characters of Base64.</summary>
    public static string SurfaceId(string partName) =>
        Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(partName)).AsSpan(0, 16));

    private static void AddStorey(SceneObject room, int index, StoreyDesign design, float minimapHeight)
    {
        var spawn = room.AddChild(new SceneObject($"Spawn {index}"));
        spawn.Transform.LocalPosition = new Vector3(design.Spawn.X, design.FloorHeight + SpawnHeight, design.Spawn.Y);
        spawn.Transform.LocalRotation = Quaternion.Euler(0, design.SpawnHeading, 0);
        spawn.Add(
            new RoomStorey
            {
                FloorHeight = design.FloorHeight,
                CeilingHeight = design.CeilingHeight,
                Centre = new Vector3(design.Footprint.Center.X, design.FloorHeight, design.Footprint.Center.Y),
                Width = design.Footprint.Width,
                Depth = design.Footprint.Height,
                Minimap = design.Minimap is null ? null : room.AddChild(MinimapPlane(index, design, minimapHeight)),
            }
        );
    }

    private static SceneObject MinimapPlane(int index, StoreyDesign design, float height)
    {
        var area = design.MinimapArea ?? design.Footprint;
        var plane = new SceneObject($"Minimap {index}") { Layer = Layers.Minimap };
        plane.Transform.LocalPosition = new Vector3(area.Center.X, height, area.Center.Y);
        plane.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(area.Size, Vector3.Up),
                SharedMaterial = new Material
                {
                    Name = plane.Name,
                    MainTexture = design.Minimap,
                    Unlit = true,
                    Blend = BlendMode.Fade,
                },
            }
        );
        return plane;
    }
}
