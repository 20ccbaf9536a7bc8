namespace Halvora.Module.Scenes;

/// <summary>
/// Keeps a developer stage's models in the open between the tools down the left and the log down the right: the camera
/// draws only there, and steps back along its view until every model fits.
/// </summary>
public sealed class StageFrame : Component
{
    /// <summary>What a stage's models leave around them in the view, as a share of the view.</summary>
    private const float Margin = 1.15f;

    /// <summary>The names of the panels that the open lies between.</summary>
    public const string ToolsPanel = "Tools";

    public const string LogPanel = "Log";

    public Camera Eye = null!;

    /// <summary>The things that are no models: the floor, and what a scene moves out of sight on purpose.</summary>
    public List<SceneObject> Scenery = [];

    private Vector3 home;
    private int framedCount = -1;
    private RectTransform? tools;
    private RectTransform? log;

    protected override void Start() => home = Eye.Transform.Position;

    protected override void LateUpdate()
    {
        FitViewport();
        // Only what stands there counts, not where it moves to, or a model dragged about would move the view under it.
        var models = Models();
        if (models.Count == framedCount)
            return;
        framedCount = models.Count;
        Frame(models);
    }

    private void FitViewport()
    {
        tools ??= SceneManager.Find(ToolsPanel)?.RectTransform;
        log ??= SceneManager.Find(LogPanel)?.RectTransform;
        if (tools is null || log is null || Screen.Width <= 0)
            return;
        var (left, right) = (tools.ScreenRect.Max.X, log.ScreenRect.Min.X);
        var top = MathF.Min(tools.ScreenRect.Max.Y, log.ScreenRect.Max.Y);
        if (right - left < 1 || top < 1)
            return;
        Eye.Viewport = new Rect(left / Screen.Width, 0, (right - left) / Screen.Width, top / Screen.Height);
    }

    private List<MeshRenderer> Models() =>
        [
            .. SceneManager
                .FindComponents<MeshRenderer>()
                .Where(renderer =>
                    renderer.Enabled
                    // What is put away under the floor is out of sight on purpose.
                    && renderer.Bounds.Max.Y > 0
                    && !Scenery.Any(part => renderer.Transform.IsChildOf(part.Transform))
                ),
        ];

    /// <summary>
    /// Back from the stage's own view point, level, as far as the models need and never nearer: the camera keeps its
    /// height, so that what it was put to see from below it still sees from below.
    /// </summary>
    private void Frame(List<MeshRenderer> models)
    {
        var view = Eye.Transform;
        var back = new Vector3(view.Forward.X, 0, view.Forward.Z);
        back = back.LengthSquared() < 1e-4f ? -Vector3.UnitZ : -Vector3.Normalize(back);
        var corners = models.SelectMany(model => Enumerable.Range(0, 8).Select(model.Bounds.Corner)).ToList();
        var step = 0f;
        while (step < FarthestStep && !corners.All(corner => InSight(home + back * step, corner)))
            step += StepMetres;
        view.Position = home + back * step;
    }

    private const float StepMetres = 0.25f;
    private const float FarthestStep = 30;

    private bool InSight(Vector3 eye, Vector3 point)
    {
        var view = Eye.Transform;
        var offset = point - eye;
        var depth = Vector3.Dot(offset, view.Forward);
        if (depth <= Eye.NearClip)
            return false;
        var tanHeight = MathF.Tan(Eye.FieldOfView / 2 * MathF.PI / 180) / Margin;
        return MathF.Abs(Vector3.Dot(offset, view.Up)) <= depth * tanHeight
            && MathF.Abs(Vector3.Dot(offset, view.Right)) <= depth * tanHeight * Eye.Aspect;
    }
}
