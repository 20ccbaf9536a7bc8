namespace Halvora.Samples.Homes.Building;

/// <summary>The names of a model's parts that belong to no one room. The words in them decide how each is treated.</summary>
internal static class PartNames
{
    /// <summary>The top view hides it.</summary>
    public const string Outside = "exterior_wall";

    /// <summary>It names no storey, or the top view would show it again with that storey.</summary>
    public const string CeilingTrim = "bevhide_ceiling_trim";

    public const string TopViewOnly = "bevshow";

    public static string Section(string storeyToken) => $"{storeyToken}_{TopViewOnly}_thick_wall";
}
