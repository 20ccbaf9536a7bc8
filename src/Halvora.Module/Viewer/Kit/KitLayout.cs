/*
 * Builds the kit's user interface once and wires it to the components that run it. AddTo makes a
 * UI_VRKitFloorPlan and a PictureViewer_VR with empty fields, and the builder methods assign those
 * fields while they nest the controls, so building the tree is also what connects it. Repeated
 * items such as styles, works, rooms and thumbnails are built here as hidden templates, which
 * UI_VRKitFloorPlan copies when VRKitTesting hands it the fetched record. Panel, gallery and
 * picture page start hidden; the information line stands apart and fetches the record for itself.
 */
namespace Halvora.Module.Viewer.Kit;

/// <summary>
/// A kit's panel, which the minimap's "About this kit" opens: the designer, the numbers and styles, the pictures and,
/// pulled down, the works and rooms; its full-screen gallery; and the kit's line at the HUD's top right.
/// </summary>
internal static class KitLayout
{
    /// <summary>
    /// AddThumbnails shows six thumbnails at most, so the row takes 6 × 200 = 1200 of the card's
    /// width of 1480, which leaves 280 for the five gaps and the padding. Widen this, or raise that
    /// limit, only with the sum in mind.
    /// </summary>
    private const float ThumbnailWidth = 200;
    private const float ThumbnailHeight = 136;

    /// <summary>
    /// Needs LoadingUI.Instance to exist, as the designer's picture and the thumbnail template read
    /// its default sprite while they are built.
    /// </summary>
    public static void AddTo(HudParts hud)
    {
        var panel = new UI_VRKitFloorPlan();
        hud.Manager(panel);
        // Its Start asks for the record and fills the panel through the static VRFloorPlan, so the
        // panel's labels, templates and lists must all be assigned by the time the reply comes.
        hud.Manager<VRKitTesting>();
        var viewer = hud.Manager(new PictureViewer_VR());
        var close = Ui.IconButton(Icons.Close, "Close", Theme.Soft)
            .OnClick(static () => VR_HelpManager.instance?.SetCounting(true));
        var kitPanel = Ui.Modal("VRKitUnitFP", Card(panel, viewer, close));
        // The button is part of the card inside the panel that it hides, so this action can be
        // attached only once the panel exists.
        close.OnClickHide(kitPanel);
        // Profile is assigned while Card runs, so this has to follow it; taken earlier, the source
        // would be null and pressing the designer's picture would fail.
        viewer.Source = panel.Profile;
        var gallery = Gallery(panel);
        hud.Dialogs.Containing(kitPanel.Hidden(), gallery.Hidden(), Viewer(viewer).Hidden());
        // Hands the finished panel to the minimap, which needs it to open the panel.
        hud.Minimap.VRKitUnitFP = kitPanel;
        hud.Main.canvas_Menu.Containing(Information());
    }

    private static SceneObject Card(UI_VRKitFloorPlan panel, PictureViewer_VR viewer, Button close)
    {
        // Body and the notice have the same height of 760, so the card keeps its size when
        // ShowMissing hides one and shows the other.
        var card = Ui.Card(
            width: 1480,
            Ui.Row(panel.Title = Ui.Label("About this kit", Theme.Title).Grow(), close),
            panel.Body = Ui.Scroll(
                    Ui.Column(
                            Designer(panel, viewer),
                            Facts(panel),
                            Section("Styles", Styles(panel)),
                            Section("Pictures", Photos(panel)),
                            panel.PullDownButton = Ui.Button("More about this kit", Theme.Link, Icons.ChevronDown)
                                .OnClick(panel, static it => it.PullDownPanel()),
                            panel.Details = Ui.Column(
                                    Ui.Row(
                                            Section("Works included", Works(panel)).Grow(),
                                            Section("Rooms", Rooms(panel)).Grow()
                                        )
                                        .Spacing(Theme.Margin)
                                        .Stretched(),
                                    Ui.Button("Show less", Theme.Link, Icons.ChevronUp)
                                        .OnClick(panel, static it => it.PullUpPanel())
                                )
                                .Hidden()
                        )
                        .Spacing(Theme.LargeGap)
                        .Padding(0, 0, Theme.Gap, Theme.Gap)
                )
                .Height(760),
            panel.MissingNotice = Ui.EmptyState(Icons.CloudOffOutline, UI_VRKitFloorPlan.Missing, out panel.MissingIcon)
                .Named("KitMissing")
                .Height(760)
                .Hidden()
        );
        return card;
    }

    /// <summary>
    /// A press reads the viewer's Source at that moment and shows whatever sprite it holds, which
    /// is the loading picture until the designer's own has arrived.
    /// </summary>
    private static SceneObject Designer(UI_VRKitFloorPlan panel, PictureViewer_VR viewer) =>
        Ui.Row(
                Ui.Pressable(
                        panel.Profile = Ui.Picture(LoadingUI.Instance.defaultLoading)
                            .Size(112)
                            .Rounded()
                            .Fitted(ImageFit.Cover),
                        "Designer's picture"
                    )
                    .OnClick(viewer, static it => it.Show(it.Source!)),
                Ui.Column(
                        panel.Name = Ui.Label(Theme.Heading).OneLine(),
                        panel.Position = Ui.Label(Theme.Detail).OneLine()
                    )
                    .Spacing(4)
                    .Grow()
            )
            .Spacing(Theme.LargeGap);

    /// <summary>
    /// The values stay blank until ReadRoomTextData fills them; an area of 1200.5, for example,
    /// reads "1200.5 sq ft".
    /// </summary>
    private static SceneObject Facts(UI_VRKitFloorPlan panel) =>
        Ui.Row(
                Fact("Budget", panel.price = Value(Theme.Price)),
                Fact("Built-up area", panel.area = Value()),
                Fact("Home", panel.HouseType = Value()),
                Fact("Bedrooms", panel.bedroomNum = Value()),
                Fact("Bathrooms", panel.bathroomNum = Value())
            )
            .Spacing(Theme.Margin)
            .Padding(Theme.LargeGap, Theme.Gap)
            .Background(Theme.Well, Theme.Radius);

    private static SceneObject Fact(string name, Text value) =>
        Ui.Column(Ui.Label(name, Theme.Caption).OneLine(), value).Spacing(4).Grow();

    /// <summary>
    /// Without a style the value is set in Theme.Strong; only the budget passes its own.
    /// </summary>
    private static Text Value(TextStyle? style = null) => Ui.Label(style ?? Theme.Strong).OneLine();

    private static SceneObject Section(string title, SceneNode content) =>
        Ui.Column(Ui.Label(title, Theme.Heading), content).Spacing(Theme.Gap);

    private static SceneObject Styles(UI_VRKitFloorPlan panel)
    {
        panel.StylePrefab = Chip().Hidden();
        // AddStyles puts a copy of this dot before each style but the first, so three styles get
        // two dots between them.
        panel.StyleSpacePrefab = Ui.Box(Theme.Faint, Image.Round).Named("StyleSpace").Size(8).SceneObject.Hidden();
        var styles = Ui.Row(panel.StylePrefab, panel.StyleSpacePrefab).Spacing(Theme.Gap);
        panel.StylePanel = styles.Transform;
        return styles;
    }

    /// <summary>
    /// Whoever copies a chip writes to the Text found among its children, so it should hold just
    /// the one label.
    /// </summary>
    private static SceneObject Chip() =>
        Ui.Row(Ui.Label(Theme.Body).OneLine())
            .Named("Style")
            .Padding(Theme.LargeGap, 12)
            .Background(Theme.AccentTint, Image.Round);

    private static SceneObject Photos(UI_VRKitFloorPlan panel)
    {
        // The copy's name is its link to the gallery: AddThumbnails names it with its index, and
        // KitThumbnail.Open parses that name back. The template's own name is no index to rely on.
        var thumbnail = Ui.For<KitThumbnail>(it =>
            Ui.Pressable(
                    Ui.Stack(
                        Ui.Picture(LoadingUI.Instance.defaultLoading)
                            .Size(ThumbnailWidth, ThumbnailHeight)
                            .Rounded(Theme.SmallRadius)
                            .Fitted(ImageFit.Cover)
                    ),
                    "Picture"
                )
                .OnClick(it, static t => t.Open())
        );
        panel.PhotoPrefab = thumbnail.SceneObject.Hidden();
        // Laid over the sixth thumbnail when there are more than six pictures: nine give "+3",
        // while exactly six give no cover. It lets the pointer through so that a press still
        // reaches the thumbnail beneath.
        panel.etcPhoto = Ui.Stack(Ui.Label(Theme.Title).Tinted(Theme.Surface))
            .Named("More")
            .Centred()
            .Background(Theme.Ink.WithAlpha(0.55f), Theme.SmallRadius)
            .Fill()
            .LetsPointerThrough()
            .Hidden();
        var photos = Ui.Row(panel.PhotoPrefab).Spacing(Theme.Gap);
        panel.PhotoPanel = photos.Transform;
        photos.Containing(panel.etcPhoto);
        return photos;
    }

    private static SceneObject Works(UI_VRKitFloorPlan panel)
    {
        // Work finds the icon by this shared name and hides it on the "No Works Available" row, so
        // the name must stay the constant.
        panel.WorkPrefab = Ui.Row(
                Ui.Icon(Icons.CheckCircle, 36, Theme.Success).Named(UI_VRKitFloorPlan.CheckedIcon),
                Ui.Label(Theme.Body).Grow()
            )
            .Named("Work")
            .Spacing(Theme.Gap)
            .Hidden();
        var works = Ui.Column(panel.WorkPrefab).Spacing(Theme.SmallGap);
        panel.WorkPanel = works.Transform;
        return works;
    }

    private static SceneObject Rooms(UI_VRKitFloorPlan panel)
    {
        // The second name replaces the one that Chip gives.
        panel.RoomPrefab = Chip().Named("Room").Hidden();
        var rooms = Ui.Wrap(panel.RoomPrefab).Spacing(Theme.Gap);
        panel.RoomPanel = rooms.Transform;
        return rooms;
    }

    private static SceneObject Gallery(UI_VRKitFloorPlan panel)
    {
        var close = Ui.IconButton(Icons.Close, "Close gallery", Theme.DarkGlass)
            .OnClick(panel, static it => it.CloseGallery());
        // The panel's Update writes the counter and hides an arrow at either end while the gallery
        // shows: the first of five pictures reads "1/5" and has no previous arrow.
        var gallery = Ui.Modal(
            "KitGallery",
            Ui.Node(
                    "Viewer",
                    panel.sprite = Ui.Picture()
                        .Fitted(ImageFit.Contain)
                        .Also(static picture => picture.Backdrop = Color.Clear)
                        .Fill(new Insets(160, 120, 160, 120)),
                    panel.PrevBtn = Ui.IconButton(Icons.ChevronLeft, "Previous picture", Theme.DarkGlass)
                        .OnClick(panel, static it => it.PrevImg())
                        .Anchor(Align.Left, Theme.Margin)
                        .SceneObject,
                    panel.NextBtn = Ui.IconButton(Icons.ChevronRight, "Next picture", Theme.DarkGlass)
                        .OnClick(panel, static it => it.NextImg())
                        .Anchor(Align.Right, Theme.Margin)
                        .SceneObject,
                    panel.CurrentImageNum = Ui.Label(Theme.Strong with { Color = Theme.Surface })
                        .Anchor(Align.Bottom, 0, Theme.Margin + 12),
                    close.Anchor(Align.TopRight, Theme.Margin, Theme.Margin)
                )
                .Fill()
        );
        // Starts transparent because ShowGallery fades it in over 0.8 seconds. The order puts it
        // one step above Theme.ModalOrder and one below the picture page.
        gallery.Background(Color.Black.WithAlpha(0.92f)).Sorted(Theme.ModalOrder + 1).Faded(0);
        // Taken from the gallery's root, so that CloseGallery, which switches off this group's
        // object, hides the whole gallery.
        panel.Gallery = gallery.Require<CanvasGroup>();
        return gallery;
    }

    private static SceneObject Viewer(PictureViewer_VR viewer)
    {
        var page = Ui.Modal(
            "PictureViewer",
            Ui.Node(
                    "Page",
                    viewer.targetImage = Ui.Picture()
                        .Fitted(ImageFit.Contain)
                        .Also(static picture => picture.Backdrop = Color.Clear)
                        .Fill(120),
                    Ui.IconButton(Icons.Close, "Close picture", Theme.DarkGlass)
                        .Anchor(Align.TopRight, Theme.Margin, Theme.Margin)
                )
                .Fill()
        );
        // Sits on the picture's own object, whose scale Hide sets back to one, so a pinched
        // picture does not leave the next one enlarged.
        viewer.scale = viewer.targetImage.SceneObject.Add<UI_PinchToScale>();
        // The button is found by searching the page, so a second button added there could receive
        // this action in place of the close.
        page.GetInChildren<Button>()!.OnClick(viewer, static it => it.Close());
        // Without the page, Show would change the picture but bring nothing into view, and Close
        // would do nothing.
        viewer.Page = page.RectTransform;
        return page.Sorted(Theme.ModalOrder + 2);
    }

    /// <summary>
    /// VRKitInformation hides this line in its Start when the design is not a kit's, and again when
    /// no record comes; otherwise the reply fills the three empty labels.
    /// </summary>
    private static SceneObject Information() =>
        Ui.For<VRKitInformation>(info =>
            Ui.Row(
                    Ui.Icon(Icons.StarOutline, 32, Theme.Accent),
                    info.designerNameTxt = Ui.Label(Theme.Strong).OneLine(),
                    Ui.Label("·", Theme.Detail),
                    Ui.Label("Budget", Theme.Detail).OneLine(),
                    info.budgetTxt = Ui.Label(Theme.Strong).OneLine(),
                    Ui.Label("·", Theme.Detail),
                    info.propertyTypeTxt = Ui.Label(Theme.Detail).OneLine()
                )
                .Named("KitInformation")
                .Spacing(Theme.SmallGap)
                .Padding(Theme.LargeGap, 12)
                .Frosted(Image.Round)
                .Anchor(Align.TopRight, Theme.Margin, HudLayout.BelowTopRow)
                // It only tells; the room behind it stays within reach.
                .LetsPointerThrough()
        ).SceneObject;
}
