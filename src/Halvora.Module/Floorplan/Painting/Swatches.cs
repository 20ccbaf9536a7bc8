namespace Halvora.Module.Floorplan.Painting;

/// <summary>How a finish is pictured: a paint by its colour, a tile or wallpaper by its thumbnail.</summary>
internal static class Swatches
{
    public const string Folder = "FloorMaterials/thumbnails/";

    /// <summary>A material without a thumbnail is plain white.</summary>
    public static void Show(Image image, ColorData finish) =>
        (image.Sprite, image.Color) = finish.IsMaterial()
            ? (Resources.Load<Sprite>(Folder + finish.materialName), Color.White)
            : (null, finish.color);
}
