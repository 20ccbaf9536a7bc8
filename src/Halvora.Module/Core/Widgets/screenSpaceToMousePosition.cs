namespace Halvora.Module.Core.Widgets;

/// <summary>Marks a strip along an edge of the screen, so that the 3D view can ignore touches that begin on it.</summary>
public sealed class screenSpaceToMousePosition : Component
{
    private const float SettleSeconds = 0.25f;

    /// <summary>The strip; this object's own rectangle unless set.</summary>
    public RectTransform? targetRect;

    /// <summary>How far the strip reaches beyond its rectangle, in canvas units.</summary>
    public float x_offset;
    public float y_offset;
    public float heightRatio;
    public float widthRatio;

    /// <summary>True from a test that found the touch on the strip until that touch ends.</summary>
    public bool isBlocking;

    public bool isUnderHeight(float y) => Note(y / Screen.Height < heightRatio);

    public bool isOnTheLeft(float x) => Note(x / Screen.Width < widthRatio);

    public bool isOnTheRight(float x) => Note(x / Screen.Width > 1 - widthRatio);

    public void setUp()
    {
        var reach = (targetRect ?? this.RectTransform).Size + new Vector2(x_offset, y_offset);
        var share = reach * Canvas.ScaleFactor / Screen.Size;
        (widthRatio, heightRatio) = (share.X, share.Y);
    }

    protected override void OnEnable() => CallAfter(SettleSeconds, setUp);

    // A strip that is hidden in mid-touch would never see that touch end.
    protected override void OnDisable() => isBlocking = false;

    protected override void Update() => isBlocking &= !Touches.Ended;

    private bool Note(bool isOnStrip)
    {
        isBlocking |= isOnStrip;
        return isOnStrip;
    }
}
