/*
 * Chooses the wording by vrType; a type other than the two listed gives an empty text.
 */
namespace Halvora.Module.Viewer.Navigation;

/// <summary>Words the "you are here" text of the information panel.</summary>
public static class UnitCaption
{
    public static string Of(SceneData unit, string vrType, bool isShowUnit) =>
        vrType switch
        {
            "floorplan" => Name(unit) + (isShowUnit ? AreaLine(unit) : ""),
            "gen_house" =>
                $"{unit.title}\nNo. of Bedroom : {unit.bedroom}        No. of Bathroom : {unit.bathroom}\n{unit.builtUpArea}",
            _ => "",
        };

    /// <summary>
    /// "Park", "Type A" and "Corner" give "Park - Type A (Corner)"; an absent part takes its
    /// punctuation with it.
    /// </summary>
    private static string Name(SceneData unit) =>
        (string.IsNullOrEmpty(unit.propertyProjectTitle) ? "" : $"{unit.propertyProjectTitle} - ")
        + unit.title
        + (string.IsNullOrEmpty(unit.subTitle) ? "" : $" ({unit.subTitle})");

    /// <summary>
    /// The line carries its own leading break, so a missing or zero area leaves no blank line.
    /// </summary>
    private static string AreaLine(SceneData unit) =>
        unit.builtUpArea is null or "" or "0 sq ft" ? "" : $"\n{unit.builtUpArea}";
}
