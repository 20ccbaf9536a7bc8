/*
 * Builds the overlays that TutorialManager shows and hides: the walkthrough, the how-to-use panel
 * and a card for each tutorial. Building also fills the manager's fields, so its methods rely on
 * the views, dot arrays and labels made here. One zero-based index ties a screen to its dot and,
 * in the walkthrough, to its bottom button, so their orders must agree. Presses reach the manager
 * directly or through small components that hold what the call needs, while the dots are wired by
 * the manager when it shows a page. The overlays start hidden until the manager's Start,
 * TriggerHowToUse or Activate brings them up.
 */
namespace Halvora.Module.Pages.Tutorials;

/// <summary>The app menu's walkthrough and the how-to-use panel with its five tutorials, over the pages and bars.</summary>
internal static class TutorialLayout
{
    /// <summary>
    /// What one screen shows: a large icon, a title and a text of up to three lines, as Screens
    /// lays them out. Any button on a screen is added afterwards by the caller.
    /// </summary>
    private record Screen(Icons Icon, string Title, string Text);

    /// <summary>
    /// Each assignment in the array both stores the overlay in the manager and yields it as a child
    /// of "Tutorials", and the out arguments fill the matching view, dots and label. The house,
    /// shop and inspired labels are kept because FixedUpdate rewrites them as the screens turn. The
    /// pro and ideabook labels are discarded, so they keep their first text: "[ Find Pros ]" has no
    /// "skip" in it and therefore opens the pros page from either screen, while "[ Got it ]" only
    /// closes.
    /// </summary>
    public static SceneObject Build() =>
        Ui.For<TutorialManager>(tutorials =>
            Ui.Node(
                "Tutorials",
                new[]
                {
                    tutorials.WalkthroughPage = Walkthrough(tutorials),
                    tutorials.HowToUsePanel = HowToUse(tutorials),
                    tutorials.HouseTutPage = Tutorial(
                        "HouseTutorial",
                        out tutorials.HouseTutScreenView,
                        out tutorials.HouseToggles,
                        out tutorials.HouseSkipButtonText,
                        tutorials,
                        static (it, label) => it.CompleteHouseTutorial(label),
                        static (it, page) => it.ChangeHouseTutPage(page),
                        "[ Skip ]",
                        new(Icons.HomeCityOutline, "Find your home", "Pick a developer, a project and a unit type."),
                        new(Icons.Walk, "Walk through it", "Open a unit and walk through its rooms.")
                    ),
                    tutorials.ProTutPage = Tutorial(
                        "ProTutorial",
                        out tutorials.ProTutScreenView,
                        out tutorials.ProToggles,
                        out _,
                        tutorials,
                        static (it, label) => it.CompleteProTutorial(label),
                        static (it, page) => it.ChangeProTutPage(page),
                        "[ Find Pros ]",
                        new(Icons.AccountHardHatOutline, "Find a professional", "Designers and contractors near you."),
                        new(Icons.MessageOutline, "Talk to them", "Ask for a quote for your home.")
                    ),
                    tutorials.ShopTutPage = Tutorial(
                        "ShopTutorial",
                        out tutorials.ShopTutScreenView,
                        out tutorials.ShopToggles,
                        out tutorials.ShopSkipButtonText,
                        tutorials,
                        static (it, label) => it.CompleteShopTutorial(label),
                        static (it, page) => it.ChangeShopTutPage(page),
                        "[ Skip ]",
                        new(Icons.ShoppingOutline, "Shop for your home", "Browse furniture by category."),
                        new(Icons.SofaOutline, "Try it in your room", "Place a piece in a unit before you buy it.")
                    ),
                    tutorials.InspiredTutPage = Tutorial(
                        "InspiredTutorial",
                        out tutorials.InspiredTutScreenView,
                        out tutorials.InspiredToggles,
                        out tutorials.InspiredSkipButtonText,
                        tutorials,
                        static (it, label) => it.CompleteInspiredTutorial(label),
                        static (it, page) => it.ChangeInspiredTutPage(page),
                        "[ Skip ]",
                        new(Icons.LightbulbOnOutline, "Get inspired", "Rooms that designers have furnished."),
                        new(Icons.EyeOutline, "Walk through them", "Open a design and look around it.")
                    ),
                    tutorials.IdeabookTutPage = Tutorial(
                        "IdeabookTutorial",
                        out tutorials.IdeabookTutScreenView,
                        out tutorials.IdeabookToggles,
                        out _,
                        tutorials,
                        static (it, label) => it.CompleteIdeabookTutorial(label),
                        static (it, page) => it.ChangeIdeabookTutPage(page),
                        "[ Got it ]",
                        new(Icons.BookOpenPageVariantOutline, "Your ideabook", "Keep the rooms and pieces you like."),
                        new(Icons.HeartOutline, "Save as you go", "Tap the heart on anything to keep it.")
                    ),
                }.Select(MenuWidgets.FollowScreen)
            )
        ).SceneObject;

    /// <summary>
    /// Joins the bar's tabs with the screens below, then builds the view, the dots and the bottom
    /// row from that one joined list so that they agree in count and order. The manager receives
    /// the view, the toggles and the buttons; the page itself is returned for Build to store.
    /// </summary>
    private static SceneObject Walkthrough(TutorialManager tutorials)
    {
        // One screen for each tab of the bottom bar, in its order and with its names and icons, each ending in the
        // action that the tab is for.
        (Screen Screen, Button Action)[] screens =
        [
            (
                new(Icons.HomeCityOutline, "Walk through your next home", "Browse developers and open a unit in 3D."),
                Ui.Button("Teleport now", Theme.Primary, Icons.Walk).OnClick(tutorials, static it => it.TeleportNow())
            ),
            (
                new(Icons.LightbulbOnOutline, "Get inspired", "Walk through rooms that designers have furnished."),
                Ui.Button("Get inspired", Theme.Primary, Icons.LightbulbOnOutline)
                    .OnClick(tutorials, static it => it.GetInspire())
            ),
            (
                new(Icons.BookOpenPageVariantOutline, "Keep your ideas", "Save the rooms and pieces that you like."),
                Ui.Button("View ideas", Theme.Primary, Icons.BookOpenPageVariantOutline)
                    .OnClick(tutorials, static it => it.ViewIdea())
            ),
            (
                new(Icons.ShoppingOutline, "Shop what you placed", "Every piece in your design can be bought."),
                Ui.Button("Shop Now", Theme.Primary, Icons.ShoppingOutline)
                    .OnClick(tutorials, static it => it.ShopNow())
            ),
            (
                new(Icons.AccountHardHatOutline, "Find a professional", "Designers and contractors near you."),
                Ui.Button("Find pros", Theme.Primary, Icons.AccountHardHatOutline)
                    .OnClick(tutorials, static it => it.FindPro())
            ),
        ];
        // Zip pairs by position and stops at the shorter list, so a tab added to BarTabs without a
        // screen here gets no place in the walkthrough, and reordering one list alone puts a
        // screen under the wrong tab.
        var tabs = AppBarsLayout.BarTabs.Zip(screens, (tab, screen) => (tab, screen.Screen, screen.Action)).ToArray();
        // Swipes on this view go through ChangeWalkthroughPage, which moves the dots as well; the
        // bottom buttons catch up in the manager's FixedUpdate.
        var view = Screens(
            [.. tabs.Select(tab => tab.Screen)],
            out tutorials.walkthroughScreenView,
            tutorials,
            static (it, page) => it.ChangeWalkthroughPage(page)
        );
        // The children of the view are its screens in the order they were given, so zipping them
        // with the tabs again puts each action button at the foot of its own screen. Screens knows
        // nothing of actions, because the tutorials use it without any.
        foreach (var (screen, tab) in view.Transform.Children.Zip(tabs))
            screen.SceneObject.Containing(tab.Action.AlignSelf(Align.Centre));
        // The toggles go to the manager, which starts listening to them in Start, and only if the
        // walkthrough is still to be shown. The row that holds them is placed under the view
        // further down.
        tutorials.WalkthroughToggles = Dots(tabs.Length, out var dots);
        // The array matters: the buttons are enumerated for the manager, for the row and for
        // SharedAmong, and a lazy sequence would build a new set of buttons each time.
        var bottom = tabs.Select((each, index) => WalkthroughTab(tutorials, each.tab.Name, each.tab.Icon, index))
            .ToArray();
        // Kept in tab order, since the manager lights a button by comparing its position here with
        // the current screen.
        tutorials.WalkthroughBottomBtn = [.. bottom.Select(button => button.SceneObject.Require<GenericButton>())];
        // Hidden at first, because TutorialManager.Start shows the page only when the stored flag
        // does not read as done.
        return Overlay(
                "WalkthroughPage",
                Ui.Column(
                        Ui.Column(
                                Ui.Row(
                                    Ui.Spacer(),
                                    Ui.Button("Skip", Theme.Link)
                                        .OnClick(tutorials, static it => it.CompleteWalkthrough())
                                ),
                                Ui.Spacer(),
                                Ui.Label("Welcome to Halvora", Theme.Strong with { Color = Theme.AccentInk })
                                    .Centred()
                                    .Named("Greeting")
                                    .With<TypewritterEffect>(),
                                view,
                                dots,
                                Ui.Spacer()
                            )
                            .Spacing(Theme.LargeGap)
                            .Padding(PageKit.Edge, 96)
                            .Grow(),
                        Ui.Row(bottom)
                            .Spacing(0)
                            .Padding(0, Theme.SmallGap)
                            .Named("WalkthroughTabs")
                            .Also(row =>
                                row.With(
                                    AppBarsLayout.SharedAmong(
                                        row.RectTransform,
                                        bottom.Select(tab => tab.RectTransform)
                                    )
                                )
                            )
                            .Background(Theme.Surface)
                            .Shadow()
                    )
                    .Fill()
                    .Background(Theme.Paper)
            )
            .Hidden();
    }

    /// <summary>A tab of the walkthrough's bottom row: it turns to its screen, and lights while that one shows.</summary>
    private static Button WalkthroughTab(TutorialManager tutorials, string text, Sprite icon, int index)
    {
        // The first tab starts lit to match screen 0, the one that Screens leaves visible.
        var button = AppBarsLayout.TabFace(text, icon, on: index == 0);
        // The component carries the manager and the page number, which lets the click handler stay
        // static and capture nothing.
        var tab = button.SceneObject.Add(new WalkthroughTab { Manager = tutorials, Page = index });
        return button.OnClick(tab, static it => it.Press());
    }

    /// <summary>
    /// Builds the list from which the tutorials are opened. An entry leaves this panel active
    /// beneath the tutorial it opens, so closing that tutorial with the back key returns here,
    /// while its finish button closes both.
    /// </summary>
    private static SceneObject HowToUse(TutorialManager tutorials)
    {
        var list = Ui.Column(
                Entry(tutorials, "Homes", Icons.HomeCityOutline, static it => it.ActivateHouseTutorial()),
                Entry(tutorials, "Find pros", Icons.AccountHardHatOutline, static it => it.ActivateProTutorial()),
                Entry(tutorials, "Shop", Icons.ShoppingOutline, static it => it.ActivateShopTutorial()),
                Entry(tutorials, "Inspire", Icons.LightbulbOnOutline, static it => it.ActivateIsnpiredTutorial()),
                Entry(
                    tutorials,
                    "Ideabook",
                    Icons.BookOpenPageVariantOutline,
                    static it => it.ActivateIdeabookTutorial()
                )
            )
            .Spacing(Theme.Gap)
            .Named("Tabs");
        // The list is the view's single child, and ScreenView counts children as screens, so index
        // 0 is the only valid page here. TriggerHowToUse asks for exactly that one; a second child
        // would become a second screen instead of showing beside the list.
        var view = Ui.Column(list).Named("HowToUseScreens");
        tutorials.HowToUseScreenView = view.Add(new ScreenView());
        return Overlay(
                "HowToUsePanel",
                Ui.Card(
                    width: 920,
                    Ui.Row(
                        Ui.Label("How to use", Theme.Title).Grow(),
                        Ui.IconButton(Icons.Close, "Close", Theme.Plain)
                            .OnClick(tutorials, static it => it.CloseHowToUse())
                    ),
                    view
                )
            )
            .Hidden();
    }

    /// <summary>
    /// A full-width row that can be pressed as a whole. The manager is passed to OnClick along with
    /// the delegate, so the callers can give static lambdas that name only the method to run.
    /// </summary>
    private static Button Entry(TutorialManager tutorials, string title, Icons icon, Action<TutorialManager> open) =>
        Ui.Pressable(
                Ui.Row(
                        Ui.Stack(Ui.Icon(icon, 44, Theme.AccentInk)).Size(88).Background(Theme.AccentTint, Image.Round),
                        Ui.Label(title, Theme.Strong).Grow(),
                        Ui.Icon(Icons.ChevronRight, 40, Theme.Faint)
                    )
                    .Spacing(Theme.LargeGap)
                    .Padding(Theme.Gap),
                title
            )
            .OnClick(tutorials, open);

    /// <summary>
    /// Builds one tutorial card and hands its view, dots and finish label back through the out
    /// parameters. The change delegate serves both the swipe and "Next", so each moves screen and
    /// dots together; the dots get theirs later, from the manager's Activate. The complete delegate
    /// receives the label, whose wording decides whether a page opens.
    /// </summary>
    private static SceneObject Tutorial(
        string name,
        out ScreenView view,
        out Toggle[] toggles,
        out Text label,
        TutorialManager tutorials,
        Action<TutorialManager, Text> complete,
        Action<TutorialManager, int> change,
        string initial,
        params Screen[] screens
    )
    {
        var stack = Screens(screens, out view, tutorials, change);
        // As many dots as screens, so that a dot's place in its row is also the number of its
        // screen.
        toggles = Dots(screens.Length, out var dots);
        // This text stays for good unless the manager's FixedUpdate rewrites the label while the
        // card shows.
        label = Ui.Label(initial, Theme.Strong with { Color = Theme.AccentInk }).Centred();
        var finish = Ui.Pressable(Ui.Stack(label).Padding(Theme.Gap), "Finish tutorial");
        // Holding the label itself rather than its text means that Press judges the wording shown
        // at that moment, for example "[ Skip ]" on the first screen and "[ Shop Now ]" on the
        // second.
        finish.SceneObject.Add(
            new TutorialFinish
            {
                Manager = tutorials,
                Label = label,
                Complete = complete,
            }
        );
        finish.OnClick(finish.SceneObject.Require<TutorialFinish>(), static it => it.Press());
        var next = Ui.Button("Next", Theme.Secondary, Icons.ArrowRight);
        // No view is handed over: TutorialStep looks for it under its canvas when pressed, so the
        // button and the screens must stay in the same overlay.
        next.SceneObject.Add(new TutorialStep { Manager = tutorials, Change = change });
        next.OnClick(next.SceneObject.Require<TutorialStep>(), static it => it.Press());
        return Overlay(name, Ui.Card(width: 920, stack, dots, Ui.Row(next), finish).Named("Card")).Hidden();
    }

    /// <summary>Over the pages and the bars, under the loading cover.</summary>
    private static SceneObject Overlay(string name, SceneNode panel) =>
        Ui.Canvas(name, OverlayOrder.Dialogs, panel).Background(Theme.Scrim);

    /// <summary>Screens that turn by their dots and by a swipe across them.</summary>
    private static SceneObject Screens(
        Screen[] screens,
        out ScreenView view,
        TutorialManager tutorials,
        Action<TutorialManager, int> change
    )
    {
        // Only the first screen starts visible, which agrees with ScreenView.CurrentScreen being 0
        // before any Transition. With two screens, "Screen 1" shows and "Screen 2" is hidden.
        var node = Ui.Node(
                "Screens",
                screens.Select(
                    (screen, index) =>
                        Ui.Column(
                                Ui.Stack(Ui.Icon(screen.Icon, 120, Theme.AccentInk))
                                    .Size(240)
                                    .Background(Theme.AccentTint, Image.Round)
                                    .AlignSelf(Align.Centre),
                                Ui.Label(screen.Title, Theme.Title).Centred(),
                                Ui.Label(screen.Text, Theme.Body).Tinted(Theme.Muted).Centred().Lines(3)
                            )
                            .Spacing(Theme.LargeGap)
                            .Centred()
                            .Named($"Screen {index + 1}")
                            .Hidden(index > 0)
                )
            )
            .Height(640)
            // Something to press on, for the swipe to start on the screens.
            .Background(Color.White.WithAlpha(0));
        // The view must sit on the direct parent of the screens, since it takes every child as a
        // screen. Anything else added under this node would raise ScreenCount and could be turned
        // to.
        view = node.Add(new ScreenView());
        // The detector has to be on the same object as ScreenSwipe, which looks for it there in
        // Start and does nothing when it finds none. ScreenSwipe also reads the ScreenView beside
        // it to learn the current screen, and stops at the first and last one.
        node.Add<SwipeDetector>();
        node.Add(new ScreenSwipe { Manager = tutorials, Change = change });
        return node;
    }

    /// <summary>
    /// Returns the toggles for the manager and, through the out parameter, the row for the layout
    /// to place.
    /// </summary>
    private static Toggle[] Dots(int count, out SceneObject row)
    {
        // Made into an array so that the row and the caller hold the same toggles. The first is
        // on, as screen 0 is the one that shows.
        Toggle[] dots =
        [
            .. Enumerable.Range(0, count).Select(index => Ui.Radio("", index == 0).Named($"Dot {index + 1}")),
        ];
        // Nothing but dots may go into this row: the manager takes a dot's sibling index as its
        // page number, so an element put before them would shift each page by one.
        row = Ui.Row(dots).Spacing(Theme.SmallGap).Centred().Named("Dots");
        row.Add(new ToggleGroup());
        return dots;
    }
}

/// <summary>A tutorial's last button: it hands its own label over, which says whether to open the tab.</summary>
public sealed class TutorialFinish : Component
{
    public TutorialManager Manager = null!;
    public Text Label = null!;
    public Action<TutorialManager, Text> Complete = null!;

    /// <summary>
    /// The manager decides from the label's text whether to open a page, then closes the tutorials
    /// and the how-to-use panel.
    /// </summary>
    public void Press() => Complete(Manager, Label);
}

/// <summary>A tutorial's "Next": the following screen, as its dot would.</summary>
public sealed class TutorialStep : Component
{
    public TutorialManager Manager = null!;
    public Action<TutorialManager, int> Change = null!;

    public void Press()
    {
        // Goes up to the overlay's canvas and takes the first ScreenView under it; despite its
        // name, the variable holds the screens, not the dots. Without a canvas or a view the press
        // does nothing.
        var dots = GetInParent<Canvas>()?.SceneObject.GetAllInChildren<ScreenView>().FirstOrDefault();
        // The remainder wraps the last screen round to the first: with two screens, 0 gives 1 and
        // 1 gives (1 + 1) % 2 = 0. A swipe, by contrast, stops at the ends.
        if (dots is not null)
            Change(Manager, (dots.CurrentScreen + 1) % dots.ScreenCount);
    }
}

/// <summary>A tab of the walkthrough's bottom row, which knows its screen.</summary>
public sealed class WalkthroughTab : Component
{
    public TutorialManager Manager = null!;
    /// <summary>
    /// Zero-based, and equal to the button's position in the bottom row and to the index of its
    /// screen and dot.
    /// </summary>
    public int Page;

    /// <summary>Turns to the screen, and keeps the page dots on it too.</summary>
    public void Press()
    {
        // This turns the view and lights the bottom buttons but leaves the dots alone, hence the
        // loop after it.
        Manager.ChangeWalkthroughTab(Page);
        // SetSilently is used because the dots' Changed listeners would otherwise ask for the same
        // page change again.
        foreach (var (at, dot) in Manager.WalkthroughToggles.Index())
            dot.SetSilently(at == Page);
    }
}
