namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The product page's colours: a choice in the shop, and only a display for an item of a room or a bag.</summary>
public sealed class ColourOptions : Component
{
    public UI_FurnitureIndividualInfo Page = null!;
    public Text title = null!;
    public Text Colortxt = null!;
    public Transform ColorContent = null!;

    /// <summary>The template of a button.</summary>
    public UI_FurnitureVariant Colors = null!;

    private readonly List<UI_FurnitureVariant> buttons = [];

    /// <summary>The marked option, or "".</summary>
    public string ChosenId { get; private set; } = "";

    public bool CanChoose { get; private set; }

    public static IEnumerable<variantData> VariantsOf(ProductDetails product) =>
        product.variants.Where(variant => variant.title?.Contains("colo", StringComparison.OrdinalIgnoreCase) == true);

    /// <summary>The option that the item selected in the room has, if any.</summary>
    public static string? OfSelectedItem() =>
        FurnitureC_MovementManager
            .instance?.currentFurniture.OrNone()
            ?.Get<FurnitureC_VariantControl>()
            ?.choosenVariantUID;

    public void Offer(ProductDetails items)
    {
        Build(items, $"AVAILABLE COLOURS<space=8>{CatalogueTexts.Regular}<size=28>(Choose One) :   </size>");
        CanChoose = true;
        Mark(VariantsOf(items).LastOrDefault()?.options?.FirstOrDefault()?.id);
        foreach (var button in buttons)
            button.Button.Clicked.Add(() => clickColor(button.Option));
    }

    public void ShowFixed(ProductDetails items, string? optionId)
    {
        Build(items, "SELECTED COLOUR : ");
        Mark(optionId);
        foreach (var button in buttons)
            button.Button.Interactable = button.Button.IsChosen;
    }

    public void Clear()
    {
        ColorContent.ClearChildren();
        buttons.Clear();
        (ChosenId, CanChoose) = ("", false);
        SceneObject.SetActive(false);
    }

    private void clickColor(variantOption option)
    {
        Mark(option.id);
        Page.ShowPrices(PriceTexts.Of(option));
        // The gallery turns to the photos of the colour that was chosen, as the page opens on them.
        Page.PhotoList.Load(Page.Photos());
    }

    private void Build(ProductDetails items, string heading)
    {
        Clear();
        title.Value = CatalogueTexts.Medium + heading;
        var listed = VariantsOf(items)
            .SelectMany(variant => variant.options ?? [])
            .Where(option => !string.IsNullOrEmpty(URLManager.isAndroid ? option.file : option.iOSfile));
        foreach (var option in listed)
        {
            buttons.Add(Colors.Instantiate(ColorContent).Hidden(false));
            buttons[^1].Show(option);
        }
        SceneObject.SetActive(buttons.Count > 0);
    }

    private void Mark(string? optionId)
    {
        var chosen = buttons.Find(button => button.Option.id == optionId);
        foreach (var button in buttons)
            button.Button.IsChosen = button == chosen;
        ChosenId = chosen?.Option.id ?? "";
        Colortxt.Value =
            chosen is null ? ""
            : string.IsNullOrEmpty(chosen.Option.title) ? "Default"
            : chosen.Option.title;
    }
}
