/*
 * Assembles three tab pages from one frame, Page, which joins a list component, a hidden template,
 * a scroll view and a search bar. Favourites and Deleted use groups of rows, built by Group and
 * Row, while Inspiration uses single cards from Card. Each method also stores its new list in the
 * ShopLists it was given, so calling one again replaces the list held there. At run time the lists
 * copy the templates, and the search bar drives its list through ShowMatches. One SearchBlocker
 * serves the bars of all three pages.
 */
namespace Halvora.Module.Catalogue.Lists;

/// <summary>The pages of the shop's favourite, deleted and inspire tabs: a search bar over a list.</summary>
internal sealed class ListTabsLayout(ShopLists lists)
{
    /// <summary>Keeps touches from the shop while the host's dialog is up.</summary>
    public SceneObject SearchBlocker { get; } = Ui.Blocker("SearchBlocker").Hidden();

    /// <summary>
    /// Arguments are evaluated from left to right, so the first one has already set lists.Favorite
    /// when the second reads its template. The same order matters in the two methods below.
    /// </summary>
    public TabPage Favourites() =>
        Page(
            lists.Favorite = new ProductGroups { GroupTemplate = Group() },
            lists.Favorite.GroupTemplate,
            Ui.ScrollList(),
            "Search your favourites",
            CatalogueParts.Notice(
                "NoFav",
                Icons.HeartOutline,
                "No favourites yet",
                "Tap a product's heart to keep it here."
            )
        );

    /// <summary>
    /// Differs from the favourites in HidesPropPrices, which leaves the price out of rows whose
    /// category name contains "Props".
    /// </summary>
    public TabPage Deleted() =>
        Page(
            lists.Deleted = new ProductGroups { GroupTemplate = Group(), HidesPropPrices = true },
            lists.Deleted.GroupTemplate,
            Ui.ScrollList(),
            "Search deleted furniture",
            CatalogueParts.Notice(
                "NoDel",
                Icons.DeleteOutline,
                "Nothing deleted",
                "What you remove waits here, to be put back."
            )
        );

    /// <summary>
    /// The template is a single card in a grid of two columns, with no groups, so a search here
    /// counts cards and not categories.
    /// </summary>
    public TabPage Inspiration() =>
        Page(
            lists.Inspired = new InspirationList { VRInspireItem = Card() },
            lists.Inspired.VRInspireItem,
            Ui.ScrollGrid(2),
            "Search designs and designers",
            CatalogueParts.Notice("NoInsp", Icons.LightbulbOutline, "No designs to show", "Please look in again later.")
        );

    /// <summary>
    /// A template within a template: each copy of the group brings its own hidden Item, which
    /// ProductGroups.AddRow copies into that group's ItemList.
    /// </summary>
    private static UI_VRParentItem Group() =>
        Ui.For<UI_VRParentItem>(group =>
            Ui.Column(
                    Ui.Row(group.Title = Ui.Label(Theme.Strong)).Padding(Theme.SmallGap, Theme.SmallGap, 0, 0),
                    group.ItemList = Ui.Column().Spacing(12),
                    group.Item = Row().Hidden()
                )
                .Spacing(12)
        );

    private static SceneObject Row()
    {
        // Two components share the row's object: row holds the labels to fill, and action answers
        // the taps. AddRow requires both, and gives action its product; without one of them it
        // could not fill the row.
        var (action, row) = (new VRFurnitureItem(), new UI_VRItemInfo());
        var tile = Ui.Row(
                row.Thumnail = Ui.RemotePicture().Size(160),
                Ui.Column(
                        row.ItemName = Ui.Label(Theme.Caption).Tinted(Theme.AccentInk).OneLine(),
                        row.SubName = Ui.Label(Theme.Strong).OneLine(),
                        Ui.Row(
                            row.OffPrice = Ui.Label(Theme.Price with { Size = 30, Color = Theme.Ink }),
                            row.NormalPrice = Ui.Label(Theme.Detail).OneLine()
                        )
                    )
                    .Spacing(4)
                    .Grow(),
                Ui.Badge(row.ICTag = Ui.Label(), Theme.AccentTint),
                row.InfoButton = Ui.IconButton(Icons.InformationVariant, "Details", Theme.Soft)
                    .OnClick(action, static it => it.inforClick())
            )
            .Spacing(Theme.LargeGap)
            .Padding(8, 8, Theme.LargeGap, 8);
        // The whole tile places the product, while the button inside it opens the details; both go
        // to the same action.
        return Ui.Pressable(CatalogueParts.Tile(tile))
            .OnClick(action, static it => it.Click())
            .With(action)
            .With(row)
            .SceneObject;
    }

    /// <summary>
    /// HouseName is more than a caption: InspirationList.ShowMatches searches its plain text, so
    /// what Setup puts there decides what a search can find.
    /// </summary>
    private static VRInspireItem Card() =>
        Ui.For<VRInspireItem>(card =>
            Ui.Pressable(
                    CatalogueParts.Tile(
                        Ui.Column(
                                card.thumbnail = Ui.RemotePicture()
                                    .Aspect(1.5f)
                                    .Containing(
                                        Ui.Badge(card.LikeCount = Ui.Label(), Theme.Surface)
                                            .Anchor(Align.TopRight, 12, 12)
                                    ),
                                Ui.Row(
                                        card.designerProfilePic = Ui.RemotePicture().Size(64).Rounded(),
                                        card.HouseName = Ui.Label(Theme.Strong with { Size = 25 }).Lines(3).Grow()
                                    )
                                    .Padding(8, 0, 8, 8)
                            )
                            .Spacing(12)
                            .Padding(8)
                    )
                )
                .OnClick(card, static it => it.Click())
        );

    /// <summary>
    /// ParentList is where the list puts its copies, so it must be set before the list is filled.
    /// The template goes beside the scroll view and not into its content: ProductGroups.Show clears
    /// that content on each rebuild and would take the template with it.
    /// </summary>
    private TabPage Page(ShopTabList list, SceneNode template, ScrollView view, string hint, SceneObject empty)
    {
        (list.ParentList, list.EmptyState) = (view.Content, empty);
        // The bar comes back without its summary and its "nothing found" notice, as these lie
        // outside it on the page. They are filled in below, and LockInput needs both.
        var search = SearchBar(list, hint);
        var page = Ui.Column(
            Ui.Column(search, CatalogueParts.Summary(search.FilterNSearchTxt = Ui.Label()).AlignSelf(Align.Left))
                .Padding(Theme.Margin, 0),
            view.Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin),
            empty,
            search.NoSearchFound = CatalogueParts.NoSearchFound(),
            template.Hidden()
        );
        // The list is attached to the page itself, so it lives as long as the page does.
        return new TabPage(page.With(list), search.SceneObject);
    }

    private SearchDelFav SearchBar(ShopTabList list, string hint) =>
        Ui.For<SearchDelFav>(search =>
        {
            // The out argument fills mainInputField, so this comes before the handler is wired to
            // the field.
            var bar = CatalogueParts.KeywordBar(hint, out search.mainInputField);
            (search.List, search.SearchBlocker) = (list, SearchBlocker);
            // A keyword from the dialog and the clear button both just set the field's value; the
            // filtering hangs on this one handler.
            search.mainInputField.OnChange(search, static (it, text) => it.LockInput(text));
            search.ClearButton = CatalogueParts
                .ClearButton()
                .OnClick(search, static it => it.Clear())
                .Hidden()
                .SceneObject;
            // A tap on the bar opens the host's dialog for the keyword, and the clear button sits
            // inside the bar with a handler of its own.
            return bar.OnClick(search, static it => it.callFlutterNow()).Containing(search.ClearButton);
        });
}
