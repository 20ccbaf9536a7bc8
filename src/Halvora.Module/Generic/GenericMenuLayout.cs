/*
 * Builds the generic menu's whole canvas in code, around a menu component that is already on the
 * anchor. Build fetches that component and Canvas assembles the tree: a page of section cards, a
 * hidden page with two rows of homes, a hidden house card and a hidden resume prompt. As the tree
 * is put together, its parts are assigned to the component's fields, and the navigation and prompt
 * buttons are tied to its methods. The layout keeps no state, so which page shows and which card
 * is chosen is held by the built objects.
 */
namespace Halvora.Module.Generic;

/// <summary>The generic menu's pages, built around the menu component that its bundle brings.</summary>
internal static class GenericMenuLayout
{
    /// <summary>
    /// GenericScenes republishes this as MenuTemplate and registers Build under it, so changing the
    /// text changes the name that a bundle has to use.
    /// </summary>
    public const string Template = "GenericMenu";

    /// <summary>
    /// Three section cards share one row, so they take 3 × 520 = 1560 across before the gaps
    /// between them.
    /// </summary>
    private const float SectionWidth = 520;
    private const float HouseWidth = 560;

    /// <summary>
    /// The menu component has to be on the anchor before this runs, since the handlers and field
    /// assignments below all go to that one instance.
    /// </summary>
    public static void Build(SceneObject anchor, IReadOnlyList<SceneObject> roots)
    {
        var menu = anchor.Require<UI_GenericMenuManage>();
        anchor.AddChild(Canvas(menu));
    }

    /// <summary>
    /// The assignments among the arguments run while the tree is being built, so the menu's fields
    /// are filled by the time this returns. The house card and the resume prompt are siblings of
    /// the page column, not parts of it, so switching pages leaves them alone.
    /// </summary>
    private static SceneObject Canvas(UI_GenericMenuManage menu) =>
        Ui.Canvas(
                "GenericMenu",
                10,
                Ui.Column(
                        Ui.Row(
                                Ui.Column(
                                        Ui.Label("Start with a typical home", Theme.Display),
                                        Ui.Label("Pick a kind of home, or build a single room", Theme.Detail)
                                    )
                                    .Spacing(Theme.SmallGap)
                                    .Grow(),
                                Ui.IconButton(Icons.Close, "Close", Theme.Secondary)
                                    .OnClick(menu, static it => it.closeBtn())
                            )
                            .Aligned(Align.Top),
                        menu.Section1 = Sections(menu),
                        menu.Section2 = Homes(menu)
                    )
                    .Spacing(56)
                    .Padding(96, 72)
                    .Fill(),
                menu.HousePrefab = House(menu).Hidden().SceneObject,
                menu.FailedSaveObject = ResumePrompt(menu).Hidden()
            )
            .Background(Theme.Paper);

    /// <summary>
    /// Fills ButtonList in the order in which the cards stand in the row; the first card starts as
    /// the chosen one.
    /// </summary>
    private static SceneObject Sections(UI_GenericMenuManage menu)
    {
        // The first argument becomes the card's Name and the second the words on it, so
        // "Double-storey house" can be reworded while the card is still known as "DoubleStorey".
        menu.ButtonList =
        [
            Section("Condominium", "Condominium", "A serviced apartment or condominium unit", Icons.Domain),
            Section("DoubleStorey", "Double-storey house", "A terrace house over two floors", Icons.HomeOutline),
            Section(
                "GenericRoom",
                "Build a room",
                "Choose a shape and size, then add doors and windows",
                Icons.FloorPlan
            ),
        ];
        // A card is built with its mark showing. Each one is therefore set explicitly here, or all
        // three would look chosen when the menu opens.
        menu.ButtonList[0].Mark(true);
        foreach (var section in menu.ButtonList.Skip(1))
            section.Mark(false);
        return Ui.Column(
                Ui.Row(menu.ButtonList).Spacing(Theme.Margin).Centred(),
                Ui.Spacer(),
                Ui.Row(
                    Ui.Spacer(),
                    Ui.Button("Next", Theme.Primary, Icons.ArrowRight).OnClick(menu, static it => it.ChooseMenuNext())
                )
            )
            .Grow();
    }

    /// <summary>
    /// The outer button spans the card and the inner one holds only the hint, with the mark stacked
    /// after both. No click handler is attached here; the three buttons can be reached through the
    /// card's Buttons.
    /// </summary>
    private static GenericHouseBtn_HFP Section(string name, string title, string hint, Icons icon) =>
        Ui.For<GenericHouseBtn_HFP>(section =>
        {
            section.Name = name;
            return Ui.Stack(
                    section.ThumbnailButton = Ui.Pressable(
                        Ui.Column(
                                section.Emblem = Ui.Icon(icon, 120, Theme.Accent),
                                section.text = Ui.Label(title, Theme.Title).Centred(),
                                section.AreaButton = Ui.Pressable(
                                    section.typeLabel = Ui.Label(hint, Theme.Body).Centred().Lines(2),
                                    hint
                                )
                            )
                            .Centred()
                            .Spacing(Theme.Gap)
                            .Padding(Theme.Margin, 64)
                            .Size(SectionWidth, 520)
                            .Background(Theme.Ink, Theme.LargeRadius),
                        title
                    ),
                    section.SelectedImage = Mark()
                )
                .Named(name);
        });

    /// <summary>
    /// Starts hidden, as the section page comes first. For both kinds of home the menu receives two
    /// handles: the titled column, which hides heading and row together, and the container inside
    /// it that takes the cards.
    /// </summary>
    private static SceneObject Homes(UI_GenericMenuManage menu) =>
        Ui.Column(
                menu.CondoListParent = HomeList(UI_GenericMenuManage.CondominiumTitle, out menu.section2Condo),
                menu.TerrListParent = HomeList(UI_GenericMenuManage.TerraceTitle, out menu.section2Terr),
                Ui.Spacer(),
                Ui.Row(
                    Ui.Button("Back", Theme.Secondary, Icons.ArrowLeft).OnClick(menu, static it => it.BackToSections()),
                    Ui.Spacer(),
                    Ui.Button("Open", Theme.Primary, Icons.ArrowRight).OnClick(menu, static it => it.ChooseSceneNext())
                )
            )
            .Grow()
            .Hidden();

    /// <summary>
    /// Returns the column with its heading, while container is the content of the scrolling row.
    /// Cards added to the returned object instead would land below the row and not scroll.
    /// </summary>
    private static SceneObject HomeList(string title, out Transform container)
    {
        var list = Ui.ScrollRow().Height(560);
        container = list.Content;
        return Ui.Column(Ui.Label(title, Theme.Heading), list).Spacing(Theme.Gap).Named(title);
    }

    /// <summary>
    /// The card is built without words or picture, to be filled in for a particular home. It sets
    /// no Emblem, which Mark allows for by skipping a missing one. The picture is narrower than the
    /// card by one Theme.Gap on either side, to match the padding: a gap of 20 would leave 560 - 40
    /// = 520.
    /// </summary>
    private static GenericHouseBtn_HFP House(UI_GenericMenuManage menu) =>
        Ui.For<GenericHouseBtn_HFP>(house =>
            Ui.Stack(
                house.ThumbnailButton = Ui.Pressable(
                    Ui.Column(
                            house.ThumbnailPicture = Ui.Picture()
                                .Size(HouseWidth - 2 * Theme.Gap, 360)
                                .Fitted(ImageFit.Contain)
                                .Background(Theme.Surface, Theme.Radius),
                            house.typeLabel = Ui.Label(Theme.Heading).OneLine().Verbatim(),
                            house.AreaButton = Ui.Pressable(house.text = Ui.Label(Theme.Body).OneLine().Verbatim())
                        )
                        .Spacing(Theme.SmallGap)
                        .Padding(Theme.Gap)
                        .Width(HouseWidth)
                        .Background(Theme.Ink, Theme.LargeRadius)
                ),
                house.SelectedImage = Mark()
            )
        );

    /// <summary>
    /// The mark's own active state is the record of the choice: GenericHouseBtn_HFP.Mark switches
    /// it and IsMarked reads it back.
    /// </summary>
    private static Button Mark() =>
        Ui.IconButton(Icons.CheckCircle, "Chosen", Theme.Dark).Anchor(Align.TopRight, 16, 16);

    /// <summary>
    /// Built visible; Canvas hides it, so the menu has to show it when there is an unsaved design
    /// to offer.
    /// </summary>
    private static SceneObject ResumePrompt(UI_GenericMenuManage menu) =>
        Ui.Modal(
            "ResumePrompt",
            Ui.Card(
                width: 880,
                Ui.Label("Pick up where you left off?", Theme.Title),
                Ui.Label("A design that you had not saved is waiting for you.", Theme.Body),
                Ui.Row(
                    Ui.Button("Discard", Theme.Secondary).OnClick(menu, static it => it.DeleteTempSaveFile()),
                    Ui.Button("Resume", Theme.Primary).OnClick(menu, static it => it.ReadTempSaveFile())
                )
            )
        );
}
