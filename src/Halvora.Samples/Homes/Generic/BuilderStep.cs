/*
 * Writes the room builder's scene as one bundle and records what refers to it. Run makes the door
 * and window templates, has Roots build the scene round them, writes the bundle and then records
 * its link, checksum and hash, followed by one room type per builder room. Roots hangs a hidden
 * model of each room under one parent and gives the driver object references to the light,
 * turntable, templates and thumbnails. The public helpers also serve OlderBuilderStep, so a change
 * to them alters both scenes.
 */
using System.Globalization;
using Halvora.Module.Generic;
using Halvora.Module.Generic.Builder;
using Halvora.Module.Generic.Placement;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;

namespace Halvora.Samples.Homes.Generic;

/// <summary>Publishes the room builder's scene, with a model of every size of every shape, and its room types.</summary>
public sealed class BuilderStep : SampleStep
{
    /// <summary>The builder's variant, which is also the floor plan of every room built in it.</summary>
    public static readonly string Id = SampleIds.Of("generic-room/builder");

    private const float SquareFeetPerSquareMetre = 10.7639f;
    /// <summary>
    /// Side of the square footprint, which runs from -4.5 to 4.5 both ways.
    /// </summary>
    private const float Reach = 9;

    public override string Title => "Building the room builder";

    public override float Weight => 3;

    public override void Run(SampleOutput output)
    {
        // Comes before any scene object is made or written, as it does in the older builder's
        // step.
        GenericScenes.RegisterBundleTypes();
        // One list serves both the driver's doorWind and the bundle's Templates, so the scene
        // refers to the same objects that the bundle carries.
        var templates = WalledItems.Templates();
        var content = new BundleContent
        {
            Scenes = [new BundleScene("GenericRoomBuilder", Roots(output, templates))],
            Templates = [.. templates],
        };
        // Must come before the records, which take the link, checksum and hash from its result.
        var bundle = output.Bundle("generic/room-builder.ab", content.Write(), enciphered: true);
        var record = new
        {
            id = Id,
            key = "room-builder",
            title = "A room you built",
            genType = "gen_room",
            typeTitle = "Room",
            variantTypeId = "",
            file = bundle.Link,
            crc = bundle.Crc,
            hash = bundle.Hash,
        };
        // The same record goes to both tables, because the variant and the floor plan share one
        // id.
        output.Record("genericVariants", record);
        output.Record("floorplans", record);
        foreach (var room in BuilderRoom.All)
            output.Record("genericVariantTypes", TypeOf(room));
    }

    private static object TypeOf(BuilderRoom room)
    {
        // Any shape other than the rectangle counts as 84 percent of its width times depth. A room
        // of 4 by 5 gives 20 square metres as a rectangle and 16.8 otherwise.
        var floor = room.Shape == BuilderRoom.Rectangle ? room.Width * room.Depth : room.Width * room.Depth * 0.84f;
        // Rounded once, so that the number and its text agree: 20 square metres give 215 and 16.8
        // give 181. The invariant culture keeps the text the same on every machine, such as
        // "1,076".
        var area = (int)MathF.Round(floor * SquareFeetPerSquareMetre);
        return new
        {
            id = SampleIds.Of($"room-type/{room.Shape}/{room.Size}"),
            title = room.Size,
            type = room.Shape,
            genType = "gen_room",
            thumbnail = "",
            builtUpArea = area,
            builtUpAreaFormatted = area.ToString("N0", CultureInfo.InvariantCulture),
            builtUpAreaDimension = " sq ft",
            builtAreaDimension = room.Dimension,
        };
    }

    private static List<SceneObject> Roots(SampleOutput output, IReadOnlyList<SceneObject> templates)
    {
        var parent = new SceneObject("GenericRoomParent");
        // Map builds the models, and they are attached to the parent here, in this loop.
        foreach (var room in output.Map(BuilderRoom.All, room => Model(room, output.Bakes, output.Cancellation)))
            parent.AddChild(room);
        // Runs after the loop, so the parent already holds all the room models when the scene is
        // authored round it.
        var roots = RoomScene.Author(parent, [Storey]);
        var (light, turner, rotator) = Turntable();

        // The load data is added first because the manager, added next, keeps a reference to it.
        var driver = new SceneObject("VR_GenericRoomManage");
        var data = driver.Add(new VR_GenericRoomLoadData { GenericRoomParent = parent });
        driver.Add(
            new VR_GenericRoomManage
            {
                objects = data,
                LightSource = light,
                MainRotate = rotator,
                doorWind = [.. templates],
                genericThumbnailLib = [.. Thumbnails(output)],
            }
        );
        driver.Add(new BuiltInTemplate { Name = GenericScenes.BuilderPickers });

        var camera = Camera();

        return
        [
            .. roots,
            light,
            turner,
            driver,
            Marked("Builder Cover", GenericScenes.BuilderCover),
            Marked("Builder Assist", GenericScenes.BuilderAssist),
            camera,
        ];
    }

    /// <summary>The builder's one floor, about the origin.</summary>
    public static StoreyDesign Storey =>
        new()
        {
            FloorHeight = 0,
            CeilingHeight = Home.RoomHeight,
            Spawn = new Vector2(0, -1),
            Footprint = new Rect(-Reach / 2, -Reach / 2, Reach, Reach),
        };

    /// <summary>The light the finished room moves towards, and the turntable under the room.</summary>
    public static (SceneObject Light, SceneObject Turner, RotateXY Rotator) Turntable()
    {
        // The light stays at the origin. The turntable's collider is 0.1 thick about y = -0.2, so
        // its top lies at -0.15, below the floor at 0.
        var light = new SceneObject("LightSource");
        var turner = new SceneObject("MainRotate");
        turner.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        turner.Add(new BoxCollider { Size = new Vector3(60, 0.1f, 60) });
        return (light, turner, turner.Add<RotateXY>());
    }

    /// <summary>The builder's camera, whose starter puts up door and window placement.</summary>
    public static SceneObject Camera()
    {
        var camera = new SceneObject("Builder Camera") { Tag = Engine.Graphics.Camera.MainTag };
        camera.Transform.LocalPosition = BuilderView.Position;
        camera.Transform.LocalRotation = BuilderView.Rotation;
        camera.Add(
            new Camera
            {
                FieldOfView = BuilderView.FieldOfView,
                BackgroundColor = Color.Hex("#F4F1EC"),
                Clear = ClearMode.Color,
            }
        );
        camera.Add<WalledItem_Starter>();
        return camera;
    }

    /// <summary>A root that a built-in template fills.</summary>
    public static SceneObject Marked(string name, string template)
    {
        var root = new SceneObject(name);
        root.Add(new BuiltInTemplate { Name = template });
        return root;
    }

    /// <summary>A room model, hidden until its size is chosen, with the sides that it can turn to the light.</summary>
    public static SceneObject Model(BuilderRoom room, BakeCache cache, CancellationToken stop = default)
    {
        // The parts are sorted out in a fixed order: the top view's part is removed, walls are
        // grouped into sides, the sides are handed to the script, and the model is hidden last.
        var model = room.Model(cache, stop);
        model.Tag = "Clone";
        // Only the top view shows it, and a built room is walked through first.
        model.Transform.Children.FirstOrDefault(part => part.Name.Contains("bevshow"))?.SceneObject.DestroyImmediate();
        // Takes only direct children in the wall layer, so a wall nested deeper would belong to no
        // side.
        var walls = model
            .Transform.Children.Where(part => part.SceneObject.Layer == Layers.Wall)
            .Select(part => part.SceneObject)
            .ToList();
        // Walls with the same heading form one side. The sides are ordered 0, -90, 180, 90, and a
        // slanted heading would rank with 90. Both 180 and -180 are listed because the arctangent
        // can give either for the same direction.
        var sides = walls
            .GroupBy(Heading)
            .OrderBy(side =>
                side.Key is 0 ? 0
                : side.Key is -90 ? 1
                : side.Key is 180 or -180 ? 2
                : 3
            )
            .Select(side => Side(model, side.Key, [.. side]))
            .ToList();
        // LightChaser keeps the order sorted above. SpawnPoint is null when the model has no child
        // of that name.
        model.Add(
            new GenericFP_PrefabScripts
            {
                LightChaser = sides,
                SpawnPoint = model.Transform.Find("SpawnPoint")?.SceneObject,
            }
        );
        model.SetActive(false);
        return model;
    }

    /// <summary>The turn that makes the wall's outer side face north.</summary>
    private static int Heading(SceneObject wall)
    {
        // Reads the first normal of the wall's mesh as the direction into the room, and falls back
        // to Forward when there is no renderer, mesh or normal. A normal of (0, 0, -1) gives 0,
        // (1, 0, 0) gives 90 and (-1, 0, 0) gives -90.
        var inward = wall.Get<MeshRenderer>()?.Mesh?.Normals is [var first, ..] ? first : Vector3.Forward;
        return (int)MathF.Round(-MathF.Atan2(-inward.X, -inward.Z) * 180 / MathF.PI);
    }

    private static GenericFP_LightChaser Side(SceneObject model, int heading, List<SceneObject> walls)
    {
        // The side is a new child that only lists its walls; they stay where they are under the
        // model.
        var side = model.AddChild(new SceneObject($"Light side {heading}"));
        return side.Add(new GenericFP_LightChaser { Wall = walls, rotation = Quaternion.Euler(0, heading, 0) });
    }

    /// <summary>
    /// Makes two pictures for each shape, a dark one titled with the shape's name and a golden one
    /// with "_ON" added. The title is also in the bake key, which keeps the four apart in the
    /// cache.
    /// </summary>
    private static IEnumerable<tempImageData> Thumbnails(SampleOutput output)
    {
        foreach (var shape in (string[])[BuilderRoom.Rectangle, BuilderRoom.LShape])
        foreach (var (suffix, ink) in (ValueTuple<string, string>[])[("", "#2B2A28"), ("_ON", "#DA9E29")])
            yield return new tempImageData
            {
                title = shape + suffix,
                theThumbnail = output.Bakes.GetTexture(
                    new BakeKey("builder-shape").Add(shape + suffix).Code("Homes/Generic/BuilderStep.cs"),
                    () => Outline(shape, ink).EncodePng()
                ),
            };
    }

    /// <summary>
    /// Both outlines fill the same box, 22 to 78 across and 16 to 84 down. The L leaves out a
    /// corner of 22 by 28, about 16 percent of the box, in line with the 0.84 used for its area.
    /// </summary>
    private static Texture Outline(string shape, string ink) =>
        Pen.Picture(
            240,
            180,
            "#00000000",
            pen =>
                pen.Path(
                    ink,
                    shape == BuilderRoom.Rectangle
                        ? $"M 22 16 H 78 V 84 H 22 Z"
                        : (FormattableString)$"M 22 16 H 56 V 44 H 78 V 84 H 22 Z",
                    3
                )
        );
}
