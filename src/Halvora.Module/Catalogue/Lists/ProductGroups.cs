/*
 * Turns categories of products into titled groups of rows and filters them by product title. Show
 * rebuilds everything from the data, and ShowMatches only switches what Show has built on or off.
 * The groups field ties the two together and must match what is under ParentList.
 */
namespace Halvora.Module.Catalogue.Lists;

/// <summary>Products in groups by category, as the favourite and deleted tabs list them. A tap on a row places it.</summary>
public sealed class ProductGroups : ShopTabList
{
    public UI_VRParentItem GroupTemplate = null!;

    /// <summary>Rows in a category of props show no price.</summary>
    public bool HidesPropPrices;

    private readonly List<(SceneObject Group, List<SceneObject> Rows)> groups = [];

    /// <summary>
    /// New rows start out visible, so a search that is under way has to be applied again
    /// afterwards, as SearchDelFav.Reapply does.
    /// </summary>
    public void Show(IEnumerable<FavouriteProduct> categories)
    {
        ParentList.ClearChildren();
        groups.Clear();
        foreach (var category in categories.Where(category => category.products.Count > 0))
            AddGroup(category.category ?? "", category.products);
        EmptyState.SetActive(groups.Count == 0);
    }

    /// <summary>What is counted is the groups.</summary>
    public override int ShowMatches(string text)
    {
        foreach (var (group, rows) in groups)
        {
            // The row's object name is the product's title, given in AddRow; naming rows otherwise
            // would break the search.
            rows.ForEach(row => row.SetActive(Holds(row.Name, text)));
            // A group shows as long as one of its rows does, so its title never stands over
            // nothing.
            group.SetActive(rows.Exists(row => row.ActiveSelf));
        }
        return groups.Count(entry => entry.Group.ActiveSelf);
    }

    private static SceneObject AddRow(UI_VRParentItem group, Product product, bool showsPrice)
    {
        var row = group.Item!.Instantiate(group.ItemList!.Transform).Named(product.title).Hidden(false);
        var info = row.Require<UI_VRItemInfo>();
        info.UID = product.uniId;
        info.Thumnail.Load(product.thumbnail);
        info.ItemName.ShowIfAny(product.brand);
        info.SubName.Value = product.title;
        info.NormalPrice.ShowIfAny(CatalogueTexts.Struck(product.retail_price, product.discount));
        info.ICTag.ShowWithParentIfAny(CatalogueTexts.Commission(product.referralCommission));
        // A price of null, "" or "0.00" leaves the label empty; "12.50" is formatted, unless the
        // category hides prices.
        info.OffPrice.ShowIfAny(
            showsPrice && product.discountPrice is not (null or "" or "0.00")
                ? Style.PriceFormat(product.discountPrice)
                : ""
        );
        row.Require<VRFurnitureItem>().model = product;
        return row;
    }

    private void AddGroup(string category, List<Product> products)
    {
        var group = GroupTemplate.Instantiate(ParentList).Named(category).Hidden(false);
        group.Title?.Value = category;
        // The match is case-sensitive: with HidesPropPrices set, "Wall Props" loses its prices and
        // "props" keeps them.
        var showsPrices = !(HidesPropPrices && category.Contains("Props"));
        groups.Add((group.SceneObject, products.ConvertAll(product => AddRow(group, product, showsPrices))));
    }
}
