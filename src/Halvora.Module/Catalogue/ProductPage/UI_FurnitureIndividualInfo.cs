namespace Halvora.Module.Catalogue.ProductPage;

/// <summary>The product page: reads one product into its selling or its display-only layout.</summary>
public sealed class UI_FurnitureIndividualInfo : Component
{
    /// <summary>The page shows an item that stands in the room.</summary>
    public bool inVR;

    /// <summary>The page was opened from a shopping bag.</summary>
    public bool inShoppingBag;

    /// <summary>While it is set, touches do not reach the room.</summary>
    public bool isOnView;

    /// <summary>Cleared where there is no room to place the product in, as in the menu's shop.</summary>
    public bool placesInRoom = true;

    public UI_DragHandle PhotoList = null!;
    public ColourOptions Colours = null!;
    public SetParts Parts = null!;
    public ProductFacts Facts = null!;
    public ProductActions Actions = null!;

    /// <summary>Whoever opens the page decides whether it shows.</summary>
    public SceneObject AddToCart = null!;
    public SceneObject AddToVR = null!;

    /// <summary>Holds <see cref="AddToCart"/>, and is hidden for what is not for sale.</summary>
    public SceneObject Purchase = null!;
    public GenericButton FavoriteBtnIndi = null!;

    public ScrollView FurnitureForSale = null!;
    public Text ItemNameS = null!;
    public Text SubNameS = null!;
    public Text MerchantSKU = null!;
    public Text SellerNameS = null!;
    public Text OfferPriceS = null!;
    public Text NormalPriceS = null!;

    /// <summary>These three are shown and hidden with their parents.</summary>
    public Text ICTagTxtS = null!;
    public Text SellerStatusS = null!;
    public Text AssemblyS = null!;
    public Transform TagListS = null!;
    public Button TagPrefabS = null!;

    public ScrollView DisplayFurniture = null!;
    public Text SubNameD = null!;
    public Text Description = null!;

    public static UI_FurnitureIndividualInfo? FurnitureIndividualInfo => Live<UI_FurnitureIndividualInfo>.Instance;

    /// <summary>The product on show.</summary>
    public ProductDetails Pitems { get; private set; } = new();

    public string? UID => Pitems.uniId;

    /// <summary>The colour option that placing the product gives it, or "".</summary>
    public string ColorID => Colours.ChosenId;

    /// <summary>The page lies in a show unit, whose products carry no shop details.</summary>
    internal static bool IsInPackage => VR_UI_MainManager.instance is { isFPE: true };

    /// <param name="ColorID">The colour option to mark for a bag's item.</param>
    public void ReadData(ProductDetails items, string ColorID)
    {
        Pitems = items;
        UpdateLikeButtonState();
        AddToVR.SetActive(!inVR && placesInRoom);
        Purchase.SetActive(items.isSelling);
        ShowLayout(FurnitureForSale, items.isSelling);
        ShowLayout(DisplayFurniture, !items.isSelling);
        Parts.isSet(items);
        ReadColours(ColorID);
        PhotoList.Load(Photos());
        if (items.isSelling)
            ReadOffer(items);
        else
            (SubNameD.Value, Description.Value) = (items.title, items.description ?? "");
    }

    /// <summary>Opens on the product that is already there, which may now be another item of that product.</summary>
    public void Revisit(string ColorID)
    {
        AddToVR.SetActive(!inVR && placesInRoom);
        Parts.ClickSetPhotoList();
        if (!(inVR || inShoppingBag || !Colours.CanChoose))
            return;
        ReadColours(ColorID);
        PhotoList.Load(Photos());
    }

    /// <summary>
    /// The product's photos in the colour that is marked: each of the gallery's photos that shows a side of some colour
    /// turns to that side in the marked colour, where the marked colour has it; the others stay the product's own. The
    /// gallery shows each photo once, and any side of the marked colour it lacks comes after. Without a marked colour,
    /// or one without photos, they are the product's.
    /// </summary>
    public List<string?> Photos()
    {
        List<string?> all = [.. Pitems.thumbnail ?? []];
        var options = ColourOptions.VariantsOf(Pitems).SelectMany(variants => variants.options ?? []).ToList();
        if (options.Find(option => option?.id == ColorID && ColorID != "") is not { } chosen)
            return all;
        var own = PhotosOf(chosen);
        if (own.Count == 0)
            return all;
        var sides = new Dictionary<string, int>();
        foreach (var photos in options.Select(PhotosOf))
        foreach (var (photo, side) in photos.Select((photo, side) => (photo!, side)))
            sides.TryAdd(photo, side);
        List<string?> shown =
        [
            .. all.Select(photo =>
                photo != null && sides.TryGetValue(photo, out var side) && side < own.Count ? own[side] : photo
            ),
        ];
        // A gallery that holds one side in several colours turns each into the same photo of the chosen colour.
        return [.. shown.Concat(own).Distinct()];
    }

    private static List<string?> PhotosOf(variantOption? option) =>
        [.. (option?.photos is { Count: > 0 } photos ? photos : [option?.thumbnail ?? ""]).Where(photo => photo != "")];

    public void ShowPrices(PriceTexts prices)
    {
        OfferPriceS.ShowIfAny(prices.Offer);
        NormalPriceS.ShowIfAny(prices.Normal);
    }

    public void UpdateLikeButtonState() => FavoriteBtnIndi.IsOn = DataContainer.Instance.CheckFavExist(UID);

    public void isoffView() => isOnView = false;

    protected override void Awake() => Live<UI_FurnitureIndividualInfo>.Claim(this);

    protected override void Start() => DataContainer.Instance.MarksChanged += UpdateLikeButtonState;

    protected override void OnDestroy() => Live<DataContainer>.Instance?.MarksChanged -= UpdateLikeButtonState;

    private static void ShowLayout(ScrollView layout, bool show)
    {
        layout.SceneObject.SetActive(show);
        layout.StopMovement();
        layout.ScrollToStart();
    }

    private static string Sku(string? sku) =>
        string.IsNullOrEmpty(sku)
            ? ""
            : $"{Style.MontserratBold}<size=34>SKU </font>{Style.MontserratMedium}{sku}</font></size>\n\n\n";

    private void ReadOffer(ProductDetails items)
    {
        Facts.ReadInfo(items);
        ItemNameS.ShowIfAny(items.brand);
        SubNameS.Value = items.title;
        SellerNameS.Value = "by " + items.seller;
        ICTagTxtS.ShowWithParentIfAny(CatalogueTexts.DesignersCommission(items.referralCommission));
        SellerStatusS.ShowWithParentIfAny(items.thresholdDiscount);
        MerchantSKU.ShowWithParentIfAny(IsInPackage ? "" : Sku(items.mechantSKU));
        AssemblyS.ShowWithParentIfAny(IsInPackage ? "" : items.assemblyServices);
        ReadTags(items);
    }

    private void ReadColours(string bagColourId)
    {
        ShowPrices(PriceTexts.Of(Pitems));
        if (!Pitems.isSelling || VR_FilePref.instance?.ShowVariant() == false)
            Colours.Clear();
        else if (inVR || inShoppingBag)
            Colours.ShowFixed(Pitems, inVR && bagColourId == "" ? ColourOptions.OfSelectedItem() : bagColourId);
        else
            Colours.Offer(Pitems);
    }

    private void ReadTags(ProductDetails items)
    {
        TagListS.ClearChildren();
        // A tag searches the room's shop: in a package, in a design that is only being viewed and in the menu, where
        // there is no such shop, the tags would lead nowhere.
        var leads = !IsInPackage && VR_UI_MainManager.instance is { AddFurniture.ActiveSelf: true };
        TagListS.SceneObject.SetActive(leads);
        if (!leads)
            return;
        if (!string.IsNullOrEmpty(items.styleTitle))
            AddTag(items.styleTitle, "style=".With(items.style));
        foreach (var colour in (items.colour ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
            AddTag(colour, "color=".With(colour));
    }

    private void AddTag(string words, string clause)
    {
        var chip = TagPrefabS.Instantiate(TagListS).Named(words).Hidden(false);
        chip.Label?.Value = words;
        chip.Clicked.Add(() => Actions.tagFilterSearch(clause));
    }
}
