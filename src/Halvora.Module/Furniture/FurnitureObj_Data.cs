namespace Halvora.Module.Furniture;

/// <summary>What a room's <see cref="ProductCache"/> holds about one product.</summary>
public sealed class FurnitureObj_Data
{
    public string uid = "";

    /// <summary>The model's template, when a loader supplied one.</summary>
    public SceneObject? mObj;

    public bool isProductDetailsReady;
    public bool isProductReady;
    public ProductDetails mProductDetails = new();
    public Product mProduct = new();

    public bool isObjValid() => mObj != null;

    /// <summary>The copy shares the template and the two records.</summary>
    public FurnitureObj_Data DeepCopy() => (FurnitureObj_Data)MemberwiseClone();
}
