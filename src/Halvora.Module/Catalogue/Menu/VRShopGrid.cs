namespace Halvora.Module.Catalogue.Menu;

/// <summary>The older result grid: a whole list of products at once, in cells without a heart.</summary>
public sealed class VRShopGrid : VirtualGrid
{
    public IReadOnlyList<Product> Data { get; private set; } = [];

    public void ResetItems(IReadOnlyList<Product> products)
    {
        Data = products;
        SetCount(products.Count);
    }

    public void FavClicked(GenericButton btn, AllProuductDataModel model) =>
        FavouriteRequests.Toggle(model.uniId, btn.IsOn, isOn => btn.IsOn = isOn);

    protected override void BindCell(SceneObject cell, int index) =>
        cell.Require<VRFurnitureItemCell>().Show(Data[index]);
}
