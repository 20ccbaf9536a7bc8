namespace Halvora.Module.Legacy.Studio;

/// <summary>The studio: one legacy piece under an orbiting camera, in a plain bundle of the streaming folder.</summary>
public static class StudioScene
{
    public const string Name = "Studio";

    /// <summary>The built-in template that adds the studio's controls.</summary>
    public const string Template = "StudioControls";

    public static void RegisterBundleTypes()
    {
        BundleTypes.Register<StudioMain>();
        BundleTypes.Register<StudioCam>();
    }

    public static void Register()
    {
        RegisterBundleTypes();
        BuiltInTemplate.Register(
            Template,
            static (anchor, roots) =>
            {
                anchor.AddChild(Controls());
                // The studio opens with its piece framed, as "Reset" frames it again; at the rig's own distance the
                // piece is a speck. The call waits for the rig's start, which records where a reset returns to.
                foreach (var rig in roots.SelectMany(root => root.GetAllInChildren<StudioMain>(true)))
                    rig.CallAfter(0, rig.resetTransform);
            }
        );
    }

    public static IEnumerable<SceneObject> Build() => StreamingScene.Roots(Name);

    /// <summary>The studio's roots beside the piece: the pitched pivot, the holder and the camera, and the controls.</summary>
    public static List<SceneObject> Author(FurnitureInfo piece, Vector3 centre)
    {
        RegisterBundleTypes();
        var pivot = new SceneObject("StudioMain");
        pivot.Transform.Position = centre;
        // Its up runs from the piece to the camera, which looks a little down on it from the front: a piece faces
        // forward, along z.
        pivot.Transform.Rotation = Quaternion.FromToRotation(Vector3.Up, new Vector3(0, 0.4f, 1).Normalized);
        var holder = pivot.AddChild(new SceneObject("theHolder"));
        var eye = holder.AddChild(new SceneObject(Camera.MainTag) { Tag = Camera.MainTag });
        var camera = eye.Add(
            new Camera
            {
                Clear = ClearMode.Color,
                BackgroundColor = Theme.Well,
                FieldOfView = 40,
            }
        );
        var aim = eye.Add(new StudioCam { theCam = camera, targetObject = piece });
        pivot.Add(new StudioMain { mCam = aim, theHolder = holder.Transform });
        var controls = new SceneObject("Studio");
        controls.Add(new BuiltInTemplate { Name = Template });
        return [pivot, controls];
    }

    // Small and floating, so that the piece keeps the screen and the drags and the wheel reach it.
    private static SceneObject Controls() =>
        Ui.Canvas(
                "Canvas_Studio",
                10,
                Ui.Row(
                        Ui.Button("Menu", Theme.Glass, Icons.ArrowLeft).OnClick(static () => DeveloperScene.GoToMenu()),
                        Ui.Button("Reset", Theme.Primary, Icons.Restore)
                            .OnClick(static () => SceneManager.FindComponent<StudioMain>()?.resetTransform())
                    )
                    .Named("Bar")
                    .Spacing(Theme.Gap)
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin),
                // In the corner, beside even a piece that the wheel has brought as near as it goes.
                Ui.Label("Drag to turn the piece,\nturn the wheel to zoom.", Theme.Detail)
                    .Anchor(Align.BottomLeft, Theme.Margin, Theme.Margin)
            )
            .With(new ScreenTurner());
}
