namespace Halvora.Module.Floorplan;

/// <summary>Which stairs the top view shows: those named for the floor or the one below, or for the ground floor.</summary>
public sealed class StairRule
{
    // Stairs named with a "g" count only once the ground floor has been looked at, and from then on for every floor.
    private string? GroundName;

    public void Apply(IEnumerable<SceneObject> stairs, int floor)
    {
        if (floor == 0)
            GroundName = "g";
        foreach (var stair in stairs)
            stair.SetActive(Shows(stair.Name, floor));
    }

    private bool Shows(string name, int floor) =>
        name.Contains(FormattableString.Invariant($"{floor}"))
        || name.Contains(FormattableString.Invariant($"{floor - 1}"))
        || (GroundName is not null && name.Contains(GroundName, StringComparison.OrdinalIgnoreCase));
}
