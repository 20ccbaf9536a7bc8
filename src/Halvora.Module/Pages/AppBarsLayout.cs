using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Pages;

/// <summary>The two bars over a menu's pages: search, home and account above, the five tabs below.</summary>
internal static class AppBarsLayout
{
    public const string RootName = "AppBars";
    public const float TopHeight = 152;
    public const float BottomHeight = 168;

    private const float Edge = Theme.Margin;
    private const float SearchHeight = 88;

    /// <summary>The client's bar shows no home button; its search field sits where the app's would without one.</summary>
    public static SceneObject Build(bool isClient) =>
        Ui.Canvas(
            RootName,
            OverlayOrder.Pages + 10,
            Top(isClient, out var overlay),
            Bottom(),
            CashbackPromotionLayout.FloatingBanner(),
            overlay
        );

    private static SceneObject Top(bool isClient, out SceneObject overlay)
    {
        var bar = new AppTopBar
        {
            showSearch = isClient,
            defaultPosition = new Vector2(Edge + Theme.TouchSize + Theme.Gap, 0),
            defaultWidthAndHeight = new Vector2(
                Page.Width - 2 * Edge - 3 * (Theme.TouchSize + Theme.Gap),
                SearchHeight
            ),
            newPosition = new Vector2(Edge, 0),
            newWidthAndHeight = new Vector2(Page.Width - 2 * Edge - 2 * (Theme.TouchSize + Theme.Gap), SearchHeight),
        };
        var node = Ui.Node(
                "AppTopBar",
                (
                    bar.HomeBtn = Ui.IconButton(Icons.HomeOutline, "Home", Theme.Soft)
                        .OnClick(bar, static it => it.Home())
                        .Anchor(Align.Left, Edge)
                        .RectTransform
                ),
                bar.SearchBar = SearchField(bar),
                // The cart's count is the way to the cart.
                Ui.IconButton(Icons.CartOutline, "Cart", Theme.Soft)
                    .OnClick(bar, static it => it.Cart())
                    .Anchor(Align.Right, Edge + Theme.TouchSize + Theme.Gap)
                    .Containing(CartBadge(out var badge)),
                Ui.IconButton(Icons.AccountCircleOutline, "Account", Theme.Soft)
                    .OnClick(bar, static it => it.Account())
                    .Anchor(Align.Right, Edge)
            )
            .Dock(Align.Top)
            .Height(TopHeight)
            .Background(Theme.Paper)
            .With(bar)
            .With(new CartIndicator { cartCounter = badge });
        overlay = bar.CashbackOverlay = CashbackOverlay(bar);
        return node;
    }

    /// <summary>The cart's count on the cart button's corner, hidden while the cart is empty.</summary>
    private static SceneObject CartBadge(out SceneObject badge) =>
        badge = Ui.Badge(Ui.Label("0"), Theme.Accent).Named("CartCounter").Anchor(Align.TopRight, -6).Hidden();

    /// <summary>
    /// The field searches the shop as it is typed on the shop's tab (and the professionals on theirs); elsewhere a tap
    /// opens the search page, whose suggestions lead into the shop.
    /// </summary>
    private static RectTransform SearchField(AppTopBar bar)
    {
        var field = Ui.Field("Search furniture", icon: Icons.Magnify).Rounded().Labelled("");
        field.Placeholder.Color = Theme.Faint;
        field.SceneObject.Add(new SearchVR { searchBar = field });
        bar.SearchCover = Ui.Pressable(Ui.Node("Cover").Fill(), "Search")
            .OnClick(bar, static it => it.Search())
            .SceneObject.Named("SearchCover")
            .Fill();
        return Ui.Node(
                "SearchField",
                field.SceneObject.Fill(),
                Ui.IconButton(Icons.TextSearch, "Suggestions", new ButtonStyle(Color.Clear, Theme.Muted), 72)
                    .OnClick(bar, static it => it.OpenSuggestions())
                    .Anchor(Align.Right, 8),
                bar.SearchCover
            )
            .Anchor(Align.Left)
            .RectTransform;
    }

    // It floats where the small banner does, over the bottom bar, which it takes the place of: the lists keep room for
    // it after their last rows, and the top bar's field and buttons stay in reach while it shows.
    private static SceneObject CashbackOverlay(AppTopBar bar) =>
        Ui.Row(
                Ui.Icon(Icons.CashMultiple, 40, Theme.AccentInk),
                Ui.Pressable(
                        Ui.Label("Earn cashback on what you buy in 3D", Theme.Detail).Tinted(Theme.Ink),
                        "Cashback"
                    )
                    .OnClick(static () => CashbackBannerManager.Instance.ShowFullDetails())
                    .Grow(),
                Ui.IconButton(Icons.Close, "Close", Theme.Plain, 72)
                    .OnClick(bar, static it => it.CloseCashbackOverlay())
            )
            .Named("CashbackOverlay")
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Gap, 0, 0, 0)
            .Background(Theme.AccentTint, Image.Round)
            .Border(Theme.Accent)
            .Anchor(Align.BottomRight, Edge, BottomHeight + Edge)
            .Hidden();

    private static SceneObject Bottom()
    {
        var bar = new AppBottomBar();
        var buttons = BarTabs.Select(tab => Tab(tab.Name, tab.Icon, tab.State, tab.Page)).ToArray();
        (bar.Property, bar.Inspire, bar.Ideabook, bar.Shop, bar.FindPros) = (
            buttons[0],
            buttons[1],
            buttons[2],
            buttons[3],
            buttons[4]
        );
        var tabs = Ui.Row(buttons).Spacing(0).Padding(0, Theme.SmallGap);
        var group = tabs.SceneObject.Add<CanvasGroup>();
        bar._canvasGroup = [group];
        return Ui.Node("AppBottomBar", tabs.Fill())
            .Dock(Align.Bottom)
            .Height(BottomHeight)
            .Background(Theme.Surface)
            .Shadow()
            .With(bar)
            .With(SharedAmong(tabs.RectTransform, buttons.Select(tab => tab.RectTransform)));
    }

    /// <summary>Shares a row's width equally among its tabs, each time the row shows and as the window reshapes it.</summary>
    public static ratioRectControl SharedAmong(RectTransform row, IEnumerable<RectTransform> tabs)
    {
        List<RectTransform> each = [.. tabs];
        return new ratioRectControl
        {
            isWidth = true,
            targetRect = row,
            rectList = each,
            ratioList = [.. each.Select(_ => 1f)],
        };
    }

    /// <summary>The bottom bar's five tabs, in its order; the walkthrough's own row shows the same.</summary>
    public static readonly BarTab[] BarTabs =
    [
        new("Homes", Icons.HomeCityOutline, AppBottomBarState.HOUSE, MenuState.UnitPage),
        new("Inspire", Icons.LightbulbOnOutline, AppBottomBarState.INSPIRED, MenuState.InspirePage),
        new("Ideabook", Icons.BookOpenPageVariantOutline, AppBottomBarState.IDEABOOK, MenuState.IdeabookPage),
        new("Shop", Icons.ShoppingOutline, AppBottomBarState.SHOP, MenuState.ShopPage),
        new("Pros", Icons.AccountHardHatOutline, AppBottomBarState.FINDPRO, MenuState.ProsPage),
    ];

    private static GenericButton Tab(string text, Sprite icon, AppBottomBarState tab, MenuState page)
    {
        var button = TabFace(text, icon, on: tab == AppBottomBarState.HOUSE);
        var go = new TabButton { Tab = tab, Target = page };
        button.SceneObject.Add(go);
        button.OnClick(go, static it => it.Open());
        return button.SceneObject.Require<GenericButton>();
    }

    /// <summary>A tab of a bottom row of five: an icon over its name, both in the accent while it is on.</summary>
    public static Button TabFace(string text, Sprite icon, bool on)
    {
        var picture = Ui.Icon(icon, 48);
        var label = Ui.Label(text, Theme.Caption).OneLine();
        var button = Ui.Pressable(Ui.Column(picture, label).Centred().Spacing(4).Padding(0, Theme.SmallGap), text)
            .Width(Page.Width / 5);
        button.SceneObject.Add(
            new GenericButton
            {
                IsOn = on,
                ButtonImage = picture,
                ChangeSpriteColor = true,
                OnSpriteColor = Theme.AccentInk,
                OffSpriteColor = Theme.Muted,
                ButtonLabel = label,
                ChangeTextColor = true,
                OnTextColor = Theme.AccentInk,
                OffTextColor = Theme.Muted,
            }
        );
        return button;
    }
}
