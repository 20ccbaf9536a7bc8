/*
 * Turns room schemes into posed furniture models under one root, and gives them out either as
 * saved-design records or as a stripped showroom copy. The constructor does all the placing: Add
 * clones a template, parents it, poses it on a wall, floor, ceiling or carrier, lists it, and then
 * does the same for its load. The order of the list matters throughout, since rugs, parent indices
 * and showroom markers are matched through it.
 */
using Halvora.Module.Designs;
using Halvora.Module.Furniture.Model;
using Halvora.Samples.Furniture;
using Halvora.Samples.Furniture.Range;
using Halvora.Samples.Homes.Plans;
using Halvora.Samples.Pipeline;

namespace Halvora.Samples.Interiors;

/// <summary>An interior's furniture as detached models, standing just as if a person had placed each one.</summary>
public sealed class Arrangement
{
    // The gap that dragging leaves between an item and its wall or ceiling.
    private const float Clearance = 0.01f;

    private readonly BakeCache bakes;
    /// <summary>
    /// One template for each article and colour, built on first need; the items placed are clones,
    /// so posing one leaves the template as it was.
    /// </summary>
    private readonly Dictionary<(Article, Look), FurnitureM_Main> templates = [];
    private readonly List<Entry> entries = [];

    public Arrangement(IEnumerable<RoomScheme> rooms, BakeCache bakes)
    {
        this.bakes = bakes;
        foreach (var room in rooms)
        foreach (var placement in room.Items)
            Add(placement, room.Category, carrier: null);
    }

    /// <summary>Every item comes after the one that carries it. A rug lifts what is listed after it.</summary>
    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>The parent of all that is not stacked.</summary>
    public SceneObject Root { get; } = new("Furniture");

    /// <summary>The furniture as a saved design lists it.</summary>
    public List<FloorplanFurniture> ToRecords(string? addedBy) =>
        [.. entries.Select((entry, index) => RecordOf(entry, index, addedBy))];

    /// <summary>A copy that is scenery: it cannot be edited, and its markers say which product each piece is.</summary>
    public SceneObject ToShowroom(string key)
    {
        var showroom = Root.CloneDetached();
        var copies = showroom.GetAllInChildren<FurnitureM_Main>();
        // Items and copies are paired by position alone, which holds only while the walk through
        // the clone meets them in the order Add listed them.
        foreach (var (index, (entry, copy)) in entries.Zip(copies).Index())
        {
            // An item's collider parts share one id, made from the key and the item's index, so
            // reordering the schemes changes the ids.
            foreach (var part in copy.fullList_Collider)
                part.SceneObject.Add(MarkerOf(entry, SampleIds.Base64($"{key}/item/{index}")));
            // Detaching the box takes it out of the copy that is returned.
            copy.InvalidCollisionBox!.Transform.SetParent(null);
        }
        // Comes after the loop above, which still reads the collider lists of these components.
        foreach (var component in showroom.GetAllInChildren<Component>())
            if (component is FurnitureM_Main or FurniturePart or Outline or RigidBody)
                component.DestroyComponentImmediate();
        return showroom;
    }

    private static FurnitureM_VRPro MarkerOf(Entry entry, string id) =>
        new()
        {
            id = id,
            productId = entry.Placement.Article.Id,
            variantId = entry.OptionId,
            roomId = entry.Room.Id,
            roomName = entry.Room.Name,
        };

    /// <summary>The height of the top that the carrier offers at a point of its own frame.</summary>
    private static float TopOf(FurnitureM_Main carrier, Vector2 point)
    {
        // The point is in the carrier's turned frame, so the ray starts at room height above it
        // and follows the carrier's heading. The first matching part that is hit decides, not the
        // highest. A hit at 0.76 on a carrier raised by 0.02 gives 0.74.
        var down = new Ray(carrier.myRotTransform.TransformPoint(new(point.X, Home.RoomHeight, point.Y)), Vector3.Down);
        foreach (
            var part in carrier.fullList_Collider.Where(part =>
                part.SceneObject.Name.Contains(FurnitureAuthoring.upKeyWord)
            )
        )
            if (part.Require<Collider>().Raycast(down, out var hit))
                return hit.Point.Y - carrier.Transform.Position.Y;
        throw new InvalidOperationException($"Nothing can stand on '{carrier.furnitureName}' at {point}.");
    }

    private void Add(Placement placement, RoomCategory room, FurnitureM_Main? carrier)
    {
        // Parented before it is posed, because the poses are local to the root or to the carrier's
        // turning part.
        var item = TemplateOf(placement).CloneDetached();
        (carrier?.myRotTransform.SceneObject ?? Root).AddChild(item.SceneObject);
        if (item.surfaceList.Contains(FurnitureM_Main.Surface.WALL))
            HangOnWall(item, placement);
        else
            Stand(item, placement, carrier);
        // Listed after posing, so an item is not tested against itself as a rug, and before its
        // load, so a carrier's index is lower than its load's.
        entries.Add(new(placement, item, room, carrier));
        foreach (var load in placement.Load)
            Add(load, room, item);
    }

    private FurnitureM_Main TemplateOf(Placement placement) =>
        templates.GetValueOrDefault((placement.Article, placement.Colour))
        ?? (
            templates[(placement.Article, placement.Colour)] = new ProductModel(placement.Article, bakes).Template(
                placement.Colour
            )
        );

    private static void HangOnWall(FurnitureM_Main item, Placement placement)
    {
        var normal = Quaternion.Euler(0, placement.Heading, 0) * Vector3.Forward;
        // The item's forward axis points down and its up axis out of the wall. At heading 0 the
        // normal is +Z, and the item sits 0.01 along it.
        item.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Down, normal);
        item.Transform.LocalPosition =
            new Vector3(placement.Point.X, placement.Height, placement.Point.Y) + normal * Clearance;
    }

    private void Stand(FurnitureM_Main item, Placement placement, FurnitureM_Main? carrier)
    {
        // Heading and floor position are set before the height, since RestingHeight tests the
        // colliders where they now stand. The heading goes on the inner transform, the position on
        // the outer.
        item.myRotTransform.LocalEulerAngles = new(0, placement.Heading, 0);
        item.Transform.LocalPosition = new(placement.Point.X, 0, placement.Point.Y);
        item.Transform.LocalPosition +=
            Vector3.Up * (carrier is null ? RestingHeight(item) : TopOf(carrier, placement.Point));
    }

    private float RestingHeight(FurnitureM_Main item)
    {
        // A lamp 0.4 high hangs with its origin 0.41 below the ceiling.
        if (item.surfaceList.Contains(FurnitureM_Main.Surface.CEILING))
            return Home.RoomHeight - Clearance - item.getCurrentBounds().Size.Y;
        // Searches only items already listed, and the first rug whose bounds overlap wins. Items
        // that are not rugs give null here and are passed over.
        var under = entries
            .Select(entry => entry.Item.m_Carpet)
            .FirstOrDefault(rug =>
                rug != null
                && item.fullList_Collider.Any(part =>
                    part.Require<Collider>().Bounds.Intersects(rug.Require<Collider>().Bounds)
                )
            );
        return under?.yPos_Offset ?? 0;
    }

    private FloorplanFurniture RecordOf(Entry entry, int index, string? addedBy)
    {
        var (position, rotation) = (entry.Item.Transform.Position, entry.Item.Transform.LocalEulerAngles);
        // The parent index is -1 for an item without a carrier, as no entry matches null. The
        // heading is passed apart from the outer rotation, as the two sit on different transforms.
        return new FloorplanFurniture
        {
            furniture_id = entry.Placement.Article.Id,
            optionId = entry.OptionId,
            setCount = entry.Item.SetName,
            addedBy = addedBy,
            sceneDataIndex_Parent = entries.FindIndex(other => other.Item == entry.Carrier),
            sceneDataIndex_Me = index,
        }.Posed(position, rotation, new Vector3(0, entry.Item.myRotTransform.LocalEulerAngles.Y, 0));
    }

    public sealed record Entry(Placement Placement, FurnitureM_Main Item, RoomCategory Room, FurnitureM_Main? Carrier)
    {
        /// <summary>The product's own id stands for the colour of one that has no options.</summary>
        public string OptionId =>
            Placement.Article.Colours.Length > 1 ? Placement.Article.OptionId(Placement.Colour) : Placement.Article.Id;
    }
}
