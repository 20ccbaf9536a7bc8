/*
 * Leads the user through the tips of bubbleMsg_List, with unreadedIndex as the queue of those
 * still to be shown. Start fills the queue; if the done mark is stored the tour then runs by
 * itself, otherwise it waits behind the arrow for a call to manualView or nextBubble. Both calls
 * end in readed, which takes the tip off the queue, picks a template by the target's place on
 * screen and shows that template's pooled copy. A click on the bubble calls nextBubble again,
 * until the queue is empty and the closing buttons appear.
 */
namespace Halvora.Module.Viewer.Help;

/// <summary>
/// The older help mode: inert copies of the HUD's controls, each explained by a bubble when tapped, all of them in turn
/// on the first visit, and a way to study them again or to be done for good.
/// </summary>
public sealed class VR_HelpModeManager : Component
{
    public const string DoneKey = "doneVRHelpMode";
    public const string Headline = "Tap any of the buttons to view\nhow it works !";
    public const string Finished = "Congrats!\nYou Have Finished Viewing The Tips!";

    public List<bubbleMassage> bubbleMsg_List = [];
    public SceneObject? mCanvas;

    [Transient]
    public List<int> unreadedIndex = [];

    public SceneObject? arrowPointer;
    public UI_HelpBubble? TopLeft;
    public UI_HelpBubble? TopRight;
    public UI_HelpBubble? MidLeft;
    public UI_HelpBubble? MidRight;
    public UI_HelpBubble? BottomLeft;
    public UI_HelpBubble? BottomRight;

    [Transient]
    public Dictionary<string, UI_HelpBubble> ObjPool = [];

    public Text? mainMsg;
    public SceneObject? StudyAgainBtn;
    public SceneObject? SkipBtn;
    public SceneObject? GetStartButton;

    /// <summary>
    /// Shows one tip out of turn. It leaves the queue too, so with 0, 1, 2, 3 waiting, a call with
    /// 2 makes the tour go on with 0, 1 and 3.
    /// </summary>
    public void manualView(int index)
    {
        Log.Debug("Manual View : " + index);
        readed(index);
    }

    public void nextBubble()
    {
        if (unreadedIndex.Count == 0)
        {
            offAll();
            mainMsg?.Value = Finished;
            ShowButtons(skip: false, start: true, again: true);
            return;
        }
        readed(unreadedIndex[0]);
    }

    public void studyAgain()
    {
        Queue();
        // The headline stands alone for a second before the first bubble covers the view.
        CallAfter(1, nextBubble);
    }

    public void doneHelpMode()
    {
        // Start asks only whether the key exists, so the stored text itself makes no difference
        // there.
        Preferences.SetString(DoneKey, "true");
        offAll();
        UIManager.instance?.backToWalking();
    }

    protected override void Start()
    {
        ObjPool.Clear();
        if (Preferences.HasKey(DoneKey))
        {
            studyAgain();
            return;
        }
        arrowPointer?.SetActive(true);
        UIManager.instance?.onHelpMode();
        Queue();
    }

    private void Queue()
    {
        // Emptied first, so that starting again halfway through does not queue a tip twice.
        unreadedIndex.Clear();
        unreadedIndex.AddRange(Enumerable.Range(0, bubbleMsg_List.Count));
        mainMsg?.Value = Headline;
        ShowButtons(skip: true, start: false, again: false);
    }

    private void readed(int index)
    {
        if (bubbleMsg_List.ElementAtOrDefault(index) is not { targetRT: { } target } tip)
            return;
        // Removes by value, not by position, and does nothing if the tip was already read.
        unreadedIndex.Remove(index);
        arrowPointer?.SetActive(false);
        if (determineWhere(target, tip.bottomGuideLine()) is { } template)
            pointing(tip, template);
    }

    /// <summary>
    /// Chooses the template by the target's centre. The height is in canvas units and is scaled to
    /// pixels: on a 1920 by 1080 screen with scale 2, a target 100 high gives bands of 200 pixels,
    /// so a centre at (1200, 900) lies above 880 and right of 960 and gets TopRight.
    /// </summary>
    private UI_HelpBubble? determineWhere(RectTransform target, float height)
    {
        var (point, scale) = (target.ScreenRect.Center, Canvas.ScaleFactor);
        var right = point.X > Screen.Width * 0.5f;
        if (point.Y > Screen.Height - height * scale)
            return right ? TopRight : TopLeft;
        if (point.Y < height * scale)
            return right ? BottomRight : BottomLeft;
        return right ? MidRight : MidLeft;
    }

    private void pointing(bubbleMassage tip, UI_HelpBubble template)
    {
        offAll();
        var bubble = Pooled(template);
        // The pooled bubble still carries the listener of its last showing; without this, one
        // click would advance the tour several times.
        bubble.RemoveAllListeners();
        bubble.buttonOnClickEvent += nextBubble;
        bubble.SceneObject.SetActive(true);
        bubble.setUp(tip, Canvas.ScaleFactor);
    }

    /// <summary>
    /// Copies a template once and keeps the copy under the template's name, so the six templates
    /// need different names. The name also sets the offset: "mid" is looked for first and shifts
    /// sideways, any other name shifts up or down.
    /// </summary>
    private UI_HelpBubble Pooled(UI_HelpBubble template)
    {
        if (ObjPool.TryGetValue(template.SceneObject.Name, out var made))
            return made;
        var bubble = template.SceneObject.Instantiate(Transform).Require<UI_HelpBubble>();
        var name = template.SceneObject.Name.ToLowerInvariant();
        if (name.Contains("mid"))
            bubble.xOffset_ratio = name.Contains("right") ? -0.5f : 0.7f;
        else
            bubble.yOffset_ratio = name.Contains("top") ? -0.5f : 0.5f;
        return ObjPool[template.SceneObject.Name] = bubble;
    }

    private void ShowButtons(bool skip, bool start, bool again)
    {
        SkipBtn?.SetActive(skip);
        GetStartButton?.SetActive(start);
        StudyAgainBtn?.SetActive(again);
    }

    private void offAll()
    {
        foreach (var bubble in ObjPool.Values)
            bubble.SceneObject.SetActive(false);
    }
}
