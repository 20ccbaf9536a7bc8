/*
 * Builds the house tab's scene and fills in the HousePage fields that its logic works on. Build
 * frames the page, and inside it each panel's method makes a list, a hidden card template and,
 * past the developers, a header with a back button. HousePage clones the templates into the lists
 * as replies arrive and slides the panels between InPlace and Aside. The parts are assigned to the
 * page in the middle of the expressions that build them, so a part left out of the tree leaves its
 * field null. Taps go back to HousePage through static handlers that are handed the page, the card
 * or a BackStep.
 */
using Halvora.Module.Pages.Kestrane;
using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Pages.Homes;

/// <summary>The app menu's house tab: four panels in one area, the card templates and the door-side question.</summary>
internal static class HousePageLayout
{
    /// <summary>
    /// The project and unit-type cards and the variant panel's picture all take this height, so a
    /// change here alters all three.
    /// </summary>
    public const float PictureHeight = 440;
    /// <summary>
    /// The page less an edge on each side, which is the room that the side padding of "Content" in
    /// Build leaves; change the two together.
    /// </summary>
    private const float CardWidth = Page.Width - 2 * PageKit.Edge;

    /// <summary>
    /// The door-side dialog is a sibling of "Content" and not one of its children, so the padding
    /// that keeps the panels clear of the bars does not confine it.
    /// </summary>
    public static SceneObject Build() =>
        Ui.For<HousePage>(page =>
            PageKit.Frame(
                new Page
                {
                    PageTitle = nameof(MenuState.UnitPage),
                    showAppTop = true,
                    showAppBottom = true,
                    showSmallBanner = true,
                },
                shownAtLoad: true,
                Ui.Column(
                        PageKit.Heading("Find your home"),
                        // The panels rest a little below their area's top (see Placed), so the area reaches up by as
                        // much, and a panel in place starts right under the heading.
                        Ui.Node(
                                "PanelsArea",
                                Ui.Stack(
                                        (page.DeveloperPage = Developers(page)).SceneObject,
                                        (page.DeveloperProjectPage = Projects(page)).SceneObject,
                                        (page.ProjectTypesPage = Types(page)).SceneObject,
                                        (page.VariantPage = Variants(page)).SceneObject
                                    )
                                    .Named("Panels")
                                    .Fill(new Insets(0, HousePage.InPlace.Y, 0, 0))
                            )
                            .Grow()
                    )
                    .Named("Content")
                    .Padding(
                        PageKit.Edge,
                        AppBarsLayout.TopHeight + Theme.LargeGap,
                        PageKit.Edge,
                        AppBarsLayout.BottomHeight
                    )
                    .Spacing(Theme.Gap)
                    .Fill(),
                page.DoorSideDialog = DoorSide(page)
            )
        ).SceneObject;

    /// <summary>
    /// The loading, sign-in and failure states share one stack with the list, and HousePage.OpenTab
    /// and the replies switch them on and off. Loading and SignInNeeded start hidden because
    /// OpenTab decides which is due once the page is enabled.
    /// </summary>
    private static RectTransform Developers(HousePage page)
    {
        // The padding at the foot lets the last card scroll clear of the room kept there; the
        // other panels' lists do the same.
        var list = Ui.ScrollList().Named("Developers").Padding(0, 0, 0, CashbackPromotionLayout.FloatingRoom);
        page.DeveloperPrefabItemParent = list.Content;
        // The states take the list's place, over it, rather than a share of the page below it.
        var node = Ui.Column(
                PageKit.Lead("Developers, their projects and the unit types that you can walk through."),
                Ui.Stack(
                        list,
                        page.DeveloperLoading = Ui.Stack(Ui.Spinner()).Grow().Named("Loading").Hidden(),
                        page.SignInNeeded = Ui.Column(
                                Ui.EmptyState(
                                        Icons.AccountOutline,
                                        "Sign in to see the homes",
                                        "Sign in, or look around as a guest, and the developers show here."
                                    )
                                    .Width(720),
                                Ui.Button("Sign in")
                                    .OnClick(static () => PageManager.instance?.PushPop(MenuState.MainPage))
                            )
                            .Spacing(Theme.LargeGap)
                            .Centred()
                            .Grow()
                            .Named("SignInNeeded")
                            .Hidden(),
                        page.DevelopersFailed = PageKit
                            .Failure(
                                "The homes could not be fetched",
                                PageKit.TryAgain().OnClick(page, static it => it.RetryDevelopers())
                            )
                            .Named("DevelopersFailed")
                    )
                    .Grow(),
                page.DeveloperPrefabItem = DeveloperCard().Hidden()
            )
            .Named("DeveloperPage")
            .Spacing(Theme.LargeGap);
        // The developers are where the tab starts, so this panel alone is built in place; the
        // other three wait aside until HousePage slides them in.
        return Placed(node, HousePage.InPlace);
    }

    /// <summary>
    /// The chosen developer's projects. HousePage fills the header from the tapped card before the
    /// request is answered, then adds the count to the title, as in "Name (3)".
    /// </summary>
    private static RectTransform Projects(HousePage page)
    {
        var list = Ui.ScrollList().Named("Projects").Padding(0, 0, 0, CashbackPromotionLayout.FloatingRoom);
        page.DeveloperProjectScroll = list;
        // HousePage.Clear destroys every child of this container before a new list goes in. The
        // card template therefore hangs from the panel's column and not from the list, or the
        // first clearing would destroy it.
        page.projectPrefabItemParent = list.Content;
        // EmptyResult stands in the column above the list, not over it as the developers' states
        // do. It takes up room only while shown, which is when a reply holds no projects.
        var node = Ui.Column(
                Header(page, 0, out page.SelectedDeveloperIcon, out page.SelectedDeveloperTitle),
                page.EmptyResult = Ui.Stack(
                        Ui.EmptyState(
                                Icons.HomeSearchOutline,
                                "No projects yet",
                                "This developer has no projects to walk through for now."
                            )
                            .Width(720)
                    )
                    .Grow()
                    .Named("EmptyResult")
                    .Hidden(),
                list,
                page.projectPrefabItem = PictureCard<DeveloperProjectItemPrefab>(
                        "DeveloperProjectItemPrefab",
                        static (card, picture, overlay, title) =>
                            (card.ProjectThumbnail, card.OverlayImage, card.ProjectTitle) = (picture, overlay, title),
                        static card => card.Clicked()
                    )
                    .Hidden()
            )
            .Named("DeveloperProjectPage")
            .Spacing(Theme.LargeGap);
        return Placed(node, HousePage.Aside);
    }

    /// <summary>
    /// The chosen project's unit types. A project with exactly one type never brings this panel in:
    /// HousePage goes from the projects straight to the units, and back the same way.
    /// </summary>
    private static RectTransform Types(HousePage page)
    {
        var list = Ui.ScrollList().Named("ProjectTypes").Padding(0, 0, 0, CashbackPromotionLayout.FloatingRoom);
        page.ProjectTypeScroll = list;
        page.projectTypePrefabItemParent = list.Content;
        var node = Ui.Column(
                Header(page, 1, out page.ProjectPageSelectedDeveloperIcon, out page.SelectedProjectTitle),
                list,
                page.projectTypePrefabItem = PictureCard<ProjectTypePrefabItem>(
                        "ProjectTypePrefabItem",
                        static (card, picture, overlay, title) =>
                            (card.ProjectTypeThumbnail, card.OverlayImage, card.ProjectTypeTitle) = (
                                picture,
                                overlay,
                                title
                            ),
                        static card => card.Clicked()
                    )
                    .Hidden()
            )
            .Named("ProjectTypesPage")
            .Spacing(Theme.LargeGap);
        return Placed(node, HousePage.Aside);
    }

    /// <summary>
    /// The units of one type. Here the header's title is the type and the line under it the
    /// project, while the types panel has the project as its title.
    /// </summary>
    private static RectTransform Variants(HousePage page)
    {
        var buttons = Ui.Column().Named("Variants").Spacing(Theme.Gap);
        // The unit buttons get a column of their own inside the scroll list. HousePage clears that
        // column for each type, and were it the list's whole content, the picture and the "Units"
        // heading would be destroyed with the buttons.
        page.variantButtonParent = buttons.Transform;
        // The picture is part of the scrolled content and moves away with the units. Its cover is
        // kept by the page because ShowVariant makes it opaque again for each type and then fades
        // it.
        var scroll = Ui.ScrollList(
                FadingPicture(PictureHeight, out page.VariantThumbnail, out page.VariantOverlayImage)
                    .Named("VariantThumbnail"),
                Ui.Label("Units", Theme.Heading),
                buttons
            )
            .Spacing(Theme.LargeGap)
            .Padding(0, 0, 0, CashbackPromotionLayout.FloatingRoom);
        page.VariantScroll = scroll;
        var node = Ui.Column(
                Header(
                    page,
                    2,
                    out page.VariantPageSelectedDeveloperIcon,
                    out page.VariantPageTypeTitle,
                    page.VariantPageSelectedProjectTitle = Ui.Label(Theme.Detail).OneLine()
                ),
                scroll,
                page.variantButtonPrefab = VariantButtonLayout.Build().Hidden()
            )
            .Named("VariantPage")
            .Spacing(Theme.LargeGap);
        return Placed(node, HousePage.Aside);
    }

    /// <summary>A panel's header: back, the developer's picture and the panel's title, with a line under it if given.</summary>
    private static SceneObject Header(HousePage page, int back, out RawImage icon, out Text title, Text? under = null)
    {
        var button = Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Secondary);
        // The step is added before the handler is set, since Require on the next line looks it up
        // on the same object. It carries the page and the number, so the handler can stay static
        // and capture nothing.
        button.SceneObject.Add(new BackStep { Page = page, Step = back });
        button.OnClick(button.SceneObject.Require<BackStep>(), static it => it.Press());
        return Ui.Row(
                button,
                icon = Ui.RawPicture()
                    .Size(88)
                    .Background(Theme.Well, Theme.SmallRadius)
                    .Masked()
                    .Background(Theme.Surface, Theme.SmallRadius),
                Ui.Column(title = Ui.Label(Theme.Title).OneLine(), under).Named("Titles").Spacing(0).Grow()
            )
            .Spacing(Theme.Gap)
            .Named("Header");
    }

    /// <summary>
    /// A card's picture under the cover that fades once the picture's request is answered; a missing picture shows the
    /// sign that the shop's cells show (<see cref="HomeCards.ShowNoPicture"/>).
    /// </summary>
    public static SceneObject FadingPicture(float height, out RawImage picture, out Graphic overlay) =>
        Ui.Stack(picture = Ui.RemotePicture().Fill(), overlay = Ui.Box(Theme.Well).Fill())
            .Height(height)
            .Background(Theme.Well, Theme.Radius)
            .Masked();

    // A panel's moves keep it a little below the panels' top: it is shorter by as much, so that it still ends at
    // their foot and its list's last row does not lie under the bottom bar.
    private static RectTransform Placed(SceneObject panel, Vector2 at)
    {
        // Fill comes first because the size and position below adjust what it sets. With the pivot
        // at the top, the height taken off comes off the foot and the position is measured from
        // the top edge.
        var rect = panel.Fill().Pivot(Align.Top).RectTransform;
        // InPlace.Y is -87.5, so the panel is 87.5 shorter than "Panels". If PanelsArea is 1000
        // high, "Panels" reaches 87.5 above it and is 1087.5 high; the panel is then 1000 high
        // and, moved down by 87.5, covers PanelsArea exactly.
        rect.SizeDelta = rect.SizeDelta with { Y = HousePage.InPlace.Y };
        // Only X differs between InPlace and Aside, so a slide is purely sideways. In a wide
        // window HousePage.LateUpdate pushes a waiting panel further out than this.
        rect.AnchoredPosition = at;
        return rect;
    }

    /// <summary>
    /// The template for a developer's row: a small picture beside two lines of text, so it does not
    /// go through PictureCard. Setup fills the parts bound here, and Clicked sends its message
    /// upwards, which reaches HousePage because the cards lie beneath it.
    /// </summary>
    private static SceneObject DeveloperCard() =>
        Ui.For<DeveloperPrefabItem>(card =>
                Ui.Pressable(
                        Ui.Row(
                                Ui.Stack(
                                        card.DeveloperIcon = Ui.RawPicture().Fill(),
                                        card.OverlayImage = Ui.Box(Theme.Well).Fill()
                                    )
                                    .Size(128)
                                    .Background(Theme.Well, Theme.SmallRadius)
                                    .Masked(),
                                Ui.Column(
                                        card.theText = Ui.Label(Theme.Strong).Lines(2),
                                        card.Website = Ui.Label(Theme.Detail).OneLine()
                                    )
                                    .Spacing(4)
                                    .Grow(),
                                Ui.Icon(Icons.ChevronRight, 40, Theme.Faint)
                            )
                            .Spacing(Theme.LargeGap)
                            .Padding(Theme.Gap)
                            .Background(Theme.Surface, Theme.Radius),
                        "Developer"
                    )
                    .OnClick(card, static it => it.Clicked())
                    .SceneObject
            )
            .SceneObject.Named("DeveloperPrefabItem");

    /// <summary>
    /// Projects and unit types look alike but keep their parts in differently named fields, so the
    /// caller passes bind to put the picture, cover and title where its card type expects them.
    /// </summary>
    private static SceneObject PictureCard<T>(string name, Action<T, RawImage, Graphic, Text> bind, Action<T> click)
        where T : Component, new() =>
        Ui.For<T>(card =>
            {
                RawImage picture;
                Graphic overlay;
                Text title;
                var body = Ui.Pressable(
                    Ui.Column(
                            FadingPicture(PictureHeight, out picture, out overlay),
                            title = Ui.Label(Theme.Title).Lines(3)
                        )
                        .Spacing(Theme.Gap)
                        .Padding(Theme.Gap, Theme.Gap, Theme.Gap, Theme.LargeGap)
                        .Width(CardWidth)
                        .Background(Theme.Surface, Theme.LargeRadius),
                    name
                );
                // This has to follow the building of the body, which is what assigns the three
                // parts.
                bind(card, picture, overlay, title);
                return body.OnClick(card, click).SceneObject;
            })
            .SceneObject.Named(name);

    /// <summary>
    /// HousePage shows this only for a unit with a mirrored twin. Left and Right both close it and
    /// then open the unit noted in HousePage.dat, as it is or mirrored; "Not now" closes it and
    /// opens nothing.
    /// </summary>
    private static SceneObject DoorSide(HousePage page) =>
        Ui.Modal(
                "DoorSideDialog",
                Ui.Card(
                    width: 880,
                    Ui.Label("Choose Your Doorside", Theme.Title),
                    Ui.Label("View from front gate.", Theme.Body).Tinted(Theme.Muted),
                    Ui.Row(
                        Ui.Button("Left", Theme.Primary, Icons.ArrowLeftBold)
                            .OnClick(page, static it => it.ChooseLeft()),
                        Ui.Button("Right", Theme.Primary, Icons.ArrowRightBold)
                            .OnClick(page, static it => it.ChooseRight())
                    ),
                    Ui.Button("Not now", Theme.Link).OnClick(page, static it => it.CloseDoorSide())
                )
            )
            .Hidden();
}

/// <summary>A panel's back button: which panel it leaves.</summary>
public sealed class BackStep : Component
{
    public HousePage Page = null!;
    /// <summary>
    /// The number that HousePage.Back switches on: 0 leaves the projects, 1 the unit types, 2 the
    /// units. Any other number moves no panel. A new panel needs a case there as well as a number
    /// here.
    /// </summary>
    public int Step;

    /// <summary>
    /// The step names the panel left, not the one reached: for 2, HousePage returns to the projects
    /// if the project had a single type, and otherwise to the types.
    /// </summary>
    public void Press() => Page.Back(Step);
}
