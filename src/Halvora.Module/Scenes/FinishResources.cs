/*
 * Links resource names to loaders that read from the streaming folder, and builds the paint and
 * curtain catalogues from their JSON files. Every file is looked up through Locate, so a missing
 * one yields a null resource or an empty list of texts, not an exception.
 */
namespace Halvora.Module.Scenes;

/// <summary>The catalogues, swatches and curtain cloths that ship in the app's streaming folder.</summary>
public static class FinishResources
{
    public const string PaintCatalogueFile = "PaintCatalogue.json";
    public const string CurtainCatalogueFile = "CurtainCatalogue.json";

    /// <summary>A plain bundle of materials, each named as its option.</summary>
    public const string CurtainMaterialsFile = "CurtainMaterials.glb";

    internal static void Register()
    {
        // Only the loaders are handed over here; no swatch, cloth or door is read or built by this
        // method itself.
        Resources.RegisterFolder(Swatches.Folder, static name => (Sprite?)Thumbnail(name));
        Resources.RegisterFolder(Fitting_Infor.CurtainFolder, CurtainMaterial);
        Resources.Register(FP_DoorPrefab.Single, DoorFrame.Build);
    }

    internal static SceneObject PaintCatalogue() =>
        new SceneObject(nameof(PaintingLibary))
            .Add(new PaintingLibary { myJsonStr = Texts(PaintCatalogueFile) })
            .SceneObject;

    internal static CurtainLibary CurtainCatalogue() => new() { myJsonStr = Texts(CurtainCatalogueFile) };

    private static Texture? Thumbnail(string name) =>
        Locate($"{Swatches.Folder}{name}.jpg") is { } file ? Texture.Decode(File.ReadAllBytes(file)) : null;

    private static Material? CurtainMaterial(string name)
    {
        if (Locate(CurtainMaterialsFile) is not { } file)
            return null;
        // Each call opens and reads the bundle anew. The match on the material's name is exact and
        // case-sensitive, and no match gives null.
        using var stream = File.OpenRead(file);
        return Bundle.Read(stream)?.Materials.FirstOrDefault(material => material.Name == name);
    }

    private static List<string> Texts(string name) => Locate(name) is { } file ? [File.ReadAllText(file)] : [];

    private static string? Locate(string name) =>
        Path.Combine(Application.StreamingFolder, name) is var file && File.Exists(file) ? file : null;
}
