namespace Halvora.Module.Content.Products;

/// <summary>One bundle file of a product: its model, or one colour option.</summary>
public sealed class eachFileData(BundleSource source)
{
    /// <summary>The product's uid for the model, the option's id for a colour option.</summary>
    public string uid = source.Uid ?? "";
    public string? crc = source.Crc;
    public string? hash = source.Hash;
    public string? fileURL = source.Link;
    public string? thumbnailURL;
    public string? variantTitle;
    public string? fileType;
    public fileStatus mStatus;

    /// <summary>What a colour option changes, once its file has been opened.</summary>
    public FurnitureM_VariantRecord? m_VariantRecord;
}
