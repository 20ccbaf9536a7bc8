namespace Halvora.Module.Viewer.Helpers;

/// <summary>Keeps its camera to a fixed shape, with bars around it. The run's first instance decides it for all.</summary>
public sealed class CameraResolution : Component
{
    public float widthratio = 9;
    public float heightratio = 16;
    public Camera? theCam;

    private static Shared State => World.Current.Get<Shared>();

    /// <summary>The largest centred viewport of that aspect on a screen of that size.</summary>
    public static Rect Fit(Vector2 screen, float aspect)
    {
        var scale = screen.X / screen.Y / aspect;
        var size = scale < 1 ? new Vector2(1, scale) : new Vector2(1 / scale, 1);
        return new Rect((1 - size.X) / 2, (1 - size.Y) / 2, size.X, size.Y);
    }

    protected override void Start()
    {
        State.Deciding ??= this;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (ReferenceEquals(State.Deciding, this))
            State.Viewport = Fit(Screen.Size, widthratio / heightratio);
        StartRoutine(Apply());
    }

    // Over several frames, because the screen may still be turning.
    private IEnumerator Apply()
    {
        theCam ??= Get<Camera>();
        for (var frame = 0; frame < 4; frame++)
        {
            yield return null;
            theCam?.Viewport = State.Viewport;
        }
    }

    private sealed class Shared : WorldSystem
    {
        public CameraResolution? Deciding { get; set; }

        public Rect Viewport { get; set; } = new(0, 0, 1, 1);
    }
}
