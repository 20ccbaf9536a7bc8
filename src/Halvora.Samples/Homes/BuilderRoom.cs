using Halvora.Module.Floorplan;
using Halvora.Module.Scenes;
using Halvora.Samples.Geometry;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples.Homes;

/// <summary>A bare room of the room builder, about the origin. The user hangs doors and windows on its unbroken walls.</summary>
public sealed record BuilderRoom(string Shape, string Size, float Width, float Depth)
{
    public const string Rectangle = "Rectangle";
    public const string LShape = "L-Shape";

    private const float NotchShare = 0.4f;

    public static IReadOnlyList<BuilderRoom> All { get; } =
    [
        new(Rectangle, "Small", 3, 4),
        new(Rectangle, "Medium", 4, 5),
        new(Rectangle, "Large", 5, 6.5f),
        new(LShape, "Small", 4, 4.5f),
        new(LShape, "Medium", 5, 6),
        new(LShape, "Large", 6, 7),
    ];

    /// <summary>Such as "4 m x 5 m". No two rooms share it, and their models are named by it.</summary>
    public string Dimension => FormattableString.Invariant($"{Width} m x {Depth} m");

    public Home Home =>
        new(
            $"builder-{Shape}-{Size}".ToLowerInvariant(),
            $"{Size} room",
            new Storey
            {
                Spawn = Spot.North(-Width / 5, -Depth / 4),
                Rooms = [new("room", "Room", RoomUse.Living, Palette.OakBoards, Floors())],
            }
        );

    /// <summary>
    /// The lit model, with one object to a wall, a "midpoint" and a "SpawnPoint". Its surfaces already have their layers
    /// and colliders, because things are dragged over them before the model is sorted.
    /// </summary>
    public SceneObject Model(BakeCache cache, CancellationToken stop = default)
    {
        var home = Home;
        var model = new HomeBuilder(home, cache, stop).Model();
        model.Name = Dimension;
        model.Transform.Find(PartNames.Outside)!.Name = "exterior_outside_wall";
        foreach (var part in model.Transform.Children)
        {
            if (ModuleKind.Of(part.Name) is not { IsSurface: true } kind)
                continue;
            part.SceneObject.Layer = Layers.NumberOf(kind.Name);
            part.SceneObject.Add<MeshCollider>();
        }
        var spawn = home.Storeys[0].Spawn;
        model.AddChild(new SceneObject("midpoint")).Transform.LocalPosition = new(0, Home.RoomHeight / 2, 0);
        model.AddChild(new SceneObject("SpawnPoint")).Transform.LocalPosition = new(
            spawn.X,
            RoomScene.SpawnHeight,
            spawn.Z
        );
        return model;
    }

    /// <summary>An L lacks its north-east corner.</summary>
    private Rect[] Floors()
    {
        var whole = Areas.Area(-Width / 2, -Depth / 2, Width / 2, Depth / 2);
        var notch = whole.Max - whole.Size * NotchShare;
        return Shape == Rectangle
            ? [whole]
            : [Areas.Area(whole.X, whole.Y, whole.Max.X, notch.Y), Areas.Area(whole.X, notch.Y, notch.X, whole.Max.Y)];
    }
}
