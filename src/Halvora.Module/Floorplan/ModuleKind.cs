namespace Halvora.Module.Floorplan;

/// <summary>What a part of a floor-plan model is, told by its name. A kind's name is also that of its layer.</summary>
/// <param name="IsSurface">It can be painted, so it needs a mesh; the sorter gives it a collider.</param>
/// <param name="BelongsToAFloor">The top view shows it with the floor that its name carries.</param>
public sealed record ModuleKind(string Name, bool IsSurface, bool BelongsToAFloor)
{
    public static readonly ModuleKind Door = new("Door", IsSurface: false, BelongsToAFloor: true);

    private static readonly ModuleKind Other = new("EnvCollider", IsSurface: false, BelongsToAFloor: true);

    // The first entry whose words are all in the name decides.
    private static readonly (string[] Words, ModuleKind Kind)[] ByWords =
    [
        (["bevhide"], new("HideBEV", IsSurface: false, BelongsToAFloor: true)),
        (["bevshow"], new("ShowBEV", IsSurface: false, BelongsToAFloor: true)),
        (["fitting"], new("Fitting", IsSurface: false, BelongsToAFloor: true)),
        (["floor"], new("Floor", IsSurface: true, BelongsToAFloor: true)),
        (["wall", "fp"], new("Wall", IsSurface: true, BelongsToAFloor: true)),
        (["ceiling"], new("Ceiling", IsSurface: true, BelongsToAFloor: false)),
        (["stair"], new("Stair", IsSurface: true, BelongsToAFloor: false)),
        (["skirt"], new("Skirt", IsSurface: true, BelongsToAFloor: true)),
        (["glass"], new("Glass", IsSurface: true, BelongsToAFloor: true)),
        (["door"], Door),
        (["window"], new("Window", IsSurface: true, BelongsToAFloor: true)),
        (["paint"], new("Paintable", IsSurface: true, BelongsToAFloor: true)),
        (["exterior"], new("Exterior", IsSurface: false, BelongsToAFloor: true)),
        (["minimap"], new("Minimap", IsSurface: true, BelongsToAFloor: false)),
    ];

    public static ModuleKind Of(string partName) =>
        ByWords.FirstOrDefault(entry => entry.Words.All(word => Holds(partName, word))).Kind ?? Other;

    /// <summary>Whether a name carries that floor's token: "gf" or "0f", "1f", "2f". One name can carry several.</summary>
    public static bool NamesFloor(string partName, int floor) =>
        Holds(partName, $"{floor}f") || (floor == 0 && Holds(partName, "gf"));

    private static bool Holds(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
