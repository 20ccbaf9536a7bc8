namespace Halvora.Module.Viewer.Tutorials;

/// <summary>
/// Authors the tutorial room's scene, and opens it. The bundle holds the room, the part to run, the item to place and
/// the way out; the steps, their bubbles and the walk-through's controls are built when the scene loads.
/// </summary>
public static class TutorialScene
{
    /// <summary>The scene's name, and that of its plain bundle in the streaming folder.</summary>
    public const string Name = "Pellory_E_Tutorial";

    /// <summary>The built-in template that turns the tutorial's objects into its steps.</summary>
    public const string Template = "TutorialRoom";

    public const string ItemName = "TutorialItem";
    public const string ExitName = "TutorialExit";

    public static void RegisterBundleTypes()
    {
        RoomScene.RegisterBundleTypes();
        BundleTypes.Register<VR_Tutorial_Start>();
        BundleTypes.Register<Tutorial_ObjectiveTrigger>();
    }

    public static void RegisterScene() => SceneManager.Register(Name, static () => StreamingScene.Roots(Name));

    /// <summary>
    /// The tutorial's roots beside a room's: the part to run, the item that the user places (kept inactive) and a
    /// volume of <paramref name="exitSize"/> at <paramref name="exit"/> that ends the tutorial when it is walked into.
    /// </summary>
    public static List<SceneObject> Author(
        string part,
        SceneObject item,
        string itemTitle,
        Vector3 exit,
        Vector3 exitSize
    )
    {
        RegisterBundleTypes();
        var start = new SceneObject("Tutorial");
        start.Add(new VR_Tutorial_Start { TutorialPart = part, ItemTitle = itemTitle });
        start.Add(new BuiltInTemplate { Name = Template });
        item.Name = ItemName;
        item.SetActive(false);
        var volume = new SceneObject(ExitName) { Layer = Layers.IgnoreRaycast };
        volume.Transform.Position = exit;
        volume.Add(new BoxCollider { Size = exitSize, IsTrigger = true });
        volume.Add<Tutorial_ObjectiveTrigger>();
        volume.SetActive(false);
        return [start, item, volume];
    }
}
