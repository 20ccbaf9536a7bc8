namespace Halvora.Module.Content.StartUp;

/// <summary>The start panel: covers the module until a token and the start-up files are there, then fades away.</summary>
public sealed class Tutorial_BlackPanel : Component
{
    private const string ClientMenuScene = "Menu_Kestrane";
    private const string TutorialScene = "Pellory_E_Tutorial";
    private const int Retries = 2;
    private const float ShortestShowing = 1;

    public CanvasGroup theBlackArea = null!;
    public Text loadingUI_Text = null!;
    public SceneObject retryButton = null!;
    public Text retryLabel = null!;

    /// <summary>The retry row's way back, which the back key presses while the row shows.</summary>
    public Button goBackButton = null!;

    /// <summary>The first-run bar, put away while the panel offers a retry so that a stale fill does not read as work.</summary>
    public SceneObject? progressBar;

    /// <summary>The controls along the panel's foot (the downloads' and the version's), which lie over the tab bar.</summary>
    public SceneObject[] footControls = [];

    /// <summary>Removed before the tutorial scene is loaded.</summary>
    public SceneObject[] deletedObj = [];

    private Routine? theCoRo;
    private int retryCount;
    private int spamCount_A;
    private int spamCount_B;

    public static Tutorial_BlackPanel? instance => Live<Tutorial_BlackPanel>.Instance;

    /// <summary>The way back that a tap would press now: the retry row's, while the panel covers the screen with it.</summary>
    public Button? ShownWayBack =>
        theBlackArea.SceneObject.ActiveInHierarchy && theBlackArea.BlocksPointer && retryButton.ActiveInHierarchy
            ? goBackButton
            : null;

    /// <summary>The module is ready for a design; it stays so for the panel's life.</summary>
    public bool loadComplete { get; private set; }

    public void startCor()
    {
        Cover();
        theCoRo = StartRoutine(MakeReady());
    }

    /// <summary>Stops making ready, if that is under way, and offers a retry.</summary>
    public void stopCor()
    {
        if (theCoRo is not { IsDone: false })
            return;
        theCoRo.Stop();
        var mayRetry = retryCount < Retries;
        Say(mayRetry ? LoadingUI.SomethingWentWrong : "Maybe you can come back later, \ntap to CLOSE", isBusy: false);
        retryLabel.Value = mayRetry ? "Try again" : "Close";
    }

    public void retryButtonFunction()
    {
        if (retryCount >= Retries)
        {
            Close();
            return;
        }
        retryCount++;
        startCor();
    }

    /// <summary>
    /// Goes back to the host. The editions with menus of their own have none: the menu under the panel is the way back,
    /// and opening something from it makes ready again. The next visit gets its own retries.
    /// </summary>
    public void Close()
    {
        retryCount = 0;
        LoadingUI.Instance.CloseVexo();
        if (!URLManager.isFlutter && SceneManager.ActiveScene.Name == URLManager.menuScene_Name)
            fadeOut();
    }

    public void StartTutorial() => CallAfter(1, fadeOut);

    /// <summary>Asks the backend again whether this version is still served, and says why if it cannot tell.</summary>
    public void checkVersion() => VersionCheck.instance?.checkVersion();

    public void fadeOut()
    {
        // They are the panel's while it stands; fading, it shows the menu through it, and they would lie over its tabs.
        foreach (var control in footControls)
            control.SetActive(false);
        loadingUI_Text.Value = "Getting Started";
        theBlackArea.BlocksPointer = false;
        theBlackArea.TweenAlpha(0, 1).OnComplete(() => theBlackArea.SceneObject.SetActive(false));
    }

    /// <summary>The routine that opens the demo room. Its scene replaces this panel, so run it on something that lasts.</summary>
    public IEnumerator loadData()
    {
        Cover();
        return DemoRoom.Open();
    }

    /// <summary>Three taps on one hidden control, three on the other and three more on the first end the tutorial.</summary>
    public void skipTutorialSpam_A()
    {
        if ((spamCount_A < 3 || spamCount_B == 3) && ++spamCount_A == 6)
            doneTutorial();
    }

    public void skipTutorialSpam_B()
    {
        if (spamCount_A == 3)
            spamCount_B++;
    }

    public void doneTutorial() => theBlackArea.TweenAlpha(1, 1).OnComplete(loadScene);

    public void loadScene()
    {
        Preferences.SetString("GameplayTutorial", "done");
        if (SceneManager.CanLoad(ClientMenuScene))
            SceneManager.Load(ClientMenuScene);
    }

    public IEnumerator loadTutorial_IE()
    {
        foreach (var unwanted in deletedObj)
        {
            unwanted.Destroy();
            yield return null;
        }
        if (SceneManager.CanLoad(TutorialScene))
            SceneManager.Load(TutorialScene);
    }

    protected override void Awake() => Live<Tutorial_BlackPanel>.Instance = this;

    protected override void Start()
    {
        if (SceneManager.ActiveScene.Name.Contains("kestrane", StringComparison.OrdinalIgnoreCase))
            startCor();
    }

    protected override void Update()
    {
        if (Application.IsOnline)
            return;
        retryCount = 0;
        stopCor();
    }

    private void Cover()
    {
        theCoRo?.Stop();
        CancelCalls();
        Tween.StopAll(theBlackArea);
        theBlackArea.SceneObject.SetActive(true);
        foreach (var control in footControls)
            control.SetActive(true);
        (theBlackArea.Alpha, theBlackArea.BlocksPointer) = (1, true);
        Say("Loading . . .", isBusy: true);
    }

    private void Say(string text, bool isBusy)
    {
        loadingUI_Text.Value = text;
        retryButton.SetActive(!isBusy);
        progressBar?.SetActive(isBusy);
        var pulse = loadingUI_Text.Require<Animator>();
        pulse.Play("loading");
        pulse.Enabled = isBusy;
    }

    private IEnumerator MakeReady()
    {
        if (!loadComplete)
        {
            var shownLongEnough = Wait.Seconds(ShortestShowing);
            while (true)
            {
                yield return Wait.While(TokenManager.Instance.isTokenNull);
                yield return null;
                if (!URLManager.isHalvora)
                    break;
                var endedBefore = TokenManager.Instance.EndedSignIns;
                AssetBundle_InitialDataDownloader.instance?.updateInitialProgress();
                var generic = AssetBundle_StaticGenericData.instance;
                yield return generic.loadAllGenericData();
                var paints = AssetBundle_StaticMaterialData.instance;
                if (!generic.downloadingFixedAssets)
                    yield return paints.loadAllGenericData();
                if (!generic.downloadingFixedAssets && !paints.downloadingFixedAssets)
                    break;
                if (TokenManager.Instance.EndedSignIns == endedBefore)
                {
                    stopCor();
                    yield break;
                }
                // No connection failed: the backend would not renew the sign-in, which was dropped, and a new one is
                // on its way (the host's, or a guest's in a menu). No retry is spent; the files come once it has.
                Say(AccountManager.SignInEnded, isBusy: true);
            }
            yield return shownLongEnough;
            loadComplete = true;
        }
        StartTutorial();
    }
}
