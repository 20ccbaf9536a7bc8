/*
 * Builds the scene nodes of the shop's filter and stores the ones that change later in the fields
 * of three components. Build makes the option page first, then the panel that contains it, then
 * the button that opens the panel. A tap on a store or style line hands its FilterList to the
 * shared FilterOptionPage, whose Done writes the ticked options back into that list. The sliders,
 * labels and buttons hold no logic here; their clicks go to UI_FiltterLayout or the option page.
 */
namespace Halvora.Module.Catalogue.Searching;

/// <summary>The filter's button, and the panel and option page that cover the shop's sheet.</summary>
internal static class FilterLayout
{
    /// <summary>
    /// Label is the button's text and Value the name of the stack around it, so "Price: Low to
    /// High" sits in a stack named "price_asc".
    /// </summary>
    private static readonly (string Label, string Value)[] Sorts =
    [
        (UI_FiltterLayout.DefaultSort, UI_FiltterLayout.DefaultSort),
        ("Best Selling", "best_selling"),
        ("Price: Low to High", "price_asc"),
        ("Price: High to Low", "price_desc"),
    ];

    /// <summary>Returns the button's component; its <c>FilteringPanel</c> is for the caller to place.</summary>
    public static UI_FiltterLayout Build(VRShop shop) =>
        Ui.For<UI_FiltterLayout>(filter =>
        {
            filter.Shop = shop;
            // The option page is built before the panel because the panel's store and style lines
            // keep a reference to it for their clicks.
            filter.FilteringPanel = Panel(filter, OptionPage());
            return Ui.Button("Filter", Theme.Secondary, Icons.TuneVariant)
                .Also(button => button.ChosenStyle = Theme.Primary)
                .OnClick(filter, static it => it.Open());
        });

    /// <summary>
    /// The filter's fields are assigned inside the argument list, so they are set by the time this
    /// returns. Select is lazy: Sort runs as the grid reads the sequence, and reading it twice
    /// would add a second set of buttons to SortList.
    /// </summary>
    private static SceneObject Panel(UI_FiltterLayout filter, FilterOptionPage options) =>
        Page(
                "FilteringPanel",
                ShopLayout.Header(
                    BackButton().OnClick(filter, static it => it.PressBack()),
                    Ui.Label("Sort & Filter", Theme.Title)
                ),
                Ui.ScrollList(
                    Ui.Label("Sort by", Theme.Strong),
                    Ui.Grid(2, Sorts.Select(sort => Sort(filter, sort.Label, sort.Value))).Spacing(12),
                    Price(filter),
                    filter.FilterByText = Ui.Label("Filter by", Theme.Strong).SceneObject,
                    filter.Seller = List("Store", Icons.StorefrontOutline, options).Also(it => it.AllowsSeveral = true),
                    filter.Styles = List("Style", Icons.PaletteSwatchOutline, options)
                ),
                Ui.Button("Reset", Theme.Secondary).OnClick(filter, static it => it.PressReset()),
                Ui.Button("Show results").OnClick(filter, static it => it.PressDoneFilter())
            )
            .Containing(options);

    /// <summary>
    /// Header and buttons stay outside the scrolling body. The page starts hidden, so whoever opens
    /// it must activate it, as GetFilterContent does for the option page.
    /// </summary>
    private static SceneObject Page(string name, SceneNode header, ScrollView body, params SceneNode[] buttons) =>
        Ui.Page(
                name,
                header,
                body.Padding(Theme.Margin, 0, Theme.Margin, Theme.Gap).Spacing(12),
                Ui.Divider(),
                Ui.Row(buttons).Padding(Theme.Margin, Theme.LargeGap)
            )
            .Spacing(0)
            .Hidden();

    private static Button BackButton() => Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Soft);

    /// <summary>
    /// Returns the named stack, while SortList receives the button inside it. The click looks up
    /// the current filter when it happens and does nothing if there is none.
    /// </summary>
    private static SceneObject Sort(UI_FiltterLayout filter, string label, string value)
    {
        var button = Ui.Button(label, Theme.Secondary)
            .Also(it => it.ChosenStyle = new ButtonStyle(Theme.Surface, Theme.Ink, Theme.Accent))
            .Rounded(Theme.Radius);
        button.OnClick(button, static it => UI_FiltterLayout.filter?.PressSortList(it));
        filter.SortList.Add(button);
        return Ui.Stack(button).Named(value);
    }

    /// <summary>
    /// The slider starts with the range 0 to 1 and moves in whole numbers; each change has the
    /// filter rewrite its price texts.
    /// </summary>
    private static SceneObject Price(UI_FiltterLayout filter) =>
        Ui.Column(
                Ui.Row(
                    Ui.Label("Price (RM)", Theme.Strong).Grow(),
                    filter.priceRange = Ui.Label(Theme.Strong).Tinted(Theme.AccentInk)
                ),
                filter.priceSlider = Ui.RangeSlider(0, 1)
                    .Named("Price")
                    .Also(slider => slider.WholeNumbers = true)
                    .OnChange(filter, static (it, _) => it.ShowPriceTexts()),
                Ui.Row(
                    filter.MinimumValue = Ui.Label(Theme.Detail).Grow(),
                    filter.MaximumValue = Ui.Label(Theme.Detail)
                )
            )
            .Spacing(0)
            .Padding(0, Theme.LargeGap, 0, Theme.Gap);

    /// <summary>
    /// The name is also what the option page builds its titles from, such as "Choose One Style".
    /// The "All" at the start matches what Choose writes for an empty choice.
    /// </summary>
    private static FilterList List(string name, Sprite icon, FilterOptionPage options) =>
        Ui.For<FilterList>(list =>
        {
            list.Name = name;
            return Line(
                    Ui.Icon(icon),
                    Ui.Label(name),
                    list.selectedBrand = Ui.Label("All").Tinted(Theme.Muted).OneLine().Aligned(Align.Right).Grow(),
                    Ui.Icon(Icons.ChevronRight, color: Theme.Muted)
                )
                .Named(name)
                .OnClick(new Opener(options, list), static it => it.Page.GetFilterContent(it.List));
        });

    private static Button Line(params IEnumerable<SceneNode?> children) =>
        Ui.Pressable(CatalogueParts.Tile(Ui.Row(children).Height(96).Padding(Theme.LargeGap, 0)));

    /// <summary>
    /// The row templates are contained by the page and not by its scroll list, because
    /// GetFilterContent clears that list's children at each opening. Back only hides the page, so
    /// ticks not confirmed with Done are dropped and the next opening reads them from the list
    /// again.
    /// </summary>
    private static FilterOptionPage OptionPage() =>
        Ui.For<FilterOptionPage>(page =>
        {
            page.ChooseAll = Ui.Button("Select all", Theme.Secondary)
                .OnClick(page, static it => it.AllBrand())
                .SceneObject;
            return Page(
                    "FilterOut",
                    ShopLayout.Header(
                        BackButton().OnClickHide(page),
                        Ui.Column(page.Title = Ui.Label(Theme.Title), page.AllTitle = Ui.Label(Theme.Detail)).Spacing(0)
                    ),
                    page.scrollbar = Ui.ScrollList(),
                    Ui.Button("Clear", Theme.Secondary).OnClick(page, static it => it.ResetBrand()),
                    page.ChooseAll,
                    Ui.Button("Done").OnClick(page, static it => it.Done())
                )
                .Containing(
                    page.ListPrefab = Option(Icons.CheckboxBlankOutline, Icons.CheckboxMarked),
                    page.SingleListPrefab = Option(Icons.RadioboxBlank, Icons.RadioboxMarked)
                );
        });

    /// <summary>
    /// The unticked icon stays in place and Tick lies over it, so switching Tick alone changes the
    /// row's look. The template is hidden; AddRow shows each copy.
    /// </summary>
    private static UI_VRItemInfo Option(Sprite off, Sprite on) =>
        Ui.For<UI_VRItemInfo>(row =>
                row.InfoButton = Line(
                    Ui.Stack(
                        Ui.Icon(off, 48, Theme.Faint),
                        row.Tick = Ui.Stack(Ui.Icon(on, 48, Theme.Accent)).Named("Tick")
                    ),
                    row.ItemName = Ui.Label().OneLine().Grow()
                )
            )
            .Hidden();

    /// <summary>
    /// Carries both objects to the click handler, which is static and can't capture them.
    /// </summary>
    private sealed record Opener(FilterOptionPage Page, FilterList List);
}
