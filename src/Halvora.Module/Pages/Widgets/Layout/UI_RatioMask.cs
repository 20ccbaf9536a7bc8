namespace Halvora.Module.Pages.Widgets.Layout;

/// <summary>
/// Makes its canvas scaler follow the screen's tighter side, each time its object is enabled: it matches the height
/// when the screen is wider than the reference for its height, else the width. A desktop window can be reshaped while
/// the menu is open, so it follows the screen again whenever its size changes.
/// </summary>
public sealed class UI_RatioMask : Component
{
    public float widthratio = 9;
    public float heightratio = 16;
    public int ScreenSizeX;
    public int ScreenSizeY;

    private Vector2 matchedTo;

    /// <summary>The scaler's match for a screen of that size against the reference.</summary>
    public static float Match(Vector2 screen, Vector2 reference) =>
        screen.X / reference.X > screen.Y / reference.Y ? 1 : 0;

    protected override void OnEnable() => Follow();

    // Before the layout of the frame, so that a reshaped window is laid out once, at its new scale.
    protected override void LateUpdate()
    {
        if (Screen.Size != matchedTo)
            Follow();
    }

    private void Follow()
    {
        matchedTo = Screen.Size;
        if (Get<CanvasScaler>() is { } scaler)
            scaler.MatchWidthOrHeight = Match(matchedTo, scaler.ReferenceResolution);
    }
}
