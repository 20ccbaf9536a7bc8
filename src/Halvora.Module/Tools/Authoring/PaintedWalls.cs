namespace Halvora.Module.Tools.Authoring;

/// <summary>Painted-wall records for a list of walls, each with its id and no paint yet.</summary>
internal static class PaintedWalls
{
    public static void Refill(List<FloorplanPaintData> records, List<Wall_Infor> walls)
    {
        records.Clear();
        foreach (var wall in walls)
            if (wall != null)
                records.Add(new FloorplanPaintData { wallId = wall.id, uid = "" });
    }
}
