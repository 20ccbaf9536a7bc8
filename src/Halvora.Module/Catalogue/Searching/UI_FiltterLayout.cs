/*
 * Holds the choices of the shop's filter panel and turns them into a query for the listing.
 * Choices take effect in PressDoneFilter, which sets FilterOn, builds filterQuery and passes it to
 * FilterIE; until then they merely change the controls. The price limits, stores and styles on
 * offer come from three requests per category scope, matched to the latest round by latestOptions.
 * FilterOn decides whether FilterIE lists by the query or the whole category, so it has to be set
 * before that call.
 */
using System.Globalization;

namespace Halvora.Module.Catalogue.Searching;

/// <summary>The shop's filter: sort order, price range, stores and style. It sits on the button that opens its panel.</summary>
public sealed class UI_FiltterLayout : Component
{
    /// <summary>The order that the backend lists in when it is given none.</summary>
    public const string DefaultSort = "Latest Arrival";

    private const string ProductSearchResultTemplate = "<b>{0}</b> filter result(s)";

    public VRShop Shop = null!;
    public SceneObject FilteringPanel = null!;

    /// <summary>A button's name is its label, and its parent's name the value sent.</summary>
    public List<Button> SortList = [];
    public RangeSlider priceSlider = null!;
    public Text priceRange = null!;
    public Text MinimumValue = null!;
    public Text MaximumValue = null!;
    public SceneObject FilterByText = null!;
    public FilterList Seller = null!;
    public FilterList Styles = null!;

    private string SortBy = DefaultSort;
    /// <summary>
    /// True once the current scope's price limits have arrived; until then the query carries no min
    /// or max.
    /// </summary>
    private bool hasPriceRange;
    /// <summary>
    /// Scope that the options were last requested for, null before the first request. Open compares
    /// it to see whether the category has changed.
    /// </summary>
    private ShopScope? requestedScope;
    /// <summary>
    /// Number of the latest round of option requests; replies from earlier rounds are ignored.
    /// </summary>
    private int latestOptions;

    public static UI_FiltterLayout? filter => Live<UI_FiltterLayout>.Instance;

    /// <summary>Something differed from the defaults when the panel was last confirmed.</summary>
    public bool FilterOn { get; private set; }

    /// <summary>The confirmed query, to which a keyword search adds its keyword.</summary>
    public string filterQuery { get; private set; } = "";

    private ShopScope Scope => Shop.Listing.Scope;

    /// <summary>
    /// Handles resting on both limits count as no price filter. With limits 10 to 500, handles at
    /// 10 and 300 are narrowed.
    /// </summary>
    private bool IsPriceNarrowed => priceSlider.Low != priceSlider.Min || priceSlider.High != priceSlider.Max;

    public void Open()
    {
        if (requestedScope != Scope)
            RequestOptions();
        FilteringPanel.SetActive(true);
    }

    /// <summary>
    /// Marks the order as chosen; the listing changes when the panel is confirmed.
    /// </summary>
    public void PressSortList(Button pressed) =>
        ShowSort(pressed, VR_UI_MainManager.instance?.PrimaryTextColor ?? Theme.Ink);

    public void PressDoneFilter()
    {
        // Comes before FilterIE, which reads FilterOn to choose between the query and the whole
        // category.
        SetFilterOn(SortBy != DefaultSort || IsPriceNarrowed || Seller.Chosen.Count + Styles.Chosen.Count > 0);
        FilteringPanel.SetActive(false);
        // A filter lists the whole category, so a keyword left in the bar would claim more than is true.
        Shop.Listing.ClearKeywords();
        filterQuery = ConfirmFilter();
        FilterIE(filterQuery);
    }

    public void PressBack()
    {
        // With no filter confirmed, leaving the panel throws away whatever was tried in it.
        if (!FilterOn)
            Reset();
        FilteringPanel.SetActive(false);
    }

    /// <summary>For the panel's own control: the listing behind it loses the filter too.</summary>
    public void PressReset()
    {
        // Remembered first, because Reset switches FilterOn off. If no filter was on, the listing
        // is already unfiltered and needs no request.
        var wasOn = FilterOn;
        Reset();
        if (!wasOn)
            return;
        Shop.Listing.ClearKeywords();
        FilterIE(filterQuery);
    }

    /// <summary>
    /// Puts controls and state back without listing anything. SortList must not be empty, and its
    /// first button's parent has to be named as DefaultSort, or PressDoneFilter would take the
    /// reset order for a filter.
    /// </summary>
    public void Reset()
    {
        ShowSort(SortList[0], Color.Hex("#FFA500"));
        priceSlider.SetValues(priceSlider.Min, priceSlider.Max);
        Seller.Choose([]);
        Styles.Choose([]);
        SetFilterOn(false);
        filterQuery = "";
    }

    /// <summary>Lists what the query finds or, while the filter is off, the whole category.</summary>
    public void FilterIE(string query)
    {
        Log.Debug(query);
        Shop.Listing.Ask(
            URLManager.GetFilterSearch + (FilterOn ? query : $"show=vr&{Scope.CatID}"),
            Search.minDelayTime,
            SearchProductCompleted_VR
        );
    }

    public void ShowPriceTexts()
    {
        // A lower handle on its limit is left unmentioned. With limits 10 to 500, handles at 10
        // and 300 read "300 & below", and at 50 and 300 "min 50 - 300 max".
        var (min, max) = (Number(priceSlider.Low), Number(priceSlider.High));
        priceRange.Value = priceSlider.Low == priceSlider.Min ? $"{max} & below" : $"min {min} - {max} max";
        (MinimumValue.Value, MaximumValue.Value) = (min, max);
    }

    protected override void Awake()
    {
        if (Live<UI_FiltterLayout>.Claim(this))
            Reset();
    }

    protected override void OnEnable() => RequestOptions();

    /// <summary>
    /// The invariant culture keeps 12.5 as "12.5" where the device would write a comma, which
    /// matters as the number goes into the query.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private string ConfirmFilter()
    {
        (string Key, string Value)[] pairs =
        [
            ("sort", SortBy == DefaultSort ? "" : Routes.Escape(SortBy)),
            ("min", hasPriceRange ? Number(priceSlider.Low) : ""),
            ("max", hasPriceRange ? Number(priceSlider.High) : ""),
            ("style", Styles.Ids),
            ("seller_id", Seller.Ids),
        ];
        // Pairs with an empty value are left out, as the default order is. A known range with
        // handles at 10 and 300 and nothing else chosen adds "&min=10&max=300".
        return $"show=vr&{Scope.CatID}&sellable=1"
            + string.Concat(pairs.Where(pair => pair.Value != "").Select(pair => $"&{pair.Key}={pair.Value}"));
    }

    private void SearchProductCompleted_VR(ListingReply reply)
    {
        var count = reply.Products.Count;
        var summary = FilterOn && count > 0 ? string.Format(ProductSearchResultTemplate, count) : "";
        Shop.ShowResults(reply, summary, Shop.Listing.NoFilterFound);
    }

    private void SetFilterOn(bool isOn) => Require<Button>().IsChosen = FilterOn = isOn;

    private void ShowSort(Button chosen, Color ink)
    {
        SortBy = chosen.SceneObject.Parent!.Name;
        foreach (var button in SortList)
        {
            var look =
                button == chosen
                    ? $"<color={Hex(ink)}>{CatalogueTexts.Medium}"
                    : $"<color=#828282>{CatalogueTexts.Regular}";
            button.Label?.Value = $"{look}{button.SceneObject.Name}</color>";
            button.IsChosen = button == chosen;
        }
    }

    /// <summary>
    /// Gives the two-digit hex form that the label's colour tag takes: a share of 1 becomes FF, and
    /// 0.5 becomes 127.5, rounded to 128, or 80.
    /// </summary>
    private static string Hex(Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    private static int Byte(float share) => (int)MathF.Round(share * 255);

    private void RequestOptions()
    {
        // What another category offered must not stay, should these requests fail.
        if (requestedScope != Scope)
        {
            Offer(Seller, []);
            Offer(Styles, []);
            priceSlider.Interactable = hasPriceRange = false;
        }
        requestedScope = Scope;
        // Raised once before the three requests, so that they share a number and together outdate
        // the previous round.
        latestOptions++;
        Request<FurnitureC_Filter.FilterPrice>(URLManager.GetFilterMinMax, TakePriceRange);
        Request<List<FurnitureC_Filter.FilterStyle>>(
            URLManager.GetFilterStyle,
            styles => Offer(Styles, styles.Select(style => new FilterOption(style.id, style.title)))
        );
        Request<List<FurnitureC_Filter.FilterSeller>>(
            URLManager.GetFilterSeller,
            sellers => Offer(Seller, sellers.Select(seller => new FilterOption(seller.id, seller.name)))
        );
    }

    private void Request<T>(string route, Action<T> take)
        where T : class
    {
        var ticket = latestOptions;
        // Success and failure both end in Finish, so a failure's message is read as a reply too.
        WebRequestManager.Instance.GetRequest(route + Scope.PriceCatID, Finish, failure => Finish(failure.Message));

        void Finish(string resp)
        {
            if (this != null && ticket == latestOptions && new Reply(resp).ReadOrToast(out T? data))
                take(data);
        }
    }

    private void Offer(FilterList list, IEnumerable<FilterOption> options)
    {
        list.Offer(options);
        // The heading shows while at least one of the two lists has something to offer.
        FilterByText.SetActive(Seller.Options.Count + Styles.Options.Count > 0);
    }

    private void TakePriceRange(FurnitureC_Filter.FilterPrice range)
    {
        // Has to be read before SetLimits moves the limits it compares with. After a change of
        // category hasPriceRange is false, so the old choice is not carried over.
        var keepsChoice = hasPriceRange && IsPriceNarrowed;
        // Equal limits would leave the slider no span, so a sole price of 50 becomes the range 1
        // to 50.
        priceSlider.SetLimits(range.min == range.max ? MathF.Min(1, range.max) : range.min, range.max);
        if (!keepsChoice)
            priceSlider.SetValues(priceSlider.Min, priceSlider.Max);
        priceSlider.Interactable = hasPriceRange = true;
        ShowPriceTexts();
    }
}
