/*
 * Builds the scene tree of the unit page in code and hands its parts to a UnitPage component.
 * Build runs once per page: it lays out the intro, the unit-type list, the loading and failure
 * states and a card template, then adds two full-size panels for units and for the door side. Each
 * helper both returns a node for the tree and stores that node, or part of it, in a field of the
 * page or card. Because those fields are filled while the tree is being built, the order of the
 * calls matters. Templates and panels start hidden.
 */
using Halvora.Module.Pages.Homes;
using Halvora.Module.Pages.Shopping;

namespace Halvora.Module.Pages.Kestrane;

/// <summary>The client's unit page: unit-type cards with a footer row of kits, the units panel and the door-side panel.</summary>
internal static class UnitPageLayout
{
    /// <summary>
    /// Matches the room left inside the Content column, which is padded by PageKit.Edge on the left
    /// and right; change that padding and this width has to change with it.
    /// </summary>
    private const float CardWidth = Page.Width - 2 * PageKit.Edge;
    /// <summary>
    /// Fixed rather than derived from the page width, since kit cards sit side by side in a
    /// scrolling row; InspireCard and KitCard share it so that both kinds line up there.
    /// </summary>
    private const float KitWidth = 560;

    /// <summary>
    /// C# evaluates the arguments from left to right, and this tree relies on it: Intro creates
    /// page.ToggleableObject and Types then adds to it, so Intro must stay ahead of Types. The page
    /// component exists before any node does, which is what lets the helpers fill its fields and
    /// bind its methods to buttons.
    /// </summary>
    public static SceneObject Build(string project) =>
        Ui.For<UnitPage>(page =>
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
                        Intro(page, project),
                        Types(page),
                        page.Loading = Ui.Stack(Ui.Spinner()).Grow().Named("Loading").Hidden(),
                        page.Failure = PageKit
                            .Failure(
                                "The units could not be fetched",
                                PageKit.TryAgain().OnClick(page, static it => it.Retry())
                            )
                            .Named("Failure"),
                        page.UnitItemPrefab = TypeCard().Hidden()
                    )
                    .Named("Content")
                    .Padding(
                        PageKit.Edge,
                        AppBarsLayout.TopHeight + Theme.LargeGap,
                        PageKit.Edge,
                        AppBarsLayout.BottomHeight
                    )
                    .Spacing(Theme.LargeGap)
                    .Fill(),
                Variants(page),
                MirrorPanel(page)
            )
        ).SceneObject;

    /// <summary>
    /// An empty project name falls back to "Our homes". The name must not be null, because its
    /// length is read without a check.
    /// </summary>
    private static SceneObject Intro(UnitPage page, string project)
    {
        var intro = Ui.Column(
                PageKit.Heading(project.Length > 0 ? project : "Our homes"),
                PageKit.Lead("Choose a unit type, then walk through it and furnish it as you like.")
            )
            .Spacing(Theme.SmallGap)
            .Named("Intro");
        // Starts a new collection instead of adding to one, so anything put in it earlier would be
        // lost; Types adds the list as the second entry.
        page.ToggleableObject = [intro];
        return intro;
    }

    /// <summary>
    /// Makes the scrolling list of unit types with the kits footer already inside it, and gives the
    /// page the place where cards belong.
    /// </summary>
    private static SceneObject Types(UnitPage page)
    {
        var list = Ui.ScrollList(Footer(page))
            .Spacing(Theme.LargeGap)
            .Padding(0, 0, 0, CashbackPromotionLayout.FloatingRoom)
            .Named("UnitTypes");
        // This is the list's inner content, not the scroll view around it. The footer is already a
        // child of it, so a card added here becomes a sibling of the footer, and their order among
        // the children decides which comes first.
        page.parent = list.Content;
        // Needs the collection that Intro made. With both entries in it, the heading and the list
        // can be switched together, while the loading and failure nodes stay out of it.
        page.ToggleableObject.Add(list.SceneObject);
        return list.SceneObject;
    }

    /// <summary>
    /// Builds the kits section with its own UnitKitsFooter component, which gets the page, the row
    /// to fill, the notice for an empty row and one hidden template for each kind of card.
    /// </summary>
    private static SceneObject Footer(UnitPage page) =>
        Ui.For<UnitKitsFooter>(footer =>
            {
                footer.Page = page;
                // The height is fixed, so a card has to fit in 640: its picture takes 400, and the
                // padding, gap and text share the remaining 240. Raise the picture height and the
                // text is what runs short.
                var row = Ui.ScrollRow().Spacing(Theme.LargeGap).Height(640);
                (footer.Row, footer.Strip) = (row.Content, row);
                // The two templates are children of this column, not of the row, so the row starts
                // out empty and holds no template among its cards. The "No designs yet." label is
                // hidden until something shows it.
                return Ui.Column(
                        Ui.Label("Designs for these homes", Theme.Heading),
                        Ui.Label("Walk through a designer's kit, or start one of your own.", Theme.Detail),
                        row,
                        footer.Empty = Ui.Label("No designs yet.", Theme.Detail).Hidden().SceneObject,
                        footer.InspireTemplate = InspireCard().Hidden(),
                        footer.KitTemplate = KitCard().Hidden()
                    )
                    .Spacing(Theme.Gap);
            })
            .SceneObject.Named("footer");

    /// <summary>
    /// Template for one unit type. The out arguments and inline assignments fill the card's fields
    /// as the tree is built, and the labels start without text. The whole card is one press target
    /// that calls Clicked on its own component.
    /// </summary>
    private static SceneObject TypeCard() =>
        Ui.For<UnitItem>(card =>
                Ui.Pressable(
                        Ui.Column(
                                // The picture fills its card, as on the house tab, rather than sitting in bands.
                                HousePageLayout.FadingPicture(
                                    HousePageLayout.PictureHeight,
                                    out card.VariantThumbnail,
                                    out card.OverlayImage
                                ),
                                card.VariantName = Ui.Label(Theme.Title).OneLine(),
                                card.VariantDetails = Ui.Label(Theme.Detail).OneLine()
                            )
                            .Spacing(Theme.SmallGap)
                            .Padding(Theme.Gap, Theme.Gap, Theme.Gap, Theme.LargeGap)
                            .Width(CardWidth)
                            .Background(Theme.Surface, Theme.LargeRadius),
                        "Unit type"
                    )
                    .OnClick(card, static it => it.Clicked())
                    .SceneObject
            )
            .SceneObject.Named("UnitItem");

    /// <summary>
    /// Template for a designer's kit. FadingPicture has to be the first argument of KeepsItsShape:
    /// it assigns card.thumbnail through its out parameter, and the second argument reads that
    /// field straight afterwards.
    /// </summary>
    private static SceneObject InspireCard() =>
        Ui.For<VRKitInspireItem>(card =>
                Ui.Pressable(
                        Ui.Column(
                                KeepsItsShape(
                                    HousePageLayout.FadingPicture(400, out card.thumbnail, out card.OverlayImage),
                                    card.thumbnail
                                ),
                                card.ProjectTypeTitle = Ui.Label(Theme.Heading).OneLine(),
                                // As a kit card's second line: the designer, a size smaller.
                                card.Description = Ui.Label(Theme.Strong with { Size = 32 }).OneLine()
                            )
                            .Spacing(Theme.SmallGap)
                            .Padding(Theme.Gap)
                            .Width(KitWidth)
                            .Background(Theme.Surface, Theme.LargeRadius),
                        "Inspiration"
                    )
                    .OnClick(card, static it => it.Clicked())
                    .SceneObject
            )
            .SceneObject.Named("VRKitInspireItem");

    /// <summary>
    /// Template for a kit, differing from the inspiration card in its small round picture over the
    /// bottom left corner and in a single label of two lines that holds both name and designer.
    /// </summary>
    private static SceneObject KitCard() =>
        Ui.For<VRKitItem>(card =>
            {
                // Set once while the template is built, so the component holds this picture before
                // any kit is known.
                card.DesignYourOwnThumbnail = new Sprite(PlaceholderPictures.OwnDesign());
                return Ui.Pressable(
                        Ui.Column(
                                Ui.Stack(
                                        KeepsItsShape(card.thumbnail = Ui.RawPicture().Fill(), card.thumbnail),
                                        (card.IDThumbnail = Ui.RawPicture().Size(96).Rounded()).Anchor(
                                            Align.BottomLeft,
                                            Theme.Gap,
                                            Theme.Gap
                                        )
                                    )
                                    .Height(400)
                                    .Background(Theme.Well, Theme.Radius)
                                    .Masked(),
                                // Its text sets its second line, the designer, a size smaller.
                                card.Description = Ui.Label(Theme.Heading).Lines(2)
                            )
                            .Spacing(Theme.SmallGap)
                            .Padding(Theme.Gap)
                            .Width(KitWidth)
                            .Background(Theme.Surface, Theme.LargeRadius),
                        "Kit"
                    )
                    .OnClick(card, static it => it.Clicked())
                    .SceneObject;
            })
            .SceneObject.Named("VRKitItem");

    /// <summary>A card's picture keeps its shape within its frame, whichever picture arrives.</summary>
    private static T KeepsItsShape<T>(T node, RawImage picture)
    {
        // The resizer sits on the picture's own object, while the node handed back may be a larger
        // one that wraps it, as with the fading picture. Returning the node lets the call stand
        // inline in a layout.
        picture.SceneObject.Add(new ResizeRawImage { _3DRawImage = picture });
        // A picture narrower or shorter than its frame sits in the middle of it.
        picture.RectTransform.Pivot = Align.Centre.Point;
        return node;
    }

    /// <summary>
    /// Builds the panel that lists the units of one type under a large picture. It fills the page's
    /// fields for the button parent, the button template, the back button and the panel itself.
    /// </summary>
    private static SceneObject Variants(UnitPage page)
    {
        var picture = Ui.RemotePicture().Height(560).Background(Theme.Well, Theme.LargeRadius).Masked();
        // A tap on the unit type's picture shows it large.
        var zoom = picture.SceneObject.Add(new ZoomablePicture { Picture = picture });
        Ui.Pressable(picture, "Picture").OnClick(zoom, static it => it.Open());
        // White words need a darker ground than a bright room gives them.
        picture.SceneObject.AddChild(
            Ui.Box(Theme.Scrim.WithAlpha(0))
                .Also(static shade => shade.BottomColor = Theme.Scrim.WithAlpha(0.6f))
                .Dock(Align.Bottom)
                .Height(280)
                .LetsPointerThrough()
                .Named("TitleShade")
                .SceneObject
        );
        // Sits 96 up from the bottom edge, leaving 56 between it and the smaller line at 40; both
        // offsets fall within the 280 high shade that keeps white text readable.
        picture.SceneObject.AddChild(
            Ui.Label(Theme.Display with { Color = Theme.Surface })
                .OneLine()
                .Anchor(Align.BottomLeft, 40, 96)
                .SceneObject
        );
        picture.SceneObject.AddChild(
            Ui.Label(Theme.Body with { Color = Theme.Surface }).OneLine().Anchor(Align.BottomLeft, 40, 40).SceneObject
        );
        // Starts empty: the page gets this column as the parent for unit buttons, while the button
        // template goes into the panel beside the scroll list, so it is never counted among the
        // units.
        var buttons = Ui.Column().Spacing(Theme.Gap).Named("Variants");
        page.variantButtonParent = buttons.Transform;
        page.variantButtonPrefab = VariantButtonLayout.Build().Hidden();
        // Has to be assigned before the panel is built, since the panel's column anchors it
        // through the page field.
        page.BackBtn = Ui.IconButton(Icons.ArrowLeft, "Back to unit types", Theme.Glass)
            .OnClick(page, static it => it.CloseVariants());
        // The back button's offsets repeat the panel's padding and add Theme.Gap on each axis,
        // which places it just inside the picture's top left corner. Change the padding and the
        // offsets must follow.
        var panel = Ui.Column(
                Ui.Column(picture, Ui.Label("Units", Theme.Heading), Ui.ScrollList(buttons), page.variantButtonPrefab)
                    .Spacing(Theme.LargeGap)
                    .Grow(),
                // On the picture's corner: the top bar covers the panel's own top.
                page.BackBtn.Anchor(
                    Align.TopLeft,
                    PageKit.Edge + Theme.Gap,
                    AppBarsLayout.TopHeight + Theme.LargeGap + Theme.Gap
                )
            )
            .Padding(PageKit.Edge, AppBarsLayout.TopHeight + Theme.LargeGap, PageKit.Edge, AppBarsLayout.BottomHeight)
            .Fill()
            .Background(Theme.Paper)
            .Named("VariantCollection")
            .Hidden();
        page.VariantCollection = panel.RectTransform;
        // Parks the panel 1080 to the side. The number is a literal and does not follow
        // Page.Width, and the panel is hidden as well, so showing it takes both a move and an
        // activation.
        page.VariantCollection.AnchoredPosition = new Vector2(1080, 0);
        // The button has its own active state apart from the panel's, so showing the panel alone
        // does not bring it back.
        page.BackBtn.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the door-side question as a card over a full-size scrim. Only Close is bound here;
    /// the Left and Right buttons are handed to the page through its fields.
    /// </summary>
    private static SceneObject MirrorPanel(UnitPage page)
    {
        var panel = Ui.Column(
                Ui.Row(
                    Ui.Spacer(),
                    Ui.IconButton(Icons.Close, "Close", Theme.Glass).OnClick(page, static it => it.CloseMirrorPanel())
                ),
                Ui.Spacer(),
                Ui.Card(
                        width: 880,
                        Ui.Stack(Ui.Icon(Icons.DoorOpen, 72, Theme.AccentInk))
                            .Size(144)
                            .Background(Theme.AccentTint, Image.Round)
                            .AlignSelf(Align.Centre),
                        Ui.Label("Choose your door side", Theme.Title).Centred(),
                        Ui.Label("As seen from the front gate.", Theme.Body).Tinted(Theme.Muted).Centred(),
                        Ui.Row(
                            page.LeftBtn = Ui.Button("Left", Theme.Primary, Icons.ArrowLeftBold),
                            page.RightBtn = Ui.Button("Right", Theme.Primary, Icons.ArrowRightBold)
                        )
                    )
                    .AlignSelf(Align.Centre),
                Ui.Spacer()
            )
            .Padding(PageKit.Edge, 96)
            .Fill()
            .Background(Theme.Scrim)
            .Named("MirrorPage")
            .Hidden();
        page.MirrorPage = panel.RectTransform;
        // Parked 1920 away vertically, where the units panel is moved sideways; it too is hidden
        // and needs both position and active state changed to appear.
        page.MirrorPage.AnchoredPosition = new Vector2(0, -1920);
        return panel;
    }
}
