/*
 * Builds the door and window templates that the room builder places on walls. Templates calls Door
 * or Window, which shape the visible parts about the item's middle, and both end in Item, which
 * adds the trigger box, the two marking boxes and the scripts that use them. In an item, z = 0 is
 * the face of the wall and positive z points into the room. Part makes a look with a collider that
 * is switched off, and Look makes one with none. The materials are static and shared by all
 * templates.
 */
using Halvora.Module.Generic;
using Halvora.Module.Generic.Placement;
using Halvora.Samples.Geometry;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Homes.Generic;

/// <summary>
/// The doors and windows of the room builder. Each hangs on the face of an unbroken wall, its forward axis into the
/// room and its own height the height at which it hangs; a box round it, standing proud of the wall, tells when it
/// reaches another wall or another door or window.
/// </summary>
public static class WalledItems
{
    /// <summary>
    /// Full depth of the trigger box, which is centred on the wall's face, so half of it, 0.15,
    /// stands out into the room.
    /// </summary>
    private const float Proud = 0.3f;
    /// <summary>
    /// Width of a frame's bars. Doors and windows take it off both sides to find what is left for
    /// leaves and glass.
    /// </summary>
    private const float Frame = 0.06f;

    private static readonly Material Paint = Surface("#F2EFE9", 0.6f);
    private static readonly Material Oak = Surface("#A67B50", 0.7f);
    private static readonly Material Metal = Surface("#3A3835", 0.35f);
    private static readonly Material Glass = new()
    {
        Name = "Glass",
        Color = Color.Hex("#CFE3EC66"),
        Roughness = 0.1f,
        Blend = BlendMode.Fade,
    };
    private static readonly Material View = new()
    {
        Name = "Daylight",
        Color = Color.Hex("#DCEBF2"),
        Unlit = true,
    };
    private static readonly Material Glow = new()
    {
        Name = "Floor glow",
        Color = Color.Hex("#FFF4DC55"),
        Unlit = true,
        Blend = BlendMode.Fade,
    };
    /// <summary>
    /// Tints the box round the item that is selected; Fade keeps the item visible through it.
    /// </summary>
    private static readonly Material Chosen = new()
    {
        Name = "Chosen",
        Color = Color.Hex("#DA9E2940"),
        Unlit = true,
        Blend = BlendMode.Fade,
    };
    private static readonly Material Refused = new()
    {
        Name = "Refused",
        Color = Color.Hex("#C6402F55"),
        Unlit = true,
        Blend = BlendMode.Fade,
    };

    /// <summary>The types, doors first. The weight of a window says how much it counts towards facing the light.</summary>
    public static IReadOnlyList<SceneObject> Templates() =>
        [
            Door("Door", 0.9f),
            Door("Double door", 1.5f),
            Window("Window", 1.2f, 1.2f, sill: 0.9f, marks: 2),
            Window("Wide window", 2.2f, 1.4f, sill: 0.7f, marks: 3),
            Window("High window", 1.0f, 0.5f, sill: 1.7f, marks: 1),
        ];

    /// <summary>
    /// The id comes from the title alone, so two items must not share a title, and renaming one
    /// changes its id.
    /// </summary>
    public static string IdOf(string title) => SampleIds.Of($"walled-item/{title}");

    private static SceneObject Door(string title, float width)
    {
        const float height = 2.1f;
        // Above 1.2 a door has two leaves. A width of 1.5 leaves 1.38 inside the frame, 0.69 for
        // each leaf; a width of 0.9 leaves one of 0.78.
        var leaves = width > 1.2f ? 2 : 1;
        var leafWidth = (width - 2 * Frame) / leaves;
        // Each leaf is 0.01 smaller than its opening both ways, for a gap of 0.005 all round. Its
        // middle lies 0.03 below the item's, because there is a frame bar above but none below.
        var leaf = Enumerable
            .Range(0, leaves)
            .Select(index =>
                Block(leafWidth - 0.01f, height - Frame - 0.01f, 0.04f)
                    .At(-width / 2 + Frame + leafWidth * (index + 0.5f), (height - Frame) / 2 - height / 2, 0.03f)
            );
        // A single leaf has its handle near the right side, at 0.27 for a width of 0.9. A pair has
        // them 0.1 to either side of the middle.
        var handles = Enumerable
            .Range(0, leaves)
            .Select(index =>
                Block(0.12f, 0.025f, 0.03f)
                    .At(leaves == 1 ? width / 2 - Frame - 0.12f : (index == 0 ? -0.1f : 0.1f), 0, 0.07f)
            );
        var door = Part("door", Oak, [.. FrameOf(width, height, bottom: false), .. leaf]);
        door.AddChild(Look("handle", Metal, [.. handles]));
        // Hanging at half its height puts the door's foot on the floor.
        return Item(title, "Door", width, height, height / 2, marks: 0, door);
    }

    private static SceneObject Window(string title, float width, float height, float sill, int marks)
    {
        var glow = new SceneObject(WalledItemParts.Glow);
        // Two overlapping pools of light on the floor: the first is as wide as the window and 0.9
        // deep, the second 0.3 wider and 1.6 deep. Their renderers start switched off.
        foreach (var (index, depth) in new[] { 0.9f, 1.6f }.Index())
        {
            var pool = glow.AddChild(new SceneObject($"glow {index}"));
            pool.Add(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad(new Vector2(width + 0.3f * index, depth), Vector3.Up),
                    SharedMaterial = Glow,
                    Enabled = false,
                }
            );
            // Undoes the hanging height to get down to the floor, then lifts the pools by 0.004
            // and 0.008 so that they do not flicker against the floor or each other. Half the
            // depth sets the near edge at the wall.
            pool.Transform.LocalPosition = new Vector3(0, -(sill + height / 2) + 0.004f * (index + 1), depth / 2);
        }
        // The wall behind is unbroken, so this thin unlit panel stands in for the view. It ends at
        // z = 0.008, behind the glass that starts at 0.017.
        var view = Part(
            WalledItemParts.Interior,
            View,
            Block(width - 2 * Frame, height - 2 * Frame, 0.004f).At(0, 0, 0.006f)
        );
        var pane = Part(
            WalledItemParts.Pane,
            Paint,
            [.. FrameOf(width, height, bottom: true), Block(0.03f, height - 2 * Frame, 0.05f).At(0, 0, 0.03f)]
        );
        pane.AddChild(Look("glass", Glass, Block(width - 2 * Frame, height - 2 * Frame, 0.006f).At(0, 0, 0.02f)));
        return Item(title, "Window", width, height, sill + height / 2, marks, glow, view, pane);
    }

    /// <summary>
    /// Each bar sits at half its own depth, so its back lies on the wall. The bottom bar is for
    /// windows only, and is 0.08 wider and 0.04 deeper than the rest, like a sill.
    /// </summary>
    private static Shape[] FrameOf(float width, float height, bool bottom) =>
        [
            Block(Frame, height, 0.08f).At(-width / 2 + Frame / 2, 0, 0.04f),
            Block(Frame, height, 0.08f).At(width / 2 - Frame / 2, 0, 0.04f),
            Block(width, Frame, 0.08f).At(0, height / 2 - Frame / 2, 0.04f),
            .. bottom
                ? [Block(width + 0.08f, Frame, 0.12f).At(0, -height / 2 + Frame / 2, 0.06f)]
                : Array.Empty<Shape>(),
        ];

    private static SceneObject Item(
        string title,
        string tag,
        float width,
        float height,
        float hangsAt,
        int marks,
        params SceneObject[] parts
    )
    {
        var item = new SceneObject(title) { Tag = tag };
        item.Transform.LocalPosition = new Vector3(0, hangsAt, 0);
        // The visible parts go under this child, apart from the marking boxes, which are children
        // of the item itself.
        var look = item.AddChild(new SceneObject("model"));
        foreach (var part in parts)
            look.AddChild(part);
        var size = new Vector3(width, height, Proud);
        // A trigger reports what it touches without pushing it away.
        item.Add(new BoxCollider { Size = size, IsTrigger = true });
        item.Add(new RigidBody());
        // Larger than the refused box by 0.02 each way, so when both are shown their faces do not
        // coincide.
        var cube = item.AddChild(Marking("SelectedCube", Chosen, size + new Vector3(0.06f, 0.06f, 0.02f)));
        var invalid = item.AddChild(Marking("InvalidCollisionBox", Refused, size + new Vector3(0.04f, 0.04f, 0)));
        // The scripts come after the two boxes because they hold references to them.
        item.Add(new WalledItem_ItemMain { SelectedCube = cube, marks = marks });
        item.Add(new WalledItem_CollisionDetection { myInvalidBox = invalid });
        item.Add(new WalledItem_Record { UID = IdOf(title), Title = title });
        return item;
    }

    private static SceneObject Marking(string name, Material material, Vector3 size)
    {
        var box = new SceneObject(name);
        box.Add(new MeshRenderer { Mesh = Mesh.Box(size), SharedMaterial = material });
        // Starts hidden, so a fresh item shows neither marking.
        box.SetActive(false);
        return box;
    }

    /// <summary>A named part whose collider stays off until the room is finished.</summary>
    private static SceneObject Part(string name, Material material, params Shape[] shapes)
    {
        var part = Look(name, material, shapes);
        part.Add(new MeshCollider { Enabled = false });
        return part;
    }

    private static SceneObject Look(string name, Material material, params Shape[] shapes)
    {
        var part = new SceneObject(name);
        // All shapes go in under the one key 0 and are drawn with a single material, so a part in
        // another material, such as a handle or glass, needs its own object.
        part.Add(
            new MeshRenderer { Mesh = new MeshBuilder<int>().Add(0, shapes).ToMesh(name), SharedMaterial = material }
        );
        return part;
    }

    /// <summary>A box about its middle; the geometry's boxes stand on their base.</summary>
    private static Shape Block(float width, float height, float depth) =>
        Boxes.Box(width, height, depth).At(0, -height / 2, 0);

    private static Material Surface(string colour, float roughness) =>
        new()
        {
            Name = colour,
            Color = Color.Hex(colour),
            Roughness = roughness,
        };
}
