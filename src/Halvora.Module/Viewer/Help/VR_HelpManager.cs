/*
 * Counts idle time in Update and, when the count reaches targetTime, shows the first tip in
 * unreadedIndex; a touch or a closing dialog starts the count again. StartUp fills that list once
 * the player exists, without the tips whose key is in Preferences. Tips with a target and both
 * tutorials pass through Show, determineWhere and pointing, which reuse one bubble per template
 * and attach the next step to its press. The tutorials first call SetCounting(false), whose
 * isStuck halts the idle tips. offAll clears the canvas's children but leaves the canvas itself
 * active.
 */
namespace Halvora.Module.Viewer.Help;

/// <summary>
/// Points out one HUD control at a time while the user stands idle, each once for good, and runs the one-time
/// screenshot and painting tutorials with the same bubbles.
/// </summary>
public sealed class VR_HelpManager : Component
{
    public const string ScreenshotTutorialKey = "ScreenshotTutorial";
    public const string PaintingTutorialKey = "PaintingTutorial";
    public const string DragToLookName = "DragToLook";
    private const string Done = "DONE";
    private const float AfterDismissal = 30;
    /// <summary>
    /// Added per frame, not per second: a target of 30 takes about 3000 frames, some 50 seconds at
    /// 60 frames a second. AfterDismissal and intervalLimit are in these units, while FirstWait and
    /// SettleWait are seconds.
    /// </summary>
    private const float CountPerFrame = 0.01f;
    private const float FirstWait = 5;
    private const float SettleWait = 20;
    private const float ActionDelay = 10;

    /// <summary>How long the painting panel takes to slide in, so that its bubble points at where it comes to rest.</summary>
    private const float PaintPanelArrival = 1;

    /// <summary>The help canvas; the bubbles are made under it, beside the drag-to-look overlay.</summary>
    public SceneObject mCanvas = null!;

    /// <summary>Idle help is switched off; nothing is scheduled.</summary>
    public bool isStuck;

    /// <summary>The idle tips by priority. The first is the drag-to-look overlay, which points at nothing.</summary>
    public List<bubbleMassage> mainModule_bubbleMsg_List = [];

    /// <summary>The tips not yet shown in this visit; the first is the next.</summary>
    public List<int> unreadedIndex = [];

    /// <summary>
    /// The keys of all idle tips, shown or not, at the same indexes as mainModule_bubbleMsg_List.
    /// </summary>
    public List<string> keyStringList = [];

    public UI_HelpBubble TopLeft = null!;
    public UI_HelpBubble MidLeft = null!;
    public UI_HelpBubble BottomLeft = null!;
    public UI_HelpBubble TopRight = null!;
    public UI_HelpBubble MidRight = null!;
    public UI_HelpBubble BottomRight = null!;

    /// <summary>The bubbles made so far, by the name of their template: at most one of each.</summary>
    public Dictionary<string, UI_HelpBubble> ObjPool = [];

    public List<bubbleMassage> screenshot_bubbleMsg_List = [];
    public bubbleMassage painting_bubbleMsg_List = new();
    public Joystick? Input_Joystick;

    /// <summary>Where the HUD's modal boxes are; no bubble shows while one of them is open.</summary>
    public SceneObject[] Dialogs = [];

    public float intervalLimit = 30;
    public bool counting;
    /// <summary>
    /// Whether the next tip can be shown. It is worked out at the end of CountIdleTime, so each
    /// frame uses the answer of the one before.
    /// </summary>
    public bool available;
    public float targetTime = 10;
    public float idleTimer;
    /// <summary>
    /// The gap between bubble and target; Pooled gives it a sign that points away from the target's
    /// side of the screen.
    /// </summary>
    public float theoffsetValue = 25;
    public int screentshotIndex;

    public static VR_HelpManager? instance => Live<VR_HelpManager>.Instance;

    [Transient]
    private List<Canvas> modals = [];

    /// <summary>
    /// The dialog state of the previous frame, which lets Update notice the moment a dialog closes.
    /// </summary>
    private bool wasDialogOpen;

    private static VR_UI_MainManager? Hud => VR_UI_MainManager.instance;

    private bool IsCanvasShown => mCanvas.ActiveSelf;

    /// <summary>
    /// Switches idle help on or off together with the hint canvas. Switching it off also hides what
    /// is showing, and isStuck then keeps Update from counting even if startCounting is called.
    /// </summary>
    public void SetCounting(bool count)
    {
        Hud?.canvas_ConHint.SetActive(count);
        idleTimer = 0;
        Input_Joystick.OrNone()?.Recentre();
        if (!count)
            offAll();
        counting = count;
        isStuck = !count;
    }

    public void Restart() => startCounting(AfterDismissal);

    public void hideAll()
    {
        offAll();
        startCounting(intervalLimit);
        // After the delay actionInvoke hides the bubbles and sets the count to zero once more, so
        // the next tip waits for a full interval from then.
        CallAfter(ActionDelay, actionInvoke);
    }

    /// <summary>
    /// The user has just done what the tip explains, so it is dropped for this visit. Nothing is
    /// saved, so a later visit may still show it. An unknown key drops nothing but still restarts
    /// the count.
    /// </summary>
    public void actionComplete(string key)
    {
        var tip = mainModule_bubbleMsg_List.FindIndex(message => message.remark == key);
        // Removes the value, not the position: the list holds tip indexes.
        if (tip >= 0)
            unreadedIndex.Remove(tip);
        hideAll();
    }

    public void startScreenshotTutorial()
    {
        SetCounting(false);
        if (Preferences.HasKey(ScreenshotTutorialKey) || screenshot_bubbleMsg_List.Count == 0)
            return;
        Log.Debug("ScreenShot tutorial");
        screentshotIndex = 0;
        Show(screenshot_bubbleMsg_List[0], BubbleKind.Screenshot);
    }

    public void startPaintingTutorial()
    {
        SetCounting(false);
        if (Preferences.HasKey(PaintingTutorialKey))
            return;
        // Drops a call still pending from an earlier opening, so that opening the panel twice
        // within the delay shows the bubble once.
        CancelCalls(ShowPaintingBubble);
        CallAfter(PaintPanelArrival, ShowPaintingBubble);
    }

    public void offAll()
    {
        Log.Debug("off all");
        foreach (var bubble in ObjPool.Values)
            bubble.SceneObject.SetActive(false);
        mCanvas.SetChildrenActive(false);
        VR_HintManagement.instance?.refreshCondition();
    }

    /// <summary>
    /// Starts the count from zero towards the given target. Nothing changes while the HUD reports
    /// isFPE, so a count that is already running goes on.
    /// </summary>
    public void startCounting(float target)
    {
        if (Hud is { isFPE: true })
            return;
        idleTimer = 0;
        counting = true;
        targetTime = target;
        VR_HintManagement.instance?.refreshCondition();
    }

    public void okButton()
    {
        offAll();
        startCounting(intervalLimit);
        idleTimer = 0;
        mCanvas.SetActive(false);
    }

    public void actionInvoke()
    {
        offAll();
        idleTimer = 0;
    }

    public void viewNothing() => Log.Debug("View Nothing");

    public void nextBubble_screenshot()
    {
        Log.Debug("Screen Shot Next");
        screentshotIndex++;
        // With four tips, the presses take the index to 1, 2 and 3, and the fourth press reaches 4
        // and ends the tutorial.
        if (screentshotIndex < screenshot_bubbleMsg_List.Count)
        {
            Show(screenshot_bubbleMsg_List[screentshotIndex], BubbleKind.Screenshot);
            return;
        }
        Preferences.SetString(ScreenshotTutorialKey, Done);
        offAll();
    }

    /// <summary>The tutorial room teaches painting its own way, and leaves this tip for the user's first room.</summary>
    public void ShowPaintingBubble()
    {
        // Checked again here because the call arrives after a delay, in which the target may have
        // gone or the tutorial been seen.
        if (
            painting_bubbleMsg_List.IsAvailable
            && !Preferences.HasKey(PaintingTutorialKey)
            && VR_Tutorial_Manager.tutorial == null
        )
            Show(painting_bubbleMsg_List, BubbleKind.Painting);
    }

    public void nextBubble_painting()
    {
        Preferences.SetString(PaintingTutorialKey, Done);
        offAll();
    }

    protected override void Awake() => Live<VR_HelpManager>.Claim(this);

    protected override void Start()
    {
        // Collected once, hidden canvases included, so that later frames only test which are
        // active. The holders themselves are left out, and a canvas added afterwards is not
        // noticed.
        modals =
        [
            .. Dialogs.SelectMany(holder =>
                holder.GetAllInChildren<Canvas>(true).Where(canvas => canvas.SceneObject != holder && IsModal(canvas))
            ),
        ];
        StartRoutine(StartUp());
    }

    protected override void Update()
    {
        if (!isStuck && unreadedIndex.Count > 0)
            CountIdleTime();
        // Runs even while isStuck is set, so a touch beside a tutorial bubble closes it too.
        if (Touches.IsDown && IsCanvasShown && !IsOnBubble(Touches.Position))
        {
            offAll();
            mCanvas.SetActive(false);
        }
        // Once stopped here, counting does not resume by itself when the obstacle goes; it takes a
        // new startCounting, from a touch or a closing dialog for instance.
        if (unreadedIndex.Count == 0 || IsBlocked())
            counting = false;
        var isDialogOpen = IsDialogOpen();
        if (isDialogOpen && IsCanvasShown)
        {
            offAll();
            mCanvas.SetActive(false);
        }
        // Closing a dialog is the user at work, as a touch is.
        else if (wasDialogOpen && !isDialogOpen && !isStuck)
        {
            startCounting(intervalLimit);
        }
        wasDialogOpen = isDialogOpen;
    }

    private void CountIdleTime()
    {
        var loading = LoadingUI.Instance.isLoading();
        if (counting && !loading && available)
        {
            if (idleTimer < targetTime)
                idleTimer += CountPerFrame;
            else
                timesUp();
        }
        if ((counting && !loading) || available)
            FollowTouches();
        available = mainModule_bubbleMsg_List[unreadedIndex[0]].IsAvailable || unreadedIndex[0] == 0;
    }

    /// <summary>
    /// A new touch outside the bubbles closes the canvas, and a held one resets the count on each
    /// frame, so idle time runs from the moment the finger lifts.
    /// </summary>
    private void FollowTouches()
    {
        if (Touches.Began && !IsOnBubble(Touches.Position))
        {
            if (IsCanvasShown)
            {
                offAll();
                mCanvas.SetActive(false);
            }
            startCounting(intervalLimit);
        }
        if (Touches.IsDown)
            startCounting(intervalLimit);
    }

    private IEnumerator StartUp()
    {
        Live<VR_HelpManager>.Instance = this;
        if (Hud is not { isHalvora: true })
            yield break;
        ObjPool.Clear();
        // The order matters: the tips are checked for available targets only after the player
        // exists and the first wait is over, and counting begins only after loading and the
        // settling time.
        yield return Wait.Until(() => SceneManager.FindWithTag(FurnitureManager.PlayerTag) != null);
        yield return Wait.Seconds(FirstWait);
        readyKeyString();
        yield return Wait.While(() => Live<SceneLoader>.Instance is { IsShown: true });
        yield return Wait.While(() => LoadingUI.Instance.isLoading());
        yield return Wait.Seconds(SettleWait);
        startCounting(intervalLimit);
    }

    private void readyKeyString()
    {
        keyStringList.Clear();
        unreadedIndex.Clear();
        // Every key is added, even for a tip that is not available, because the final filter looks
        // keys up by tip index. With nine tips, number 5 unavailable and number 3 already seen,
        // the list becomes 0, 1, 2, 4, 6, 7, 8.
        foreach (var (index, tip) in mainModule_bubbleMsg_List.Index())
        {
            keyStringList.Add(tip.remark);
            if (index == 0 || tip.IsAvailable)
                unreadedIndex.Add(index);
        }
        unreadedIndex.RemoveAll(index => Preferences.HasKey(keyStringList[index]));
    }

    private void timesUp()
    {
        Log.Debug("Time Up : display msg");
        counting = false;
        viewed(unreadedIndex[0]);
    }

    private void viewed(int index)
    {
        Log.Debug($"Viewed : {index}");
        var tip = mainModule_bubbleMsg_List[index];
        unreadedIndex.Remove(index);
        // The key may have been saved since the list was built; the tip is then passed over and
        // the count starts for the next.
        if (Preferences.HasKey(tip.remark))
        {
            startCounting(AfterDismissal);
            return;
        }
        if (index == 0)
        {
            offAll();
            mCanvas.SetActive(true);
            mCanvas.Transform.Find(DragToLookName)?.SceneObject.SetActive(true);
        }
        else if (tip.IsAvailable)
        {
            Show(tip, BubbleKind.None);
            Log.Debug($"View : {index}");
        }
        else
        {
            startCounting(AfterDismissal);
        }
        Preferences.SetString(tip.remark, "TRUE");
    }

    private void Show(bubbleMassage message, BubbleKind tutorial)
    {
        if (message.targetRT is not { } target)
            return;
        pointing(message, determineWhere(target, message.bottomGuideLine()), tutorial);
    }

    /// <summary>The template on the target's side of the screen, and above, beside or below it.</summary>
    private UI_HelpBubble determineWhere(RectTransform target, float height)
    {
        // The canvas may not have been laid out yet, but it always covers the screen.
        var (point, scale) = (target.ScreenRect.Center, Canvas.ScaleFactor);
        Log.Debug($"The Y : {point.Y}");
        var right = point.X > Screen.Width * 0.5f;
        // The guide line is in canvas units and the point in pixels, hence the scale. On a 1920 by
        // 1080 screen with a height of 200 and a scale of 1.5, the bands are 300 pixels deep: a
        // target at (700, 800) lies above 780 and left of 960, so it gets TopLeft.
        if (point.Y > Screen.Height - height * scale)
            return right ? TopRight : TopLeft;
        if (point.Y < height * scale)
            return right ? BottomRight : BottomLeft;
        return right ? MidRight : MidLeft;
    }

    private void pointing(bubbleMassage message, UI_HelpBubble template, BubbleKind tutorial)
    {
        offAll();
        mCanvas.SetActive(true);
        var bubble = Pooled(template);
        // Bubbles are reused, so a listener left from an earlier message would run beside the new
        // one, such as okButton during a tutorial.
        bubble.RemoveAllListeners();
        bubble.buttonOnClickEvent += tutorial switch
        {
            BubbleKind.Screenshot => nextBubble_screenshot,
            BubbleKind.Painting => nextBubble_painting,
            _ => okButton,
        };
        if (bubble.ActionText is { } action)
            action.Value = tutorial == BubbleKind.Screenshot ? "Next" : "Got it";
        bubble.SceneObject.SetActive(true);
        bubble.setUp(message, Canvas.ScaleFactor);
        // Saved as soon as the first bubble shows, so a tutorial that the user closes halfway does
        // not start again.
        if (tutorial == BubbleKind.Screenshot)
            Preferences.SetString(ScreenshotTutorialKey, Done);
        else if (tutorial == BubbleKind.Painting)
            Preferences.SetString(PaintingTutorialKey, Done);
    }

    private UI_HelpBubble Pooled(UI_HelpBubble template)
    {
        if (ObjPool.TryGetValue(template.SceneObject.Name, out var made))
            return made;
        var bubble = template.SceneObject.Instantiate(mCanvas.Transform).Require<UI_HelpBubble>();
        bubble.SceneObject.Name = template.SceneObject.Name;
        var name = template.SceneObject.Name.ToLowerInvariant();
        // The gap is chosen by the template's name, so renaming one can move its bubble.
        // Bubble_MidRight gets an X offset of -25 and Bubble_TopLeft a Y offset of -25.
        if (name.Contains("mid"))
            bubble.m_xOffset = name.Contains("right") ? -theoffsetValue : theoffsetValue;
        else
            bubble.m_yOffset = name.Contains("top") ? -theoffsetValue : theoffsetValue;
        return ObjPool[template.SceneObject.Name] = bubble;
    }

    /// <summary>
    /// Counts only bubbles that are visible now; a touch on the drag-to-look overlay is therefore
    /// outside and closes it.
    /// </summary>
    private bool IsOnBubble(Vector2 point) =>
        ObjPool.Values.Any(bubble =>
            bubble.SceneObject.ActiveInHierarchy && bubble.RectTransform.ContainsScreenPoint(point)
        );

    /// <summary>
    /// Wider than IsDialogOpen: warnings, the disclaimer and loading stop the count, but only an
    /// open dialog makes Update hide a bubble already showing.
    /// </summary>
    private bool IsBlocked() =>
        UI_UniversalWarningBox.warning is { WarningBox.ActiveInHierarchy: true }
        || Hud?.Disclaminer is { ActiveInHierarchy: true }
        || Live<SceneLoader>.Instance is { IsShown: true }
        || LoadingUI.Instance.isLoading()
        || IsDialogOpen();

    private static bool IsModal(Canvas canvas) => canvas.SortOrder >= Theme.ModalOrder;

    private bool IsDialogOpen() =>
        modals.Exists(static modal => modal.SceneObject.ActiveInHierarchy)
        || Hud is { IsPopupShown: true } or { canvas_Help.ActiveSelf: true }
        || VRShop.instance is { shopIsOn: true }
        || UI_FurnitureIndividualInfo.FurnitureIndividualInfo is { isOnView: true };

    private enum BubbleKind
    {
        None,
        Screenshot,
        Painting,
    }
}
