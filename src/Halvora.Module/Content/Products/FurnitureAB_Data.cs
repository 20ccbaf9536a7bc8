namespace Halvora.Module.Content.Products;

/// <summary>A product in the registry: its record, its files, and the models and materials taken out of them.</summary>
public sealed class FurnitureAB_Data
{
    public FurnitureAB_Data(ProductDetails details) => readyDetails(details);

    public string uid => mProductDetails.uniId ?? "";

    public ProductDetails mProductDetails { get; private set; } = null!;

    public eachFileData mainFileData { get; private set; } = null!;

    /// <summary>The colour options that have a file, in the record's order; the first is the default.</summary>
    public List<eachFileData> allVariantFileData { get; private set; } = [];

    /// <summary>There are no colours to choose between.</summary>
    public bool isMainOnly => allVariantFileData.Count < 2;

    /// <summary>Every file has an outcome, good or bad.</summary>
    public bool allDownloaded => Files.All(file => file.mStatus != fileStatus.UNKNOWN);

    /// <summary>The files have been through opening and gave a model; without one, they are opened again when asked for.</summary>
    public bool allLoaded { get; internal set; }

    public OrderedDictionary<string, SceneObject> nameToPrefab { get; } = [];

    public OrderedDictionary<string, Material> nameToMaterial { get; } = [];

    /// <summary>The template to place, or null when the model is missing.</summary>
    public SceneObject? Model => nameToPrefab.Values.FirstOrDefault();

    internal IEnumerable<eachFileData> Files => allVariantFileData.Prepend(mainFileData);

    /// <summary>Takes a newer record. Its files count as not yet requested, and what was opened stays.</summary>
    public void readyDetails(ProductDetails details)
    {
        var earlier = allVariantFileData;
        mProductDetails = details;
        var link = URLManager.DownloadSingleRoute.With(uid);
        mainFileData = new eachFileData(
            BundleSource.ForPlatform(uid, (link, details.crc, details.hash), (link, details.iOSCRC, details.iOSHash))
        )
        {
            variantTitle = "Main",
            fileType = "MAIN",
        };
        allVariantFileData =
        [
            .. from variants in details.variants.OfType<variantData>()
            from option in (variants.options ?? []).OfType<variantOption>()
            let file = FileOf(variants, option)
            where !string.IsNullOrEmpty(file.fileURL)
            select file,
        ];
        foreach (var file in allVariantFileData)
            file.m_VariantRecord = earlier.Find(old => old.uid == file.uid)?.m_VariantRecord;
    }

    /// <summary>Keeps what one of the product's files holds. Of several things of one name, the first stays.</summary>
    internal void Take(Bundle bundle, eachFileData file)
    {
        foreach (var template in bundle.Templates)
        {
            if (bundle.IsPlainModel && file == mainFileData)
                TakePlain(template);
            if (file != mainFileData && template.Get<FurnitureM_VariantRecord>() is { } record)
                allVariantFileData.Find(option => option.uid == file.uid)?.m_VariantRecord = record;
            if (template.Get<FurnitureM_Main>() is { } model && nameToPrefab.TryAdd(template.Name, template))
                Log.Guard(model.shaderCleanUp);
        }
        foreach (var material in bundle.Materials)
            nameToMaterial.TryAdd(material.Name, AssetBundle_ShaderManager.instance?.Adapt(material) ?? material);
    }

    /// <summary>A model straight from a modelling tool gets the furniture template round it.</summary>
    private void TakePlain(SceneObject tree)
    {
        if (nameToPrefab.Count > 0 || PlainModel.Wrap(tree, uid) is not { } model)
            return;
        Log.Debug("Plain model wrapped : " + uid);
        nameToPrefab.TryAdd(model.SceneObject.Name, model.SceneObject);
        Log.Guard(model.shaderCleanUp);
    }

    private static eachFileData FileOf(variantData variants, variantOption option) =>
        new(
            BundleSource.ForPlatform(
                option.id,
                (option.file, option.crc, option.hash),
                (option.iOSfile, option.iOSCRC, option.iOSHash)
            )
        )
        {
            variantTitle = variants.title,
            fileType = option.fileType,
            thumbnailURL = option.thumbnail,
        };
}
