namespace Halvora.Module.Generic.Builder.Older;

/// <summary>
/// The swipe viewer: a line follows the finger while it is down, and a swipe to the right shows the next model of the
/// shape, to the left the previous one. "Next" opens the shown model's scene.
/// </summary>
public sealed class GenericFP_Menu_SwipeUp : Component
{
    public const string CloneTag = "Clone";
    public const string LineShader = "Sprites/DefaultModif";

    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 camOffset = new(0, 0, 10);
    public Camera? camera;
    public LineRenderer? lr;
    public List<ModelList> GetObject = [];
    public SceneObject? Clone;
    public SceneObject? button;
    public string ChangScene = "";
    public bool isDecided;

    /// <summary>The model shown.</summary>
    public int i;

    /// <summary>The line's width along it.</summary>
    public Curve ac = Curve.Linear(0.12f, 0.02f);

    /// <summary>Puts a copy of the size's model at the origin.</summary>
    public static SceneObject? Show(ModelList size)
    {
        if (size.Model is not { } model)
            return null;
        var copy = model.Instantiate(Vector3.Zero, Quaternion.Identity);
        copy.Tag = CloneTag;
        copy.SetActive(true);
        return copy;
    }

    protected override void Start()
    {
        camera = Camera.Main;
        button = GenericFP_Menu_Display2.FindInActiveObjectByName("Next");
        if (button?.Get<Button>() is { } next)
            next.Clicked.Add(Open);
        button?.SetActive(true);
        lr ??= SceneObject.GetOrAdd<LineRenderer>();
        lr.PositionCount = 2;
        (lr.StartColor, lr.EndColor) = (new Color(0, 0, 1), new Color(1, 0, 0));
        lr.WidthCurve = ac;
        lr.Material = new Material
        {
            Name = "Swipe line",
            ShaderName = LineShader,
            Unlit = true,
            DoubleSided = true,
            Blend = BlendMode.Fade,
        };
        lr.Enabled = false;
    }

    protected override void OnDisable() => lr?.Enabled = false;

    protected override void Update()
    {
        if (isDecided || camera == null || lr == null)
            return;
        if (Touches.Began)
        {
            startPos = endPos = PointerInWorld();
            lr.Enabled = true;
            lr.SetPosition(0, startPos);
            lr.SetPosition(1, endPos);
        }
        else if (Touches.IsDown && lr.Enabled)
        {
            endPos = PointerInWorld();
            lr.SetPosition(1, endPos);
        }
        else if (Touches.Ended && lr.Enabled)
        {
            endPos = PointerInWorld();
            lr.Enabled = false;
            Swiped();
        }
    }

    /// <summary>Shows the next model after a swipe to the right and the previous after one to the left.</summary>
    public void Swiped()
    {
        if (GetObject.Count == 0 || endPos.X == startPos.X)
            return;
        var step = endPos.X > startPos.X ? 1 : -1;
        i = ((i + step) % GetObject.Count + GetObject.Count) % GetObject.Count;
        Clone?.Destroy();
        Clone = Show(GetObject[i]);
        ChangScene = GetObject[i].scene;
    }

    private Vector3 PointerInWorld() => camera!.ScreenToWorldPoint(new Vector3(Touches.Position, 0) + camOffset);

    // Every button set has a viewer, and only the one in use answers "Next".
    private void Open()
    {
        if (IsActiveAndEnabled && ChangScene != "")
            SceneManager.Load(ChangScene);
    }
}
