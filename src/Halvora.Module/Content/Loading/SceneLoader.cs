namespace Halvora.Module.Content.Loading;

/// <summary>The full-screen cover behind which scenes change, and the two ways from a room back to the menu scene.</summary>
public sealed class SceneLoader : Component
{
    private const string Waiting = "Loading . . . ";

    public Image theBlaclArea = null!;
    public CanvasGroup theLogo = null!;
    public Text theText = null!;
    public Image progressBarImage = null!;

    /// <summary>Turns in the bar's place while the work has no share to show.</summary>
    public Image? waitingSpinner;

    /// <summary>The fade-in or fade-out that is under way; each replaces the other.</summary>
    private Routine? fading;
    private Routine? leaving;

    public static SceneLoader instance => Live<SceneLoader>.Instance!;

    /// <summary>The screen is covered and has turned.</summary>
    public bool readyToLoad { get; private set; }

    /// <summary>How many have asked the cover to stay and not yet released it.</summary>
    public int waitForMeCounter { get; private set; }

    public bool IsShown => theBlaclArea.SceneObject.ActiveSelf;

    /// <summary>Covers the screen, turning it to landscape (false) or, in the client edition, to portrait (true).</summary>
    public void loadSceneAnim(bool orientation_LanPot)
    {
        readyToLoad = false;
        theText.Value = Waiting;
        Fade(FadeIn(orientation_LanPot));
    }

    /// <summary>A routine that waits for the cover, then starts a scene load and shows its progress.</summary>
    public IEnumerator Load(Func<Operation> start, string finishText)
    {
        yield return Wait.Until(() => readyToLoad);
        var load = start();
        while (!load.IsDone)
        {
            Loading(load, load.Progress, finishText);
            yield return null;
        }
    }

    public void Loading(Operation asyncLoad, float percent, string LoadFinish)
    {
        var isFinishing = percent >= 0.9f;
        theText.Value = isFinishing ? LoadFinish : Waiting;
        progressBarUpdate(isFinishing ? 0 : asyncLoad.Progress);
    }

    /// <summary>
    /// The bar is empty both before and after the work, and a spinner stands in for an empty bar, which would look
    /// stuck through work that reports no progress.
    /// </summary>
    public void progressBarUpdate(float inputValue)
    {
        progressBarImage.FillAmount = inputValue < 1 ? inputValue : 0;
        var isMeasured = progressBarImage.FillAmount > 0;
        progressBarImage.SceneObject.SetActive(isMeasured);
        waitingSpinner?.SceneObject.SetActive(!isMeasured);
    }

    /// <summary>Uncovers the screen after two seconds, or later if anyone has asked it to wait.</summary>
    public void unloadSceneAnim() => Fade(FadeOutWhenReleased());

    public void sceneloadingQueue(string objName)
    {
        Log.Debug("Start Loading Queue : " + objName);
        waitForMeCounter++;
    }

    public void sceneloadingEndQueue(string objName)
    {
        Log.Debug("End Loading Queue : " + objName);
        waitForMeCounter--;
    }

    public void fadeOutEverythings() => Fade(FadeOut());

    /// <summary>Leaves a design and frees what it loaded.</summary>
    public void backToMenu() => Leave("Getting Started", freeBundles: true, isPlain: true);

    public void backToMenu_fromEdit() => Leave("Saved", freeBundles: false, isPlain: false);

    /// <summary>Leaves a design whose changes were thrown away, where "Saved" would mislead.</summary>
    public void BackToMenuUnsaved() => Leave("See you soon", freeBundles: false, isPlain: true);

    /// <summary>Calls off a return to the menu and lifts the cover, for a load that has been asked for since.</summary>
    public void StayInScene()
    {
        leaving?.Stop();
        if (IsShown)
            fadeOutEverythings();
    }

    protected override void Awake() => Live<SceneLoader>.Claim(this, keepAcrossLoads: true);

    private void Fade(IEnumerator steps)
    {
        fading?.Stop();
        fading = StartRoutine(steps);
    }

    private IEnumerator FadeIn(bool portrait)
    {
        theBlaclArea.SceneObject.SetActive(true);
        yield return theBlaclArea.TweenAlpha(1, 0.5f);
        Log.Debug(portrait ? "Logo Fade Potrait" : "Logo Fade Landscape");
        if (!portrait)
        {
            Screen.Orientation = ScreenOrientation.LandscapeLeft;
            CoordinateManager.Instance.actionCounter = 0;
            if (CartManager.instance is { ItemCountQuantity: > 0 } cart)
                CartPromptManager.previousCartCounter = cart.ItemCountQuantity;
        }
        else if (URLManager.isQRN)
        {
            Screen.Orientation = ScreenOrientation.Portrait;
        }
        yield return Wait.Frames(3);
        yield return theLogo.TweenAlpha(1, 0.8f);
        readyToLoad = true;
    }

    private IEnumerator FadeOutWhenReleased()
    {
        yield return Wait.Seconds(2);
        yield return Wait.While(() => waitForMeCounter > 0);
        yield return FadeOut();
    }

    private IEnumerator FadeOut()
    {
        progressBarUpdate(0);
        theText.Value = "";
        VR_HelpManager.instance?.counting = true;
        theLogo.TweenAlpha(0, 0.8f);
        yield return theBlaclArea.TweenAlpha(0, 1);
        theBlaclArea.SceneObject.SetActive(false);
    }

    /// <param name="isPlain">A way back that is not from saving: the menu's cart prompt may speak of the visit.</param>
    private void Leave(string finishText, bool freeBundles, bool isPlain)
    {
        if (leaving is not { IsDone: false })
            leaving = StartRoutine(ReturnToMenu(finishText, freeBundles, isPlain));
    }

    private IEnumerator ReturnToMenu(string finishText, bool freeBundles, bool isPlain)
    {
        // Leaving a walk-through (not a kit) makes its questionnaire due until it has been answered once.
        if (CoordinateManager.Instance is { isVRPro: false } context)
            context.pushVRfeedback = !Preferences.HasKey("FirstEdit");
        HostLoadRequests.AbandonOpening();
        loadSceneAnim(orientation_LanPot: true);
        FloorMaterialLoader.instance?.reset();
        Log.Debug("Back to Menu : " + URLManager.menuScene_Name);
        Pages.MenuReturn.Current.Arrive();
        yield return Load(() => SceneManager.Load(URLManager.menuScene_Name), finishText);
        if (isPlain)
            CartPromptManager.backFromFloorplan = true;
        Data_SaveLoad.instance.coordinate = null;
        LoadingUI.Instance.Toggle(false, "Back To Menu");
        if (freeBundles)
            Bundle.UnloadAll(destroyObjects: true);
        fadeOutEverythings();
    }
}
