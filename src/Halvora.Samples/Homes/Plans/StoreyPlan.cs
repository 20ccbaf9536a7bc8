namespace Halvora.Samples.Homes.Plans;

/// <summary>What follows from a storey's rooms: where its walls stand, how thick they are and which faces they show.</summary>
public sealed class StoreyPlan
{
    public const float OuterWall = 0.2f;

    private const float Hair = 0.004f;

    private readonly Rect[] built;

    /// <param name="alsoCut">Areas whose edges the cells must follow too.</param>
    public StoreyPlan(Storey storey, params IEnumerable<Rect> alsoCut)
    {
        Storey = storey;
        built =
        [
            .. storey
                .Rooms.Where(room => room.IsIndoors)
                .SelectMany(room => room.Areas)
                .Select(area => area.Grown(OuterWall)),
        ];
        Rect[] areas = [.. built, .. storey.Rooms.SelectMany(room => room.Areas), .. storey.Openings.Select(AreaOf)];
        Footprint = Areas.Around(areas);
        Cells = [.. Areas.Cells([Footprint.Grown(1), .. areas, .. alsoCut])];
        Edges = [.. Enum.GetValues<Side>().SelectMany(EdgesFacing)];
    }

    public Storey Storey { get; }

    public Rect Footprint { get; }

    /// <summary>Rectangles that cover the footprint, each wholly in one room, in a wall or outside.</summary>
    public Rect[] Cells { get; }

    /// <summary>Every straight stretch where a room or the outside meets something else.</summary>
    public Edge[] Edges { get; }

    public float BuiltArea =>
        Cells.Where(cell => built.Any(area => area.Contains(cell.Center))).Sum(cell => cell.Width * cell.Height);

    /// <summary>The cells of the walls, less the doorways.</summary>
    public IEnumerable<Rect> WallCells => Cells.Where(cell => IsWall(cell.Center) && DoorwayAt(cell.Center) is null);

    public Room? RoomAt(Vector2 point) => Storey.Rooms.FirstOrDefault(room => room.Contains(point));

    /// <summary>The room that a spot on a wall is seen from.</summary>
    public Room RoomBefore(Spot spot) =>
        RoomAt(spot.ToPlan(Hair, -Hair)) ?? throw new InvalidOperationException($"{spot} is on no room's wall.");

    /// <summary>The room whose floor lies there; it runs on through that room's doorways.</summary>
    public Room? FloorAt(Vector2 point) => RoomAt(point) ?? (DoorwayAt(point) is { } door ? RoomBefore(door.At) : null);

    public bool IsWall(Vector2 point) => RoomAt(point) is null && built.Any(area => area.Contains(point));

    /// <summary>The thickness of the wall behind a spot.</summary>
    public float DepthAt(Spot spot)
    {
        var centimetres = 0;
        while (IsWall(spot.ToPlan(0, centimetres / 100f + Hair)))
            centimetres++;
        return centimetres > 0 ? centimetres / 100f : throw new InvalidOperationException($"{spot} is on no wall.");
    }

    public Rect AreaOf(Opening opening) =>
        Areas.Spanning(
            opening.At.ToPlan(-opening.Width / 2, 0),
            opening.At.ToPlan(opening.Width / 2, DepthAt(opening.At))
        );

    /// <summary>The openings in a wall's face, each as a rectangle from the face's bottom left.</summary>
    public IEnumerable<(Opening Opening, Rect Hole)> HolesIn(Edge edge) =>
        from opening in Storey.Openings
        let middle = edge.Start.FromPlan(AreaOf(opening).Center)
        where (int)opening.At.Facing % 2 == (int)edge.Start.Facing % 2
        where middle.X > 0 && middle.X < edge.Length && MathF.Abs(middle.Y - DepthAt(opening.At) / 2) < Hair
        select (
            opening,
            Areas.Area(middle.X - opening.Width / 2, opening.Sill, middle.X + opening.Width / 2, opening.Head)
        );

    private Opening? DoorwayAt(Vector2 point) =>
        Storey.Openings.FirstOrDefault(opening =>
            opening.Sill == 0
            && Vector2.Distance(opening.At.Point, point) < opening.Width
            && AreaOf(opening).Contains(point)
        );

    private List<Edge> EdgesFacing(Side side)
    {
        var axes = new Spot(side, 0, 0);
        var stretches = Cells
            .Where(cell => !IsWall(cell.Center))
            .Select(cell => EdgeOf(Areas.Spanning(axes.FromPlan(cell.Min), axes.FromPlan(cell.Max)), axes))
            .Where(edge => edge.IsWall || edge.Room != edge.Beyond)
            .OrderBy(edge => MathF.Round(axes.FromPlan(edge.Start.Point).Y, 3))
            .ThenBy(edge => axes.FromPlan(edge.Start.Point).X);
        var edges = new List<Edge>();
        foreach (var next in stretches)
        {
            if (edges is [.., var last] && last.RunsOnInto(next))
                edges[^1] = last with { Length = MathF.Round(last.Length + next.Length, 3) };
            else
                edges.Add(next);
        }
        return edges.ConvertAll(edge =>
            edge with
            {
                Corners = (CornerAt(edge.Start, -Hair), CornerAt(edge.Start, edge.Length + Hair)),
            }
        );
    }

    private Edge EdgeOf(Rect cell, Spot axes)
    {
        var start = axes.Moved(cell.X, cell.Max.Y);
        var beyond = start.ToPlan(cell.Width / 2, Hair);
        return new Edge(
            start,
            cell.Width,
            RoomAt(axes.ToPlan(cell.Center.X, cell.Center.Y)),
            RoomAt(beyond),
            IsWall(beyond)
        );
    }

    private int CornerAt(Spot start, float along) =>
        IsWall(start.ToPlan(along, -Hair)) ? -1
        : IsWall(start.ToPlan(along, Hair)) ? 0
        : 1;
}
