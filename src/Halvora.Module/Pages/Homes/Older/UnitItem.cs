namespace Halvora.Module.Pages.Homes.Older;

/// <summary>The older record of a unit type, which a scene fills in; nothing reads it.</summary>
public sealed class PropertyType
{
    public string PropertyTypeName = "";
    public Texture? PropertyTypeThumbnail;
    public List<string> Variants = [];
    public List<string> VariantsSceneReference = [];
}

/// <summary>
/// The older card of a unit type: its title over a button for each unit, and its picture. It works where a scene's
/// controls set it up.
/// </summary>
public sealed class UnitItem : Component
{
    public PropertyType propertyType = new();

    /// <summary>Holds the title, as its first child, and then the unit buttons.</summary>
    public Transform parent = null!;
    public SceneObject variantButtonPrefab = null!;
    public RawImage VariantThumbnail = null!;

    /// <summary>The picture on its way, if any.</summary>
    public Pending<Texture?>? getImage;

    public void Setup(ProjectType type)
    {
        parent.GetChild(0).SceneObject.GetInChildren<Text>()!.Value = $"{Style.MontserratSemiBold}{type.title}</font>";
        // The buttons of a type set up before would open that type's units.
        foreach (var old in parent.Children.Skip(1).ToList())
            old.SceneObject.Destroy();
        foreach (var unit in type.variants ?? [])
        {
            var button = variantButtonPrefab.Instantiate(parent).Hidden(false);
            var (file, crc, hash) = Platform(unit);
            button.Require<VariantButton>().Setup(file, unit.id, crc, hash);
            button.GetInChildren<Text>()!.Value = unit.title ?? "";
        }
        VariantThumbnail.Texture = LoadingUI.Instance.defaultLoadingTex;
        if (string.IsNullOrEmpty(type.thumbnail))
            return;
        var asked = getImage = WebRequestManager.Instance.GetImageRequest(type.thumbnail);
        asked.Then(picture =>
        {
            if (VariantThumbnail.IsDestroyed || getImage != asked)
                return;
            VariantThumbnail.Texture = picture;
            getImage = null;
        });
    }

    /// <summary>Brings each unit's bundle into the cache, one after another.</summary>
    public IEnumerator checkSceneExist_IE(ProjectType type)
    {
        foreach (var unit in type.variants ?? [])
        {
            Log.Debug("Vexo Variant 3d Link : " + unit._3d);
            var (file, crc, hash) = Platform(unit);
            yield return AssetBundle_SceneManager.Instance.checkSceneAssetbundle(0, file ?? "", crc, hash);
        }
    }

    private static (string? File, string? Crc, string? Hash) Platform(Unit unit) =>
        URLManager.isAndroid ? (unit._3d, unit.crc, unit.hash) : (unit.iOS3d, unit.iOSCRC, unit.iOSHash);
}

/// <summary>The older unit button: it opens its floor plan as a new design.</summary>
public sealed class VariantButton : Component
{
    public string m_SceneReference = "";
    public string m_SceneID = "";
    public string m_crc = "";
    public string m_hash = "";

    public void Setup(string? sceneReference, string? id, string? crc, string? hash) =>
        (m_SceneReference, m_SceneID, m_crc, m_hash) = (sceneReference ?? "", id ?? "", crc ?? "", hash ?? "");

    public void GoToScene()
    {
        if (UnitOpening.IsBusy)
            return;
        Log.Debug("Floorplan ID : " + m_SceneID);
        LoadingUI.Instance.Toggle(true, nameof(VariantButton));
        AssetBundle_SceneManager.Instance.loadFloorplanScene(m_SceneID, m_SceneReference, m_crc, m_hash);
        var context = CoordinateManager.Instance;
        (context.variantID, context.currentVrType) = (m_SceneID, "floorplan");
    }
}
