namespace Halvora.Module.Floorplan;

/// <summary>A part of the model as its structured name describes it: "fp_gf_kitchen_wall.2".</summary>
public sealed record moduleData(string floor, string room, string type, string? typeIndex, SceneObject theObj)
{
    public Wall_Infor? theWallInfo => theObj.Get<Wall_Infor>();

    /// <summary>Null for a part whose name has another form.</summary>
    public static moduleData? Parse(SceneObject part)
    {
        var name = part.Name.ToLowerInvariant();
        var words = name.Replace("fp_", "").Split('_');
        if (!name.Contains("fp_") || words.Length < 2)
            return null;
        var (room, type) = words.Length > 2 ? (words[1], words[2].Split('.')) : ("No Room", words[1].Split('.'));
        return new moduleData(words[0], room, type[0], type.ElementAtOrDefault(1), part);
    }
}
