namespace Halvora.Module.Viewer.Help;

/// <summary>
/// The step help of help mode: after a first tap it explains the copies of the HUD's controls one by one, five seconds
/// each, lets the user call up any control's bubble, and ends with a choice to go through it again.
/// </summary>
public sealed class VR_UI_HelpManager : Component
{
    public const string FirstHeadline = "Tap any of the buttons to view \nhow it works!";
    public const string LastHeadline = "Congratulation! \nThat's it! Now you are ready to get started";
    private const float ShowSeconds = 5;
    private const float FadeSeconds = 0.5f;

    /// <summary>The steps in the order of the tour.</summary>
    public List<BubbleHelp> HelpManager = [];

    /// <summary>Every bubble of the panel, so that all can be hidden.</summary>
    public List<SceneObject> Bubbles = [];

    public Text MainMessage = null!;
    public Image arrowPointer = null!;
    public SceneObject arrowPointerBlocker = null!;
    public SceneObject SkipBtn = null!;
    public SceneObject StudyAgianBtn = null!;
    public SceneObject GetStartedBtn = null!;

    /// <summary>The next step to show; the step count plus one once the tour is over.</summary>
    public int step;

    /// <summary>The bubble that is showing has had its five seconds.</summary>
    public bool isIdle = true;

    public bool isHelping;

    private int Count => HelpManager.Count;

    public void OpenExit(bool open)
    {
        CancelCalls();
        if (open)
        {
            (isIdle, isHelping) = step <= Count + 1 ? (true, true) : (false, false);
            return;
        }
        HideBubbles();
        isHelping = false;
    }

    public void FastGoThrough()
    {
        if (step > Count || !isHelping)
            return;
        CancelCalls();
        NextStep();
    }

    /// <summary>Ends the tour at once, with the choice to go through it again.</summary>
    public void Skip()
    {
        CancelCalls();
        HidePointer();
        CompleteHelp();
    }

    public void PressCallBubble(string remark)
    {
        CancelCalls();
        isIdle = false;
        HideBubbles();
        if (HelpManager.Find(help => help.remark == remark) is { } pressed)
            Show(pressed);
        CallAfter(ShowSeconds, isIdling);
    }

    public void TryAgain()
    {
        CancelCalls();
        HideBubbles();
        step = 0;
        (isIdle, isHelping) = (false, false);
        ShowPointer();
        arrowPointer.TweenAlpha(1, 0.1f);
        MainMessage.Value = FirstHeadline;
        StudyAgianBtn.SetActive(false);
        GetStartedBtn.SetActive(false);
        SkipBtn.SetActive(true);
    }

    public void NextStep()
    {
        if (step < Count)
        {
            isIdle = false;
            if (step == 0)
            {
                ShowStep();
                return;
            }
            var shown = HelpManager[step - 1].Bubble;
            FadeOut(shown).OnComplete(() => CloseThenShow(shown));
            return;
        }
        if (step == Count)
        {
            FadeOut(HelpManager[Count - 1].Bubble).OnComplete(CompleteHelp);
            step++;
        }
    }

    public void CompleteHelp()
    {
        step = Count + 1;
        MainMessage.Value = LastHeadline;
        StudyAgianBtn.SetActive(true);
        GetStartedBtn.SetActive(true);
        SkipBtn.SetActive(false);
        isHelping = false;
        HideBubbles();
    }

    public void ChangeToHelping()
    {
        isHelping = true;
        NextStep();
    }

    public void ChangeIdleState(bool idle) => isIdle = idle;

    public void isIdling() => isIdle = true;

    protected override void Start()
    {
        if (CoordinateManager.Instance.currentVrType.ToLowerInvariant() is "my_room" or "gen_room")
        {
            foreach (var name in (string[])["Fake_Minimap", "Fake_DirectoryMain"])
                SceneObject.Transform.FindDeep(name)?.SceneObject.SetActive(false);
            HelpManager.RemoveAll(help => help.remark is "Directory" or "MiniMap" or "Floor");
        }
        MainMessage.Value = FirstHeadline;
        foreach (var bubble in Bubbles)
            bubble.Require<UI_HelpBubble>().buttonOnClickEvent += FastGoThrough;
        foreach (var quote in HelpManager.Where(help => help.remark == "FreeQuote"))
            quote.target.OrNone()?.SceneObject.SetActive(false);
        HelpManager.RemoveAll(help => help.remark == "FreeQuote");
        (isIdle, isHelping) = (false, false);
        ShowPointer();
    }

    protected override void Update()
    {
        if (step <= Count && isHelping && isIdle)
            NextStep();
        if (!Touches.Began || !arrowPointerBlocker.ActiveSelf)
            return;
        arrowPointerBlocker.SetActive(false);
        arrowPointer
            .TweenAlpha(0, FadeSeconds)
            .OnComplete(() =>
            {
                arrowPointer.SceneObject.SetActive(false);
                ChangeToHelping();
            });
    }

    private static Tween FadeOut(Transform bubble) => bubble.Require<CanvasGroup>().TweenAlpha(0, FadeSeconds);

    /// <summary>Puts the pointer away before the tour has started, and with it the first tap's start of the tour.</summary>
    private void HidePointer()
    {
        Tween.StopAll(arrowPointer);
        arrowPointer.SceneObject.SetActive(false);
        arrowPointerBlocker.SetActive(false);
    }

    private void ShowPointer()
    {
        Tween.StopAll(arrowPointer);
        arrowPointer.SceneObject.SetActive(true);
        arrowPointerBlocker.SetActive(true);
    }

    private void CloseThenShow(Transform shown)
    {
        shown.SceneObject.SetActive(false);
        // The next bubble fades in while the others fade out, so it must not fade out as well.
        var next = HelpManager[step].Bubble.SceneObject;
        foreach (var bubble in Bubbles.Where(bubble => bubble != next))
            bubble.Require<CanvasGroup>().TweenAlpha(0, FadeSeconds);
        ShowStep();
    }

    private void ShowStep()
    {
        Show(HelpManager[step]);
        step++;
        CallAfter(ShowSeconds, isIdling);
    }

    private static void Show(BubbleHelp help)
    {
        help.Bubble.SceneObject.SetActive(true);
        var fade = help.Bubble.Require<CanvasGroup>();
        Tween.StopAll(fade);
        fade.TweenAlpha(1, FadeSeconds);
        help.Bubble.Require<UI_HelpBubble>()
            .setUp(
                new bubbleMassage { targetRT = help.target as RectTransform, mainMsg = help.Messsage },
                Canvas.ScaleFactor
            );
    }

    private void HideBubbles()
    {
        foreach (var bubble in Bubbles)
        {
            Tween.StopAll(bubble.Require<CanvasGroup>());
            bubble.Require<CanvasGroup>().Alpha = 0;
            bubble.SetActive(false);
        }
    }
}
