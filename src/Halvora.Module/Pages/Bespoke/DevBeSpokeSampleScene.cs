/*
 * Builds the developer's sample menu in code, from the project data down to the buttons. Build
 * yields the managers, the back key and then the canvas, whose DevBeSpoke_SampleData component is
 * the state that the pages share. Projects, Units and UnitInfo each make one page and, while
 * making it, write the labels, lists and buttons that change later into that component. The lists
 * start empty: the pages hand over a hidden project card and a hidden unit card beside the places
 * where cards go. Clicks run back into the component, the cards or the unit picker, so this class
 * keeps no state of its own.
 */
using Children = System.Collections.Generic.IEnumerable<Halvora.Engine.Scenes.SceneNode?>;

namespace Halvora.Module.Pages.Bespoke;

/// <summary>
/// The developer's sample menu scene: the menu's managers, its three pages, its two sample projects and the artwork
/// that ships with the app for them.
/// </summary>
public static class DevBeSpokeSampleScene
{
    /// <summary>
    /// BeSpoke_TestingCode loads the scene by this name and also stores it as the menu scene's
    /// name. BackButtonManager compares the two before it looks for a back button among the sample
    /// pages, so the key reaches them only while this scene is the edition's menu.
    /// </summary>
    public const string Name = "Dev_BeSpokeSamplescene";

    /// <summary>The artwork, below the streaming folder: a landscape, a portrait and a logo for each sample project.</summary>
    public const string ArtworkFolder = "DevBeSpoke";

    /// <summary>
    /// The width that PageOf leaves inside its padding, so a project card fills the column. On a
    /// page 1000 wide with an edge of 50 it would be 900. If the padding in PageOf changes, this
    /// has to follow.
    /// </summary>
    private const float CardWidth = Page.Width - 2 * PageKit.Edge;
    /// <summary>
    /// Fixed rather than taken from the page's width, as unit cards lie side by side in a scrolling
    /// row.
    /// </summary>
    private const float UnitCardWidth = 640;
    /// <summary>
    /// Shared by the artwork on the units page and the plan on the unit page, so a change resizes
    /// both.
    /// </summary>
    private const float ArtworkHeight = 560;

    /// <summary>
    /// An iterator: nothing here runs until the caller asks for the first object, and going through
    /// the result a second time builds a second menu.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        foreach (var manager in HostedMenuScene.Managers())
            yield return manager;
        yield return HostedMenuScene.BackKey();
        // Menu runs only when the caller asks for this last object, so the managers and the back
        // key have been handed over before a page exists.
        yield return MenuWidgets.FollowScreen(Menu());
    }

    /// <summary>
    /// Names the first project, goes to the menu as firstSampleTitle and is the unit page's title
    /// until another is written. One constant keeps the three equal.
    /// </summary>
    public const string FirstSampleTitle = "Seri Lumina Residences";

    /// <summary>
    /// The two projects of the sample menu; their kits are the developer's in the sample content. Each unit stands
    /// under the project that its home is of, which its room names too.
    /// </summary>
    public static List<DevBeSpoke_ProjectType> SampleProjects() =>
        [
            new()
            {
                // Each call makes new objects, so a change to one list does not reach another. The
                // thumbnail fields keep their empty defaults, as the projects' pictures go to the
                // menu as textures through Artwork.
                uid = "kestrane-seri-lumina",
                title = FirstSampleTitle,
                variants =
                [
                    new()
                    {
                        // Plan joins its path to the file server's address when the list is made,
                        // trimming a trailing slash first so that just one stands between them:
                        // "apartment" ends in "/files/homes/apartment-plan-0.png". The area is
                        // text, while the room counts are numbers.
                        uid = "seri-lumina-type-a",
                        title = "Type A",
                        type = "Type A · Condominium",
                        buildingType = "Condominium",
                        bareUnitUID = SampleKits.BareApartment,
                        hasShowroom = true,
                        showroomUID = SampleKits.Showroom,
                        mapThumbnail = Plan("apartment"),
                        builtUpArea = "910",
                        bedroom = 2,
                        bathroom = 1,
                        sampleTitle = "Type A",
                        sampleSubTitle = "Condominium · with a showroom",
                    },
                    new()
                    {
                        uid = "seri-lumina-type-b",
                        title = "Type B",
                        type = "Type B · Service residence",
                        buildingType = "Service residence",
                        bareUnitUID = SampleKits.BareCondominium,
                        // Its showroom is still being furnished.
                        hasShowroom = true,
                        mapThumbnail = Plan("condominium"),
                        builtUpArea = "640",
                        bedroom = 1,
                        bathroom = 1,
                        sampleTitle = "Type B",
                        sampleSubTitle = "Service residence · showroom soon",
                    },
                ],
            },
            new()
            {
                uid = "taman-aruna",
                title = "Taman Aruna",
                variants =
                [
                    new()
                    {
                        // Without a showroom: hasShowroom stays false and showroomUID empty. Type
                        // B differs, with the flag true and the kit empty, so the flag alone does
                        // not tell that there is a kit to open.
                        uid = "taman-aruna-type-d",
                        title = "Type D",
                        type = "Type D · Double storey terrace",
                        buildingType = "Double storey terrace",
                        bareUnitUID = SampleKits.BareHouse,
                        mapThumbnail = Plan("house"),
                        builtUpArea = "1640",
                        bedroom = 3,
                        bathroom = 2,
                        sampleTitle = "Type D",
                        sampleSubTitle = "Double storey terrace",
                    },
                ],
            },
        ];

    /// <summary>The kits of the developer in the sample content.</summary>
    public static class SampleKits
    {
        /// <summary>
        /// Type A opens this kit bare and Showroom furnished. Both are the same home, so they have
        /// to be replaced together.
        /// </summary>
        public const string BareApartment = "293d1038b24d76d88ff50844";
        public const string BareHouse = "414ea526e56943fef9f26f50";
        /// <summary>
        /// Type B's bare unit. Its area and room counts are typed into SampleProjects, not read
        /// from the kit, so another kit here needs new facts there.
        /// </summary>
        public const string BareCondominium = "fee62ce59821b14f9583a47f";

        /// <summary>The designer's kit that furnishes the apartment.</summary>
        public const string Showroom = "1c837e967fe5f38f5da75684";
    }

    /// <summary>A unit's plan, as the backend's file server has it.</summary>
    private static string Plan(string home) =>
        $"{URLManager.GetBackendStaticURL().TrimEnd('/')}/files/homes/{home}-plan-0.png";

    /// <summary>
    /// The callback gets the new DevBeSpoke_SampleData, fills it and returns the pages as the
    /// canvas's children.
    /// </summary>
    private static SceneObject Menu() =>
        Ui.Canvas<DevBeSpoke_SampleData>(
                "DevBeSpokeSample",
                0,
                menu =>
                {
                    (menu.project, menu.firstSampleTitle) = (SampleProjects(), FirstSampleTitle);
                    (menu.sampleALandscape, menu.sampleAPortrait, menu.sampleALogo) = Artwork("a");
                    (menu.sampleBLandscape, menu.sampleBPortrait, menu.sampleBLogo) = Artwork("b");
                    // Each assignment also yields its value, so a page becomes a child and is kept
                    // by the menu in one step. Every page fills the canvas, so just the first
                    // starts shown; the others would lie over it.
                    return
                    [
                        menu.mainPage = Projects(menu),
                        menu.secondPage = Units(menu).Hidden(),
                        menu.thirdPage = UnitInfo(menu).Hidden(),
                    ];
                }
            )
            .Background(Theme.Paper);

    /// <summary>
    /// The order has to match the assignments in Menu: all three are textures, so a swap would
    /// still compile. Each can be null on its own.
    /// </summary>
    private static (Texture?, Texture?, Texture?) Artwork(string sample) =>
        (Picture($"{sample}-landscape"), Picture($"{sample}-portrait"), Picture($"{sample}-logo"));

    /// <summary>
    /// The "is var" pattern matches any path and only names it, so File.Exists decides. For
    /// "a-logo" it looks for a-logo.png in the artwork folder; a missing file gives null instead of
    /// an exception. The file is read at once, while the menu is being built.
    /// </summary>
    private static Texture? Picture(string name) =>
        Path.Combine(Application.StreamingFolder, ArtworkFolder, name + ".png") is var file && File.Exists(file)
            ? Texture.Decode(File.ReadAllBytes(file))
            : null;

    private static SceneObject Projects(DevBeSpoke_SampleData menu)
    {
        var list = Ui.ScrollList().Spacing(Theme.LargeGap).Named("Projects");
        // The content, not the scroll view around it, so that cards put under it scroll.
        menu.projectList = list.Content;
        // The empty state and the card template are hidden and stand beside the list, not in it,
        // so the list's content holds neither.
        return PageOf(
            "ProjectsPage",
            Ui.Label("Kestrane Land", Theme.Strong).Tinted(Theme.AccentInk),
            PageKit.Heading("Our projects"),
            PageKit.Lead("Choose a project to see its units, then walk through a bare unit or its showroom."),
            list,
            menu.emptyProjects = Ui.Stack(
                    Ui.EmptyState(Icons.HomeCityOutline, "No projects yet", "New projects will show here.").Width(720)
                )
                .Grow()
                .Hidden(),
            menu.projectPrefab = ProjectCard().Hidden()
        );
    }

    private static SceneObject Units(DevBeSpoke_SampleData menu)
    {
        // Made before the page, because the picker and its two arrows need the row while the
        // page's children are being built.
        var row = Ui.ScrollRowWithBar().Spacing(Theme.LargeGap).Named("UnitList");
        menu.unitList = row.Content;
        // The picker sits on the row's content and has to exist before the arrows below, whose
        // clicks are bound to it.
        var picker = row.Content.SceneObject.Add(new UI_DevBespokeSwapable { scroll = row });
        // The search includes inactive objects, so a bar that is hidden at this point is found
        // too. A row without any bar would fail here with a null reference.
        picker.scrollbar = row.SceneObject.GetInChildren<Scrollbar>(includeInactive: true)!.SceneObject;
        // In the artwork the picture comes first, then the shade, then the logo, so the logo lies
        // on the shaded strip, one margin in from the left and the bottom.
        return PageOf(
            "UnitsPage",
            Header(
                "Units",
                Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Secondary)
                    .OnClick(menu, static it => it.BackToProjects())
                    .Named("BackToProjects")
            ),
            Ui.Stack(
                    menu.developerBackground = Ui.RawPicture().Fill(),
                    Ui.Box(Theme.Scrim).Height(200).Anchor(Align.Bottom).LetsPointerThrough(),
                    menu.developerLogo = Logo()
                        .Anchor(Align.BottomLeft)
                        .Also(static logo =>
                            logo.RectTransform.AnchoredPosition = new Vector2(Theme.Margin, Theme.Margin)
                        )
                )
                .Named("Artwork")
                .Height(ArtworkHeight)
                .Background(Theme.Well, Theme.LargeRadius)
                .Masked(),
            Ui.Label("Choose a unit", Theme.Heading),
            row,
            Ui.Row(
                    (
                        picker.prevBtn = Ui.IconButton(Icons.ChevronLeft, "Previous unit", Theme.Secondary)
                            .OnClick(picker, static it => it.prevSelect())
                            .SceneObject
                    ),
                    Ui.Spacer(),
                    (
                        picker.nextBtn = Ui.IconButton(Icons.ChevronRight, "Next unit", Theme.Secondary)
                            .OnClick(picker, static it => it.nextSelect())
                            .SceneObject
                    )
                )
                .Named("Picker"),
            menu.unitPrefab = UnitCard().Hidden()
        );
    }

    /// <summary>
    /// The plan icon lies beneath Map, whose clear backdrop leaves it in view where no plan covers
    /// it. The bare unit and showroom buttons get no click here, only a reference in the menu,
    /// while the back button is bound at once.
    /// </summary>
    private static SceneObject UnitInfo(DevBeSpoke_SampleData menu) =>
        PageOf(
            "UnitPage",
            Header(
                "Unit",
                Ui.IconButton(Icons.ArrowLeft, "Back", Theme.Secondary)
                    .OnClick(menu, static it => it.BackToUnits())
                    .Named("BackToUnits")
            ),
            Ui.ScrollList(
                    Ui.Row(
                            menu.ProjectThumbnail = Logo().Hidden(),
                            menu.projectTitle = Ui.Label(FirstSampleTitle, Theme.Strong).Tinted(Theme.AccentInk)
                        )
                        .Named("Project"),
                    menu.type = Ui.Label(Theme.Display).Lines(2).Named("Type"),
                    Ui.Stack(Ui.Icon(Icons.FloorPlan, 120, Theme.Faint), menu.Map = Logo().Fill())
                        .Named("Map")
                        .Height(ArtworkHeight)
                        .Background(Theme.Surface, Theme.LargeRadius)
                        .Masked(),
                    Ui.Row(
                            Fact(Icons.RulerSquare, out menu.sqft),
                            Fact(Icons.BedOutline, out menu.bedroom),
                            Fact(Icons.ShowerHead, out menu.bathroom)
                        )
                        .Spacing(Theme.Gap)
                        .Named("Facts"),
                    PageKit.Lead("For looking around only: nothing in the unit can be moved or changed."),
                    menu.bareUnitBtn = Ui.Button("Bare unit", Theme.Primary, Icons.FloorPlan).Named("BareUnit"),
                    menu.vrKitBtn = Ui.Button("Showroom", Theme.Secondary, Icons.SofaOutline).Named("Showroom")
                )
                .Spacing(Theme.LargeGap)
        );

    /// <summary>A logo or a plan: all of it shows, on nothing of its own.</summary>
    private static RawImage Logo() =>
        Ui.RawPicture().Also(static logo => (logo.Fit, logo.Backdrop) = (ImageFit.Contain, Color.Clear));

    /// <summary>
    /// The same edge on all four sides is what CardWidth subtracts twice.
    /// </summary>
    private static SceneObject PageOf(string name, params Children children) =>
        Ui.Column(children)
            .Named(name)
            .Fill()
            .Padding(PageKit.Edge, PageKit.Edge, PageKit.Edge, PageKit.Edge)
            .Spacing(Theme.LargeGap);

    /// <summary>
    /// The title grows into the width that the back button leaves and keeps to one line, so a long
    /// one does not push the page down.
    /// </summary>
    private static SceneObject Header(string title, Button back) =>
        Ui.Row(back, Ui.Label(title, Theme.Title).OneLine().Grow()).Spacing(Theme.Gap).Named("Header");

    /// <summary>
    /// The label comes back through "out", so the row is built in one expression while the menu
    /// keeps the text to fill. The target has to be a field, as C# does not allow a property there.
    /// Growing lets the facts share the row's width.
    /// </summary>
    private static SceneObject Fact(Sprite icon, out Text label) =>
        Ui.Row(Ui.Icon(icon, 40, Theme.AccentInk), label = Ui.Label(Theme.Strong).OneLine())
            .Spacing(Theme.SmallGap)
            .Padding(Theme.Gap)
            .Background(Theme.Surface, Theme.Radius)
            .Grow();

    /// <summary>
    /// The spacer keeps the logo at the top and pushes the title to the bottom. Of the card's 760,
    /// the shade covers the lowest 240, from 520 down, and the light title needs it to be readable
    /// over a photo. The mask cuts the picture to the rounded corners.
    /// </summary>
    private static SceneObject ProjectCard() =>
        Ui.For<UI_DevBeSpokePrefab>(card =>
                Ui.Pressable(
                        Ui.Stack(
                                card.background = Ui.RawPicture().Fill(),
                                Ui.Box(Theme.Scrim).Height(240).Anchor(Align.Bottom).LetsPointerThrough(),
                                Ui.Column(
                                        card.logo = Logo(),
                                        Ui.Spacer(),
                                        card.title = Ui.Label(Theme.Display).Tinted(Theme.Surface).Lines(2)
                                    )
                                    .Padding(Theme.Margin)
                                    .Fill()
                            )
                            .Size(CardWidth, 760)
                            .Background(Theme.Well, Theme.LargeRadius)
                            .Masked(),
                        "Project"
                    )
                    .OnClick(card, static it => it.ClickProject())
                    .SceneObject
            )
            .SceneObject.Named("UI_DevBeSpokePrefab");

    /// <summary>
    /// Uses the same component as the project card but sets only its title: background and logo are
    /// not assigned here, so code shared by both cards cannot count on them. The click goes to
    /// ClickUnit instead of ClickProject.
    /// </summary>
    private static SceneObject UnitCard() =>
        Ui.For<UI_DevBeSpokePrefab>(card =>
                Ui.Pressable(
                        Ui.Column(
                                Ui.Stack(Ui.Icon(Icons.FloorPlan, 96, Theme.AccentInk))
                                    .Height(280)
                                    .Background(Theme.AccentTint, Theme.Radius),
                                card.title = Ui.Label(Theme.Title).Lines(2),
                                Ui.Row(
                                    Ui.Label("See the unit", Theme.Strong).Tinted(Theme.AccentInk),
                                    Ui.Icon(Icons.ChevronRight, 40, Theme.AccentInk)
                                )
                            )
                            .Spacing(Theme.Gap)
                            .Padding(Theme.Gap, Theme.Gap, Theme.Gap, Theme.LargeGap)
                            .Width(UnitCardWidth)
                            .Background(Theme.Surface, Theme.LargeRadius),
                        "Unit"
                    )
                    .OnClick(card, static it => it.ClickUnit())
                    .SceneObject
            )
            .SceneObject.Named("UnitCard");
}
