/*
 * Fills the details block of the product page from a product record. ReadInfo writes the
 * description, clears the old rows and spawns one for each pair that RowsOf yields. RowsOf is
 * static and touches no scene object, so the facts can be read without a page.
 */
namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The product page's details block: a description, then labelled rows.</summary>
public sealed class ProductFacts : Component
{
    /// <summary>
    /// A description equal to this, whatever its case, counts as no description.
    /// </summary>
    private const string GenericDescription = "this is generic description.";

    public Text FullInfoS = null!;
    public Transform infoParent = null!;

    /// <summary>The template of a row, with the children "Title" and "Details".</summary>
    public SceneObject infos = null!;

    /// <summary>The rows that the record has something to say for.</summary>
    public static IEnumerable<(string Title, string Details)> RowsOf(ProductDetails items)
    {
        // The warranty type is listed only when there is a period to go with it. A set lists no
        // colour of its own, and a single product's "Red,Blue" becomes "Red, Blue". Part materials
        // win over the product's material, which is the fallback.
        var (size, hasWarranty) = (items.overallDimensions, !string.IsNullOrEmpty(items.productWarrantyPeriod));
        (string Title, string? Details)[] rows =
        [
            ("Colour", items.setItems.Count == 0 ? items.colour?.Replace(",", ", ") : null),
            ("Style", items.styleTitle),
            ("Weight", items.weight),
            ("Material", PartMaterials(items) is { Length: > 0 } materials ? materials : items.material),
            ("Overall Dimension", $"(W){size.width} (L){size.length} (H){size.height} {size.unit}"),
            ("Product Part’s Dimension", PartDimensions(items)),
            ("Warranty Type", hasWarranty ? items.productWarrantyType : null),
            ("Warranty Period", items.productWarrantyPeriod),
            ("Assembly Required", items.assembly),
            ("Installation Required", items.installation),
            ("What’s In The Box", string.Join('\n', items.boxItems.Select(box => $"{box.quantity} x {box.title}"))),
        ];
        return rows.Where(row => !string.IsNullOrEmpty(row.Details)).Select(row => (row.Title, row.Details!));
    }

    public void ReadInfo(ProductDetails items)
    {
        // The record's text can hold a backslash followed by an n as two characters; these become
        // real line breaks.
        FullInfoS.Value = Describe(items, UI_FurnitureIndividualInfo.IsInPackage).Replace("\\n", "\n");
        infoParent.ClearChildren();
        foreach (var (title, details) in RowsOf(items))
            SpawnInfos(title, details);
    }

    /// <summary>
    /// The copy is unhidden because the template is hidden. The template must have "Title" and
    /// "Details" below it, each with a Text.
    /// </summary>
    public void SpawnInfos(string Title, string details)
    {
        var row = infos.Instantiate(infoParent).Hidden(false).Transform;
        row.FindDeep("Title")!.Require<Text>().Value = Title;
        row.FindDeep("Details")!.Require<Text>().Value = details;
    }

    /// <summary>
    /// Joins the heading with the condition and the description, whichever exist. If neither does,
    /// the product's title takes their place, so the block is not left with a heading alone.
    /// </summary>
    private static string Describe(ProductDetails items, bool inPackage)
    {
        var heading = inPackage
            ? Style.KanitRegular + "\n<color=#000000FF><size=44>Description </font>\n\n"
            : CatalogueTexts.Highlight + "\n<color=#4F4F4F><size=30>PRODUCT DETAIL </font>\n\n\n";
        var body = "";
        if (!string.IsNullOrEmpty(items.condition))
            body += Paragraph(32, "Condition : " + items.condition) + "\n";
        if (
            items.description is { Length: > 0 } text
            && !text.Equals(GenericDescription, StringComparison.OrdinalIgnoreCase)
        )
            body += Paragraph(30, text) + (inPackage ? "" : "\n");
        return heading + (body == "" ? Paragraph(32, items.title) : body);

        // The size applies only outside a package; in a package each paragraph is 38, whatever is
        // passed.
        string Paragraph(int size, string words) =>
            (inPackage ? Style.KanitLight + "<size=38>" : $"{CatalogueTexts.Regular}<size={size}>")
            + $"<color=#3C3C3C>{words}</font></size></color>\n";
    }

    /// <summary>
    /// Gives lines such as "Leg : Oak", leaving out parts without a name or a material. With none
    /// left the result is empty, which makes RowsOf fall back.
    /// </summary>
    private static string PartMaterials(ProductDetails items) =>
        string.Join(
            '\n',
            from item in items.setItems
            from part in item.productPartMaterial ?? []
            where !string.IsNullOrEmpty(part.partName) && !string.IsNullOrEmpty(part.material)
            select $"{part.partName} : {part.material}"
        );

    /// <summary>
    /// A part needs a name and three sizes other than zero. A seat of 40, 45 and 50 in cm reads
    /// "Seat : (W)40 (L)45 : (H)50cm". An empty result drops the row.
    /// </summary>
    private static string PartDimensions(ProductDetails items) =>
        string.Join(
            '\n',
            from part in items.partsDimensions
            where part is { partName.Length: > 0, width: not 0, length: not 0, height: not 0 }
            select $"{part.partName} : (W){part.width} (L){part.length} : (H){part.height}{part.unit}"
        );
}
