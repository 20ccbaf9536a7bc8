using Halvora.Module.Tools.Publishing;

namespace Halvora.Module.Tools.Authoring;

/// <summary>
/// The staff scene where a show unit is authored: the unit's plan with its furniture standing in zones, options and
/// markers, and the publishing panel. It is a plain bundle in the streaming folder; staff work it with the inspector.
/// </summary>
public static class ShowUnitAuthoringScene
{
    /// <summary>The scene's name, and that of its bundle in the streaming folder.</summary>
    public const string Name = "ShowUnitAuthoring";

    public const string PublishingName = "Publishing";

    public static void RegisterBundleTypes()
    {
        RoomScene.RegisterBundleTypes();
        FurnitureM_Main.RegisterBundleTypes();
        BundleTypes.Register<FPE_DataCollectArt>();
        BundleTypes.Register<FPE_DataCollectZone>();
        BundleTypes.Register<FPE_DataCollectOption>();
        BundleTypes.Register<FPE_DataCollectFurniture>();
        BundleTypes.Register<FPE_DataCollectButton>();
        BundleTypes.Register<FPE_DataCollectServiceButton>();
        BundleTypes.Register<FPE_DataCollectPaint>();
        BundleTypes.Register<FPE_DataCollectionPaint>();
        BundleTypes.Register<FPE_DataCollectNonswap>();
        BundleTypes.Register<FPE_GeneralManager>();
        BundleTypes.Register<FPE_DataCollectMain>();
        BundleTypes.Register<VR_PackageFPE>();
    }

    public static IEnumerable<SceneObject> Build() => [.. Roots(), Overview(), Back()];

    private static SceneObject Back() =>
        Ui.Canvas(
                "Bar",
                10,
                Ui.ToolButton(Icons.ArrowLeft, "Menu", Theme.Glass)
                    .OnClick(static () => DeveloperScene.GoToMenu())
                    .Anchor(Align.TopLeft, Theme.Margin, Theme.Margin)
            )
            // The plan is wider than it is deep, and the inspector stands beside it.
            .With(new ScreenTurner());

    private static IEnumerable<SceneObject> Roots()
    {
        var path = Path.Combine(Application.StreamingFolder, Name);
        using var file = File.OpenRead(path);
        return Bundle.Read(file)?.Scenes[0].Roots ?? throw new InvalidDataException($"{path} is no bundle.");
    }

    /// <summary>A camera high over the flat, looking down on all of it; staff move it in the inspector.</summary>
    private static SceneObject Overview()
    {
        var camera = new SceneObject("Overview Camera") { Tag = Camera.MainTag };
        camera.Add(
            new Camera
            {
                FieldOfView = 55,
                Clear = ClearMode.Color,
                BackgroundColor = Theme.Well,
            }
        );
        camera.Transform.Position = new Vector3(4.5f, 15, -6);
        camera.Transform.LocalEulerAngles = new Vector3(62, 0, 0);
        return camera;
    }
}
