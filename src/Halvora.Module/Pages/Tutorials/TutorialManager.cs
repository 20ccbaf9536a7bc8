/*
 * Runs the walkthrough and the tutorials on the objects that TutorialLayout puts into its fields,
 * which must be set before Start. Start reads the stored flag and shows the walkthrough if it is
 * not done; every action button on it first stores it as done. Page changes from dots, swipes and
 * "Next" meet in Show, which keeps a view and its dots on one index. FixedUpdate then brings the
 * bottom buttons and finish labels into line with the current screen, and Complete reads such a
 * label to choose between closing and opening a page.
 */
namespace Halvora.Module.Pages.Tutorials;

/// <summary>
/// The app menu's first-run walkthrough, shown once per installation, and the how-to-use panel with one short
/// tutorial per tab. A tutorial's last button either closes the panel or also opens the tab that it explains.
/// </summary>
public sealed class TutorialManager : Component
{
    /// <summary>
    /// Preference key under which CompleteWalkthrough stores "true". With another key, the
    /// walkthrough would show again to those who have finished it.
    /// </summary>
    public const string DoneKey = "doneWalkthrough";

    public bool doneWalkthrough;
    public ScreenView walkthroughScreenView = null!;
    public SceneObject WalkthroughPage = null!;
    public Toggle[] WalkthroughToggles = [];
    public Text? WalkthroughSkipButtonText;
    public bool doneHouseTut;
    public ScreenView HouseTutScreenView = null!;
    public SceneObject HouseTutPage = null!;
    public Toggle[] HouseToggles = [];
    /// <summary>
    /// Rewritten by FixedUpdate and read by Complete, so its wording steers what the button does.
    /// </summary>
    public Text HouseSkipButtonText = null!;
    public bool doneProTut;
    public ScreenView ProTutScreenView = null!;
    public SceneObject ProTutPage = null!;
    public Toggle[] ProToggles = [];
    public Text? ProSkipButtonText;
    public bool doneShopTut;
    public ScreenView ShopTutScreenView = null!;
    public SceneObject ShopTutPage = null!;
    public Toggle[] ShopToggles = [];
    public Text ShopSkipButtonText = null!;
    public bool doneInspiredTut;
    public ScreenView InspiredTutScreenView = null!;
    public SceneObject InspiredTutPage = null!;
    public Toggle[] InspiredToggles = [];
    public Text InspiredSkipButtonText = null!;
    public bool doneIdeabookTut;
    public ScreenView IdeabookTutScreenView = null!;
    public SceneObject IdeabookTutPage = null!;
    public Toggle[] IdeabookToggles = [];
    public Text? IdeabookSkipButtonText;
    public SceneObject HowToUsePanel = null!;
    public ScreenView HowToUseScreenView = null!;
    public GenericButton[] BottomButtons = [];
    public GenericButton[] WalkthroughBottomBtn = [];

    public static TutorialManager? instance => Live<TutorialManager>.Instance;

    /// <summary>Whether it has decided on the walkthrough.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>A stored value that is not a boolean counts as not done.</summary>
    public static bool ReadDone() =>
        bool.TryParse(Preferences.GetString(DoneKey, "false").Trim(), out var done) && done;

    protected override void Awake() => Live<TutorialManager>.ClaimOrLeave(this);

    protected override void OnDestroy()
    {
        // Only the registered instance clears the slot, so destroying a duplicate leaves the live
        // one in place.
        if (instance == this)
            Live<TutorialManager>.Instance = null;
    }

    protected override void Start()
    {
        // Set before the early return, so it turns true whether or not the walkthrough shows.
        HasStarted = true;
        doneWalkthrough = ReadDone();
        if (doneWalkthrough)
            return;
        WalkthroughPage.SetActive(true);
        walkthroughScreenView.Transition(0);
        Listen(WalkthroughToggles, ChangeWalkthroughPage);
    }

    public void ChangeWalkthroughPage(int index) => Show(walkthroughScreenView, WalkthroughToggles, index);

    public void CompleteWalkthrough()
    {
        doneWalkthrough = true;
        // Written in the form that ReadDone parses.
        Preferences.SetString(DoneKey, "true");
        WalkthroughPage.SetActive(false);
    }

    /// <summary>
    /// Only closes the walkthrough and leaves the page beneath as it was.
    /// </summary>
    public void TeleportNow() => CompleteWalkthrough();

    public void ViewIdea() => CompleteWalkthrough();

    public void ShopNow()
    {
        // Comes before Open, so the walkthrough counts as done even when the visitor is kept on
        // the welcome page.
        CompleteWalkthrough();
        Open(MenuState.ShopPage, "SHOP");
    }

    public void GetInspire()
    {
        CompleteWalkthrough();
        Open(MenuState.InspirePage, "INSPIRED");
    }

    public void FindPro()
    {
        CompleteWalkthrough();
        if (!MayLeaveWelcome(MenuState.ProsPage, AppBottomBarState.FINDPRO))
            return;
        AppBottomBar.instance?.UpdateBottomBarState("FINDPRO");
        PageManager.instance?.PushPop(MenuState.ProsPage);
    }

    /// <summary>
    /// Leaves the dots to its caller, WalkthroughTab.Press.
    /// </summary>
    public void ChangeWalkthroughTab(int page)
    {
        walkthroughScreenView.Transition(page);
        Follow(WalkthroughBottomBtn, page);
    }

    public void TriggerHowToUse()
    {
        HowToUsePanel.SetActive(true);
        ChangeTab(0);
    }

    public void CloseHowToUse() => HowToUsePanel.SetActive(false);

    /// <summary>
    /// The back key closes the card in front: a tutorial opened from "How to use", then "How to use" itself. False
    /// when neither is open, and the key is the page's.
    /// </summary>
    public bool CloseCardInFront()
    {
        // Tutorials are checked first because the how-to-use panel stays active under them. With
        // both open, the first call closes the tutorial, the second the panel, and the third
        // returns false.
        if (Tutorials.FirstOrDefault(tutorial => tutorial.ActiveSelf) is { } open)
            open.SetActive(false);
        else if (HowToUsePanel.ActiveSelf)
            CloseHowToUse();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Read anew on each use, so it holds whatever the layout has put into the fields by then.
    /// </summary>
    private SceneObject[] Tutorials => [HouseTutPage, ProTutPage, ShopTutPage, InspiredTutPage, IdeabookTutPage];

    public void ChangeTab(int page)
    {
        HowToUseScreenView.Transition(page);
        Follow(BottomButtons, page);
    }

    public void ActivateHouseTutorial() => Activate(HouseTutPage, HouseTutScreenView, HouseToggles, ChangeHouseTutPage);

    public void ActivateProTutorial() => Activate(ProTutPage, ProTutScreenView, ProToggles, ChangeProTutPage);

    public void ActivateShopTutorial() => Activate(ShopTutPage, ShopTutScreenView, ShopToggles, ChangeShopTutPage);

    public void ActivateIsnpiredTutorial() =>
        Activate(InspiredTutPage, InspiredTutScreenView, InspiredToggles, ChangeInspiredTutPage);

    public void ActivateIdeabookTutorial() =>
        Activate(IdeabookTutPage, IdeabookTutScreenView, IdeabookToggles, ChangeIdeabookTutPage);

    public void ChangeHouseTutPage(int index) => Show(HouseTutScreenView, HouseToggles, index);

    public void ChangeProTutPage(int index) => Show(ProTutScreenView, ProToggles, index);

    public void ChangeShopTutPage(int index) => Show(ShopTutScreenView, ShopToggles, index);

    public void ChangeInspiredTutPage(int index) => Show(InspiredTutScreenView, InspiredToggles, index);

    public void ChangeIdeabookTutPage(int index) => Show(IdeabookTutScreenView, IdeabookToggles, index);

    public void CompleteHouseTutorial(Text label) => Complete(label, MenuState.UnitPage, "HOUSE");

    public void CompleteProTutorial(Text label) => Complete(label, MenuState.ProsPage, "FINDPRO");

    public void CompleteShopTutorial(Text label) => Complete(label, MenuState.ShopPage, "SHOP");

    public void CompleteInspiredTutorial(Text label) => Complete(label, MenuState.InspirePage, "INSPIRED");

    /// <summary>The ideas-book tutorial only closes, whatever its button says.</summary>
    public void CompleteIdeabookTutorial(Text label) => Complete(label, null, null);

    protected override void FixedUpdate()
    {
        // Dots and swipes turn the screen through Show, which does not touch the bottom buttons,
        // so they are matched to it here.
        if (WalkthroughPage.ActiveInHierarchy)
            Follow(WalkthroughBottomBtn, walkthroughScreenView.CurrentScreen);
        Label(HouseTutPage, HouseTutScreenView, HouseSkipButtonText, "Teleport Now");
        Label(ShopTutPage, ShopTutScreenView, ShopSkipButtonText, "Shop Now");
        Label(InspiredTutPage, InspiredTutScreenView, InspiredSkipButtonText, "Get Inspire");
    }

    private static void Label(SceneObject panel, ScreenView view, Text label, string action)
    {
        // Index 1 is the second screen: there the house label reads "[ Teleport Now ]", and on any
        // other "[ Skip ]".
        if (panel.ActiveInHierarchy)
            label.Value = string.Format("[ {0} ]", view.CurrentScreen == 1 ? action : "Skip");
    }

    private void Complete(Text label, MenuState? page, string? tab)
    {
        // The label's text is the switch: "[ Skip ]" only closes, "[ Shop Now ]" opens the shop.
        // Rewording a label can therefore change what its button does. A null page never opens
        // anything.
        if (page is { } target && !label.PlainText.Contains("skip", StringComparison.OrdinalIgnoreCase))
        {
            // The callers give page and tab both or neither, so tab is not null here.
            AppBottomBar.instance?.UpdateBottomBarState(tab!);
            PageManager.instance?.PushPop(target);
        }
        foreach (var tutorial in Tutorials)
            tutorial.SetActive(false);
        HowToUsePanel.SetActive(false);
    }

    private static void Activate(SceneObject panel, ScreenView view, Toggle[] dots, Action<int> change)
    {
        panel.SetActive(true);
        view.Transition(0);
        // A tutorial can be opened repeatedly; without this, each opening would add another set of
        // listeners to the same dots.
        foreach (var dot in dots)
            dot.Changed.RemoveAllAdded();
        dots.FirstOrDefault()?.SetSilently(true);
        Listen(dots, change);
    }

    private static void Listen(Toggle[] dots, Action<int> change)
    {
        dots.FirstOrDefault()?.SetSilently(true);
        foreach (var dot in dots)
            dot.Changed.Add(on =>
            {
                // Changed also reports a dot going off, which must not turn the page. The dot's
                // place in its row is the page number.
                if (on)
                    change(dot.Transform.SiblingIndex);
            });
    }

    private static void Show(ScreenView view, Toggle[] dots, int index)
    {
        view.Transition(index);
        // Transition ignores an index out of range, and this check keeps the array access within
        // bounds too. The chosen dot goes on before the others go off, so the row is not left
        // without a lit one in between.
        if (index >= 0 && index < dots.Length)
            dots[index].SetSilently(true);
        foreach (var (at, dot) in dots.Index())
            if (at != index)
                dot.SetSilently(false);
    }

    private void Open(MenuState page, string tab)
    {
        // The tab must be the exact name of an AppBottomBarState member, as Enum.Parse throws on
        // an unknown one.
        if (!MayLeaveWelcome(page, Enum.Parse<AppBottomBarState>(tab)))
            return;
        PageManager.instance?.PushPop(page);
        AppBottomBar.instance?.UpdateBottomBarState(tab);
    }

    /// <summary>
    /// Somebody who has neither signed in nor chosen to look around stays on the welcome page, which then leads to the
    /// tab that the walkthrough ended on: a tab without a sign-in could only wait for one.
    /// </summary>
    private static bool MayLeaveWelcome(MenuState page, AppBottomBarState tab)
    {
        // Only the presence of the token's key counts, not its value. Without a PageManager there
        // is no welcome page to hold back, and the callers' null checks skip the navigation.
        if (Preferences.HasKey(StoredSignIn.AccessToken) || PageManager.instance is not { } navigator)
            return true;
        navigator.WelcomeLeadsTo = (page, tab);
        return false;
    }

    private static void Follow(GenericButton[] buttons, int page)
    {
        // Lights the button at the page's position and turns the rest off; an empty array is left
        // alone.
        foreach (var (at, button) in buttons.Index())
            button.IsOn = at == page;
    }
}
