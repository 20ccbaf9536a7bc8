using Children = System.Collections.Generic.IEnumerable<Halvora.Engine.Scenes.SceneNode?>;

namespace Halvora.Module.Pages;

/// <summary>The parts that every menu page is made of: the page itself, its header and its empty state.</summary>
public static class PageKit
{
    public const float Edge = 48;

    /// <summary>A tab's page: under the top bar, above the bottom bar. It waits hidden unless it is shown at load.</summary>
    public static SceneObject TabPage(MenuState title, bool shownAtLoad, params Children children) =>
        Frame(
            new Page
            {
                PageTitle = title.ToString(),
                showAppTop = true,
                showAppBottom = true,
                showSmallBanner = true,
            },
            shownAtLoad,
            Ui.Column(children)
                .Named("Content")
                .Padding(Edge, AppBarsLayout.TopHeight + Theme.LargeGap, Edge, AppBarsLayout.BottomHeight + Theme.Gap)
                .Spacing(Theme.LargeGap)
                .Fill()
        );

    /// <summary>A page of its own, without bars, whose back button pops it.</summary>
    public static SceneObject SubPage(MenuState title, string heading, params Children children) =>
        SubPage(title, heading, Page.AnimationDirection.LEFT_RIGHT, children);

    public static SceneObject SubPage(
        MenuState title,
        string heading,
        Page.AnimationDirection direction,
        params Children children
    ) =>
        SubPage(
            title,
            heading,
            direction,
            Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Plain).OnClick(static () => PageManager.instance?.Pop()),
            children
        );

    /// <summary>A page of its own, without bars, whose back button does what its owner says instead of popping.</summary>
    public static SceneObject SubPage<T>(
        MenuState title,
        string heading,
        T owner,
        Action<T> back,
        params Children children
    )
        where T : Component =>
        SubPage(
            title,
            heading,
            Page.AnimationDirection.LEFT_RIGHT,
            Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Plain).OnClick(owner, back),
            children
        );

    private static SceneObject SubPage(
        MenuState title,
        string heading,
        Page.AnimationDirection direction,
        Button back,
        Children children
    )
    {
        var page = new Page { PageTitle = title.ToString(), Direction = direction };
        page.BackButton = back;
        return Frame(
            page,
            shownAtLoad: false,
            Ui.Column(
                    Ui.Row(back, Ui.Label(heading, Theme.Title).OneLine().Grow())
                        .Named("Header")
                        .Spacing(Theme.Gap)
                        .Padding(Theme.Gap, Theme.Margin, Edge, Theme.Gap),
                    Ui.ScrollList(children).Named("Body").Padding(Edge, Theme.Gap, Edge, Edge).Spacing(Theme.LargeGap)
                )
                .Spacing(0)
                .Fill()
        );
    }

    /// <summary>A bare page for a layout of its own; <paramref name="page"/> says its title, bars and back button.</summary>
    public static SceneObject Frame(Page page, bool shownAtLoad, params Children children)
    {
        var node = Ui.Node(page.PageTitle, children).Fill().Background(Theme.Paper).With(page);
        if (!shownAtLoad)
        {
            node.RectTransform.AnchoredPosition = page.OffScreen;
            node.SetActive(false);
        }
        return node;
    }

    /// <summary>What a tab shows while it has nothing of its own yet.</summary>
    public static SceneObject Waiting(Sprite icon, string title, string hint) =>
        Ui.Stack(Ui.EmptyState(icon, title, hint).Width(720)).Grow();

    /// <summary>
    /// What a page's list shows in its place when it could not be fetched: why (see <see cref="FetchFailure.Show"/>),
    /// and a button that asks again, clear of the floating cashback banner that lies over the page's foot.
    /// </summary>
    public static FetchFailure Failure(string title, Button retry) =>
        FailureOf(title, retry, Shopping.CashbackPromotionLayout.FloatingRoom);

    /// <summary>The same in a dialog, which no banner lies over.</summary>
    public static FetchFailure DialogFailure(string title, Button retry) => FailureOf(title, retry, 0);

    private static FetchFailure FailureOf(string title, Button retry, float footRoom) =>
        Ui.For<FetchFailure>(failure =>
            Ui.Column(
                    Ui.EmptyState(
                            Icons.WifiOff,
                            title,
                            RequestTrouble.Unreachable,
                            out failure.Emblem,
                            out failure.Reason
                        )
                        .Width(720),
                    retry
                )
                .Spacing(Theme.LargeGap)
                .Padding(0, 0, 0, footRoom)
                .Centred()
                .Grow()
                .Hidden()
        );

    /// <summary>The button of <see cref="Failure"/>.</summary>
    public static Button TryAgain() => Ui.Button("Try again", Theme.Primary, Icons.Refresh);

    public static Text Heading(string text) => Ui.Label(text, Theme.Display).Lines(2);

    public static Text Lead(string text) => Ui.Label(text, Theme.Body).Tinted(Theme.Muted);
}
