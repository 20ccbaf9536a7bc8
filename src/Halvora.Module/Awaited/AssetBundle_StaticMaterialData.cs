/*
 * Lists the material series as pairs of a file id and a display name, in a fixed order.
 */
namespace Halvora.Module;

public static class AssetBundle_StaticMaterialData
{
    /// <summary>
    /// Nothing is keyed here, so finding a series by its file_uid means walking the list. Each
    /// new(...) takes its type from the list's element and so builds a tuple.
    /// </summary>
    public static readonly IReadOnlyList<(string file_uid, string series)> Series =
    [
        new("5f354385f359a336d5397423", "Korean Wallpaper"),
        new("5f3543d0f359a336d5397425", "Atelier Linen"),
        new("5f3543c5f359a336d5397424", "Atelier Stone"),
        new("5f3543e209a5f42dca5232a7", "Atelier Timber"),
        new("5f3798dfa052aa250120f619", "Art"),
        new("5f3798f32c8ae64070408187", "Classic"),
        new("5f379908a052aa250120f61a", "Floral"),
        new("5f379933a052aa250120f61b", "Geometric"),
        new("5f379941a052aa250120f61c", "Graphic"),
        new("5f3799572c8ae64070408188", "Kids"),
        new("5f37996a2c8ae64070408189", "Lines"),
        new("5f379978a052aa250120f61d", "Plain"),
        new("5f379987a052aa250120f61e", "Raw"),
    ];
}
