namespace Halvora.Module.Viewer.Help;

/// <summary>A speech bubble that places itself beside the control that it explains, and points at it.</summary>
public sealed class UI_HelpBubble : Component
{
    /// <summary>Raised when the bubble is pressed; whoever shows the bubble replaces the listeners.</summary>
    public event Action? buttonOnClickEvent;

    /// <summary>The bubble's body; its parent is shown with it.</summary>
    public SceneObject Bubble = null!;

    public Text theText = null!;

    /// <summary>The small label under the text: "Got it" or "Next".</summary>
    public Text? ActionText;

    /// <summary>The offset as a share of the target's height and width.</summary>
    public float yOffset_ratio;

    public float xOffset_ratio;

    /// <summary>The gap to the target, in canvas units.</summary>
    public float m_yOffset;

    public float m_xOffset;

    public bubbleMassage? testing;

    public float canvasScale_test = 0.5f;

    public void RemoveAllListeners() => buttonOnClickEvent = null;

    /// <summary>Places the bubble beside the message's target and shows its text.</summary>
    public void setUp(bubbleMassage msg, float canvasScale)
    {
        Bubble.SetActive(false);
        if (msg.targetRT is { } target)
            Place(target, canvasScale, msg.nudge);
        theText.Value = msg.mainMsg;
        Get<lineSizeFitter>()?.textUpdate(msg.mainMsg);
        Log.Debug("Set up  bubble");
        theText.RectTransform.RebuildLayout();
        Bubble.RectTransform.RebuildLayout();
        this.RectTransform.RebuildLayout();
        Bubble.Transform.Parent?.SceneObject.SetActive(true);
        Bubble.SetActive(true);
    }

    public void buttonClick()
    {
        Log.Debug("Button Click");
        SceneObject.SetActive(false);
        buttonOnClickEvent?.Invoke();
    }

    public void testSetUp()
    {
        if (testing is { } message)
            setUp(message, canvasScale_test);
    }

    // From the target's centre, whatever its pivot. The bubble's own pivot is the corner or edge that faces the target.
    private void Place(RectTransform target, float canvasScale, Vector2 nudge)
    {
        // A target that was only just shown, or whose neighbours were just hidden, is laid out at the end of the frame.
        target.RebuildLayout();
        var box = target.ScreenRect;
        var scale = canvasScale > 0 ? canvasScale : 1;
        var (centre, width, height) = (box.Center / scale, box.Width / scale, box.Height / scale);
        var rect = this.RectTransform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition =
            nudge
            + new Vector2(centre.X + m_xOffset + width * xOffset_ratio, centre.Y + m_yOffset + height * yOffset_ratio);
    }
}
