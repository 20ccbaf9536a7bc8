namespace Halvora.Module.Core.Widgets;

/// <summary>In landscape, moves the elements at the screen's sides clear of the notch and the system bar.</summary>
public sealed class UI_SafeArea : Component
{
    public List<TransfromAdjust> LeftObject = [];
    public List<TransfromAdjust> RightObject = [];

    private float TopMove;
    private float BottomMove;

    /// <summary>Takes each element's present position as the one without any padding.</summary>
    public void GetPosition()
    {
        foreach (var entry in LeftObject.Concat(RightObject))
            if (entry.Objects != null)
                (entry.OriginalX, entry.OriginalY) = (
                    entry.Objects.AnchoredPosition.X,
                    entry.Objects.AnchoredPosition.Y
                );
    }

    public void TestMove() => LayOut(ScreenOrientation.LandscapeLeft);

    public void TestMove2() => LayOut(ScreenOrientation.LandscapeRight);

    protected override void OnEnable()
    {
        TopMove = FlutterMessenger.Instance.viewPaddingTop;
        BottomMove = FlutterMessenger.Instance.viewPaddingBottom;
        if (Screen.DeviceOrientation is not null)
            LayOut(Screen.Orientation);
    }

    protected override void Update() => LayOut(Screen.DeviceOrientation);

    private static void Shift(List<TransfromAdjust> entries, float by)
    {
        foreach (var entry in entries)
            if (entry.Objects != null)
                entry.Objects.AnchoredPosition = new Vector2(entry.OriginalX + by, entry.OriginalY);
    }

    private void LayOut(ScreenOrientation? orientation)
    {
        if (orientation is not (ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight))
            return;
        var topIsLeft = orientation == ScreenOrientation.LandscapeLeft;
        Shift(LeftObject, topIsLeft ? TopMove : BottomMove);
        Shift(RightObject, topIsLeft ? -BottomMove : -TopMove);
    }
}

/// <summary>An element of a <see cref="UI_SafeArea"/>, and its position without any padding.</summary>
public sealed class TransfromAdjust
{
    public RectTransform? Objects;
    public float OriginalX;
    public float OriginalY;

    /// <summary>The entry for an element that has been put in its place.</summary>
    public static TransfromAdjust Of(SceneNode element) =>
        new()
        {
            Objects = element.RectTransform,
            OriginalX = element.RectTransform.AnchoredPosition.X,
            OriginalY = element.RectTransform.AnchoredPosition.Y,
        };
}
